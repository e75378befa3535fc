/*
 * Searches the current game database for the places that list a given enemy and returns their
 * translated names. Enemies are matched by name, so separate template objects with one name count
 * as the same monster.
 */
using Kelvarns.Game.Ui.World.Activities;
using Kelvarns.Game.Ui.World.Dungeons;

namespace Kelvarns.Game.Ui.Economy.Details;

/// <summary>Where a monster is met: its locations first, then the dungeons, the artifact dungeon and the alehouse.</summary>
internal static class MonsterPlaces
{
    public static IEnumerable<string> Of(EnemyTemplate enemy)
    {
        var database = GameDatabase.Current;
        var locations = database.worldLocations
            .SelectMany(location => location.enemies.Where(Is).Select(_ => location.locationName));
        IEnumerable<string> elsewhere =
        [
            .. database.dungeonTemplates
                .Where(dungeon => dungeon.enemyTemplates.Exists(Is) || (dungeon.bossTemplate is { } boss && Is(boss)))
                .Select(dungeon => dungeon.name),
            .. database.forgottenDungeons.Where(vault => vault.enemies.Exists(Is)).Select(vault => vault.dungeonName),
            .. database.artifactDungeonTiers.Where(tier => Is(tier.bossTemplate)).Select(_ => ArtifactDungeonPanel.Place),
            .. enemy.Name == Brawl.Opponent ? [Brawl.Alehouse] : Array.Empty<string>(),
        ];
        // The second group loses its repeats before translation. Three artifact tiers with the
        // same boss would each give the one place name, and it is listed once.
        return locations.Concat(elsewhere.Distinct()).Select(Texts.Translate);

        bool Is(EnemyTemplate other) => other.Name == enemy.Name;
    }
}
