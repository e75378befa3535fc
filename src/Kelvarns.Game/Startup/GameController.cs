using Kelvarns.Game.Net.Transport;

namespace Kelvarns.Game.Startup;

/// <summary>The game-wide controller: it holds the catalogue, and screens and scenes hand each other their context through it.</summary>
public sealed partial class GameController : Component
{
    public const string TownScene = "Kingdom";

    public static GameController Instance => PerRun.Require<GameController>();

    /// <summary>Set by whoever has read the content already; read it through <see cref="GetGameDatabase"/>.</summary>
    public GameDatabase? gameDatabase { private get; set; }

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

    public HttpClient HttpClient { get; } = new();

    public GameDatabase GetGameDatabase() => gameDatabase ??= ContentLoader.Load(Stage.Current.Content);

    public void HandleHttpRequest(OutgoingRequest request) => HttpClient.PostRequest(request);

    /// <summary>Sends what is not synced at each change: the elixirs' time, and the dragon soul during a battle.</summary>
    public void SyncRunningValues()
    {
        if (isInBattleInstance || isDungeon)
        {
            PlayerRepository.UpdateDragonSoul();
        }

        if (hasGameStarted && PlayerCharacter.Current.elixirs.Count > 0)
        {
            PlayerRepository.UpdateElixirs();
        }
    }

    /// <summary>Blocks until the server has every sync, or for <paramref name="limit"/> of real time.</summary>
    public void FlushSyncs(TimeSpan limit) => HttpClient.FlushSyncs(limit);
}
