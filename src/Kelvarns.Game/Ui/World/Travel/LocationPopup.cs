/*
 * Shows one location in a dialog. SetInfo stores it, titles the dialog, renders and opens; while
 * enabled, the popup renders again whenever a quest is completed.
 */
namespace Kelvarns.Game.Ui.World.Travel;

/// <summary>The details of a location on the world map.</summary>
public sealed class LocationPopup : UserInterfacePanel
{
    private readonly Widget details = new();
    private readonly Dialog dialog;
    private WorldLocation? currentWorldLocation;

    public LocationPopup() => Content = dialog = new Dialog("", Dialog.Medium) { details };

    public void SetInfo(WorldLocation worldLocation)
    {
        currentWorldLocation = worldLocation;
        dialog.Title.Text = worldLocation.locationName;
        Render();
        Open();
    }

    protected override void OnEnable() => PlayerEvents.CompleteQuest += OnQuestCompleted;

    protected override void OnDisable() => PlayerEvents.CompleteQuest -= OnQuestCompleted;

    private void OnQuestCompleted(Quest quest) => Render();

    /// <summary>
    /// Builds a new widget each time instead of updating the old one. Before the first SetInfo
    /// there is no location, and the details are left empty.
    /// </summary>
    private void Render() => details.Fill(currentWorldLocation is null ? [] : [new WorldLocationWidget(currentWorldLocation)]);
}
