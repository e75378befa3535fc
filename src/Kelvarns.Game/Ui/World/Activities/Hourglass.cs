/*
 * Shows a share of time as two sand pictures: with 0.25 left the upper is filled to 0.25 and the
 * lower to 0.75, and the lower never drops below 0.06, so a glass just turned still has sand at
 * its base.
 */
namespace Kelvarns.Game.Ui.World.Activities;

/// <summary>A glass whose sand shows how much of a time is left.</summary>
public sealed class Hourglass : Widget
{
    private static readonly Vector2 Glass = new(160, 260);
    private static readonly Vector2 Bulb = new(160, 84);

    private readonly Image above = Sand("art:screens/sand-above");
    private readonly Image below = Sand("art:screens/sand-below");

    public Hourglass()
    {
        (Width, Height, Anchor) = (Glass.X, Glass.Y, Anchor.Center);
        Add(new Image(new Glow(Theme.Edge.Faded(0.5f), 0.2f), Glass.Y));
        Add(new Widget { Background = Frame.Solid(Theme.GoldBar.Top) }.Sized(2, 104).At(Anchor.Bottom, new Insets(Bottom: 27)));
        // An inset of 46 and a height of 84 end the upper sand at 130, the middle of the 260
        // glass; the thin bar added before it reaches from 27 to 131 above the bottom.
        Add(above.At(Anchor.Top, new Insets(Top: 46)));
        Add(below.At(Anchor.Bottom, new Insets(Bottom: 26)));
        Add(new Image("art:screens/hourglass"));
    }

    /// <param name="shareLeft">From 1, just turned, to 0.</param>
    public void Show(float shareLeft) => (above.FillAmount, below.FillAmount) = (shareLeft, Math.Max(0.06f, 1 - shareLeft));

    private static Image Sand(Picture picture) => new Image(picture) { FillMethod = FillMethod.Vertical }.Sized(Bulb.X, Bulb.Y);
}
