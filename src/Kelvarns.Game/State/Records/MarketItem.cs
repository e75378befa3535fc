namespace Kelvarns.Game.State.Records;

/// <summary>An offer on the market.</summary>
public sealed class MarketItem
{
    public int itemId { get; set; }

    public int count { get; set; }

    public int price { get; set; }

    /// <summary>The server's id of the offer.</summary>
    public string recordId { get; set; } = "";
}
