/*
 * Picks an effect by the item's consumable type, and each effect takes one unit out of the
 * inventory through ConsumeOne. Gold, items and prosperity are paid by raising PlayerEvents, while
 * health, elixirs and the premium flag are changed on the player directly. An item that matches no
 * case is neither used nor consumed, and no toast appears.
 */
namespace Kelvarns.Game.State.Rules.Items;

/// <summary>Uses one unit of a consumable. Whoever raises it has checked that the item is held.</summary>
public static class UseItemEvent
{
    private const int ProsperityPerPotion = 20;
    private const int PremiumGold = 10000;
    private const int PremiumTokens = 100;

    public static void Exec(EqItem eqItem)
    {
        var item = eqItem.GameItem;
        switch (item.ConsumableType)
        {
            // The guards on this case and the two elixir cases leave an item without healing or
            // duration unused and still in the inventory.
            case EqItemConsumableType.NORMAL when item.Hp > 0:
                UseHealingItem(eqItem);
                break;
            case EqItemConsumableType.PERCENTAGE when item.DurationInSeconds > 0:
                UseElixir(eqItem, "Empowered by the elixir's magic!");
                break;
            case EqItemConsumableType.DRAGON_EGG when item.DurationInSeconds > 0:
                UseElixir(eqItem, "Your Dragon will trust you! Take care of Dragon Soul!");
                break;
            case EqItemConsumableType.LOOT_BAG:
                UseLootBag(eqItem);
                break;
            case EqItemConsumableType.PROSPERITY_POTION:
                UseProsperityPotion(eqItem);
                break;
            case EqItemConsumableType.PACC_1:
                StartPremium(eqItem, days: 1);
                Announce("Premium Account activated for 1 day!", NotificationType.INFO);
                break;
            case EqItemConsumableType.PACC_14:
                StartPremium(eqItem, days: 14);
                PlayerEvents.OnAddGold(PremiumGold);
                PlayerEvents.OnAddItemToEqItems(EqItem.Of(ItemIds.Tokens, PremiumTokens));
                Announce("Premium Account activated for 14 days!", NotificationType.INFO);
                break;
        }
    }

    private static void UseHealingItem(EqItem eqItem)
    {
        PlayerCharacter.Current.IncrementCurrentHeroHp(eqItem.GameItem.Hp);
        ConsumeOne(eqItem);
        Announce(Texts.Format("Health +{0}.", eqItem.GameItem.Hp), NotificationType.SUCCESS);
    }

    /// <summary>
    /// Serves percentage elixirs and dragon eggs alike; only the toast differs.
    /// </summary>
    private static void UseElixir(EqItem eqItem, string toast)
    {
        PlayerCharacter.Current.ActivateElixir(eqItem.GameItem);
        ConsumeOne(eqItem);
        NotificationController.Instance.SetNotification(toast, NotificationType.SUCCESS);
        UserInterfaceController.Instance.UpdateElixirsBar();
    }

    private static void UseLootBag(EqItem eqItem)
    {
        eqItem.FillId();
        ConsumeOne(eqItem);
        // Each loot is raised as its own event, so an item drawn twice adds up in the inventory
        // but shows two toasts.
        foreach (var (item, quantity) in LootBag.Draw())
        {
            PlayerEvents.OnAddItemToEqItems(EqItem.Of(item, quantity));
            NotificationController.Instance.SetNotification(
                Texts.Format("Looted {0}x {1}.", quantity, Texts.Translate(item.Name)), NotificationType.INFO);
        }
    }

    private static void UseProsperityPotion(EqItem eqItem)
    {
        ConsumeOne(eqItem);
        PlayerEvents.OnAddProsperity(ProsperityPerPotion);
        UserInterfaceController.Instance.UpdateTopBar();
    }

    private static void StartPremium(EqItem eqItem, int days)
    {
        ConsumeOne(eqItem);
        PlayerCharacter.Current.isPacc = true;
        // The flag holds no length, so the number of days goes to the repository alone.
        PlayerRepository.UpdatePacc(days);
    }

    /// <summary>
    /// Builds a new stack of 1 because the one passed in may hold more: when 5 are received and
    /// used on receipt, 1 must go and 4 stay. An id of 0 is copied as it is, and the removal
    /// handler fills it in from the item.
    /// </summary>
    private static void ConsumeOne(EqItem eqItem) =>
        PlayerEvents.OnRemoveItemFromEqItems(new EqItem { GameItem = eqItem.GameItem, EqItemId = eqItem.EqItemId, Qty = 1 });

    private static void Announce(string toast, NotificationType type)
    {
        NotificationController.Instance.SetNotification(toast, type);
        UserInterfaceController.Instance.UpdateTopBar();
    }
}
