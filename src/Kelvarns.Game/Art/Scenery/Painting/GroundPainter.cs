/*
 * Builds the ground in layers, each over the last: base colours, surface, pools, roads, the
 * shadows and lights of props, and a darkening towards the viewer. Site has already laid out the
 * pools, paving and props, so their places are taken as given and flattened to pixels. Brush's
 * random numbers run in one seeded sequence, and Scatter draws its points lazily, between the
 * strokes of the loop that uses them. A draw added, dropped or moved therefore changes what is
 * painted after it.
 */
using Kelvarns.Game.Art.Scenery.Model;

namespace Kelvarns.Game.Art.Scenery.Painting;

/// <summary>Paints the ground of a site with its roads, pools and the shadows and lights of its props.</summary>
internal sealed class GroundPainter(Brush brush, Site site)
{
    private readonly Ground ground = site.Place.Ground;
    private readonly SKRect area = site.Area with { Top = Site.Horizon };

    public void Paint()
    {
        brush.Wash(area, ground.Colors);
        PaintSurface();
        foreach (var pool in site.Pools)
        {
            PaintPool(Site.Flatten(pool), ground.Pools ?? ground.Accent);
        }

        PaintRoads();
        foreach (var (prop, foot, size) in site.Props)
        {
            brush.Glow(foot.X + (size.Width * 0.15f), foot.Y - 2, size.Width * 0.8f, 5 + (size.Width * 0.2f), Brush.Shadow(0.5f));
            if (prop.Glow is { } glow)
            {
                brush.Glow(foot.X, foot.Y, 130, 56, glow.Faded(0.4f));
            }
        }

        brush.Wash(area with { Top = 130 }, Brush.Shadow(0), Brush.Shadow(0.12f), Brush.Shadow(0.45f));
    }

    private void PaintSurface()
    {
        if (ground.Surface is not (Surface.Stones or Surface.Planks))
        {
            PaintSwells();
        }

        var surface = new SurfacePainter(brush, area, ground.Accent);
        // The lambdas put off the drawing, so that the chosen surface alone is painted. Planks
        // take the last arm, as would a surface added to the enum.
        Action paint = ground.Surface switch
        {
            Surface.Grass => surface.Grass,
            Surface.Drifts => surface.Drifts,
            Surface.Rock => () => surface.Rock(ground.Veins),
            Surface.Stones => () => surface.Courses(56, 17, 1.055f),
            _ => () => surface.Courses(230, 12, 1.04f),
        };
        paint();
        brush.Glow(0, 40, 620, 170, ground.Accent.Faded(0.16f));
        foreach (var cluster in brush.Scatter(area with { Top = area.Top + 20 }, 36))
        {
            var color = brush.Pick(ground.Specks ?? [Brush.Shadow(0.2f)]);
            for (var speck = 0; speck < 5; speck++)
            {
                var radius = brush.Between(1, 2.3f);
                brush.Oval(cluster.X + brush.Around(24), cluster.Y + brush.Around(9), radius, radius * 0.75f, color.Faded(0.75f));
            }
        }
    }

    private void PaintSwells()
    {
        // Swells lie further apart towards the viewer, at depths of 28, 66.6, about 122.6 and so
        // on. Each fades out at its foot, so that its crest alone shows an edge.
        for (var depth = 28f; depth < area.Height; depth = (depth * 1.45f) + 26)
        {
            var crest = brush.Wave(area, area.Top + depth, 7 + (depth * 0.07f), 150);
            var foot = area.Top + (depth * 1.25f) + 36;
            brush.Shape([.. crest, new(area.Right, foot), new(area.Left, foot)], ground.Accent.Faded(0.15f), ground.Accent.WithAlpha(0));
        }

        // The largest patch reaches 130 * 0.18 * 1.25, about 29 pixels, above its centre, so a
        // start 30 below the horizon keeps it on the ground.
        foreach (var patch in brush.Scatter(area with { Top = area.Top + 30 }, 22))
        {
            var size = brush.Between(40, 130);
            brush.Shape(brush.Blob(patch, size, size * 0.18f), brush.Pick([Brush.Shadow(0.06f), ground.Accent.Faded(0.06f)]));
        }

        foreach (var bare in brush.Scatter(area with { Top = area.Top + 50 }, 8))
        {
            var size = brush.Between(40, 90);
            brush.Shape(brush.Blob(bare, size, size * 0.24f), ground.Road.Faded(0.16f));
            brush.Shape(brush.Blob(bare, size * 0.65f, size * 0.15f), ground.Road.Faded(0.2f));
            for (var pebble = 0; pebble < 5; pebble++)
            {
                var (x, y, radius) = (bare.X + brush.Around(size * 0.6f), bare.Y + brush.Around(size * 0.14f), brush.Between(2, 5));
                brush.Oval(x + 1, y + 1.5f, radius, radius * 0.55f, Brush.Shadow(0.25f));
                brush.Oval(x, y, radius, radius * 0.55f, ground.Road);
            }
        }
    }

    private void PaintPool(SKRect pool, SKColor color)
    {
        // Blob's rim wavers up to 1.25 times its radius, so 0.4 of the width reaches at most half
        // of it, and the water stays within the pool's rectangle.
        var rim = brush.Blob(new SKPoint(pool.MidX, pool.MidY), pool.Width * 0.4f, pool.Height * 0.36f);
        brush.Glow(pool.MidX, pool.MidY, pool.Width * 0.8f, pool.Height, color.Faded(0.35f));
        // Line leaves its ends open, so the first point is repeated to close the bank. The water
        // then covers its inner side.
        var bank = rim.Append(rim[0]).Select(point => point - new SKPoint(0, 2));
        brush.Line(bank, 7, Brush.Darker(ground.Colors[^1], 0.2f).Faded(0.7f));
        brush.Shape(rim, Brush.Darker(color, 0.3f), color.Mix(SKColors.White, 0.15f));
        for (var glint = 0; glint < 6; glint++)
        {
            var (x, y) = (pool.MidX + brush.Around(pool.Width * 0.2f), pool.MidY + brush.Around(pool.Height * 0.2f));
            brush.Oval(x, y, brush.Between(5, 16), 0.9f, SKColors.White.Faded(0.4f));
        }
    }

    private void PaintRoads()
    {
        var dabs = site.Paving.Select(Site.Flatten).ToArray();
        var verge = ground.Road.Mix(ground.Colors[^1], 0.45f);
        brush.Canvas.Save();
        brush.Canvas.ClipRect(area);
        (float, SKColor)[] coats = [(13, verge.Faded(0.12f)), (4, verge), (0, ground.Road), (-15, ground.Road.Mix(SKColors.White, 0.06f))];
        // Each coat goes over all the dabs before the next begins, or the verge of one dab would
        // cover the road of its neighbour.
        foreach (var (grow, color) in coats)
        {
            foreach (var dab in dabs)
            {
                brush.Oval(dab.MidX, dab.MidY + brush.Around(1.5f), (dab.Width / 2) + grow, (dab.Height / 2) + (grow * 0.6f), color);
            }
        }

        // Distinct comes before the draw, so that a stone shared by several dabs gets one chance
        // of being laid, not several.
        foreach (var stone in dabs.SelectMany(StonesOf).Distinct().Where(_ => brush.Between(0, 1) < (ground.Cobbled ? 0.8f : 0.12f)))
        {
            var (x, y, size) = (stone.X + brush.Around(2), stone.Y + brush.Around(1), brush.Between(ground.Cobbled ? 6 : 2.5f, 8));
            var (face, tone) = (SKRect.Create(x - size, y - (size * 0.45f), size * 2, size * 0.9f), brush.Around(0.14f));
            brush.Box(face with { Bottom = face.Bottom + 1.5f }, 3.5f, Brush.Darker(ground.Road, 0.22f));
            // Adding 0.06 keeps the share of white from going negative: a tone of 0.14 mixes in
            // 0.2 of white, and one of -0.1 darkens by 0.1.
            brush.Box(face, 3.5f, tone > -0.06f ? ground.Road.Mix(SKColors.White, tone + 0.06f) : Brush.Darker(ground.Road, -tone));
        }

        brush.Canvas.Restore();
    }

    // The stones lie on one grid, so that those of overlapping dabs fall together.
    private static IEnumerable<SKPoint> StonesOf(SKRect dab)
    {
        const float Across = 17, Down = 9;
        for (var row = (int)(dab.Top / Down); row <= dab.Bottom / Down; row++)
        {
            // The cast rounds towards zero, so the left needs one column more: an edge at -30
            // gives -1, yet an odd row has a stone at -25.5, in column -2.
            for (var column = (int)(dab.Left / Across) - 1; column <= dab.Right / Across; column++)
            {
                // Odd rows shift by half a stone. The & 1 gives 1 for negative odd rows too, where
                // % 2 would give -1.
                var stone = new SKPoint((column + ((row & 1) / 2f)) * Across, row * Down);
                if (new Vector2((stone.X - dab.MidX) / (dab.Width - 8), (stone.Y - dab.MidY) / (dab.Height - 4)).Length() < 0.5f)
                {
                    yield return stone;
                }
            }
        }
    }
}
