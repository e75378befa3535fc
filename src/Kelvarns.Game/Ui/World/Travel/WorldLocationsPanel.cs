/*
 * Draws the world map by pinning badges for the town, the catalogue's locations and the party
 * dungeons that have a spot on the chart. Opening the panel redraws it from the player's current
 * state, and so does completing a quest while it is enabled.
 */
using Kelvarns.Game.Art.Scenery;

namespace Kelvarns.Game.Ui.World.Travel;

/// <summary>The world map, with a badge on each location.</summary>
public sealed class WorldLocationsPanel : UserInterfacePanel
{
    private readonly MapChart chart = new();

    public WorldLocationsPanel() => Content = Dialog.Full("World Map", chart);

    public override void Open()
    {
        CloseAllMapBadges();
        Render();
        base.Open();
    }

    /// <summary>
    /// Closes the location popup; the badges themselves stay pinned on the chart.
    /// </summary>
    public void CloseAllMapBadges() => Hud.GetLocationPopup().Close();

    /// <summary>
    /// Paired with the removal in OnDisable; without it, enabling again would add a second handler
    /// and draw the map twice for one quest.
    /// </summary>
    protected override void OnEnable() => PlayerEvents.CompleteQuest += OnQuestCompleted;

    protected override void OnDisable() => PlayerEvents.CompleteQuest -= OnQuestCompleted;

    private void OnQuestCompleted(Quest quest) => Render();

    private void Render()
    {
        // Pin only adds, so the old badges must go first.
        chart.Clear();
        chart.Pin(GameController.TownScene, MapBadgeWidget.OfTown());
        foreach (var location in GameDatabase.Current.worldLocations)
        {
            chart.Pin(location.locationName, MapBadgeWidget.Of(location));
        }

        // A party dungeon is on the map where the map's picture gives it a spot.
        foreach (var dungeon in GameDatabase.Current.dungeonTemplates.Where(dungeon => !dungeon.isForgottenDungeon && WorldMapSpots.Has(dungeon.name)))
        {
            chart.Pin(dungeon.name, MapBadgeWidget.Of(dungeon));
        }
    }
}
