namespace Kelvarns.Game.State.Templates.Items;

/// <summary>A trader with a fixed offer.</summary>
public sealed class Merchant
{
    public string name { get; init; } = "";

    public string description { get; init; } = "";

    public HeroLook look { get; init; } = new();
    public List<GameItem> offer { get; init; } = [];

    /// <summary>Counts only when it has an entry for every offer; 0 leaves that offer its usual price.</summary>
    public List<int> forceItemBuyPrice { get; init; } = [];

    public int GetBuyPrice(int offerIndex) => forceItemBuyPrice.Count == offer.Count && forceItemBuyPrice[offerIndex] > 0
        ? forceItemBuyPrice[offerIndex]
        : 2 * offer[offerIndex].SellCost;
}
