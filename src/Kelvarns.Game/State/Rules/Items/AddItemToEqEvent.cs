namespace Kelvarns.Game.State.Rules.Items;

/// <summary>Equips an item on the current hero if its slot is free. The item stays in the inventory.</summary>
public static class AddItemToEqEvent
{
    public static void Exec(EqItem eqItem)
    {
        var id = eqItem.FillId();
        var slot = eqItem.GameItem.Type.GetSlot();
        if (PlayerCharacter.Current.eqItemSlots[slot] == 0)
        {
            WornItems.Set(slot, id);
        }

        WornItems.ShowInCamp();
    }
}
