namespace Kelvarns.Game.Ui.Economy.Items;

/// <summary>The item tile of every screen. A tap opens the item's details with the buttons that the tile's context allows.</summary>
public sealed class EqItemWidget : Tappable
{
    private const int LargestExactQuantity = 99_999;

    private static readonly Insets LabelMargin = new(Left: 3, Top: 1, Right: 5, Bottom: 1);
    private static readonly Frame EquippedDisc = new(Theme.GreenBar, Theme.Ink, Frame.Round);

    private readonly Image icon = new();
    private readonly Label qtyText = new(TextStyle.Overlay);
    private readonly Label secondaryLabel = new(TextStyle.Overlay);
    private readonly UpgradeBadge upgradeLabel = new();
    private readonly Image inEqLabel = new("icon:check-mark/white", 20) { Padding = 3, Background = EquippedDisc };
    private readonly Widget notInEqItemsPanel = new() { Background = Frame.Solid(0x8c5c0f16) };
    private bool forcePreviewRender;
    private bool isMerchantItem;
    private bool isMarketItem;
    private bool blockPreview;

    /// <summary>An empty slot.</summary>
    public EqItemWidget(float size = Theme.Tile)
    {
        (Width, Height) = (size, size);
        Add(icon.Pad(size * 0.13f));
        Add(notInEqItemsPanel);
        Add(upgradeLabel.At(Anchor.TopLeft, 2));
        Add(inEqLabel.At(Anchor.BottomLeft, 4));
        Add(secondaryLabel.At(Anchor.TopRight, LabelMargin));
        Add(qtyText.At(Anchor.BottomRight, LabelMargin));
        Clear();
    }

    /// <summary>A tile of the inventory's backpack.</summary>
    public bool isEqListItem { get; init; }

    /// <summary>One of the inventory's equipment slots.</summary>
    public bool isEqSlotItem { get; init; }

    /// <summary>Shown faintly while the tile is empty, to hint at what belongs there.</summary>
    public Picture? iconEmpty
    {
        get;
        init => icon.Picture = field = value;
    }

    public EqItem? currentEqItem { get; private set; }

    /// <summary>A stack that is only shown: a reward, a price, another player's gear.</summary>
    public static EqItemWidget Of(EqItem? stack, float size = Theme.Tile) => new EqItemWidget(size).With(tile => tile.SetInfo(stack, true));

    /// <summary>An item that is only shown; a count of 0 is left out.</summary>
    public static EqItemWidget Of(GameItem item, int count = 0, float size = Theme.Tile) => Of(EqItem.Of(item, count), size);

    /// <summary>What something needs of an item, with how much of it the player holds.</summary>
    public static EqItemWidget Requirement(GameItem item, int needed, float size = Theme.Tile)
    {
        var owned = PlayerCharacter.Current.GetEqItemQty(item.Id);
        var color = owned < needed ? Theme.Lacking : Theme.Good;
        return Of(item, needed, size).With(tile => tile.SetSecondaryLabel(Texts.Format("({0})", owned), color));
    }

    /// <summary>A possible drop, with its chance in place of a count.</summary>
    public static EqItemWidget Drop(GameItem item, float percent, float size = Theme.Tile) =>
        Of(item, 0, size).With(tile => tile.SetLabel(Texts.Format("{0}%", percent)));

    /// <summary>Shows a stack. It drops the labels and the context set before, so set those afterwards.</summary>
    public void SetInfo(EqItem? eqItem, bool forceRenderAsPreview = false)
    {
        Clear();
        if (eqItem is null)
        {
            return;
        }
        (currentEqItem, forcePreviewRender, Tapped) = (eqItem, forceRenderAsPreview, blockPreview ? null : Preview);
        Name = $"Item:{(eqItem.EqItemId > 0 ? eqItem.EqItemId : eqItem.GameItem.Id)}";
        (icon.Picture, icon.Alpha) = (eqItem.GameItem.sprite, 1);
        SetBorder(eqItem.GameItem.Quality);
        var quantity = isEqSlotItem ? PlayerCharacter.Current.GetEqItemQty(eqItem.EqItemId) : eqItem.Qty;
        if (isEqSlotItem || quantity > 0)
        {
            SetLabel(quantity > LargestExactQuantity ? Helper.AbbreviateNumber(quantity) : Texts.Number(quantity));
        }
        notInEqItemsPanel.Active = isEqSlotItem && quantity <= 0;
        inEqLabel.Active = isEqListItem && eqItem.EqItemId > 0 && PlayerCharacter.Current.IsItemInAnyEq(eqItem.EqItemId);
        upgradeLabel.Show(eqItem.GetUpgradeRate());
    }

    /// <summary>Empties the tile. Its parts stay, unlike those of a cleared container.</summary>
    public new void Clear()
    {
        (currentEqItem, Tapped, Name) = (null, null, "");
        (icon.Picture, icon.Alpha, Background, qtyText.Color) = (iconEmpty, 0.2f, Theme.Slot, null);
        forcePreviewRender = isMerchantItem = isMarketItem = false;
        qtyText.Active = secondaryLabel.Active = inEqLabel.Active = upgradeLabel.Active = notInEqItemsPanel.Active = false;
    }

    public void SetLabel(string text) => (qtyText.Text, qtyText.Active) = (text, true);

    public void SetLabelColor(SKColor color) => qtyText.Color = color;

    public void SetSecondaryLabel(string text, SKColor color) =>
        (secondaryLabel.Text, secondaryLabel.Color, secondaryLabel.Active) = (text, color, true);

    public void SetAsMerchantItem() => isMerchantItem = true;

    public void SetAsMarketItem() => isMarketItem = true;

    /// <summary>From now on a tap does nothing, whatever the tile shows.</summary>
    public void BlockPreview() => (blockPreview, Tapped) = (true, null);

    public void Preview()
    {
        if (blockPreview || currentEqItem is not { } item)
        {
            return;
        }
        Action<ItemPreviewPanelActions>? setMode = this switch
        {
            { isMarketItem: true } => actions => actions.SetAsMarketPreview(item),
            { isMerchantItem: true } => actions => actions.SetAsMerchantPreview(item),
            { forcePreviewRender: true } => actions => actions.SetAsPreviewOnly(),
            { isEqSlotItem: true } => actions => actions.SetAsEqSlotPreview(item),
            { isEqListItem: true } => actions => actions.SetAsEqListPreview(item),
            _ => null,
        };
        setMode?.Invoke(UserInterfaceController.Instance.GetItemPreviewPanel().SetInfo(item));
    }

    // An artifact's tile is violet, though its name is not.
    private void SetBorder(EqItemQuality quality) => Background = quality switch
    {
        EqItemQuality.ARTIFACT => Theme.TileOf(Colors.Rgb(0.42f, 0, 1)) with { Edge = quality.GetColor() },
        > EqItemQuality.ARTIFACT and <= EqItemQuality.LEGENDARY => Theme.TileOf(quality.GetColor()),
        _ => Theme.TileOf(Colors.Rgb(1, 1, 0.98f, 0.35f)) with { Fill = Theme.Card.Fill },
    };
}
