namespace Kelvarns.Game.State.Player;

/// <summary>
/// The logged-in player. The server keeps every lasting fact, so whoever changes a field then sends it through
/// <see cref="PlayerRepository"/>; the operations here do so themselves unless they say otherwise.
/// </summary>
public sealed partial class PlayerCharacter
{
    /// <summary>The player's own hero, whose experience is the account's.</summary>
    public const int MainHeroId = 999;

    public static PlayerCharacter Current => CharacterInstance.Instance.PlayerCharacter;

    public string? id { get; set; }

    public string? characterName { get; set; }

    public CharacterClassType characterClass { get; set; }

    /// <summary>Counts from 1.</summary>
    public int avatarId { get; set; }

    public PathOfDestinyType pod { get; set; }

    public int currentHeroId { get; set; } = 1;

    public List<int> availableHeroIds { get; set; } = [1];

    /// <summary>The team: three hero ids, the current hero first, 0 for an empty slot.</summary>
    public List<int> heroSlots { get; set; } = [1, 0, 0];

    public Dictionary<int, int> heroesHealthState { get; set; } = [];

    public Dictionary<int, int> heroesExp { get; set; } = [];

    /// <summary>Each hero's equipment. The current hero's is the same object as <see cref="eqItemSlots"/>.</summary>
    public Dictionary<int, Dictionary<int, int>> heroEqEach { get; set; } = [];

    /// <summary>The current hero's equipment: slot number to item id.</summary>
    public Dictionary<int, int> eqItemSlots { get; set; } = EqSlots.Empty();

    /// <summary>The inventory: item id to quantity. Worn items stay in it.</summary>
    public Dictionary<int, int> eqItems { get; set; } = [];

    /// <summary>Hotkey 1 to 3 to item id; a free hotkey has no entry.</summary>
    public Dictionary<int, int> hotkeys { get; set; } = [];

    /// <summary>Item id to remaining duration.</summary>
    public Dictionary<int, int> elixirs { get; set; } = [];

    public int gold { get; set; }

    /// <summary>From 0 to 100.</summary>
    public int prosperity { get; set; }

    /// <summary>From 0 to 100.</summary>
    public int dragonSoul { get; set; }

    public int dungeonPoints { get; set; }

    public int skillPoints { get; set; }

    /// <summary>Skill id to level.</summary>
    public Dictionary<int, int> skills { get; set; } = [];

    /// <summary>The ids of the skills chosen for battle.</summary>
    public List<int> cardDeck { get; set; } = [];

    /// <summary>Battle map id to battle point id to seconds of cool-down left.</summary>
    public Dictionary<int, Dictionary<int, int>> battleCampsTime { get; set; } = [];

    /// <summary>Battle map id to resource object id to seconds until it is back.</summary>
    public Dictionary<int, Dictionary<int, int>> resourcesTime { get; set; } = [];

    /// <summary>Battle map id to its unlocked battle points, without the first, which is always open.</summary>
    public Dictionary<int, List<int>> unlockedBattlePoints { get; set; } = [];

    public List<int> claimedQuestTreasures { get; set; } = [];

    /// <summary>Quest ids, and the <see cref="QuestMarkers"/> of one-time introductions.</summary>
    public List<int> completedQuests { get; set; } = [];

    /// <summary>The days claimed in the running seven-day cycle.</summary>
    public List<int> dailyRewards { get; set; } = [];

    public bool hasDailyClaimed { get; set; }

    public int currentArtifactDungeonMission { get; set; }

    public ArtifactDungeonMission?[]? artifactDungeonMissions { get; set; }

    public int currentTimeRushMission { get; set; }

    public ArtifactDungeonMission?[]? timeRushMissions { get; set; }

    public List<TimeRushReward> timeRushRewards { get; set; } = [];

    public bool isTimeRushPicked { get; set; }

    /// <summary>The local clock's ticks at the last healing, as decimal text, like the three stamps after it.</summary>
    public string? healerTime { get; set; }

    public string? gloomsTime { get; set; }

    public string? gambitTime { get; set; }

    public string? timeRushTime { get; set; }

    public bool isAutoPlay { get; set; }

    public bool hasRated { get; set; }

    /// <summary>Whether a premium account is active.</summary>
    public bool isPacc { get; set; }

    private static GameDatabase Database => GameDatabase.Current;

    private static int SaturatingSum(int value, long change) => int.CreateSaturating(value + change);

    /// <summary>Shows why an action cannot be done, and answers false.</summary>
    private static bool Refuse(string reason)
    {
        NotificationController.Instance.SetNotification(reason, NotificationType.ERROR);
        return false;
    }
}
