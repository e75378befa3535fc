/*
 * Shows one day's reward and, on the day that is next in line, a button to claim it. The state
 * comes from the player's set of claimed day indexes, read while the widget is built. Claiming
 * raises the player event and closes the panel, which builds new widgets when it next opens.
 */
namespace Kelvarns.Game.Ui.World.Welcome;

/// <summary>One day of the daily rewards. Only the day after the last claimed one can be claimed.</summary>
public sealed class DailyRewardWidget : Row
{
    private const float InactiveAlpha = 0.6f;

    private readonly EqItem currentEqItem;
    private readonly int currentDayIndex;

    public DailyRewardWidget(EqItem reward, int dayIndex)
    {
        (currentEqItem, currentDayIndex) = (reward, dayIndex);
        Padding = 8;
        Add(EqItemWidget.Of(reward));
        Add(new Column(gap: 0, Align.Center)
        {
            new Label(Texts.Format("Day {0}", dayIndex + 1), TextStyle.Subheading),
            new Label(reward.GameItem.Name),
        }.Grow());
        Add(new Image(Icons.Done, Theme.Icon) { Active = IsClaimed(dayIndex) });
        // With days 0 and 1 claimed, day 2 is active and day 3 is not, as day 2 is still
        // unclaimed. Day 0 has no day before it, so it needs its own case.
        if (!IsClaimed(dayIndex) && (dayIndex == 0 || IsClaimed(dayIndex - 1)))
        {
            SetAsActive();
        }
        else
        {
            SetAsInactive();
        }
    }

    /// <summary>
    /// Indexes count from 0, one less than the number on the label.
    /// </summary>
    private static bool IsClaimed(int dayIndex) => PlayerCharacter.Current.dailyRewards.Contains(dayIndex);

    private void SetAsActive()
    {
        Background = Theme.TileOf(Theme.Heading);
        Add(new Button("Claim", Claim, ButtonStyle.Primary));
    }

    /// <summary>
    /// Used both for claimed days and for those still out of reach; the done mark tells them apart.
    /// </summary>
    private void SetAsInactive() => (Background, Alpha) = (Theme.Card, InactiveAlpha);

    private void Claim()
    {
        var message = Texts.Format("Claimed {0}x {1}!", currentEqItem.Qty, Texts.Translate(currentEqItem.GameItem.Name));
        PlayerEvents.OnClaimDailyReward(currentDayIndex, currentEqItem);
        Sounds.Play("chest");
        NotificationController.Instance.SetNotification(message, NotificationType.SUCCESS);
        UserInterfaceController.Instance.GetDailyRewardsPanel().Close();
    }
}
