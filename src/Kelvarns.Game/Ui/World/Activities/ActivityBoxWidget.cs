/*
 * Builds a tappable box with a picture, a title, two labelled gains and a price. The three value
 * labels stay empty until SetInfo fills them, and a tap anywhere on the box runs the registered
 * callback.
 */
namespace Kelvarns.Game.Ui.World.Activities;

/// <summary>One thing that the alehouse sells, with its gain, its risk and its price.</summary>
public sealed class ActivityBoxWidget : Tappable
{
    private readonly Label prosperityBonusText = new(TextStyle.Value) { Color = Theme.Bonus };
    private readonly Label brawlChanceText = new(TextStyle.Value) { Color = Theme.Lacking };
    /// <summary>
    /// Only looks like a button: it is a label on a button frame, and the box itself takes the tap.
    /// </summary>
    private readonly Label goldCostText = new(TextStyle.Value.Centered with { Size = 22 }) { Color = ButtonStyle.Primary.TextColor };

    public ActivityBoxWidget(string key, string title, Picture picture, SKColor hue)
    {
        (Name, Background, Padding, Flex) = ($"Activity:{key}", Theme.TileOf(hue), Theme.Gap, 1);
        Add(new Column(Theme.SmallGap)
        {
            new Emblem(picture, Theme.Emblem, hue),
            new Label(title, TextStyle.Heading).Grow(),
            Line(Icons.Prosperity, "Prosperity", prosperityBonusText),
            Line(Brawl.Icon, "Brawl", brawlChanceText),
            goldCostText.On(ButtonStyle.Primary.Frame).Tall(Theme.ControlHeight),
        });
    }

    public void SetInfo(int prosperity, int brawlChance, int gold)
    {
        // SetInfo(3, 15, 50) shows "+3", "+15" and "50G".
        prosperityBonusText.Text = Texts.Format("+{0}", prosperity);
        brawlChanceText.Text = Texts.Format("+{0}", brawlChance);
        goldCostText.Text = Texts.Format("{0}G", gold);
    }

    /// <summary>
    /// Replaces the earlier callback, so registering again does not make one tap act twice.
    /// </summary>
    public void RegisterCallback(Action cb) => Tapped = cb;

    /// <summary>
    /// The caption grows to fill the row, which pushes the value to the far end.
    /// </summary>
    private static Row Line(Picture icon, string caption, Label value) =>
        new(Theme.SmallGap) { new Image(icon, Theme.SmallIcon), new Label(caption, TextStyle.Caption.OneLine).Grow(), value };
}
