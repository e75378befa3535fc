/*
 * Pairs one alignment for each axis and names common pairs: the corners, the middles of the sides,
 * the centre, and bands that fill the width at the top, middle or bottom.
 */
namespace Kelvarns.Engine.Ui.Layout;

/// <summary>Where a widget sits in the room that its parent gives it.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    /// <summary>
    /// Align.Fill is the enum's zero value, so an anchor that was never set fills both axes.
    /// </summary>
    public static Anchor Fill => default;

    public static Anchor TopLeft => new(Align.Start, Align.Start);

    public static Anchor Top => new(Align.Center, Align.Start);

    public static Anchor TopRight => new(Align.End, Align.Start);

    public static Anchor Left => new(Align.Start, Align.Center);

    public static Anchor Center => new(Align.Center, Align.Center);

    public static Anchor Right => new(Align.End, Align.Center);

    public static Anchor BottomLeft => new(Align.Start, Align.End);

    public static Anchor Bottom => new(Align.Center, Align.End);

    public static Anchor BottomRight => new(Align.End, Align.End);

    public static Anchor AcrossTop => new(Align.Fill, Align.Start);

    public static Anchor AcrossMiddle => new(Align.Fill, Align.Center);

    public static Anchor AcrossBottom => new(Align.Fill, Align.End);
}
