namespace Kelvarns.Game.Art.Scenery.Painting;

/// <summary>The sky and ranges of a site, which move less than its ground.</summary>
internal sealed record FarPicture(Site Site, SKRect Area) : Picture
{
    /// <summary>How far it goes on behind the ground, which slides over it.</summary>
    public const float Bottom = Site.Horizon + 44;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var brush = new Brush(canvas, Site.Place.Seed);
        canvas.Translate(-Area.Left, -Area.Top);
        if (Site.Place.Sky is { } sky)
        {
            new SkyPainter(brush, Area).Paint(sky);
        }

        var ridges = new RidgePainter(brush, Area, Site.Place.Haze);
        foreach (var ridge in Site.Place.Ridges)
        {
            ridges.Paint(ridge);
        }
    }
}
