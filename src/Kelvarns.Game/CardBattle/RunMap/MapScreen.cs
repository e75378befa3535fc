using Kelvarns.Game.Art.Scenery;
using Kelvarns.Game.CardBattle.RunMap.Generation;
using Kelvarns.Game.CardBattle.RunMap.View;

namespace Kelvarns.Game.CardBattle.RunMap;

/// <summary>The run map's scene: it resumes or begins a run, records the battle just won, and keeps the run between launches.</summary>
public sealed class MapScreen : Engine.Ui.Layer
{
    public const string SceneName = "RunMap";
    public const string mapPrefKey = "map";

    private const string saveDataPrefKey = "save";
    private const float SideWidth = 260;

    private readonly MapConfig config = MapConfig.Load();
    private readonly Label progress = new(TextStyle.Body.Centered);
    private readonly EncounterCard encounterCard = new();
    private readonly MapView mapView;

    public MapScreen()
        : base(UiOrder.Scene)
    {
        Map = LoadMap();
        var mapTracker = new MapTracker(Map, RunEncounters.Load(), Visit);
        mapTracker.FillMap();
        mapView = new MapView(Map, config, encounterCard.Show, mapTracker.SelectNode);

        Background = new SceneryPicture("ArtifactDungeon");
        Add(new Row(Theme.Gap, Align.Center)
        {
            Side(
                Plate(new Emblem("icon:treasure-map/sand", Theme.Tile), new Label("Path of Cards", TextStyle.Title), progress),
                Plate(new Label("Your team", TextStyle.Heading), new TeamRoster()),
                new Spacer(),
                new Button("Back to town", BackToTown, icon: "icon:castle") { Shortcut = Key.Escape }),
            mapView,
            Side(Plate(new Label("Legend", TextStyle.Heading), new MapLegend(Map, config)), Plate(encounterCard)),
        });
    }

    public Map Map { get; }

    private static StoredSettings Settings => Stage.Current.Settings;

    protected override void OnStart()
    {
        UserInterfaceController.Instance.Hide();
        var outcome = GameInfo.Instance;
        if (outcome.PlayerWonEncounter)
        {
            outcome.PlayerWonEncounter = false;
            Visit(outcome.PlayerCoordinate);
            SavePlayerData(outcome.SaveData);
        }
        else
        {
            LoadPlayerData();
            SaveMap();
            ShowProgress();
        }
    }

    private static Column Side(params Widget[] parts) => new Column().Holding(parts).Wide(SideWidth).Pad(0, Theme.LargeGap);

    private static Column Plate(params Widget[] parts) => new Column(Theme.SmallGap).Holding(parts).On(Theme.Panel).Pad(Theme.Gap + 4);

    private static void BackToTown()
    {
        UserInterfaceController.Instance.Show();
        Transition.LoadLevel(GameController.TownScene);
    }

    private static void LoadPlayerData() =>
        GameInfo.Instance.SaveData = RunJson.ReadSaveData(Settings.GetString(saveDataPrefKey)) ?? GameInfo.Instance.SaveData;

    private static void SavePlayerData(SaveData data) => Settings.Set(saveDataPrefKey, RunJson.Write(data));

    private Map LoadMap()
    {
        var stored = RunJson.ReadMap(Settings.GetString(mapPrefKey));
        if (stored is null && Settings.Has(mapPrefKey))
        {
            Log.Warning("The stored run map cannot be read, and a new one takes its place.");
        }

        if (stored is { IsFinished: false })
        {
            return stored;
        }

        // The cards that a run has won end with it.
        SavePlayerData(GameInfo.Instance.SaveData = new SaveData());
        return new MapGenerator(config, Chance.Rules).GenerateMap();
    }

    private void SaveMap() => Settings.Set(mapPrefKey, RunJson.Write(Map));

    private void Visit(Coordinate point)
    {
        Map.TryVisit(point);
        SaveMap();
        ShowProgress();
        if (Map.IsFinished)
        {
            Sounds.Play("victory");
            NotificationController.Instance.Info("The boss has fallen and the expedition is over. A new map awaits your next visit.");
        }
    }

    private void ShowProgress()
    {
        progress.Text = Texts.Format("Stops cleared: {0} of {1}", Map.Path.Count, Map.GetBossNode().Coordinate.Y + 1);
        mapView.ShowProgress();
    }
}
