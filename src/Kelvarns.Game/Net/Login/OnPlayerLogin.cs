/*
 * Copies the login reply into the current PlayerCharacter, which the methods here share and change
 * in place. HttpResponseReader calls Exec for an INIT_LOGIN reply; a strict read that fails throws
 * UnreadableReplyException, which stops Exec there and is reported as a failed reply. Heroes must
 * be read before the leader is seated, because CanFight looks them up in availableHeroIds. An
 * account without the main hero gets it only after that, and the game's resources are set up last.
 */
using System.Globalization;
using Kelvarns.Game.Net.Reading;
using Kelvarns.Game.Net.Replies;

namespace Kelvarns.Game.Net.Login;

/// <summary>Rebuilds the player's record from the login reply and starts the game.</summary>
public static class OnPlayerLogin
{
    private const int MainHeroId = PlayerCharacter.MainHeroId;
    private const int MainHeroStartingHp = 70;
    private const int TeamSize = 3;
    private const int ArtifactChainLength = 6;
    private const int TimeRushLength = 2;

    private static PlayerCharacter Player => PlayerCharacter.Current;

    public static void Exec(ReplyNode data)
    {
        Log.Info("Got login data...");

        // All is read before anything is synced, so a reply that breaks off half-way overwrites nothing on the server.
        ReadCharacter(data);
        ReadTimers(data);
        ReadMissions(data);
        ReadHeroes(data);
        ReadProgress(data);
        // Set before the steps below that may sync, since HttpRequest.Send adds a playerId only
        // when the player has an id.
        Player.id = data["_id"].Text;
        // NumberStyles.None takes digits alone: "12" gives 12, while "-1", "1.5" or a missing
        // revision gives null.
        GameController.Instance.HttpClient.AccountRevision =
            long.TryParse(data["revision"].Text, NumberStyles.None, CultureInfo.InvariantCulture, out var revision) ? revision : null;

        // ReadMissions leaves the chain untouched when the reply has none, so it is generated
        // here.
        if (!data["artifactDungeonMissions"].IsPresent)
        {
            ArtifactDungeonController.GenerateMissions();
        }

        SeatCurrentHero(data["currentHeroId"].Number);
        AppendCharacterHeroDetails();
        GameController.Instance.InitGameResources();
    }

    private static void ReadCharacter(ReplyNode data)
    {
        Player.characterName = data["characterName"].Text;
        // A missing class falls back to the enum's default, but one that is present and unknown
        // fails the login.
        Player.characterClass = data["characterClass"].IsPresent ? data["characterClass"].ParseEnum<CharacterClassType>() : default;
        Player.pod = data["pod"].IsPresent ? data["pod"].ParseEnum<PathOfDestinyType>() : default;
        Player.avatarId = data["avatarId"].Number;
        Player.gold = data["gold"].Number;
        Player.prosperity = data["prosperity"].Number;
        Player.dragonSoul = data["dragonSoul"].Number;
        Player.dungeonPoints = data["dungeonPoints"].Number;
        Player.isAutoPlay = data["isAutoPlay"].Flag;
        Player.hasRated = data["hasRated"].Flag;
        Player.isPacc = data["pacc"].Flag;
        Player.skillPoints = data["skillPoints"].Number;
        // Levels are strict where equipment is lenient: {"3": "x"} fails the reply here, but in
        // eqItems it reads as 3 with 0.
        Player.skills = data["skills"].ToIdMap(static level => level.ParseInteger());
        Player.cardDeck = data["cardDeck"].ToNumbers();
        Player.eqItems = data["eqItems"].ToIdMap();
        Player.hotkeys = data["hotkeys"].ToIdMap(static itemId => itemId.ParseInteger());
    }

    private static void ReadTimers(ReplyNode data)
    {
        Player.healerTime = data["healerTime"].Text;
        Player.gloomsTime = data["gloomsTime"].Text;
        Player.gambitTime = data["gambitTime"].Text ?? "0";
        Player.timeRushTime = data["timeRushTime"].Text ?? "0";
        Player.elixirs = data["elixirs"].ToIdMap(static remaining => remaining.ParseInteger());
        // Both handlers get the whole login reply and pick their own members from it.
        OnGetBattleCampsTime.Exec(data);
        OnGetResourcesTime.Exec(data);
    }

    private static void ReadMissions(ReplyNode data)
    {
        Player.currentArtifactDungeonMission = data["currentArtifactDungeonMission"].Number;
        Player.currentTimeRushMission = data["currentTimeRushMission"].Number;
        Player.isTimeRushPicked = data["isTimeRushPicked"].Flag;
        Player.timeRushRewards = data["timeRushRewards"].ToRecords(static reward =>
            new TimeRushReward { itemId = reward["itemId"].Number, count = reward["count"].Number });
        if (data["artifactDungeonMissions"] is { IsPresent: true } artifactChain)
        {
            Player.artifactDungeonMissions = MissionChainReader.Read(artifactChain, ArtifactChainLength);
        }

        if (data["timeRushMissions"] is { IsPresent: true } timeRush)
        {
            Player.timeRushMissions = MissionChainReader.Read(timeRush, TimeRushLength);
        }
    }

    private static void ReadHeroes(ReplyNode data)
    {
        Player.availableHeroIds = data["availableHeroIds"].ToNumbers();
        // A hero that cannot fight becomes 0 instead of being removed, so the others keep their
        // slots.
        var team = data["heroSlots"].ToNumbers().Select(static heroId => CanFight(heroId) ? heroId : 0);
        // Three zeros are appended before three are taken, so the team has exactly three slots:
        // [5] becomes [5, 0, 0] and a fourth hero is dropped.
        Player.heroSlots = [.. team.Concat(new int[TeamSize]).Take(TeamSize)];
        Player.heroesExp = data["heroesExp"].ToIdMap();
        Player.heroesHealthState = data["heroesHealthState"].ToIdMap();
        Player.heroEqEach = data["heroSlotsEq"].ToIdMap(ReadEquipment);
        Player.eqItemSlots = EqSlots.Empty();

        // The rules count on every owned hero having both entries.
        foreach (var heroId in Player.availableHeroIds)
        {
            // TryAdd fills gaps only; a value that the server sent stays.
            Player.heroesExp.TryAdd(heroId, 0);
            Player.heroesHealthState.TryAdd(heroId, Player.GetCurrentHeroHealthState(heroId));
        }
    }

    /// <summary>
    /// The main hero passes even when not owned, because a new account receives it only after the
    /// leader is seated. Others must be owned and have a template.
    /// </summary>
    private static bool CanFight(int heroId) =>
        heroId == MainHeroId || (Player.availableHeroIds.Contains(heroId) && Player.GetHeroTemplate(heroId) is not null);

    private static Dictionary<int, int> ReadEquipment(ReplyNode slots)
    {
        var worn = slots.ToIdMap();
        // Gives each slot in EqSlots.All an entry, 0 where the server sent none, and drops keys
        // that are not slots.
        return EqSlots.All.ToDictionary(static slot => slot, worn.GetValueOrDefault);
    }

    private static void ReadProgress(ReplyNode data)
    {
        Player.claimedQuestTreasures = data["questTreasures"].ToNumbers();
        Player.completedQuests = data["completedQuests"].ToNumbers();
        Player.dailyRewards = data["dailyRewards"].ToNumbers();
        Player.hasDailyClaimed = data["hasDailyClaimed"].Flag;
        Player.unlockedBattlePoints = data["unlockedBattlePoints"].ToIdMap(static points => points.ToNumbers());
    }

    private static void SeatCurrentHero(int heroId)
    {
        if (!CanFight(heroId))
        {
            // Also catches a reply without currentHeroId, which reads as 0.
            heroId = MainHeroId;
        }

        // The leader and the team are separate syncs. If only the first landed, the hero must not stand in two slots.
        if (Player.heroSlots.IndexOf(heroId) is > 0 and var slot)
        {
            // The former leader takes the hero's old slot: with [5, 7, 9] and hero 7 the team
            // becomes [5, 5, 9]. Slot 0 is not written here. An index of 0 or -1 needs no move.
            Player.heroSlots[slot] = Player.heroSlots[0];
        }

        Player.InitializeHeroEqToEqItems(heroId);
        Player.ChangeCurrentHeroId(heroId);
    }

    /// <summary>Gives a new account its main hero. Whatever the server already holds for that hero is kept.</summary>
    private static void AppendCharacterHeroDetails()
    {
        // An account that already owns the main hero leaves here, so nothing below is changed or
        // sent for it.
        if (Player.availableHeroIds.Contains(MainHeroId))
        {
            return;
        }

        Player.heroesExp.TryAdd(MainHeroId, 0);
        Player.heroEqEach.TryAdd(MainHeroId, EqSlots.Empty());
        Player.heroesHealthState.TryAdd(MainHeroId, MainHeroStartingHp);
        // Added after its experience, equipment and health, so that an owned hero has its entries.
        Player.availableHeroIds.Add(MainHeroId);
        Player.InitializeHeroEqToEqItems(MainHeroId);
        // The updates come last, when the hero's entries are complete.
        PlayerRepository.UpdateExp(MainHeroId);
        PlayerRepository.UpdateHeroSlotsEqItems();
        PlayerRepository.UpdateCurrentHeroHealth(MainHeroId);
        PlayerRepository.UpdateAvailableHeroes();
        PlayerRepository.UpdateCurrentHeroIndex();
    }
}
