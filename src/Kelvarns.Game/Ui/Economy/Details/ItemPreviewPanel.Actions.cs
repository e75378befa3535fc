/*
 * Each button either raises a player event for the stack on show or asks for a yes first. Selling
 * and buying fix the stack and the count before the question, then check what is held or
 * affordable once the player agrees. A purchase from a merchant is paid and delivered at once,
 * while one from the market waits in pendingMarketBuy until the BuyMarketItem event arrives. Both
 * end in Deliver.
 */
namespace Kelvarns.Game.Ui.Economy.Details;

// What the buttons do. The hotkeys stay within reach while this screen is open, so what is held is counted afresh each time.
public sealed partial class ItemPreviewPanel
{
    /// <summary>
    /// Null unless a market purchase has been sent off. The event brings no details of its own, so
    /// the offer and the order are kept here for RunMarketItemBuy.
    /// </summary>
    private (EqItem Offer, Order Order)? pendingMarketBuy;

    private EqItem Item => currentEqItem ?? throw new InvalidOperationException("No item is on show.");

    /// <summary>What buying an offer comes to, at the count set on the screen that lists it.</summary>
    public static Order OrderFor(EqItem offer) => offer.MarketItem is { } market
        ? new Order(Math.Min(Hud.GetMarketPanel().GetInputCount(), market.count), market.price)
        : new Order(Hud.GetMerchantPanel().GetInputCount(), offer.CurrentMerchantPrice);

    public override void Close()
    {
        StopAwaitingMarket();
        base.Close();
    }

    public void AddToEq()
    {
        if (Player.CanAddToEq(Item))
        {
            PlayerEvents.OnAddItemToEq(Item);
            Close();
        }
    }

    public void RemoveFromEq()
    {
        PlayerEvents.OnRemoveItemFromEq(StackOf(Item, Item.Qty));
        Close();
    }

    public void UseItem()
    {
        // A hotkey may have spent the last one since the screen opened. The screen closes either
        // way.
        if (Held(Item) > 0)
        {
            PlayerEvents.OnUseItem(Item);
        }

        Close();
    }

    public void AddToHotkey()
    {
        PlayerEvents.OnAddToHotkey(Item.GameItem.Id);
        Close();
    }

    public void SellItem()
    {
        // Kept in a local so that the answer applies to the stack the question named, whatever is
        // on show by then.
        var stack = Item;
        Notifications.Confirm(Texts.Format("Shall this item be sold for {0} gold?", stack.GameItem.SellCost), () => Sell(stack, 1));
    }

    public void SellAll()
    {
        var (stack, count) = (Item, Held(Item));
        var question = Texts.Format("Are you sure to sell ALL these items for {0}", WorthOf(stack, count));
        Notifications.Confirm(question, () => Sell(stack, count));
    }

    public void BuyItem()
    {
        var (offer, order) = (Item, OrderFor(Item));
        Notifications.Confirm(Texts.Format("Is this worth ({0}x) {1} gold to you?", order.Count, order.Total), () =>
        {
            if (!order.IsAffordable())
            {
                return;
            }

            if (offer.MarketItem is { } market)
            {
                BuyItemFromMarket(offer, order, market.recordId);
                return;
            }

            Deliver(offer, order);
            actions.SetAsMerchantPreview(offer);
        });
    }

    protected override void OnDisable() => StopAwaitingMarket();

    private static int Held(EqItem stack) => Player.GetEqItemQty(stack.EqItemId);

    /// <summary>
    /// A total too large for an int stops at the maximum: 3,000,000,000 becomes 2,147,483,647
    /// instead of wrapping to a negative sum.
    /// </summary>
    private static int WorthOf(EqItem stack, int count) => int.CreateSaturating(new Order(count, stack.GameItem.SellCost).Total);

    private static EqItem StackOf(EqItem stack, int count) => new() { GameItem = stack.GameItem, EqItemId = stack.EqItemId, Qty = count };

    private static void Deliver(EqItem offer, Order order)
    {
        order.Pay();
        PlayerEvents.OnAddItemToEqItems(StackOf(offer, order.Count));
    }

    private void Sell(EqItem stack, int wanted)
    {
        // Sells no more than is still held: with 10 asked for and 7 left, 7 are sold and paid for.
        // With none left, neither event is raised.
        if (Math.Min(wanted, Held(stack)) is > 0 and var count)
        {
            PlayerEvents.OnAddGold(WorthOf(stack, count));
            PlayerEvents.OnRemoveItemFromEqItems(StackOf(stack, count));
        }

        if (Held(stack) is > 0 and var left)
        {
            SetInfo(StackOf(stack, left));
        }
        else
        {
            Close();
        }
    }

    private void BuyItemFromMarket(EqItem offer, Order order, string recordId)
    {
        // Must come first, as it clears the pending purchase and drops an earlier subscription,
        // which would otherwise run the handler twice. Subscribing before the request means that
        // even an immediate answer is heard.
        StopAwaitingMarket();
        pendingMarketBuy = (offer, order);
        GameController.Instance.ShowGlobalLoader();
        MarketEvents.BuyMarketItem += RunMarketItemBuy;
        MarketRepository.BuyFromMarket(offer.EqItemId, order.Count, recordId);
    }

    private void RunMarketItemBuy()
    {
        if (pendingMarketBuy is var (offer, order))
        {
            Deliver(offer, order);
            Notifications.SetNotification("You have bought new item!", NotificationType.SUCCESS);
        }
    }

    private void StopAwaitingMarket()
    {
        pendingMarketBuy = null;
        // Removing a handler that was not added does nothing, so this may run at every close and
        // disable.
        MarketEvents.BuyMarketItem -= RunMarketItemBuy;
    }
}
