using Kelvarns.Game.Net.Reading;

namespace Kelvarns.Game.Net.Replies;

/// <summary>Completes a market purchase, or says that the offer is gone, and refreshes the offers.</summary>
public static class OnMarketBuy
{
    public static void Exec(ReplyNode data)
    {
        if (data["success"].Flag)
        {
            MarketEvents.OnBuyMarketItem();
        }
        else
        {
            NotificationController.Instance.SetNotification("Unfortunately, this item is no longer available.", NotificationType.INFO);
        }

        UserInterfaceController.Instance.GetItemPreviewPanel().Close();
        MarketRepository.GetMarket();
    }
}
