/*
 * Paints the sky from back to front: the colour wash and the stars, then the aurora, the sun and
 * the clouds where the sky has them. Each step covers the ones before, so the order in Paint
 * decides what hides what. Heights are subtracted from Site.Horizon, because y grows downward.
 */
using Kelvarns.Game.Art.Scenery.Model;

namespace Kelvarns.Game.Art.Scenery.Painting;

/// <summary>Paints the sky and what is in it.</summary>
internal sealed class SkyPainter(Brush brush, SKRect area)
{
    public void Paint(Sky sky)
    {
        brush.Wash(area, sky.Colors);
        foreach (var star in brush.Scatter(area with { Bottom = Site.Horizon - 60 }, sky.Stars))
        {
            var radius = brush.Between(0.5f, 1.4f);
            // The strength falls to nothing at the lower limit, 60 above the horizon; a star 100
            // higher than that keeps half of its random opacity.
            brush.Oval(star.X, star.Y, radius, radius, SKColors.White.Faded(brush.Between(0.3f, 1) * (Site.Horizon - 60 - star.Y) / 200));
        }

        if (sky.Aurora is { } aurora)
        {
            PaintAurora(aurora);
        }

        if (sky.Sun is { } sun)
        {
            PaintSun(sun);
        }

        if (sky.Clouds is { } clouds)
        {
            PaintClouds(clouds);
        }
    }

    private void PaintAurora(SKColor color)
    {
        for (var band = 0; band < 2; band++)
        {
            var hem = brush.Wave(area, Site.Horizon - 135 - (band * 45), 38, 150);
            var tone = band == 0 ? color : color.Mix(SKColors.MediumOrchid, 0.6f);
            for (var i = 1; i < hem.Length; i++)
            {
                var glow = tone.Faded(0.62f + (0.3f * MathF.Sin(i * 0.11f)) + brush.Around(0.08f));
                var height = brush.Between(44, 70);
                brush.Glow(hem[i].X, hem[i].Y - (height * 0.6f), 11, height, glow.Faded(0.45f));
                brush.Glow(hem[i].X, hem[i].Y - 6, 20, 20, glow.Faded(0.45f));
            }
        }
    }

    private void PaintSun(Sun sun)
    {
        var (x, y, radius) = (sun.X, Site.Horizon - sun.Height, sun.Radius);
        brush.Glow(x, y, radius * 11, radius * 6, sun.Color.Faded(sun.Moon ? 0.25f : 0.5f));
        brush.Glow(x, y, radius * 2.4f, radius * 2.4f, sun.Color.Faded(0.8f));
        brush.Oval(x, y, radius, radius, sun.Color.Mix(SKColors.White, 0.45f));
        // A sun skips this loop. The craters spiral outward: the last sits at 0.2 + 6 * 0.09 =
        // 0.74 of the radius, and with the largest size, 0.22, reaches 0.96, still inside the
        // disc.
        for (var crater = 0; sun.Moon && crater < 7; crater++)
        {
            var size = radius * brush.Between(0.08f, 0.22f);
            var (sin, cos) = MathF.SinCos(crater * 2.4f);
            var reach = radius * (0.2f + (crater * 0.09f));
            brush.Oval(x + (cos * reach), y + (sin * reach), size, size * 0.9f, Brush.Shadow(0.09f));
        }
    }

    private void PaintClouds(SKColor color)
    {
        foreach (var cloud in brush.Scatter(area with { Top = Site.Horizon - 215, Bottom = Site.Horizon - 85 }, 9))
        {
            var (length, height, phase) = (brush.Between(70, 170), brush.Between(16, 34), brush.Around(3));
            // t runs from -1 to 1 and the power term is zero at both ends, so the crown comes down
            // to a level base. The random phase is drawn beforehand, so enumerating the points
            // again gives the same outline.
            var crown = Enumerable.Range(-40, 81).Select(step => step / 40f).Select(t => cloud + new SKPoint(
                t * length, -height * MathF.Pow(1 - (t * t), 2) * (0.7f + (0.4f * MathF.Abs(MathF.Sin((t * length / 13) + phase))))));
            brush.Shape(crown, color.Faded(0.25f), color);
            brush.Oval(cloud.X + brush.Around(60), cloud.Y + 6, length * 0.9f, 2.2f, color.Faded(0.5f));
        }
    }
}
