/*
 * Ties a run's map, its storage and its widgets together. The constructor loads an unfinished map
 * or generates one, deals its encounters and builds the view; OnStart then records a win brought
 * back from battle. Wins and stops without a battle both pass through Visit, which extends the
 * path, saves the map and refreshes the display.
 */
using Kelvarns.Game.Art.Scenery;
using Kelvarns.Game.CardBattle.RunMap.Generation;
using Kelvarns.Game.CardBattle.RunMap.View;

namespace Kelvarns.Game.CardBattle.RunMap;

/// <summary>The run map's scene: it resumes or begins a run, records the battle just won, and keeps the run between launches.</summary>
public sealed class MapScreen : Engine.Ui.Layer
{
    public const string SceneName = "RunMap";

    private const float SideWidth = 260;

    private readonly MapConfig config = MapConfig.Load();
    private readonly Label progress = new(TextStyle.Body.Centered);
    private readonly EncounterCard encounterCard = new();
    private readonly MapView mapView;
    private bool isHudShown;

    public MapScreen()
        : base(UiOrder.Scene)
    {
        Map = StoredRun.LoadMap() ?? BeginRun();
        // The tracker gets Visit before mapView is set, which works because it calls it only when
        // a node is selected.
        var mapTracker = new MapTracker(Map, RunEncounters.Load(), Visit);
        // Needed for a loaded map too, since encounters are not read back from storage.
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

    private static UserInterfaceController Hud => UserInterfaceController.Instance;

    protected override void OnStart()
    {
        Hud.Hide();
        var outcome = GameInfo.Instance;
        // Taken even when the outcome in memory already has the win, because taking it clears the
        // stored note. Left there, it would come up again at the next start.
        var notedWin = StoredRun.TakeWin();
        var win = outcome.PlayerWonEncounter ? outcome.PlayerCoordinate : notedWin;
        (outcome.PlayerWonEncounter, outcome.SaveData) = (false, StoredRun.LoadPlayerData());
        if (win is { } point)
        {
            Visit(point);
        }
        else
        {
            // Without a win nothing else would save, and a newly generated map would be lost if
            // the game closed before the first visit.
            StoredRun.SaveMap(Map);
            ShowProgress();
        }
    }

    // A battle's reward can open a panel, as the first level-up does the skill tree. The game's interface is up for as long as that is.
    protected override void OnUpdate()
    {
        // The flag limits Show and Hide to one call for each spell of open panels. Hiding also
        // waits while a transition runs, so the interface that BackToTown has just shown stays up.
        if (Hud.IsAnyPanelEnabled && !isHudShown)
        {
            isHudShown = true;
            Hud.Show();
        }
        else if (!Hud.IsAnyPanelEnabled && isHudShown && !Transition.IsRunning)
        {
            isHudShown = false;
            Hud.Hide();
        }
    }

    private static Column Side(params Widget[] parts) => new Column().Holding(parts).Wide(SideWidth).Pad(0, Theme.LargeGap);

    private static Column Plate(params Widget[] parts) => new Column(Theme.SmallGap).Holding(parts).On(Theme.Panel).Pad(Theme.Gap + 4);

    private static void BackToTown()
    {
        Hud.Show();
        Transition.LoadLevel(GameController.TownScene);
    }

    /// <summary>What the last run has won ends with it.</summary>
    private Map BeginRun()
    {
        StoredRun.SavePlayerData(new SaveData());
        // Discards a noted win, which would otherwise be tried on a node of the new map.
        StoredRun.TakeWin();
        return new MapGenerator(config, Chance.Rules).GenerateMap();
    }

    private void Visit(Coordinate point)
    {
        // A point that can't be entered leaves the path as it was. The map is saved even once
        // finished, and LoadMap then rejects it, which is how the next visit gets a new one.
        Map.TryVisit(point);
        StoredRun.SaveMap(Map);
        ShowProgress();
        if (Map.IsFinished)
        {
            Sounds.Play("victory");
            NotificationController.Instance.Info("The boss has fallen and the expedition is over. A new map awaits your next visit.");
        }
    }

    private void ShowProgress()
    {
        // Layers count from 0, so a boss in layer 9 makes ten stops.
        progress.Text = Texts.Format("Stops cleared: {0} of {1}", Map.Path.Count, Map.GetBossNode().Coordinate.Y + 1);
        mapView.ShowProgress();
    }
}
