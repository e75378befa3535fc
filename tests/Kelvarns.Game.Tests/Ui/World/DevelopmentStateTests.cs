/*
 * Plays with the development flag on and enters places whose usual conditions are not met: a
 * locked location, a forgotten dungeon without its key, an artifact boss without missions and a
 * party dungeon without tokens. Arrival in the scene, or the tier being set, proves that the check
 * was lifted. The health check is shown to remain.
 */
namespace Kelvarns.Game.Tests.Ui.World;

/// <summary>The checks that the development state lifts, for a hero who would pass none of them.</summary>
public sealed class DevelopmentStateTests() : AdventureTest(dev: true)
{
    private const string Accept = "tap #HandleOnConfirm";

    [Fact]
    public void ALockedLocationOpensAndSoDoesAForgottenDungeonWithoutItsKey()
    {
        var dungeon = Catalogue.dungeonTemplates.First(dungeon => dungeon.isForgottenDungeon);
        // Last throws when no location is locked, so the test cannot pass on one that was open
        // anyway.
        var location = Catalogue.worldLocations.Last(location => !Player.IsUnlocked(location));

        Game.Play($"tap #OpenWorldMap\ntap #Location:{location.locationId}\ntap #OpenLocation\ntap #PlayLocation");
        Game.WaitForScene(location.sceneName);
        Game.Ui.GetForgottenDungeonPanel().Open(dungeon);
        Game.Play($"tap #EnterDungeon\n{Accept}");

        Game.WaitForScene(dungeon.sceneName);
    }

    [Fact]
    public void AnyArtifactBossIsFacedWithoutMissionsButNotWithoutHealth()
    {
        var tier = Catalogue.artifactDungeonTiers[^1];
        // One health point is refused even here; the second attempt passes once ReachLevel has
        // run, with the missions still undone.
        Player.UpdateHeroHealthState(1);
        Game.Play($"tap #OpenArtifactDungeonPanel\ntap #OpenArtifactDungeon\ntap #SelectBoss:{tier.tier}");
        Game.Play("tap #OpenDungeon\nwait You are too weak");

        ReachLevel(1);
        Game.Play($"tap #OpenDungeon\n{Accept}");

        Assert.Same(tier, GameController.Instance.currentArtifactDungeonTier);
    }

    [Fact]
    public void APartyDungeonCostsNoTokens()
    {
        var dungeon = Catalogue.dungeonTemplates.First(dungeon => !dungeon.isForgottenDungeon);
        // Removes the whole stack, so any price at all would bar the way.
        Player.eqItems.Remove(ItemIds.Tokens);

        Game.Play($"tap #OpenArtifactDungeonPanel\ntap #Dungeon:{dungeon.name}\ntap #PlayDungeon\n{Accept}");

        Game.WaitForScene(dungeon.sceneName);
    }
}
