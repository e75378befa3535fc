namespace Kelvarns.Game.Ui.Economy.Items;

/// <summary>The details of one item, with what can be done with it.</summary>
public sealed class ItemPreviewPanel : UserInterfacePanel
{
    // SEAM
}
