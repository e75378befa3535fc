namespace Kelvarns.Game.Ui.Economy.Items;

/// <summary>The item tile of every screen.</summary>
public sealed class EqItemWidget : Tappable
{
    // SEAM
    public void SetInfo(EqItem eqItem, bool forceRenderAsPreview = false) { }

    public void BlockPreview() { }
}
