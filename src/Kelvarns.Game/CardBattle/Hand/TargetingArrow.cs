/*
 * Draws the aiming arrow from a repeated segment and a head, and frames the target with four
 * corner marks. While a card is selected, CardWithArrowSelectionSystem sets both ends through Aim
 * and the enemy through SelectEnemy on each update. Draw then walks the curve given by PointAt and
 * puts each shape in place with DrawPart.
 */
using Kelvarns.Game.Art;
using Kelvarns.Game.Art.Figures;

namespace Kelvarns.Game.CardBattle.Hand;

/// <summary>The curved arrow from an aimed card to the pointer, and the corner marks around the enemy under it.</summary>
public sealed class TargetingArrow : Widget
{
    private const int NumPartsTargetingArrow = 17;
    private const float GrowthPerPart = 0.03f;

    private static readonly SKColor OnTarget = 0xffff7a5c;

    private static readonly Drawn Segment = Drawn.Of(
        new(-20, -18, 20, 18), Palette.Parse("holy"), static (s, look) => s.Shape("M0-13 15 2 11 13 0 6-11 13-15 2Z", look));

    private static readonly Drawn Head = Drawn.Of(
        new(-34, -12, 34, 48), Palette.Parse("holy"), static (s, look) => s.Shape("M0-7 29 42 0 29-29 42Z", look, 2));

    private static readonly Drawn Corner = Drawn.Of(
        new(-5, -5, 33, 33), Palette.Parse("holy"), static (s, look) => s.Shape("M0 0H28V7H7V28H0Z", look));

    private Vector2 from;
    private Vector2 to;
    private Figure? selectedEnemy;

    public void Aim(Vector2 card, Vector2 pointer) => (from, to) = (card, pointer);

    /// <summary>Frames an enemy, or none.</summary>
    public void SelectEnemy(Figure? enemy) => (selectedEnemy, Tint) = (enemy, enemy is null ? null : OnTarget);

    protected override void Draw(Painter painter)
    {
        if (selectedEnemy is { HitBox: { } box })
        {
            var frame = selectedEnemy.ToScreen.MapRect(box);
            // The wave runs from -15 to -9, and a negative Inflate shrinks the frame, so the marks
            // pulse 9 to 15 units inside the hit box.
            var beat = (3 * MathF.Sin((float)Clock.Time * 7)) - 12;
            frame.Inflate(beat, beat);
            DrawPart(painter, Corner, new Vector2(frame.Left, frame.Top), 0);
            DrawPart(painter, Corner, new Vector2(frame.Right, frame.Top), 90);
            DrawPart(painter, Corner, new Vector2(frame.Right, frame.Bottom), 180);
            DrawPart(painter, Corner, new Vector2(frame.Left, frame.Bottom), 270);
        }

        var previous = from;
        for (var part = 1; part <= NumPartsTargetingArrow; part++)
        {
            var point = PointAt((float)part / NumPartsTargetingArrow);
            // The shapes are drawn pointing up, so 0 degrees must mean up and 90 right. Y grows
            // downward, hence the reversed Y difference.
            var degrees = float.RadiansToDegrees(MathF.Atan2(point.X - previous.X, previous.Y - point.Y));
            var partsAhead = NumPartsTargetingArrow - part;
            // The first of the 17 parts has 16 ahead of it and a scale of 1 - 16 * 0.03 = 0.52;
            // the head has 1.
            DrawPart(painter, partsAhead == 0 ? Head : Segment, point, degrees, 1 - (partsAhead * GrowthPerPart));
            previous = point;
        }
    }

    private static void DrawPart(Painter painter, Drawn part, Vector2 at, float degrees, float scale = 1)
    {
        painter.Canvas.Save();
        painter.Canvas.Translate(at.X, at.Y);
        painter.Canvas.RotateDegrees(degrees);
        painter.Canvas.Scale(scale);
        part.Draw(painter);
        painter.Canvas.Restore();
    }

    /// <summary>A cubic curve that leans back from the target and comes down on it from above.</summary>
    private Vector2 PointAt(float t)
    {
        var (reach, rest) = (to - from, 1 - t);
        // The start's term is left out because it is zero. Halfway, pull is (0.05, 0.95): nearly
        // all the height is covered before much of the width.
        var pull = (3 * rest * rest * t * new Vector2(-0.3f, 0.8f)) + (3 * rest * t * t * new Vector2(0.1f, 1.4f)) + new Vector2(t * t * t);
        return from + (reach * pull);
    }
}
