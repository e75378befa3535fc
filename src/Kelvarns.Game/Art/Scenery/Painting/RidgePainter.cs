/*
 * Paints one range for each call of Paint, over those before it, so the caller must go from far to
 * near. Peaks and dunes get a row of random summits, drawn from the highest to the lowest so that
 * low ones stand in front, while hills are a single wave. These sink into haze at Foot and have a
 * plain fill below it. The sea takes neither and paints its own water and glints.
 */
using Kelvarns.Game.Art.Scenery.Model;

namespace Kelvarns.Game.Art.Scenery.Painting;

/// <summary>Paints the ranges between the sky and the ground, each sinking into the haze at its foot.</summary>
internal sealed class RidgePainter(Brush brush, SKRect area, SKColor haze)
{
    private const float Foot = Site.Horizon + 10;

    public void Paint(Ridge ridge)
    {
        switch (ridge.Shape)
        {
            case RidgeShape.Sea:
                PaintSea(ridge);
                return;
            case RidgeShape.Hills:
                PaintHills(ridge);
                break;
            default:
                PaintSummits(ridge);
                break;
        }

        brush.Wash(area with { Top = Foot - (ridge.Height * 0.75f), Bottom = Foot }, haze.WithAlpha(0), haze.Faded(0.6f));
        // Shade with 0.6 of haze is what the wash above makes of the shaded side at Foot, so the
        // fill joins it without a seam.
        brush.Box(area with { Top = Foot }, 0, ridge.Shade.Mix(haze, 0.6f));
    }

    private void PaintSummits(Ridge ridge)
    {
        var summits = new List<SKPoint>();
        // A range 100 high has summits 80 to 190 apart and 55 to 100 tall. The steps are multiples
        // of Height, which must be above 0 for the loop to end.
        for (var x = area.Left - brush.Between(0, 80); x < area.Right + 100; x += ridge.Height * brush.Between(0.8f, 1.9f))
        {
            summits.Add(new SKPoint(x, Foot - (ridge.Height * brush.Between(0.55f, 1))));
        }

        foreach (var summit in summits.OrderBy(summit => summit.Y))
        {
            if (ridge.Shape == RidgeShape.Dunes)
            {
                PaintDune(ridge, summit);
            }
            else
            {
                PaintPeak(ridge, summit);
            }
        }
    }

    private void PaintPeak(Ridge ridge, SKPoint top)
    {
        var height = Foot - top.Y;
        // Jagged gives one point more than its steps, from the top down: 9 for a slope, 8 for the
        // spine. PaintCap relies on that order.
        var left = brush.Jagged(top, new SKPoint(top.X - (height * brush.Between(1.2f, 1.7f)), Foot), 8, height * 0.09f);
        var right = brush.Jagged(top, new SKPoint(top.X + (height * brush.Between(1.2f, 1.7f)), Foot), 8, height * 0.09f);
        var spine = brush.Jagged(top, new SKPoint(top.X + brush.Around(height * 0.4f), Foot), 7, height * 0.12f);
        brush.Shape([.. left.Reverse(), .. right], ridge.Shade);
        brush.Shape([.. left.Reverse(), .. spine], ridge.Lit, ridge.Lit.Mix(ridge.Shade, 0.7f));
        var spur = right[3] + new SKPoint(0, 2);
        var gully = brush.Jagged(spur, new SKPoint(spur.X - (height * 0.3f), Foot), 4, 5);
        brush.Shape([.. gully, new SKPoint(spur.X, Foot)], ridge.Lit.Faded(0.3f));
        if (ridge.Cap is { } cap)
        {
            PaintCap(left, spine, cap);
            PaintCap(right, spine, cap.Mix(ridge.Shade, 0.55f));
        }
    }

    private void PaintCap(SKPoint[] slope, SKPoint[] spine, SKColor color)
    {
        // Odd points hang 3 to 12 pixels lower, as a negative offset is subtracted. The ends, 0
        // and 6, stay put, so the hem meets the slope and the spine.
        var hem = brush.Jagged(slope[3], spine[2], 6, 2).Select((point, i) => point - new SKPoint(0, i % 2 * brush.Between(-12, -3)));
        brush.Shape([.. slope[..3], .. hem, spine[1]], color);
    }

    private void PaintDune(Ridge ridge, SKPoint top)
    {
        var height = Foot - top.Y;
        var steps = Enumerable.Range(0, 21).Select(step => step / 20f).ToArray();
        var left = steps.Select(t => top + new SKPoint(-t * height * 4, height * MathF.Sin(t * MathF.PI / 2))).Reverse().ToArray();
        var right = steps.Select(t => top + new SKPoint(t * height * 3, height * MathF.Sin(t * MathF.PI / 2)));
        var crest = steps.Select(t => top + new SKPoint(height * ((0.35f * MathF.Sin(t * 6)) + (t * 0.5f)), height * t));
        brush.Shape([.. left, .. right], ridge.Shade);
        brush.Shape([.. left, .. crest], ridge.Lit);
    }

    private void PaintHills(Ridge ridge)
    {
        // Around 0.65 of the height with a swell of 0.35, crests reach at most the full height and
        // dip no lower than 0.3 of it.
        var crest = brush.Wave(area, Foot - (ridge.Height * 0.65f), ridge.Height * 0.35f, 120);
        brush.Shape([.. crest, new(area.Right, Foot), new(area.Left, Foot)], ridge.Lit, ridge.Shade);
    }

    private void PaintSea(Ridge ridge)
    {
        var sea = area with { Top = Site.Horizon - ridge.Height };
        brush.Wash(sea, ridge.Lit, ridge.Shade, ridge.Shade);
        foreach (var glint in brush.Scatter(sea with { Top = sea.Top + 2 }, 320))
        {
            // Glints lengthen towards the viewer: up to 8.8 to each side at 2 pixels below the
            // sea's top, and up to 48 at 100 pixels.
            var length = brush.Between(3, 8 + ((glint.Y - sea.Top) * 0.4f));
            brush.Oval(glint.X, glint.Y, length, 0.8f, (ridge.Cap ?? haze).Faded(brush.Between(0.1f, 0.6f)));
        }
    }
}
