/*
 * Reads from one content file the encounter lists that MapTracker deals to enemy, elite and boss
 * nodes, each of which needs an entry for the nodes it serves.
 */
namespace Kelvarns.Game.CardBattle.RunMap;

/// <summary>The battles that a run deals to its nodes.</summary>
public sealed class RunEncounters
{
    public required List<EncounterListEntry> easyEnemies { get; init; }

    public required List<EncounterListEntry> hardEnemies { get; init; }

    public required List<EncounterListEntry> eliteEnemies { get; init; }

    public required List<EncounterListEntry> bosses { get; init; }

    public static RunEncounters Load() => ContentReader.Current.ReadFile<RunEncounters>("run-map/encounters.json");
}
