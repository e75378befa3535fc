namespace Kelvarns.Game.Ui.Economy.Trade;

/// <summary>The offers of the server's market.</summary>
public sealed class MarketPanel : UserInterfacePanel
{
    // SEAM
}
