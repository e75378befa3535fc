/*
 * Checks that one broken value in a reply does not bring the game down, either on the screen that
 * sent the query or after a login. SpoilInTurn does the work for each kind: it records a sound
 * reply, derives the spoilt cases from it, then repeats the query for each case with the spoilt
 * text swapped in through server.Rewrite, and plays on. Failures are gathered in one list and
 * asserted at the end, so one bad case does not hide the rest. Tidy and LogInAgain bring the game
 * back to a known state between cases.
 */
using Kelvarns.Game.Net;
using Xunit.Abstractions;
using static Kelvarns.Game.Net.HttpDataType;

namespace Kelvarns.Game.Tests.Robustness;

/// <summary>The real server's replies, spoilt one value at a time, arrive at the screens that asked for them.</summary>
public sealed class SpoiltReplyTests : IDisposable
{
    private const int ShortSample = 1;

    private readonly ITestOutputHelper output;
    private readonly TroubledServer server = new(seed: 1);
    private readonly Journey journey;
    private readonly RandomPlayer player;
    private readonly List<string> failures = [];

    public SpoiltReplyTests(ITestOutputHelper output)
    {
        this.output = output;
        journey = new Journey(configure: server.Install);
        player = new RandomPlayer(seed: 1, () => journey.Driver);
        WellOffAccount.SignIn(journey, server.Running, CharacterClassType.SWORDSMAN);
        Tidy();
    }

    private static GameDatabase Catalogue => GameDatabase.Current;

    public void Dispose()
    {
        journey.Dispose();
        server.Dispose();
    }

    [Fact]
    public void AScreenSurvivesWhateverAnswersItsQuery()
    {
        // A machine at work and a mission under way, so that the queries about them have something
        // to report.
        var machine = Catalogue.craftingMachines[0];
        CraftingMachineRepository.StartCraftingMachine(machine.machineId, machine.craftItems[0].craftItem.Id, 600, 3);
        TimingMissionsRepository.StartTimingMission(0);
        var dungeonName = Catalogue.dungeonTemplates.First(each => !each.isForgottenDungeon).name;
        // The same two taps serve for both dungeon queries below, as SpoilInTurn waits for the one
        // kind that it is given.
        var dungeon = $"tap #OpenArtifactDungeonPanel\ntap #Dungeon:{dungeonName}";
        (HttpDataType Kind, Action Ask)[] queries =
        [
            (GET_CRAFTING_MACHINE, () => journey.Play("tap #CRAFT_MACHINE")),
            (TIMING_MISSION_IS_IN_PROGRESS, TimingMissionsRepository.CheckIfAnyMissionIsInProgress),
            (TIMING_MISSIONS_GET, () => journey.Play("tap #OpenTavernPanel")),
            (TIMING_MISSIONS_COLLECT, CollectMission),
            (EXCHANGE_CODE, () => SystemRepository.ExchangeCode("WELCOME")),
            (MARKET_GET, () => journey.Play("tap #OpenMarketPanel")),
            (MARKET_BUY, BuyFirstOffer),
            (GET_COMMUNITY, () => journey.Play("tap #OpenCommunityPanel")),
            (GET_CHAT, () => journey.Play("tap #ToggleChat")),
            (COMMUNITY_BADGE, SystemRepository.IsCommunityBadge),
            (GET_DUNG_TOP_5, () => journey.Play(dungeon)),
            (GET_DUNG_PARTY_PLAYER, () => journey.Play(dungeon)),
            (BATTLE_CAMPS_TIME, VisitGraveyard),
        ];
        foreach (var (kind, ask) in queries)
        {
            SpoilInTurn(kind, ask, () =>
            {
                journey.Driver.Render().Dispose();
                for (var i = 0; i < 5; i++)
                {
                    player.DigIn();
                }
            });
        }

        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
    }

    [Fact]
    public void TheGameCanBePlayedAfterWhateverAnswersItsLogin()
    {
        Enrich();
        SpoilInTurn(CHECK_LOGIN, LogInAgain, Tour);
        SpoilInTurn(INIT_LOGIN, LogInAgain, Tour);
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
    }

    private void SpoilInTurn(HttpDataType kind, Action ask, Action play)
    {
        string? sound = null;
        // Keeps the first reply of the kind and hands that same text out for later ones.
        server.Rewrite = reply => SpoiltReply.KindOf(reply) == kind ? sound ??= reply : reply;
        Prepare();
        // Tidying may have fetched a reply of this kind too; only the one that comes after ask
        // counts.
        sound = null;
        ask();
        journey.Driver.WaitUntil(() => sound is not null, $"a reply of the kind {kind}");

        var cases = SpoiltReply.AllOf(sound ?? "").ToArray();
        // The fixed seed gives the same order in each run, and shuffling before the cut draws the
        // short sample from all the cases rather than from the head of the list.
        new Random(1).Shuffle(cases);
        cases = RandomPlayTests.Selection is null ? [.. cases.Take(ShortSample)] : cases;
        foreach (var spoilt in cases)
        {
            var (text, arrived) = (spoilt.Text, false);
            // Sound replies while the town is tidied, or the last case's harm would reach into
            // this one.
            server.Rewrite = null;
            Prepare();
            // The assignment in the condition runs only when the kind matches, so arrived tells
            // that the spoilt text has been handed over. Later replies of the kind are spoilt too,
            // until Rewrite changes.
            server.Rewrite = reply => SpoiltReply.KindOf(reply) == kind && (arrived = true) ? text : reply;
            try
            {
                ask();
                journey.Driver.WaitUntil(() => arrived, "the spoilt reply", patienceSeconds: 10);
                Settle();
                play();
                Settle();
            }
            catch (PlaytestException failure)
            {
                failures.Add($"{spoilt}: {failure.Message}");
                // The way back needs sound replies, so that the next case does not start from a
                // broken state.
                server.Rewrite = null;
                LogInAgain();
            }
        }

        server.Rewrite = null;
        output.WriteLine($"{kind}: {cases.Length} spoilt replies");

        void Prepare()
        {
            // A login starts from a new launch, whatever the last one was left in.
            if (kind is not (INIT_LOGIN or CHECK_LOGIN))
            {
                Tidy();
            }
        }
    }

    private void Settle()
    {
        // Time passes first, because the wait below would end at once if the loader had not yet
        // come up.
        journey.Driver.Advance(0.6f, frameSeconds: 0.1f);
        journey.Driver.WaitUntil(() => !GameController.Instance.IsGlobalLoaderShown && !Transition.IsRunning, "the loader to go", 20);
    }

    /// <summary>Back to the bare town, with nothing open.</summary>
    private void Tidy()
    {
        Settle();
        ClearScreen();
        // No bar button in reach means that clearing the screen was not enough, so the game is
        // launched afresh.
        if (!RandomPlayer.Reachable().Any(node => node is BarButton))
        {
            LogInAgain();
        }
        else if (journey.SceneName != GameController.TownScene)
        {
            TravelStep.ToTown();
        }

        Settle();
        ClearScreen();
    }

    private void ClearScreen()
    {
        NotificationController.Instance.CloseConfirm();
        NotificationController.Instance.HandleOnInfo();
        journey.Ui.FastCloseAllPanels();
        journey.Ui.ClosePoDPanel();
        journey.Ui.LeaveHouse();
        // The call is a toggle, so on a closed chat it would open it.
        if (journey.Ui.GetChatWidget().isActive)
        {
            journey.Ui.GetChatWidget().ToggleChat();
        }

        journey.Driver.Advance(0.3f, frameSeconds: 0.1f);
    }

    /// <summary>
    /// Serves both as the query that the login cases spoil and as the way back after a failure,
    /// when Rewrite has been cleared first.
    /// </summary>
    private void LogInAgain()
    {
        journey.Relaunch();
        journey.Play("tap #Continue");
        journey.Driver.WaitUntil(() => Sight.Present().Exists(node => node is TextField), "the login form");
        Settle();
    }

    /// <summary>Fills the parts of the record that are still empty, so that the login has something to spoil in each.</summary>
    private void Enrich()
    {
        const int Recruit = 1;
        var record = journey.Player;
        record.AddNewHero(Recruit);
        record.ChangeHeroSlot(Recruit, 1);
        // The first active skill in the tree of the player's own class; it is learnt before it
        // goes into the deck.
        var skill = Catalogue.skillTrees.First(tree => tree.characterClass == record.characterClass).skillTreeRowTemplates
            .First(row => !row.skill.isPassive).skill.id;
        record.LearnSkill(skill);
        (record.cardDeck, record.dailyRewards, record.isTimeRushPicked) = ([skill], [0], true);
        PlayerRepository.UpdateCardDeck();
        PlayerRepository.UpdateDailyRewards();
        PlayerRepository.UpdateIsTimeRushPicked();
        PlayerEvents.OnAddToHotkey(ItemIds.ProsperityPotion);
        PlayerEvents.OnUseItem(EqItem.Of(ItemIds.Dragon));
        record.MarkBattleCampTime(2, battleMapId: 1, isBoss: true);
        record.MarkResourceTime(1, battleMapId: 1, duration: 90_000);
        TimeRushController.GenerateMissions(Catalogue.timeRushRewards);
        PlayerRepository.UpdateHealerTime();
        PlayerRepository.UpdateGloomsEntries();
        PlayerRepository.UpdateGambitTime();
        PlayerRepository.UpdateTimeRushTime();
        journey.Sync();
    }

    /// <summary>Through the screens that show the record, and into a battle.</summary>
    private void Tour()
    {
        // A spoilt login may leave the player outside the town. That passes as long as a form
        // comes within reach in ten seconds, and the tour ends there.
        if (journey.SceneName != GameController.TownScene)
        {
            journey.Driver.WaitUntil(() => RandomPlayer.Reachable().Any(node => node is TextField), "a form to go on with", 10);
            return;
        }

        var ui = journey.Ui;
        UserInterfacePanel[] panels =
        [
            ui.GetInventoryPanel(), ui.GetQuestPanel(), ui.GetBlacksmithPanel(), ui.GetCraftingPanel(), ui.GetStorePanel(),
            ui.GetPartyPanel(), ui.GetDungeonPanel(), ui.GetTimeRushPanel(), ui.GetWorldLocationPanel(), ui.GetDailyRewardsPanel(),
            ui.GetHealerPanel(), ui.GetGloomsTwinTrailsPanel(), ui.GetArtifactDungeonPanel(), ui.GetSkillTreePanel(),
        ];
        ClearScreen();
        foreach (var panel in panels)
        {
            panel.Open();
            journey.Driver.Advance(0.2f, frameSeconds: 0.1f);
            ClearScreen();
        }

        DevPanel.Graveyard();
        Settle();
        // With a spoilt record the trip may not come off, so the battle point is tapped only once
        // the town is left.
        if (journey.SceneName != GameController.TownScene)
        {
            ClearScreen();
            journey.Driver.Tap("#BattlePoint:1");
            journey.Driver.Advance(12, frameSeconds: 0.1f);
        }

        for (var i = 0; i < 10; i++)
        {
            player.Act();
        }
    }

    private void CollectMission()
    {
        // The mission has to be started before it can be skipped, and skipped before it can be
        // collected without the wait.
        TimingMissionsRepository.StartTimingMission(0);
        TimingMissionsRepository.SkipMission();
        journey.Play("tap #OpenTavernPanel");
        TimingMissionsRepository.CollectMission(false);
    }

    private void BuyFirstOffer()
    {
        List<MarketItem> offers = [];
        // Listens before the panel opens, so that offers arriving at once are not missed. The wait
        // makes sure that there is a first offer to tap.
        MarketEvents.GetMarketItems += offers.AddRange;
        journey.Play("tap #OpenMarketPanel");
        journey.Driver.WaitUntil(() => offers.Count > 0, "the offers");
        MarketEvents.GetMarketItems -= offers.AddRange;
        journey.Play($"tap #Item:{offers[0].itemId}\ntap #BuyItem\ntap #HandleOnConfirm");
    }

    private void VisitGraveyard()
    {
        // Leaves a cool-down in the record for the reply about camp times to carry.
        journey.Player.MarkBattleCampTime(7, battleMapId: 1, isBoss: true);
        DevPanel.Graveyard();
    }
}
