/*
 * Turns one sync request into a delegate that changes a player's record. The constructor picks a
 * branch by the request's type, and that branch decodes and checks its values at once, then
 * returns a closure that holds them. Profiles.Sync judges Field, Sequence and Since first, and
 * calls Apply only for a sync that is fresh. A request refused while it is read therefore never
 * reaches a profile, and what is left for Apply is little more than assignment.
 */
using System.Globalization;

namespace Kelvarns.LocalServer.Accounts;

/// <summary>
/// One sync request, read and checked when it is made, so that its decoding holds nobody else up, and applied to a player's
/// profile and timers later. Its numbers, which tell a late copy from a newer value, are read with it.
/// </summary>
internal sealed class ProfileSync
{
    private const int CampCoolDownSeconds = 120;
    private const int BossCoolDownSeconds = 3600;

    private readonly Fields request;
    private readonly Change change;
    /// <summary>
    /// Filled on first use, since some sub-types send a bare number, flag or list as "data" and
    /// have no object to open.
    /// </summary>
    private Fields? members;

    public ProfileSync(Fields request)
    {
        // Has to come before the switch, whose branches read the request through this field.
        this.request = request;
        var type = request.Get<string>("type");
        (Field, Sequence, Since) = (SyncMarks.FieldOf(type), request.OptionalCount("seq"), request.OptionalCount("since"));
        // Arguments to Set are evaluated here, while the lambdas wait for Apply. For "gold" with
        // 250 in its object, 250 is read now and profile.Gold becomes 250 later. A new sub-type
        // that replaces a value gets a mark under its own name; one that adds to a value or starts
        // a timer also needs a case in SyncMarks.FieldOf.
        change = type switch
        {
            "createCharacter" => CreateCharacter(),
            "pod" => Set(Members.OneOf(type, "NONE", "EXPERIANCE", "WEALTH", "COMBAT"), (profile, pod) => profile.Pod = pod),
            "gold" => Set(Members.Number(type), (profile, gold) => profile.Gold = gold),
            "prosperity" => Set(Members.Number(type), (profile, prosperity) => profile.Prosperity = prosperity),
            "dragonSoul" => Set(Members.Number(type), (profile, dragonSoul) => profile.DragonSoul = dragonSoul),
            "dungeonPoints" => Set(Members.Number(type), (profile, points) => profile.DungeonPoints = points),

            "hero_index" => Set(Members.Number("currentHeroId"), (profile, heroId) => profile.CurrentHeroId = heroId),
            "heroSlots" => Set(Value<int[]>(), (profile, slots) => profile.HeroSlots = slots),
            "availableHeroes" => SetHeroes(),
            "heroesExp" => SetForHero("exp", profile => profile.HeroesExp),
            "health" => SetForHero("health", profile => profile.HeroesHealthState),
            "heroSlotsEq" => Set(Value<Dictionary<int, Dictionary<int, int>?>>(), (profile, worn) => profile.HeroSlotsEq = worn),

            // Only checked: the current hero's equipment also arrives in "heroSlotsEq", from which the client rebuilds it.
            "eq_slots" => Set(Value<Dictionary<int, int>>(), (_, _) => { }),
            "eq_items" => Set(Value<Dictionary<int, int>>(), (profile, items) => profile.EqItems = items),
            "hotkeys" => Set(Members.Decode<Dictionary<int, int>>(type), (profile, hotkeys) => profile.Hotkeys = hotkeys),
            "elixirs" => Set(Value<Dictionary<int, int>>(), (profile, elixirs) => profile.Elixirs = elixirs),
            "skills" => Set(Value<Dictionary<int, int>>(), (profile, skills) => profile.Skills = skills),
            "skillPoints" => Set(request.Number("data"), (profile, points) => profile.SkillPoints = points),
            "cardDeck" => Set(Value<int[]>(), (profile, deck) => profile.CardDeck = deck),

            "battle_points" => Set(Value<Dictionary<int, int[]>>(), (profile, points) => profile.UnlockedBattlePoints = points),
            "completedQuests" => Set(Value<int[]>(), (profile, quests) => profile.CompletedQuests = quests),
            "quest_treasures" => Set(Value<int[]>(), (profile, treasures) => profile.QuestTreasures = treasures),
            "dailyRewards" => ClaimDailyReward(),

            "artifactDungeonMissions" => Set(Value<MissionGoals?[]>(), (profile, missions) => profile.ArtifactDungeonMissions = missions),
            "currentArtifactDungeonMission" =>
                Set(Members.Number(type), (profile, mission) => profile.CurrentArtifactDungeonMission = mission),
            "timeRushMissions" => Set(Value<MissionGoals?[]>(), (profile, missions) => profile.TimeRushMissions = missions),
            "currentTimeRushMission" => Set(Members.Number(type), (profile, mission) => profile.CurrentTimeRushMission = mission),
            "timeRushRewards" => Set(Value<ItemStack[]>(), (profile, rewards) => profile.TimeRushRewards = rewards),
            "isTimeRushPicked" => Set(request.Get<bool>("data"), (profile, picked) => profile.IsTimeRushPicked = picked),

            "healerTime" => Set(Stamp(type), (profile, stamp) => profile.HealerTime = stamp),
            "gambitTime" => Set(Stamp(type), (profile, stamp) => profile.GambitTime = stamp),
            "gloomsTime" => Set(Stamp(type), (profile, stamp) => profile.GloomsTime = stamp),
            "timeRushTime" => Set(Stamp(type), (profile, stamp) => profile.TimeRushTime = stamp),
            "battleCampsTime" => StartCampCoolDown(),
            "resourcesTime" => StartResourceCoolDown(),
            "pacc" => ExtendPremium(),

            "isAutoPlay" => Set(request.Get<bool>("data"), (profile, autoPlay) => profile.IsAutoPlay = autoPlay),
            "hasRated" => Set(Members.Number(type, 0, 1) == 1, (profile, rated) => profile.HasRated = rated),
            _ => throw RequestRefusedException.Malformed("There is no such kind of sync."),
        };
    }

    /// <summary>
    /// Takes what is known only when the sync is applied. The time is local, because the daily
    /// reward depends on the player's calendar date.
    /// </summary>
    private delegate void Change(Profile profile, Timers timers, DateTimeOffset localNow);

    /// <summary>The field that it replaces, as <see cref="SyncMarks.FieldOf"/> names it; none for one that adds to a value.</summary>
    public string? Field { get; }

    /// <summary>Its number on its device, from a game that numbers its syncs.</summary>
    public long? Sequence { get; }

    /// <summary>For a change replayed from an earlier run, the account's count of writes when that run logged in.</summary>
    public long? Since { get; }

    /// <summary>The value, for the sub-types that send an object.</summary>
    private Fields Members => members ??= request.Nested("data");

    /// <summary>
    /// Changes both objects in place and saves nothing; the caller writes them back. Decoded lists
    /// and tables are handed to the profile without a copy.
    /// </summary>
    public void Apply(Profile profile, Timers timers, DateTimeOffset localNow) => change(profile, timers, localNow);

    /// <summary>
    /// Suits changes that need neither timers nor time. The value arrives already decoded, which
    /// keeps the reading out of the closure.
    /// </summary>
    private static Change Set<T>(T value, Action<Profile, T> set) => (profile, _, _) => set(profile, value);

    /// <summary>
    /// For sub-types whose "data" is itself the value, where Members serves those that wrap it in
    /// an object.
    /// </summary>
    private T Value<T>() => request.Decode<T>("data");

    /// <summary>A count of ticks on the client's clock, which only the client reads.</summary>
    private string Stamp(string name) => Members.Get<long>(name).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes a selector rather than a table, because no profile exists yet when the request is
    /// read. The indexer adds or replaces one hero's entry and leaves the others: experience 2250
    /// for hero 999 changes only HeroesExp[999].
    /// </summary>
    private Change SetForHero(string name, Func<Profile, Dictionary<int, int>> map)
    {
        var (heroId, value) = (Members.Number("currentHeroId"), Members.Number(name));
        return (profile, _, _) => map(profile)[heroId] = value;
    }

    /// <summary>
    /// Replaces the three values together and leaves the rest of the profile, such as gold and
    /// heroes, as it was.
    /// </summary>
    private Change CreateCharacter()
    {
        var name = Members.ShownText("characterName", 1, 40);
        var characterClass = Members.OneOf("characterClass", "SWORDSMAN", "SNIPER", "ARCHMAGE");
        var avatarId = Members.Number("avatarId", least: 0);
        return (profile, _, _) => (profile.CharacterName, profile.CharacterClass, profile.AvatarId) = (name, characterClass, avatarId);
    }

    /// <summary>
    /// Replaces all three tables whole, so a hero that is missing from the new ones loses its
    /// stored health and experience. Reading them together keeps the ids and both tables from one
    /// moment of the game.
    /// </summary>
    private Change SetHeroes()
    {
        var heroIds = Members.Decode<int[]>("availableHeroIds");
        var health = Members.Decode<Dictionary<int, int>>("heroesHealthState");
        var exp = Members.Decode<Dictionary<int, int>>("heroesExp");
        return (profile, _, _) => (profile.AvailableHeroIds, profile.HeroesHealthState, profile.HeroesExp) = (heroIds, health, exp);
    }

    private Change ClaimDailyReward()
    {
        // Every claim changes the list. The same list again is a repeated sync, which must not use up a later day.
        var days = Value<int[]>();
        // The comparison waits for Apply because it needs the stored list as it is then.
        return (profile, timers, localNow) =>
        {
            // Order counts: [1, 2] after [2, 1] is a new claim. An empty list sent to a new
            // account equals the initial one and claims nothing.
            if (!days.SequenceEqual(profile.DailyRewards))
            {
                profile.DailyRewards = days;
                // Takes the date on the local clock, as Profiles does when it tells the client
                // whether today is claimed. At 00:30 with an offset of +02:00 this is already the
                // new day, though the UTC date is still the one before.
                timers.DailyClaimedOn = DateOnly.FromDateTime(localNow.DateTime);
            }
        };
    }

    private Change StartCampCoolDown()
    {
        // The client says only which kind of camp it is, and the length is set here: 1 gives 3600
        // seconds, 0 gives 120.
        var seconds = Members.Number("isBoss", 0, 1) == 1 ? BossCoolDownSeconds : CampCoolDownSeconds;
        var (mapId, campId) = (Members.Number("battleMapId"), Members.Number("battleCampId"));
        return (_, timers, localNow) => timers.BattleCamps.Start(mapId, campId, localNow, seconds);
    }

    private Change StartResourceCoolDown()
    {
        // Unlike for camps, the length comes from the client. It is passed on in seconds and may
        // be zero but not negative.
        var (mapId, objectId, duration) = (Members.Number("battleMapId"), Members.Number("onMapId"), Members.Number("duration", least: 0));
        return (_, timers, localNow) => timers.Resources.Start(mapId, objectId, localNow, duration);
    }

    private Change ExtendPremium()
    {
        // The range limits a single sync, not the total. Timers adds the days to the later of now
        // and the current end, so 30 days granted with 10 left give 40.
        var days = Members.Number("days", 1, 365);
        return (_, timers, localNow) => timers.ExtendPremium(localNow, days);
    }
}
