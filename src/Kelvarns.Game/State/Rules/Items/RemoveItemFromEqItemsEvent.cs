namespace Kelvarns.Game.State.Rules.Items;

/// <summary>
/// Takes a quantity of an item out of the inventory. The last unit of a worn item leaves every hero who wears it, but for a
/// consumable, whose slot waits to be refilled and counts for nothing while none is held.
/// </summary>
public static class RemoveItemFromEqItemsEvent
{
    public static void Exec(EqItem eqItem)
    {
        var id = eqItem.FillId();
        var items = PlayerCharacter.Current.eqItems;
        if (items.TryGetValue(id, out var held) && held > eqItem.Qty)
        {
            items[id] = held - eqItem.Qty;
            PlayerRepository.UpdateEqItems();
            return;
        }

        items.Remove(id);
        PlayerRepository.UpdateEqItems();
        if (!eqItem.GameItem.IsConsumable)
        {
            RemoveItemFromEqEvent.TakeOff(id);
            WornItems.TakeOffOtherHeroes(id);
        }
    }
}
