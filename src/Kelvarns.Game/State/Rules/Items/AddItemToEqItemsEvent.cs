namespace Kelvarns.Game.State.Rules.Items;

/// <summary>Puts a stack into the inventory. A few items take effect on receipt instead.</summary>
public static class AddItemToEqItemsEvent
{
    private const int SoulPerItem = 35;
    private const int FirstUsedOnReceipt = 1121;
    private const int LastUsedOnReceipt = 1123;

    public static void Exec(EqItem eqItem)
    {
        var id = eqItem.FillId();
        if (id == ItemIds.DragonSoul)
        {
            PlayerEvents.OnAddDragonSoul(SoulPerItem);
            return;
        }

        var player = PlayerCharacter.Current;
        player.eqItems[id] = int.CreateSaturating((long)player.GetEqItemQty(id) + eqItem.Qty);
        if (id is < FirstUsedOnReceipt or > LastUsedOnReceipt)
        {
            PlayerRepository.UpdateEqItems();
            return;
        }

        // Using the item consumes it, which syncs the inventory.
        PlayerEvents.OnUseItem(eqItem);
        if (id == LastUsedOnReceipt)
        {
            UserInterfaceController.Instance.UpdateTopBar();
        }
    }
}
