namespace Kelvarns.Game.Ui.Economy.Items;

/// <summary>The details of one item, with what can be done with it.</summary>
public sealed class ItemPreviewPanel : UserInterfacePanel
{
    public ItemPreviewPanelActions SetInfo(EqItem eqItem) => new(); // SEAM
}
