/*
 * Holds one fixed row of buttons, made once and wired to the panel's handlers. Each mode method
 * works out which of them suit the item and passes those to ShowOnly, which switches the rest off.
 * A mode therefore replaces the one before it completely, and calling another needs no reset.
 */
namespace Kelvarns.Game.Ui.Economy.Details;

/// <summary>The buttons of the item details. Whoever opens the details sets the mode that chooses among them.</summary>
public sealed class ItemPreviewPanelActions : Row
{
    private readonly IconValue priceText = new(Icons.Gold);
    private readonly Button sellItemButton;
    private readonly Button sellAllButton;
    private readonly Button addToHotkeysButton;
    private readonly Button addToEqButton;
    private readonly Button removeFromEqButton;
    private readonly Button useButton;
    private readonly Button buyItemButton;

    public ItemPreviewPanelActions(ItemPreviewPanel panel)
        : base(Theme.Gap, Align.Center)
    {
        Height = Theme.ControlHeight;
        Add(priceText.On(Theme.Well).Pad(Theme.Gap, 0));
        sellItemButton = Add(new Button("Sell", panel.SellItem));
        sellAllButton = Add(new Button("Sell all", panel.SellAll));
        addToHotkeysButton = Add(new Button("Hotkey", panel.AddToHotkey));
        addToEqButton = Add(new Button("Equip", panel.AddToEq));
        removeFromEqButton = Add(new Button("Unequip", panel.RemoveFromEq, ButtonStyle.Primary));
        useButton = Add(new Button("Use", panel.UseItem, ButtonStyle.Primary));
        buyItemButton = Add(new Button("Buy", panel.BuyItem, ButtonStyle.Primary));
    }

    /// <summary>
    /// With nothing to show, ShowOnly turns off the row itself as well as its children.
    /// </summary>
    public void DisableAllButtons() => ShowOnly();

    public void SetAsPreviewOnly() => DisableAllButtons();

    public void SetAsMerchantPreview(EqItem eqItem)
    {
        // The same calculation that BuyItem uses, so the price shown follows the count set on the
        // listing screen. A total equal to the player's gold is not marked as lacking.
        var order = ItemPreviewPanel.OrderFor(eqItem);
        priceText.Label.Text = Texts.Format("{0} for {1}x", order.Total, order.Count);
        priceText.Label.Color = order.Total > PlayerCharacter.Current.gold ? Theme.Lacking : null;
        ShowOnly(priceText, buyItemButton);
    }

    public void SetAsMarketPreview(EqItem eqItem) => SetAsMerchantPreview(eqItem);

    public void SetAsEqListPreview(EqItem eqItem)
    {
        var item = eqItem.GameItem;
        var (sells, uses) = (item.SellCost > 0, item is { IsLootItem: false, IsUsable: true });
        // Use is already a primary button, so Equip steps back to secondary when both may appear.
        addToEqButton.Style = uses ? ButtonStyle.Secondary : ButtonStyle.Primary;
        // Loot with a sell cost of 10 gets the two sell buttons alone. A usable item that sells
        // and may be equipped gets all five.
        ShowOnly(
        [
            .. Only(sells, sellItemButton, sellAllButton),
            .. Only(uses, useButton, addToHotkeysButton),
            .. Only(item is { IsLootItem: false, PreventAddToEq: false }, addToEqButton),
        ]);
    }

    public void SetAsEqSlotPreview(EqItem eqItem) => ShowOnly(Only(!eqItem.GameItem.IsLootItem, removeFromEqButton));

    private static Widget[] Only(bool allowed, params Widget[] buttons) => allowed ? buttons : [];

    private void ShowOnly(params Widget[] shown)
    {
        // The row has to come back on here too, because an earlier empty mode may have turned it
        // off.
        Active = shown.Length > 0;
        foreach (var child in Children)
        {
            child.Active = shown.Contains(child);
        }
    }
}
