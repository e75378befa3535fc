/*
 * Turns parts of the current player into requests, chiefly SYNC_PLAYER writes told apart by a
 * sub-type. A write that reads the player takes it as it is at the call, so the new value must be
 * set first; the four time stamps are set here instead. Apart from added premium days, writes go
 * through Sync, directly or by way of SyncNamed, and Request pairs sub-type with data. Login and
 * the cool-down query are sent as other kinds and report their end through a callback.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Kelvarns.Game.Net.Replies;
using Kelvarns.Game.Net.Transport;
using Kelvarns.Game.Startup.SignIn;

namespace Kelvarns.Game.Net.Repositories;

/// <summary>
/// Writes the player's lasting state to the server, each part whole. Which numbers travel as text, and which values as
/// JSON inside JSON, is fixed by the server.
/// </summary>
public static class PlayerRepository
{
    /// <summary>
    /// Looked up at each use and not kept, so requests follow whichever player is current.
    /// </summary>
    private static PlayerCharacter Player => PlayerCharacter.Current;

    /// <summary>Logs in, or with <paramref name="justLogin"/> only asks whether the credentials are good.</summary>
    public static void InitializeLogin(bool justLogin) => HttpRequest.Send(
        HttpDataType.INIT_LOGIN,
        Request("login", Json(new
        {
            LoginManager.userName,
            LoginManager.userId,
            LoginManager.customLogin,
            LoginManager.customPass,
            justLogin = justLogin ? "1" : null,
        })),
        ended: HttpRequest.IfUnanswered(() => LoginManager.Instance?.OnLoginFailed(refused: false)));

    public static void GetBattleCampsTime(Action<bool>? ended = null)
    {
        // With a cool-down still unsent, the server's answer could lack it and wipe it out
        // locally. The mark lasts 3 seconds of hold plus 10 of patience: set at 100, it makes the
        // reply handler keep the local cool-downs until 113, though the handler's callback still
        // runs.
        if (GameController.Instance.HttpClient.HasUnsent("battleCampsTime"))
        {
            OnGetBattleCampsTime.ExpectOutdated();
        }

        HttpRequest.Send(HttpDataType.BATTLE_CAMPS_TIME, Request("battleCampsTime", Json(new { LoginManager.userId })), ended: ended);
    }

    public static void CreateCharacter() => Sync(
        "createCharacter",
        Json(new { Player.characterName, characterClass = Player.characterClass.ToString(), avatarId = Digits(Player.avatarId) }));

    /// <summary>
    /// Gold of 1500 travels as the text "1500" inside an object with the member gold, and that
    /// object is itself sent as JSON text.
    /// </summary>
    public static void UpdateGold() => SyncNamed("gold", Digits(Player.gold));

    /// <summary>
    /// Unlike gold, this number is put into the object as it is and not as digits in a string.
    /// </summary>
    public static void UpdateProsperity() => SyncNamed("prosperity", Player.prosperity);

    public static void UpdateDragonSoul() => SyncNamed("dragonSoul", Player.dragonSoul);

    public static void UpdateDungeonPoints() => SyncNamed("dungeonPoints", Player.dungeonPoints);

    public static void UpdatePod() => SyncNamed("pod", Player.pod.ToString());

    public static void UpdateHasRated() => SyncNamed("hasRated", 1);

    /// <summary>Adds days of premium. The server sums them, so this is the one sync that must not land twice.</summary>
    public static void UpdatePacc(int days) => HttpRequest.Send(HttpDataType.SYNC_PLAYER, Request("pacc", Json(new { days })));

    /// <summary>
    /// The value itself becomes the data, with no object around it; skill points go the same way.
    /// </summary>
    public static void UpdateIsAutoPlay() => Sync("isAutoPlay", Player.isAutoPlay);

    public static void UpdateSkillPoints() => Sync("skillPoints", Player.skillPoints);

    public static void UpdateSkills() => Sync("skills", Json(Player.skills));

    public static void UpdateCardDeck() => Sync("cardDeck", Json(Player.cardDeck));

    public static void UpdateElixirs() => Sync("elixirs", Json(Player.elixirs));

    public static void UpdateQuest() => Sync("completedQuests", Json(Player.completedQuests));

    public static void UpdateQuestTreasure() => Sync("quest_treasures", Json(Player.claimedQuestTreasures));

    public static void UpdateDailyRewards() => Sync("dailyRewards", Json(Player.dailyRewards));

    public static void UpdateBattlePoints() => Sync("battle_points", Json(Player.unlockedBattlePoints));

    /// <summary>Reports a fight. An answer about the cool-downs that is under way now was given before the server heard of it.</summary>
    public static void UpdateBattleCampTime(int battleMapId, int battleCampId, bool isBoss)
    {
        OnGetBattleCampsTime.ExpectOutdated();
        // The pair becomes part of the field name, so map 3 and camp 2 give "battleCampsTime (3,
        // 2)". Without it, fights at different camps would share one field, and one could
        // overwrite another.
        Sync("battleCampsTime", Json(new { battleMapId, battleCampId, isBoss = isBoss ? 1 : 0 }), (battleMapId, battleCampId));
    }

    /// <summary>
    /// Keyed by map and object for the same reason as the camps: each resource object needs a field
    /// of its own.
    /// </summary>
    public static void UpdateResourcesTime(int battleMapId, int onMapId, int duration) =>
        Sync("resourcesTime", Json(new { battleMapId, onMapId, duration }), (battleMapId, onMapId));

    /// <summary>
    /// The assignment yields the stamp it stores, so the player and the server get the same text.
    /// The three time methods below work alike.
    /// </summary>
    public static void UpdateGloomsEntries() => SyncNamed("gloomsTime", Player.gloomsTime = Stamp());

    public static void UpdateHealerTime() => SyncNamed("healerTime", Player.healerTime = Stamp());

    public static void UpdateGambitTime() => SyncNamed("gambitTime", Player.gambitTime = Stamp());

    public static void UpdateTimeRushTime() => SyncNamed("timeRushTime", Player.timeRushTime = Stamp());

    public static void UpdateArtifactMissions() => Sync("artifactDungeonMissions", Json(Player.artifactDungeonMissions));

    public static void UpdateCurrentArtifactDungeonIndex() =>
        SyncNamed("currentArtifactDungeonMission", Digits(Player.currentArtifactDungeonMission));

    public static void UpdateTimeRushMissions() => Sync("timeRushMissions", Json(Player.timeRushMissions));

    public static void UpdateCurrentTimeRushIndex() => SyncNamed("currentTimeRushMission", Digits(Player.currentTimeRushMission));

    public static void UpdateTimeRushRewards() => Sync("timeRushRewards", Json(Player.timeRushRewards));

    public static void UpdateIsTimeRushPicked() => Sync("isTimeRushPicked", Player.isTimeRushPicked);

    public static void UpdateHeroSlots() => Sync("heroSlots", Json(Player.heroSlots));

    /// <summary>
    /// The member's name differs from the sub-type, so the object is built here and not by
    /// SyncNamed.
    /// </summary>
    public static void UpdateCurrentHeroIndex() => Sync("hero_index", Json(new { currentHeroId = Digits(Player.currentHeroId) }));

    /// <summary>
    /// The three members are turned into JSON text before the object around them is, so the
    /// receiver has to parse twice.
    /// </summary>
    public static void UpdateAvailableHeroes() => Sync("availableHeroes", Json(new
    {
        availableHeroIds = Json(Player.availableHeroIds),
        heroesHealthState = Json(Player.heroesHealthState),
        heroesExp = Json(Player.heroesExp),
    }));

    /// <summary>
    /// Sends one hero's entry, which must exist in heroesExp. Hero 4 with 250 experience gives the
    /// texts "4" and "250" under the field "heroesExp 4", leaving other heroes' pending entries
    /// alone.
    /// </summary>
    public static void UpdateExp(int heroId) =>
        Sync("heroesExp", Json(new { currentHeroId = Digits(heroId), exp = Digits(Player.heroesExp[heroId]) }), heroId);

    public static void UpdateCurrentHeroHealth() => UpdateCurrentHeroHealth(Player.currentHeroId);

    /// <summary>
    /// Takes the hero's id so that one other than the current hero can be reported; heroes 2 and 3
    /// use the separate fields "health 2" and "health 3".
    /// </summary>
    public static void UpdateCurrentHeroHealth(int heroId) =>
        Sync("health", Json(new { currentHeroId = Digits(heroId), health = Digits(Player.heroesHealthState[heroId]) }), heroId);

    /// <summary>
    /// The hotkeys are JSON text within an object that is JSON text again, one layer more than the
    /// skills have.
    /// </summary>
    public static void UpdateHotkeys() => SyncNamed("hotkeys", Json(Player.hotkeys));

    public static void UpdateEqSlots() => Sync("eq_slots", Json(Player.eqItemSlots));

    public static void UpdateEqItems() => Sync("eq_items", Json(Player.eqItems));

    public static void UpdateHeroSlotsEqItems() => Sync("heroSlotsEq", Json(Player.heroEqEach));

    /// <summary>Sends a whole value. Where a sub-type covers several, <paramref name="entry"/> says which one this is.</summary>
    private static void Sync(string subType, JsonNode value, object? entry = null) =>
        HttpRequest.Send(HttpDataType.SYNC_PLAYER, Request(subType, value), entry is null ? subType : $"{subType} {entry}");

    /// <summary>Sends a value as the only member of an object, named like the sub-type.</summary>
    private static void SyncNamed(string subType, JsonNode value) => Sync(subType, Json(new JsonObject { [subType] = value }));

    private static JsonObject Request(string subType, JsonNode value) => new() { ["type"] = subType, ["data"] = value };

    /// <summary>
    /// Returns a string, so an object passed through here ends up as quoted text in the request and
    /// not as a nested object.
    /// </summary>
    private static string Json<T>(T value) => WireJson.Indented(value);

    /// <summary>
    /// The invariant culture keeps the digits and sign the same whatever the device's language.
    /// </summary>
    private static string Digits(long number) => number.ToString(CultureInfo.InvariantCulture);

    private static string Stamp() => Digits(Clock.Now.Ticks);
}
