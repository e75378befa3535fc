/*
 * Paints from back to front: the ground, then the back wall or a strip of land along the horizon,
 * the skyline, haze and shadows, and last the props in Still. Paint shifts the canvas so that the
 * steps after it work in the site's pixels, and they share one seeded Brush. They draw on its
 * chance in turn, so their order decides how things vary as well as what covers what.
 */
using Kelvarns.Game.Art.Scenery.Model;

namespace Kelvarns.Game.Art.Scenery.Painting;

/// <summary>The ground of a site, with its skyline or back wall, and the props that stand on it for good.</summary>
/// <param name="Still">Props of the site, from far to near, that nothing ever passes behind.</param>
internal sealed record NearPicture(Site Site, IReadOnlyList<(Prop Prop, SKPoint Foot, SKSize Size)> Still) : Picture
{
    private const float Foot = Site.Horizon + 6;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var (place, area) = (Site.Place, Site.Area);
        using var restore = new SKAutoCanvasRestore(canvas);
        using var brush = new Brush(canvas, place.Seed);
        canvas.Translate(-area.Left, -area.Top);
        new GroundPainter(brush, Site).Paint();
        if (place.Wall is { } wall)
        {
            PaintWall(brush, wall, area with { Bottom = Site.Horizon });
        }
        else
        {
            var bank = brush.Wave(area, Site.Horizon - 5, 5, 90);
            brush.Shape([.. bank, new(area.Right, Site.Horizon + 1), new(area.Left, Site.Horizon + 1)], place.Ground.Colors[0]);
        }

        foreach (var prop in place.Skyline)
        {
            PaintRow(brush, prop);
        }

        var haze = place.Haze;
        brush.Wash(area with { Top = Foot - 44, Bottom = Foot + 50 }, haze.WithAlpha(0), haze.Faded(0.24f), haze.WithAlpha(0));
        brush.Glow(area.Left, area.Bottom, 420, 520, Brush.Shadow(0.5f));
        brush.Glow(area.Right, area.Bottom, 420, 520, Brush.Shadow(0.5f));
        if (place.Wall is not null)
        {
            // Comes after the skyline, so that what hangs high on the wall darkens too.
            brush.Wash(area with { Bottom = Site.Horizon - 90 }, Brush.Shadow(0.8f), Brush.Shadow(0));
        }

        foreach (var (prop, foot, extent) in Still)
        {
            Site.PictureOf(prop).Paint(canvas, SKRect.Create(foot - new SKPoint(extent.Width / 2, extent.Height), extent));
        }
    }

    private void PaintWall(Brush brush, Wall wall, SKRect area)
    {
        brush.Canvas.Save();
        brush.Canvas.ClipRect(area);
        brush.Wash(area, Brush.Darker(wall.Color, 0.4f), wall.Color);
        var surface = new SurfacePainter(brush, area, Site.Place.Ground.Accent);
        if (wall.Surface == Surface.Rock)
        {
            brush.Wash(area, Site.Place.Haze.WithAlpha(0), Site.Place.Haze);
            surface.Cavern(wall.Color);
        }
        else
        {
            surface.Courses(wall.Surface == Surface.Planks ? 320 : 58, 25, 1);
            brush.Box(area with { Top = area.Bottom - 14 }, 0, Brush.Darker(wall.Color, 0.45f));
        }

        brush.Canvas.Restore();
        // This shadow falls on the floor, outside the wall's clip, so the clip must be lifted
        // first.
        brush.Wash(area with { Top = area.Bottom, Bottom = area.Bottom + 46 }, Brush.Shadow(0.5f), Brush.Shadow(0));
    }

    private void PaintRow(Brush brush, Prop prop)
    {
        var natural = prop.Picture.NaturalSize;
        var (width, height) = (natural.Width * prop.Scale, natural.Height * prop.Scale);
        var picture = new PropPicture(prop, SKColors.White, Site.Place.Haze);
        // With a right edge at 1000, X 200 and Every 300 this gives 5 to each side, from -1300 to
        // 1700 before they vary, which covers both edges. A prop without repeats runs once, at i =
        // 0.
        var repeats = prop.Every > 0 ? (int)((Site.Area.Right + MathF.Abs(prop.X)) / prop.Every) + 1 : 0;
        for (var i = -repeats; i <= repeats; i++)
        {
            var x = prop.X + ((i + brush.Around(prop.Vary)) * prop.Every);
            var (foot, scale) = (Foot - prop.Lift, 1 - brush.Between(0, prop.Vary * 0.6f));
            // Checked after the draws above, so that a change of Gap leaves the place and size of
            // the other repeats alone.
            if (MathF.Abs(x - prop.X) < prop.Gap)
            {
                continue;
            }

            if (prop.Glow is { } glow)
            {
                brush.Glow(x, foot - (height * 0.6f), 90 + width, 70 + (height * 0.6f), glow.Faded(0.42f));
                brush.Glow(x, Foot + 34, 130 + width, 52, glow.Faded(0.26f));
            }

            picture.Paint(brush.Canvas, new SKRect(x - (width * scale / 2), foot - (height * scale), x + (width * scale / 2), foot));
        }
    }
}
