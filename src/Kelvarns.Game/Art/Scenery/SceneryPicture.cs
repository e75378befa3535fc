using Kelvarns.Game.Art.Scenery.Model;
using Kelvarns.Game.Art.Scenery.Painting;

namespace Kelvarns.Game.Art.Scenery;

/// <summary>A place as one still picture that fills any rectangle.</summary>
public sealed record SceneryPicture(string Place) : Picture
{
    private const float BannerView = 340;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // A small or flat picture shows the skyline with a strip of ground; a window's worth shows all, open in the middle.
        var whole = Display.DesignSize;
        var height = Math.Clamp(Math.Min(size.Height * 2.2f, whole.X * size.Height / size.Width), BannerView, whole.Y);
        var scale = size.Height / height;
        var halfWidth = size.Width / scale / 2 / Camera.PixelsPerUnit;
        var site = new Site(SceneryFiles.Load(Place), halfWidth, [], [new Clearing(new Vector3(0, 0, -3), halfWidth * 0.72f, 6)]);
        var far = site.Area with { Bottom = FarPicture.Bottom };

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(size));
        canvas.Translate(size.Width / 2, scale * whole.Y / 2);
        canvas.Scale(scale);
        new FarPicture(site, far).Paint(canvas, far);
        new NearPicture(site, site.Props).Paint(canvas, site.Area);
    }
}
