namespace Kelvarns.Game.Ui.Economy.Trade;

/// <summary>Exchanges gift codes.</summary>
public sealed class PremiumStorePanel : UserInterfacePanel
{
    // SEAM
}
