namespace Kelvarns.Game.State.Rules.Items;

/// <summary>Takes a quantity of an item out of the inventory.</summary>
public static class RemoveItemFromEqItemsEvent
{
    public static void Exec(EqItem eqItem)
    {
        var id = eqItem.FillId();
        var items = PlayerCharacter.Current.eqItems;
        if (items.TryGetValue(id, out var held) && held > eqItem.Qty)
        {
            items[id] = held - eqItem.Qty;
        }
        else
        {
            items.Remove(id);
        }

        PlayerRepository.UpdateEqItems();
    }
}
