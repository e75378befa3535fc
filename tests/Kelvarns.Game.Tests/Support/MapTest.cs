using System.Text.Json.Nodes;

namespace Kelvarns.Game.Tests.Support;

/// <summary>A new player in the town, with a small location of the tests' own to travel to.</summary>
public abstract class MapTest : TownTest
{
    protected const int MapId = 77;
    protected const string Map = "ProvingGrounds";

    private const string TownFile = $"{SceneLayout.Folder}/{GameController.TownScene}.json";

    private const string Layout = """
        {
          "points": [
            { "monsters": ["Cryptorat"] },
            { "monsters": ["Cryptorat", { "name": "Mole", "hp": 1 }, "Cryptorat"] },
            { "monsters": [{ "name": "Mole King", "hp": 1, "isBoss": true }] },
            { "monsters": [{ "name": "Wyrm", "hp": 1 }], "dragon": true }
          ],
          "resources": [{ "resourceObjectName": "Vein", "resourceItem": 1073, "respawnTimeInSeconds": 30 }],
          "chests": [
            { "questId": 770, "battleMapId": 77, "availableFromUnlockedFlagsInBattleMap": 2, "rewards": [1074], "rewardsCount": [3] }
          ],
          "portals": ["Kingdom"]
        }
        """;

    protected MapTest(bool dev = false)
        : base(dev)
    {
        Stage.Current.Content.OverlayDirectory = Path.Combine(Game.DataDirectory, "overlay");
        Catalogue.worldLocations.Add(
            new WorldLocation { locationId = MapId, locationName = Map, sceneName = Map, totalCampsCount = 4, maxLevel = 10 });
        WriteScene(Map, Layout);

        // The town needs a badge for every location; this one stands beyond the ground, where nothing is tapped.
        var town = JsonNode.Parse(Stage.Current.Content.ReadText(TownFile) ?? "{}") ?? new JsonObject();
        town["badges"]?.AsArray().Add(new JsonObject { ["location"] = MapId, ["at"] = new JsonArray(60, -3) });
        WriteScene(GameController.TownScene, town.ToJsonString());
    }

    protected static BattleMapController Modes => PerRun.Require<BattleMapController>();

    protected static T Find<T>(string name) => Stage.Current.Scene.Branch().Where(node => node.Name == name).OfType<T>().Single();

    protected static bool IsShown(string name) => Find<Visual>(name) is { IsLive: true, Alpha: > 0 };

    protected void WriteScene(string name, string json)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Game.DataDirectory, "overlay", SceneLayout.Folder));
        File.WriteAllText(Path.Combine(folder.FullName, $"{name}.json"), json);
    }

    protected void Enter(string scene = Map)
    {
        Transition.LoadLevel(scene);
        Game.WaitForScene(scene);
    }

    protected void Unlock(params int[] points) => Player.unlockedBattlePoints[MapId] = [.. points];

    /// <summary>Taps a target and expects the toast and no battle.</summary>
    protected void AssertRefused(string target, string toast)
    {
        Driver.Tap(target);
        Assert.True(Sight.Shows(toast), Sight.Describe());
        Assert.False(Modes.IsEnteringBattle);
    }

    /// <summary>Hides the map behind a panel, as the bottom bar does, and closes that the quickest way.</summary>
    protected void GlanceAtAPanel()
    {
        Modes.HideWorldObjects();
        Game.Ui.GetHealerPanel().Open();
        Driver.Advance(0.2f);
        Game.Ui.FastCloseAllPanels();
        Driver.Step();
    }

    protected void WaitForBattle() => Driver.WaitUntil(() => Modes.isBattleAreaEnabled, "the battle area", 1);

    /// <summary>Comes back from a battle without its outcome.</summary>
    protected void DropBattle()
    {
        Modes.DisableBattleMap();
        Game.Ui.Show();
    }
}
