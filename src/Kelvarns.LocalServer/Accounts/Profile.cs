/*
 * Holds a player's synced state as a mutable object that goes to and from JSON whole. Profiles
 * loads the stored one or starts from the initial values here, lets a ProfileSync change it in
 * place and saves it again. The login reply is built from the same JSON, so the property names
 * matter to stored records and to the client alike.
 */
namespace Kelvarns.LocalServer.Accounts;

/// <summary>What the client syncs, named as in the login reply. The initial values are those of a new account.</summary>
internal sealed class Profile
{
    /// <summary>
    /// Also the key of a new account's experience, health and equipment, so the initial values
    /// below must agree on it.
    /// </summary>
    public const int MainHeroId = 999;

    public string? CharacterName { get; set; }
    public string? CharacterClass { get; set; }
    public int AvatarId { get; set; }
    public string? Pod { get; set; }

    public int Gold { get; set; } = 100;
    public int Prosperity { get; set; } = 100;
    public int DragonSoul { get; set; }
    public int DungeonPoints { get; set; }

    public int CurrentHeroId { get; set; } = MainHeroId;
    public int[] HeroSlots { get; set; } = [MainHeroId, 0, 0];
    public int[] AvailableHeroIds { get; set; } = [MainHeroId];
    public Dictionary<int, int> HeroesExp { get; set; } = new() { [MainHeroId] = 0 };
    public Dictionary<int, int> HeroesHealthState { get; set; } = new() { [MainHeroId] = 70 };
    public Dictionary<int, Dictionary<int, int>?> HeroSlotsEq { get; set; } = new() { [MainHeroId] = Equipment.AllSlots(null) };

    public Dictionary<int, int> EqItems { get; set; } = [];
    public Dictionary<int, int> Hotkeys { get; set; } = [];
    public Dictionary<int, int> Elixirs { get; set; } = [];
    public Dictionary<int, int> Skills { get; set; } = [];
    public int SkillPoints { get; set; }
    public int[] CardDeck { get; set; } = [];

    public Dictionary<int, int[]> UnlockedBattlePoints { get; set; } = [];
    public int[] CompletedQuests { get; set; } = [];
    public int[] QuestTreasures { get; set; } = [];
    /// <summary>
    /// Starts empty rather than null, because a claim is recognised by comparing its list with this
    /// one.
    /// </summary>
    public int[] DailyRewards { get; set; } = [];

    public MissionGoals?[]? ArtifactDungeonMissions { get; set; }
    public int CurrentArtifactDungeonMission { get; set; }
    public MissionGoals?[]? TimeRushMissions { get; set; }
    public int CurrentTimeRushMission { get; set; }
    public ItemStack[] TimeRushRewards { get; set; } = [];
    public bool IsTimeRushPicked { get; set; }

    /// <summary>
    /// Decimal digits of a long from the client; null until the first sync.
    /// </summary>
    public string? HealerTime { get; set; }
    public string? GambitTime { get; set; }
    public string? GloomsTime { get; set; }
    public string? TimeRushTime { get; set; }

    public bool IsAutoPlay { get; set; }
    public bool HasRated { get; set; }
}
