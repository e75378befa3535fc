namespace Kelvarns.Game.Ui.Economy.Trade;

/// <summary>A count of something at a price in gold. The total cannot wrap: one beyond any purse is simply not affordable.</summary>
public readonly record struct Order(int Count, int UnitPrice)
{
    public long Total => (long)Count * UnitPrice;

    /// <summary>A toast tells the player when it is not.</summary>
    public bool IsAffordable() => PlayerCharacter.Current.IsEnoughGold(Total);

    /// <summary>Charges the total, for an order that was found affordable.</summary>
    public void Pay() => PlayerEvents.OnRemoveGold(int.CreateSaturating(Total));
}
