using System.Globalization;

namespace Kelvarns.LocalServer.Accounts;

/// <summary>Applies one sync request to a player's profile and timers.</summary>
internal sealed class ProfileSync(Profile profile, Timers timers, DateTimeOffset localNow, Fields request)
{
    private const int CampCoolDownSeconds = 120;
    private const int BossCoolDownSeconds = 3600;

    /// <summary>The value, for the sub-types that send an object.</summary>
    private Fields Members => field ??= request.Nested("data");

    public void Apply()
    {
        var type = request.Get<string>("type");
        Action apply = type switch
        {
            "createCharacter" => CreateCharacter,
            "pod" => () => profile.Pod = Members.OneOf(type, "NONE", "EXPERIANCE", "WEALTH", "COMBAT"),
            "gold" => () => profile.Gold = Members.Number(type),
            "prosperity" => () => profile.Prosperity = Members.Number(type),
            "dragonSoul" => () => profile.DragonSoul = Members.Number(type),
            "dungeonPoints" => () => profile.DungeonPoints = Members.Number(type),

            "hero_index" => () => profile.CurrentHeroId = Members.Number("currentHeroId"),
            "heroSlots" => () => profile.HeroSlots = Value<int[]>(),
            "availableHeroes" => SetHeroes,
            "heroesExp" => () => profile.HeroesExp[Members.Number("currentHeroId")] = Members.Number("exp"),
            "health" => () => profile.HeroesHealthState[Members.Number("currentHeroId")] = Members.Number("health"),
            "heroSlotsEq" => () => profile.HeroSlotsEq = Value<Dictionary<int, Dictionary<int, int>?>>(),

            // Only checked: the current hero's equipment also arrives in "heroSlotsEq", from which the client rebuilds it.
            "eq_slots" => () => Value<Dictionary<int, int>>(),
            "eq_items" => () => profile.EqItems = Value<Dictionary<int, int>>(),
            "hotkeys" => () => profile.Hotkeys = Members.Decode<Dictionary<int, int>>(type),
            "elixirs" => () => profile.Elixirs = Value<Dictionary<int, int>>(),
            "skills" => () => profile.Skills = Value<Dictionary<int, int>>(),
            "skillPoints" => () => profile.SkillPoints = request.Number("data"),
            "cardDeck" => () => profile.CardDeck = Value<int[]>(),

            "battle_points" => () => profile.UnlockedBattlePoints = Value<Dictionary<int, int[]>>(),
            "completedQuests" => () => profile.CompletedQuests = Value<int[]>(),
            "quest_treasures" => () => profile.QuestTreasures = Value<int[]>(),
            "dailyRewards" => ClaimDailyReward,

            "artifactDungeonMissions" => () => profile.ArtifactDungeonMissions = Value<MissionGoals?[]>(),
            "currentArtifactDungeonMission" => () => profile.CurrentArtifactDungeonMission = Members.Number(type),
            "timeRushMissions" => () => profile.TimeRushMissions = Value<MissionGoals?[]>(),
            "currentTimeRushMission" => () => profile.CurrentTimeRushMission = Members.Number(type),
            "timeRushRewards" => () => profile.TimeRushRewards = Value<ItemStack[]>(),
            "isTimeRushPicked" => () => profile.IsTimeRushPicked = request.Get<bool>("data"),

            "healerTime" => () => profile.HealerTime = Stamp(type),
            "gambitTime" => () => profile.GambitTime = Stamp(type),
            "gloomsTime" => () => profile.GloomsTime = Stamp(type),
            "timeRushTime" => () => profile.TimeRushTime = Stamp(type),
            "battleCampsTime" => StartCampCoolDown,
            "resourcesTime" => StartResourceCoolDown,
            "pacc" => () => timers.ExtendPremium(localNow, Members.Number("days", 1, 365)),

            "isAutoPlay" => () => profile.IsAutoPlay = request.Get<bool>("data"),
            "hasRated" => () => profile.HasRated = Members.Number(type, 0, 1) == 1,
            _ => throw RequestRefusedException.Malformed("There is no such kind of sync."),
        };
        apply();
    }

    private T Value<T>() => request.Decode<T>("data");

    /// <summary>A count of ticks on the client's clock, which only the client reads.</summary>
    private string Stamp(string name) => Members.Get<long>(name).ToString(CultureInfo.InvariantCulture);

    private void CreateCharacter()
    {
        profile.CharacterName = Members.Text("characterName", 1, 40);
        profile.CharacterClass = Members.OneOf("characterClass", "SWORDSMAN", "SNIPER", "ARCHMAGE");
        profile.AvatarId = Members.Number("avatarId", least: 0);
    }

    private void SetHeroes()
    {
        profile.AvailableHeroIds = Members.Decode<int[]>("availableHeroIds");
        profile.HeroesHealthState = Members.Decode<Dictionary<int, int>>("heroesHealthState");
        profile.HeroesExp = Members.Decode<Dictionary<int, int>>("heroesExp");
    }

    private void ClaimDailyReward()
    {
        // Every claim changes the list. The same list again is a repeated sync, which must not use up a later day.
        var days = Value<int[]>();
        if (!days.SequenceEqual(profile.DailyRewards))
        {
            profile.DailyRewards = days;
            timers.DailyClaimedOn = DateOnly.FromDateTime(localNow.DateTime);
        }
    }

    private void StartCampCoolDown()
    {
        var seconds = Members.Number("isBoss", 0, 1) == 1 ? BossCoolDownSeconds : CampCoolDownSeconds;
        timers.BattleCamps.Start(Members.Number("battleMapId"), Members.Number("battleCampId"), localNow, seconds);
    }

    private void StartResourceCoolDown() =>
        timers.Resources.Start(Members.Number("battleMapId"), Members.Number("onMapId"), localNow, Members.Number("duration", least: 0));
}
