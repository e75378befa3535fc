/*
 * Gives the item details one entry point per context; EqItemWidget.Preview calls at most one of
 * them, after SetInfo returns this widget.
 */
namespace Kelvarns.Game.Ui.Economy.Items;

/// <summary>The buttons of the item details.</summary>
public sealed class ItemPreviewPanelActions : Widget
{
    // SEAM
    public void SetAsMerchantPreview(EqItem eqItem) { }

    public void SetAsMarketPreview(EqItem eqItem) { }

    public void SetAsEqListPreview(EqItem eqItem) { }

    public void SetAsEqSlotPreview(EqItem eqItem) { }

    public void SetAsPreviewOnly() { }
}
