namespace Kelvarns.Game.State.Rules;

/// <summary>Hands items to the player and takes them back, through the bus.</summary>
public static class ItemStacks
{
    /// <summary>Gives each item in the count paired with it.</summary>
    public static void Give(IEnumerable<GameItem> items, IEnumerable<int> counts) => Raise(PlayerEvents.OnAddItemToEqItems, items, counts);

    /// <summary>Takes each item in the count paired with it.</summary>
    public static void Take(IEnumerable<GameItem> items, IEnumerable<int> counts) =>
        Raise(PlayerEvents.OnRemoveItemFromEqItems, items, counts);

    /// <summary>Whether the player has each item in the count paired with it.</summary>
    public static bool AreHeld(IEnumerable<GameItem> items, IEnumerable<int> counts) =>
        items.Zip(counts).All(need => PlayerCharacter.Current.GetEqItemQty(need.First.Id) >= need.Second);

    /// <summary>The stack's id. One that names its item by template alone gets the id written in, for later handlers to see.</summary>
    internal static int FillId(this EqItem stack) => stack.EqItemId == 0 ? stack.EqItemId = stack.GameItem.Id : stack.EqItemId;

    private static void Raise(Action<EqItem> raise, IEnumerable<GameItem> items, IEnumerable<int> counts)
    {
        foreach (var (item, count) in items.Zip(counts))
        {
            raise(EqItem.Of(item, count));
        }
    }
}
