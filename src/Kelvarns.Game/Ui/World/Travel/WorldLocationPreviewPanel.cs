/*
 * Builds its layout once in the constructor and refills it through SetInfo, which also opens the
 * panel. Boss figure, camp progress and Travel button stand on the left, and a scrolling list with
 * a box for each enemy on the right. The button reads the stored location when tapped, so SetInfo
 * has to come first.
 */
using Kelvarns.Game.Art.Figures;

namespace Kelvarns.Game.Ui.World.Travel;

/// <summary>The last screen before travel: a location's monsters, with what each pays and drops.</summary>
public sealed class WorldLocationPreviewPanel : UserInterfacePanel
{
    private readonly Dialog dialog;
    private readonly Widget locationBackground;
    private readonly Widget progress = new();
    private readonly FigureView master = new() { Background = null };
    private readonly Column monstersContainer = new(Theme.SmallGap);
    /// <summary>
    /// A blank location until SetInfo replaces it, so the field needs no null check.
    /// </summary>
    private WorldLocation currentWorldLocation = new();

    public WorldLocationPreviewPanel()
    {
        locationBackground = new Column { master.Grow(), progress, new Button("Travel", PlayLocation, ButtonStyle.Primary) };
        scrollRect = new ScrollView { monstersContainer.Pad(Theme.SmallGap) };
        Content = dialog = Dialog.Full("", new Row
        {
            locationBackground.Pad(Theme.LargeGap).Wide(280),
            scrollRect.On(Theme.Well).Grow(),
        });
    }

    public void SetInfo(WorldLocation worldLocation)
    {
        currentWorldLocation = worldLocation;
        dialog.Title.Text = worldLocation.locationName;
        locationBackground.Background = new FramedPicture(worldLocation.backgroundImage);
        // The first boss in the list is shown. Without one the figure is set to null, or the
        // previous location's boss would stay on view.
        master.Figure = worldLocation.enemies.Find(enemy => enemy.IsBoss) is { } boss ? Figure.Of(boss) : null;
        progress.Fill([new CampProgress(worldLocation)]);
        monstersContainer.Fill(worldLocation.enemies.Select(enemy => new MonsterBoxWidget(enemy)));
        Open();
    }

    private void PlayLocation() => TravelStep.To(currentWorldLocation.sceneName, currentWorldLocation.locationName);
}
