/*
 * Checks the scene files against the catalogue, and the placing of things along a road. One test
 * loads the files by name and looks for the scenery and places they should match. Another writes
 * faulty files one at a time and reads the reason from the exception. The last tries roads of
 * different lengths up to their full room.
 */
using Kelvarns.Game.Art.Scenery.Model;

namespace Kelvarns.Game.Tests.World;

public sealed class SceneFileTests : MapTest
{
    [Fact]
    public void EveryPlaceOfTheCatalogueHasItsSceneAndItsScenery()
    {
        var database = Catalogue;
        // The map that the test base writes for itself is left out, as it is no place of the
        // catalogue.
        var files = SceneLayout.Names.Where(name => name != Map).ToList();

        // A scene may borrow another's scenery by naming it; without a name it uses its own.
        Assert.All(files, name => Assert.NotNull(SceneryFiles.Find(SceneLayout.Load(name).Scenery ?? name)));
        // Building the scene is the check: an exception fails the test.
        Assert.All(files, name => _ = new MapScene(name));
        Assert.All(database.worldLocations, location => Assert.True(SceneLayout.Exists(location.sceneName), location.sceneName));
        Assert.All(database.forgottenDungeons, dungeon => Assert.Contains(dungeon.sceneName, files));
        Assert.All(database.dungeonTemplates, dungeon => Assert.DoesNotContain(dungeon.sceneName, files));
    }

    [Fact]
    public void AFileThatDisagreesWithTheCatalogueIsRefusedWithTheReason()
    {
        // A sound point to build on, so that each case fails for its own fault. In the strings
        // with two dollar signs, double braces insert a value and single ones stay as JSON.
        const string Point = """{ "monsters": ["Cryptorat"] }""";
        (string Scene, string Json, string Reason)[] cases =
        [
            (Map, $$"""{ "points": [{{Point}}] }""", "totalCampsCount is 4"),
            ("Odd", """{ "points": [{}] }""", "a point has no monsters"),
            ("Odd", $$"""{ "points": [{{Point}}], "portals": ["Nowhere"] }""", "\"Nowhere\", which has no scene file"),
            ("Odd", $$"""{ "points": [{{Point}}], "chests": [{ "questId": 5, "battleMapId": 1 }] }""", "chest 5 belongs to map 1"),
            ("Odd", $$"""{ "points": [{{Point}}], "portals": ["Kingdom", "Kingdom", "Kingdom"] }""", "room for 2 things, not 3"),
            ("Odd", """{ "badges": [{ "location": "Graveyard", "at": [0, 0] }] }""", "Reefside Reliquary has no badge"),
            ("Odd", """{ "badges": [{ "location": "Graveyard", "at": [0, 0] }, { "location": 1, "at": [1, 0] }] }""", "Graveyard has 2"),
        ];

        Assert.All(cases, each =>
        {
            // Each case writes its scene just before loading it, since several share the name Odd
            // and replace one another's file.
            WriteScene(each.Scene, each.Json);
            Assert.Contains(each.Reason, Assert.Throws<ContentException>(() => SceneLayout.Load(each.Scene)).Message);
        });
    }

    [Fact]
    public void EverythingThatARoadHasRoomForGetsASpotOfItsOwn()
    {
        // The range takes a count, so the added 1 includes a completely full road: room for 2 is
        // tried with 0, 1 and 2 things.
        var cases = Enumerable.Range(1, 8)
            .SelectMany(points => Enumerable.Range(0, Trail.Room(points) + 1).Select(things => (points, things)));

        // Counting distinct spots catches both faults at once, since a missing spot and a shared
        // one each bring the number down.
        Assert.All(cases, each => Assert.Equal(each.things, new Trail(each.points).Wayside(each.things).Distinct().Count()));
    }
}
