/*
 * Takes the materials first and then gives the products, both through ItemStacks. It makes no
 * check of its own, so the caller must know that the materials are held.
 */
namespace Kelvarns.Game.State.Rules.Claims;

/// <summary>Turns a recipe's materials into its products.</summary>
public static class CompleteCraftingEvent
{
    public static void Exec(CraftingTemplate craftingTemplate)
    {
        ItemStacks.Take(craftingTemplate.requiredItems, craftingTemplate.requiredItemsCount);
        ItemStacks.Give(craftingTemplate.craftingItems, craftingTemplate.craftingItemCount);
        NotificationController.Instance.SetNotification("Congratulations, Kelvarn! You have completed crafting!", NotificationType.INFO);
    }
}
