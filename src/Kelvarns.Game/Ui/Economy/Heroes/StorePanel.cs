/*
 * Lists the database's hero offers as tiles above a detail widget. The tiles are rebuilt at each
 * opening and dropped at closing. A tap on a tile goes to Select, which stores the offer, shows
 * its details and remarks the tiles. A finished purchase calls MarkTiles directly, since the
 * selection stays and only the ownership has changed.
 */
namespace Kelvarns.Game.Ui.Economy.Heroes;

/// <summary>The hero shop: the heroes for hire in a line, and the chosen one's offer beneath.</summary>
public sealed class StorePanel : UserInterfacePanel
{
    private const float LineUpHeight = 162;

    private readonly Row storeHeroesContainer = new(Theme.SmallGap, Align.Center);
    private readonly StoreHeroWidget storeHeroWidget;
    private readonly Label emptyText = new("No hero is looking for work right now.", TextStyle.Message);
    private StoreItem? selected;

    public StorePanel()
    {
        storeHeroWidget = new StoreHeroWidget(MarkTiles);
        scrollRect = new ScrollView(horizontal: true) { storeHeroesContainer };
        var offers = new Column { scrollRect.Tall(LineUpHeight), storeHeroWidget.Grow() };
        Content = Dialog.Full("Heroes for hire", new Widget { offers, emptyText });
    }

    public override void Open()
    {
        // Filled before the base opens the panel, so it appears with current offers.
        RenderStoreHeroes();
        base.Open();
    }

    public override void Close()
    {
        storeHeroesContainer.Clear();
        base.Close();
    }

    private void RenderStoreHeroes()
    {
        var offers = GameDatabase.Current.storeItems;
        storeHeroesContainer.Fill(offers.Select(offer => new StoreHeroTile(offer, Select)));
        (storeHeroWidget.Active, emptyText.Active) = (offers.Count > 0, offers.Count == 0);
        if (offers.Count > 0)
        {
            // Starts on the first hero not yet owned. If the first is owned and the second is not,
            // the second is chosen; if all are owned, it falls back to the first, which exists
            // because the list is not empty.
            Select(offers.Find(offer => !Player.availableHeroIds.Contains(offer.heroTemplate.CharacterId)) ?? offers[0]);
        }
    }

    private void Select(StoreItem offer)
    {
        selected = offer;
        storeHeroWidget.SetInfo(offer);
        MarkTiles();
    }

    private void MarkTiles()
    {
        foreach (var tile in storeHeroesContainer.Children.OfType<StoreHeroTile>())
        {
            tile.Render(selected);
        }
    }
}
