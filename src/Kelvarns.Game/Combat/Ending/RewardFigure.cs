/*
 * Displays a base amount and its bonus side by side without adding them up; EndBattlePopup uses it
 * for gold, experience and prosperity cost.
 */
namespace Kelvarns.Game.Combat.Ending;

/// <summary>One amount of a battle's result, with what prosperity adds to it.</summary>
internal sealed class RewardFigure : Column
{
    private readonly Label amount = new(TextStyle.Figure);
    private readonly IconValue bonus = new(Icons.Prosperity);

    public RewardFigure(Picture icon, string caption)
        : base(0)
    {
        (Background, Padding, bonus.Label.Color) = (Theme.Well, Theme.SmallGap, Theme.Bonus);
        Add(new Label(caption, TextStyle.Caption.Centered));
        Add(new Row(Theme.SmallGap, Align.Center) { new Image(icon, 32), amount, bonus });
    }

    /// <summary>
    /// 100 with a bonus of 15 reads as 100 and +15. Without a bonus only the amount shows, as for a
    /// prosperity cost, which is passed as a negative value.
    /// </summary>
    public void SetInfo(int value, int prosperityBonus = 0) =>
        (amount.Text, bonus.Label.Text, bonus.Active) = (Texts.Number(value), $"+{Texts.Number(prosperityBonus)}", prosperityBonus > 0);
}
