/*
 * Branches on the reply's success flag: a valid code is paid out through player events, experience
 * and gold first and then the items, while a refusal only raises an error toast. The global loader
 * is hidden after either branch.
 */
using Kelvarns.Game.Net.Reading;

namespace Kelvarns.Game.Net.Replies;

/// <summary>Pays out a gift code.</summary>
public static class OnExchangeCode
{
    public static void Exec(ReplyNode data)
    {
        if (data["success"].Flag)
        {
            PayOut(data["codeDetails"]);
        }
        else
        {
            NotificationController.Instance.SetNotification("This code not exists or is no longer available.", NotificationType.ERROR);
        }

        GameController.Instance.HideGlobalLoader();
    }

    private static void PayOut(ReplyNode details)
    {
        if (details["exp"].Number is > 0 and var exp)
        {
            PlayerEvents.OnAddExp(exp, 0);
        }

        if (details["gold"].Number is > 0 and var gold)
        {
            PlayerEvents.OnAddGold(gold);
        }

        // The server has spent the code by now, so one bad entry must not cost the player the others.
        foreach (var (itemId, count) in details["items"].ToRecords(static id => id.Number).Zip(details["itemsCount"].ToNumbers()))
        {
            // Ids and counts are paired by position, and Zip ends with the shorter list: ids 5 and
            // 7 with the single count 2 give one pair, two of item 5.
            if (count <= 0 || GameDatabase.Current.GetItemById(itemId) is not { } item)
            {
                Log.Error($"A gift code's {count} of item {itemId} cannot be granted.");
                continue;
            }

            PlayerEvents.OnAddItemToEqItems(EqItem.Of(item, count));
            var toast = Texts.Format("Claimed {0}x {1}!", count, Texts.Translate(item.Name));
            NotificationController.Instance.SetNotification(toast, NotificationType.SUCCESS);
        }
    }
}
