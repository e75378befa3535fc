namespace Kelvarns.Game.Ui.Economy.Items;

/// <summary>An item's name in the colour of its quality, or three dashes for none.</summary>
public sealed class ItemNameLabel : Label
{
    private static readonly SKColor Grey = Colors.Rgb(0.5f, 0.5f, 0.5f);

    public ItemNameLabel(TextStyle style, EqItem? stack = null)
        : base(style) => Show(stack);

    public void Show(EqItem? stack) => (Text, Color) = (stack?.GetEqItemName() ?? "---", stack?.GameItem.GetQualityColor() ?? Grey);
}
