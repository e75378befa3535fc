/*
 * Draws a pile as two tilted card backs and an upright one with an icon, with the count on a pill
 * at the corner. Its owner pushes the count in through SetAmount, and reads Centre to aim card
 * flights at the stack itself rather than at the whole widget with its caption.
 */
namespace Kelvarns.Game.CardBattle.Hud;

/// <summary>A stack of card backs with its count, which opens the pile.</summary>
public sealed class PileWidget : Tappable
{
    private static readonly Frame Back = Theme.Panel with { Radius = 7, Shadow = 3 };

    private readonly Label textLabel = new("0", TextStyle.Overlay with { Size = 18 });
    private readonly Widget stack;

    public PileWidget(string caption, Picture icon, Action open)
        : base(open)
    {
        Anchor = Anchor.Center;
        stack = new Widget
        {
            new Widget { Background = Back, Rotation = -9 },
            new Widget { Background = Back, Rotation = 6 },
            new Image(icon).On(Back).Pad(9),
            textLabel.On(Theme.Pill).Sized(30).At(Anchor.TopRight, new Insets(Top: -8, Right: -10)),
        };
        Add(new Column(4) { stack.Sized(64, 86), new Label(caption, TextStyle.Overlay) });
    }

    /// <summary>Where cards fly from and to, on the design surface.</summary>
    public Vector2 Centre => stack.ToScreen.MapPoint(stack.Area.MidX, stack.Area.MidY);

    public void SetAmount(int amount)
    {
        // An unchanged amount leaves the label alone, so repeated calls cause no pulse.
        if (textLabel.Text != Texts.Number(amount))
        {
            textLabel.Text = Texts.Number(amount);
            textLabel.Pulse(0.4f);
        }
    }
}
