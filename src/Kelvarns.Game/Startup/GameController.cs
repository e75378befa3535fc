namespace Kelvarns.Game.Startup;

/// <summary>The game-wide controller: it holds the catalogue, and screens and scenes hand each other their context through it.</summary>
public sealed class GameController : Component
{
    public const string TownScene = "Kingdom";

    public static GameController Instance => PerRun.Require<GameController>();

    public GameDatabase gameDatabase { get; set; } = new();

    /// <summary>Set by the first arrival in the town.</summary>
    public bool isAfterFirstGameInitFunction { get; set; }

    /// <summary>While a brawl is about to start, no panel opens or closes.</summary>
    public bool isBrawlInStartingState { get; set; }

    public bool isBrawlBattleActive { get; set; }

    public bool isArtifactDungeonActive { get; set; }

    public ArtifactDungeonTier? currentArtifactDungeonTier { get; set; }

    /// <summary>While a battle area is open, health does not regenerate.</summary>
    public bool isInBattleInstance { get; set; }

    public bool isDungeon { get; set; }

    /// <summary>The outcome of the last dungeon battle, until the town has rewarded it.</summary>
    public bool isDungeonWin { get; set; }

    public List<ServerPlayer> partyRentPlayers { get; set; } = [];

    public DungeonTemplate? currentDungeonTemplate { get; set; }

    public string currentLocationSceneName { get; set; } = TownScene;

    public string currentLocationDisplayName { get; set; } = TownScene;

    public string lastLocationSceneName { get; set; } = TownScene;

    public string lastLocationDisplayName { get; set; } = TownScene;

    protected override void OnCreate() => PerRun.Publish(this);
}
