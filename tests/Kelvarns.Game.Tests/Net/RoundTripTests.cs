/*
 * Runs the game's client against a real LocalGameServer to show that what one side sends, the
 * other can use and keep. The main test logs in, changes the player, waits until no sync is
 * unsent, then restarts both sides over the same server folder and compares snapshots. The others
 * cover logins that fail, a round of queries with their answers, and a quit during an outage.
 * LogIn writes the static LoginManager fields that InitializeLogin works from, so it must run
 * before anything that needs a player.
 */
using System.Net;
using System.Text.Json;
using Kelvarns.Game.Startup.SignIn;
using Kelvarns.Game.State.Rules.Claims;
using Kelvarns.LocalServer;

namespace Kelvarns.Game.Tests.Net;

/// <summary>The game against the real local server, over real sockets.</summary>
public sealed class RoundTripTests : IDisposable
{
    private const string Password = "correct-horse-7";
    private const int Olaf = 1, Sword = 1017, Potion = 1061, PremiumDay = 1121;

    /// <summary>
    /// Outlives the single servers, so that a second StartServer finds the accounts and players
    /// that the first one stored.
    /// </summary>
    private readonly DirectoryInfo serverFolder = Directory.CreateTempSubdirectory("kelvarns-round-trip");

    public void Dispose() => serverFolder.Delete(recursive: true);

    /// <summary>
    /// With a bad link the first try of each sync is spoilt, and the result must be the same as
    /// over a good one.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task EverySyncedFieldComesBackAfterBothSidesRestart(bool badLink)
    {
        JsonElement fresh, before;
        await using (var server = await StartServer())
        {
            using var rig = new LinkStage(server.Address);
            // The folder holds no account yet, so this login skips the check. The one after the
            // restart makes it.
            LogIn(rig, Password, checkFirst: false);
            fresh = Snapshot(rig.Player);
            if (badLink)
            {
                SpoilEveryFirstTry(rig);
            }

            ChangeEverything(rig.Player);
            // Retries wait on the stage's clock, while replies come over real sockets. Settling
            // inside the condition lets replies in flight arrive before the clock moves on.
            rig.AdvanceUntil(() =>
            {
                rig.Settle();
                return GameController.Instance.HttpClient.UnsentSyncs == 0;
            });
            before = Snapshot(rig.Player);
            Assert.DoesNotContain(Password, rig.LogText);
        }

        // Guards the comparison further down: a field that never left its first value would come
        // back equal even if it were not synced. Apart from id, a field that ChangeEverything
        // leaves alone fails here, so a new field on the player needs a change there.
        var untouched = before.EnumerateObject().Where(field => JsonElement.DeepEquals(field.Value, fresh.GetProperty(field.Name)));
        Assert.Equal(["id"], untouched.Select(field => field.Name));

        await using (var server = await StartServer())
        {
            using var rig = new LinkStage(server.Address);

            // Holds the panels still: the interface starts by closing them, and closing the hero screen gives the main hero the lead.
            GameController.Instance.isBrawlInStartingState = true;
            LogIn(rig, Password, checkFirst: true);

            // The game has started by now, and with it the first pass of the elixirs' countdown.
            rig.Player.elixirs[ItemIds.Dragon]++;
            var after = Snapshot(rig.Player);
            // Compares field by field instead of the whole, so that a failure names the field and
            // shows both values.
            Assert.All(before.EnumerateObject(), field => Assert.True(
                JsonElement.DeepEquals(field.Value, after.GetProperty(field.Name)),
                $"{field.Name} was {field.Value} and came back as {after.GetProperty(field.Name)}"));
        }
    }

    [Fact]
    public async Task AWrongPasswordOrAServerThatIsGoneEndsTheWaitWithAToast()
    {
        await using var server = await StartServer();
        // Gives the account a password in advance, so that the login below has one to be wrong
        // against.
        server.PrepareAccount("ragna", Password, "{}");
        using var rig = new LinkStage(server.Address);
        LogIn(rig, "another-password", checkFirst: true);
        Assert.Equal((false, "Login or password are incorrect."), (rig.IsLoaderUp, rig.Toasts.Last()));

        // Stops the server while the stage still points at its address. The using at the top
        // disposes it a second time, so DisposeAsync has to bear two calls.
        await server.DisposeAsync();
        LogIn(rig, Password, checkFirst: true);
        Assert.Equal((false, "The server could not be reached. Please try again."), (rig.IsLoaderUp, rig.Toasts.Last()));
        Assert.DoesNotContain(Password, rig.LogText);
    }

    [Fact]
    public async Task EveryQueryGetsAnAnswerThatItsHandlerCanUse()
    {
        await using var server = await StartServer();
        using var rig = new LinkStage(server.Address);
        LogIn(rig, Password, checkFirst: false);
        List<MarketItem> offers = [];
        List<TimingMission> missions = [];
        List<CommunityMessage> chat = [];
        var purchases = 0;
        // The answers arrive through static events, so these subscriptions must be in place before
        // the first query goes out.
        MarketEvents.GetMarketItems += list => offers = list;
        MarketEvents.BuyMarketItem += () => purchases++;
        TimingMissionEvents.GetTimingMissions += (list, _) => missions = list;
        SystemEvents.ReceiveChatMessages += list => chat = list;

        MarketRepository.GetMarket();
        TimingMissionsRepository.GetTimingMissions(true);
        SystemRepository.ExchangeCode("WELCOME");
        // Letters and an emoji outside ASCII show that text survives the way there and back.
        SystemRepository.MessageToDiscord("Ragna", "Cześć 🆙");
        SystemRepository.GetChat("global");
        SystemRepository.GetCommunityMessages("🆙update");
        SystemRepository.IsCommunityBadge();
        SystemRepository.GetDungeonPartyPlayers(0, 100_000, 10);
        SystemRepository.GetDungeonTop5();
        CraftingMachineRepository.GetCraftingMachine(2);
        CraftingMachineRepository.StartCraftingMachine(1, Potion, 5, 2);
        CraftingMachineRepository.GetCraftingMachine(1);
        // Marks the camp before asking for the times. The server's clock stands still, so the full
        // 3600 seconds come back.
        rig.Player.MarkBattleCampTime(3, battleMapId: 1, isBoss: true);
        PlayerRepository.GetBattleCampsTime();
        rig.Settle();
        Assert.Contains(chat, message => message.content.EndsWith("Cześć 🆙", StringComparison.Ordinal));
        Assert.Equal((10, 3600), (rig.Player.GetEqItemQty(ItemIds.Tokens), rig.Player.battleCampsTime[1][3]));

        // Buys the same record twice before either reply is in. Only one purchase may be reported,
        // hence the count of 1 below.
        MarketRepository.BuyFromMarket(offers[0].itemId, offers[0].count, offers[0].recordId);
        MarketRepository.BuyFromMarket(offers[0].itemId, offers[0].count, offers[0].recordId);
        CraftingMachineRepository.RemoveCraftingMachine(1);
        // Mission 1 is cancelled before mission 0 starts. Skipping then completes mission 0, which
        // the bottom bar must show as ready to collect.
        TimingMissionsRepository.StartTimingMission(1);
        TimingMissionsRepository.CancelTimingMission();
        TimingMissionsRepository.StartTimingMission(0);
        TimingMissionsRepository.SkipMission();
        TimingMissionsRepository.CheckIfAnyMissionIsInProgress();
        rig.Settle();
        Assert.Equal((1, true), (purchases, missions[0].isCompleted));
        Assert.True(UserInterfaceController.Instance.GetUserInterfaceBottomBar().tavernMissionIsCompletedObject.Active);

        TimingMissionsRepository.CollectMission(false);
        rig.Settle();
        Assert.DoesNotContain(missions, mission => mission is { isCompleted: true, isCollected: false });
        // Failures to send and replies that a handler could not use end up in the log rather than
        // as exceptions, so the log has to be searched for them.
        Assert.DoesNotMatch("Error While Sending|could not be used", rig.LogText);
        Assert.DoesNotContain(rig.Toasts, toast => toast.Contains("could not be reached"));
    }

    [Fact]
    public void QuittingInTheMiddleOfARetryWaitSavesWhatAnOutageHeldBack()
    {
        using var transport = new FaultyTransport(new System.Net.Http.SocketsHttpHandler());
        using var journey = Journey.NewPlayer(
            configure: options => options with { ConfigureHost = host => host with { Transport = transport } });
        transport.Spoil = _ => Faults.Unreachable;
        journey.GiveGold(500);
        journey.GiveItem(Potion, 7);
        // With waits of 0.5, 1, 2, 4 and 8 seconds between failed tries, the sixth comes after
        // about 15.5 seconds and the next wait lasts 16. Twenty seconds therefore end in the
        // middle of it.
        journey.Driver.Advance(20, frameSeconds: 0.25f);
        var (gold, potions) = (journey.Player.gold, journey.Player.GetEqItemQty(Potion));

        // The link heals only just before the quit, which must send at once and not sit out the
        // rest of the wait.
        transport.Heal();
        journey.Restart();
        Assert.Equal((gold, potions), (journey.Player.gold, journey.Player.GetEqItemQty(Potion)));
    }

    /// <summary>The server's clock stands still, so that cool-downs come back as they were sent.</summary>
    private Task<LocalGameServer> StartServer() => LocalGameServer.StartAsync(
        new LocalServerOptions { DataDirectory = serverFolder.FullName, Time = new ManualClock(), PasswordIterations = 1000 });

    /// <summary>
    /// Serialised to JSON so that collections compare by content, and so that the copy does not
    /// change along with the player.
    /// </summary>
    private static JsonElement Snapshot(PlayerCharacter player) => JsonSerializer.SerializeToElement(player);

    /// <summary>
    /// Raises the loader first, which lets a test see that the login brought it down, on failure as
    /// well.
    /// </summary>
    private static void LogIn(LinkStage rig, string password, bool checkFirst)
    {
        (LoginManager.userName, LoginManager.userId, LoginManager.customLogin, LoginManager.customPass) = ("", "", "ragna", password);
        GameController.Instance.ShowGlobalLoader();
        PlayerRepository.InitializeLogin(checkFirst);
        rig.Settle();
    }

    /// <summary>Each sync meets a fault before it gets through: an outage, an error, a garbled or lost reply, a stall.</summary>
    private static void SpoilEveryFirstTry(LinkStage rig)
    {
        Fault[] faults =
        [
            Faults.Unreachable, Faults.Status(HttpStatusCode.BadGateway), Faults.Body("{\"succ"), Faults.Body(""), Faults.ReplyLost,
            Stall(seconds: 9), Stall(seconds: 11),
        ];
        // Keyed by the whole body, so two syncs of one field with different values each meet a
        // fault, while a retry of the same body gets through.
        var met = new HashSet<string>();
        // The count already includes the new body: the first one gets fault 1, the bad gateway,
        // and the seventh wraps round to 0. Premium days get fault 0, unreachable, because they
        // are sent again only if they surely never left; another fault could lose them.
        rig.Transport.Spoil = seen => !met.Add(seen.Body) ? null : faults[seen.SubType == "pacc" ? 0 : met.Count % faults.Length];

        Fault Stall(int seconds) => (deliver, _) =>
        {
            // Moves the stage's clock instead of sleeping, so the reply is 9 or 11 seconds late in
            // game time at no cost to the test.
            rig.Time.Advance(TimeSpan.FromSeconds(seconds));
            return deliver();
        };
    }

    /// <summary>
    /// Must move each synced field away from its value after a first login, since the round trip
    /// test fails on a field left as it was. Where the game has a rule or an event for a change,
    /// that is used, so its own sync is tested too.
    /// </summary>
    private static void ChangeEverything(PlayerCharacter player)
    {
        (player.characterName, player.characterClass, player.avatarId) = ("Żaneta \"Z\"", CharacterClassType.SNIPER, 2);
        PlayerRepository.CreateCharacter();
        PlayerEvents.OnAddGold(900);
        PlayerEvents.OnRemoveGold(30);
        PlayerEvents.OnRemoveProsperity(6);
        PlayerEvents.OnAddDragonSoul(35);
        PlayerEvents.OnAddDungeonPoints(4);
        // Two gains in a row give the field two values, of which the later must be the one that
        // comes back.
        PlayerEvents.OnAddExp(5000, 0);
        PlayerEvents.OnAddExp(50000, 0);
        player.LearnSkill(3);

        PlayerEvents.OnAddItemToEqItems(EqItem.Of(Sword, 2));
        PlayerEvents.OnAddItemToEqItems(EqItem.Of(PremiumDay));
        PlayerEvents.OnClaimDailyReward(0, EqItem.Of(Potion, 3));
        PlayerEvents.OnAddToHotkey(Potion);
        // The item is gained and then used, which starts the elixir countdown that the round trip
        // test allows for after its restart.
        PlayerEvents.OnAddItemToEqItems(EqItem.Of(ItemIds.Dragon));
        PlayerEvents.OnUseItem(EqItem.Of(ItemIds.Dragon));
        PlayerEvents.OnCompleteQuest(new Quest { id = 7 });
        ClaimQuestTreasure.Exec(new TreasureQuest { questId = 8 });

        player.AddNewHero(Olaf);
        player.ChangeHeroSlot(Olaf, 1);
        PlayerEvents.OnChangeCurrentCharacter(Olaf);
        player.ChangeHeroSlot(PlayerCharacter.MainHeroId, 1);
        PlayerEvents.OnAddItemToEq(EqItem.Of(Sword));
        player.UpdateHeroHealthState(11);

        player.UnlockBattlePoint(1, [1, 2], battleMapId: 1);
        // One camp without a boss and one with, so that both forms of the mark make the trip.
        player.MarkBattleCampTime(1, battleMapId: 1, isBoss: false);
        player.MarkBattleCampTime(2, battleMapId: 1, isBoss: true);
        player.MarkResourceTime(4, battleMapId: 1, duration: 90);
        player.artifactDungeonMissions?[0]?.InstantComplete(MissionSuperType.ARTIFACT);
        TimeRushController.GenerateMissions(
            new() { possibleRewards = [EqItem.Of(Potion).GameItem], rewardsCountMin = [1], rewardsCountMax = [4] });
        player.timeRushMissions?[0]?.InstantComplete(MissionSuperType.TIME_RUSH);

        // These have no rule: their screens set and sync them.
        (player.pod, player.cardDeck, player.isAutoPlay) = (PathOfDestinyType.COMBAT, [3], true);
        (player.isTimeRushPicked, player.hasRated) = (true, true);
        PlayerRepository.UpdatePod();
        PlayerRepository.UpdateCardDeck();
        PlayerRepository.UpdateIsAutoPlay();
        PlayerRepository.UpdateIsTimeRushPicked();
        PlayerRepository.UpdateHasRated();
        PlayerRepository.UpdateHealerTime();
        PlayerRepository.UpdateGloomsEntries();
        PlayerRepository.UpdateGambitTime();
        PlayerRepository.UpdateTimeRushTime();
    }
}
