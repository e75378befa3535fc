namespace Kelvarns.Game.State.Events;

/// <summary>The bus on which changes to the player's record are raised.</summary>
public static class PlayerEvents
{
    public static void OnRemoveItemFromEqItems(EqItem eqItem)
    {
        // SEAM
    }
}
