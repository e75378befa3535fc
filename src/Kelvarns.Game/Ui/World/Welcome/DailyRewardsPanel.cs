/*
 * Rebuilds its rows from the reward template each time it opens, so claims made since the last
 * time are shown.
 */
namespace Kelvarns.Game.Ui.World.Welcome;

/// <summary>The week of daily rewards, two days to a row and the last day by itself.</summary>
public sealed class DailyRewardsPanel : UserInterfacePanel
{
    private const int DaysInRow = 2;

    private readonly Column rows = new(gap: 8);

    public DailyRewardsPanel() => Content = new Dialog("Daily rewards", Dialog.Medium)
    {
        new Column { new Label("Come back each day for the next gift.", TextStyle.Message), rows },
    };

    public override void Open()
    {
        Render();
        base.Open();
    }

    private void Render()
    {
        var template = GameDatabase.Current.dailyRewards;
        // Zip stops at the shorter list, so a reward without a count gets no widget. The position
        // in the list becomes the day index.
        var days = template.rewardByEachDay.Zip(template.rewardsCount, EqItem.Of)
            .Select((reward, day) => new DailyRewardWidget(reward, day).Grow());
        // Seven days make rows of 2, 2, 2 and 1.
        rows.Fill(days.Chunk(DaysInRow).Select(row => new Row(gap: 8).Holding(row)));
    }
}
