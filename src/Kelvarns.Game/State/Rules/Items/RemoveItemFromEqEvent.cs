namespace Kelvarns.Game.State.Rules.Items;

/// <summary>Takes an item off the current hero, whose health then fits the new maximum.</summary>
public static class RemoveItemFromEqEvent
{
    public static void Exec(EqItem eqItem) => TakeOff(eqItem.FillId());

    internal static void TakeOff(int itemId)
    {
        var player = PlayerCharacter.Current;
        foreach (var (slot, worn) in player.eqItemSlots)
        {
            if (worn == itemId)
            {
                WornItems.Set(slot, 0);
                player.CheckAndFixMaxHpState();
                WornItems.ShowInCamp();

                // A piece that leaves with its last unit raises no event of its own, so the bar is told here.
                PerRun.Find<UserInterfaceController>()?.UpdateTopBar();
                return;
            }
        }
    }
}
