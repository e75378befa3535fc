/*
 * Plain settable data that travels through GameInfo.Encounter, whose default entry has no enemies.
 */
namespace Kelvarns.Game.Combat.Model;

/// <summary>The enemies of one battle.</summary>
public sealed class EncounterListEntry
{
    public string Name { get; set; } = "";

    public Picture? Background { get; set; }

    public List<EnemyTemplate> Enemies { get; set; } = [];
}
