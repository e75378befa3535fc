namespace Kelvarns.Game.Combat.Model;

/// <summary>Hands the next battle its encounter, and the run map the outcome.</summary>
public sealed class GameInfo
{
    public static GameInfo Instance => PerRun.Shared<GameInfo>();

    public EncounterListEntry Encounter { get; set; } = new();

    public Coordinate PlayerCoordinate { get; set; }

    public bool PlayerWonEncounter { get; set; }

    public SaveData SaveData { get; set; } = new();
}
