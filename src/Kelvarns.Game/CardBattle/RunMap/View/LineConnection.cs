/*
 * Draws a trail as a level strip as long as the span and turned to its angle, so Draw only has to
 * step along the width.
 */
namespace Kelvarns.Game.CardBattle.RunMap.View;

/// <summary>The dotted trail from a node up to another, in red ink once it is walked or open.</summary>
public sealed class LineConnection : Widget
{
    private const float Spacing = 12;

    private readonly int dots;

    public LineConnection(Coordinate from, Coordinate to, Vector2 span)
    {
        (From, To) = (from, to);
        (Width, Height, Rotation) = (span.Length(), Spacing, float.RadiansToDegrees(MathF.Atan2(span.Y, span.X)));
        // A span of 120 gives 10 steps and 9 dots, since the loop skips both ends.
        dots = (int)(span.Length() / Spacing);
    }

    public Coordinate From { get; }

    public Coordinate To { get; }

    public bool IsLit { get; set; }

    protected override void Draw(Painter painter)
    {
        var ink = painter.Fill(IsLit ? Parchment.RedInk : Parchment.Ink.Faded(0.6f));
        for (var dot = 1; dot < dots; dot++)
        {
            var along = (float)dot / dots;
            // One full wave along the trail, at most 4 pixels to either side.
            var bend = MathF.Sin(along * MathF.Tau) * Spacing / 3;
            painter.Canvas.DrawCircle(along * Bounds.Width, Area.MidY + bend, IsLit ? 3.6f : 2.3f, ink);
        }
    }
}
