namespace Kelvarns.Game.Ui.Economy.Trade;

/// <summary>A merchant's offer.</summary>
public sealed class MerchantPanel : UserInterfacePanel
{
    // SEAM
    public void Open(Merchant merchant) { }
}
