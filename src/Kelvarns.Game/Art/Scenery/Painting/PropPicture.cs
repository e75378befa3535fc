using Kelvarns.Game.Art.Scenery.Model;

namespace Kelvarns.Game.Art.Scenery.Painting;

/// <summary>A prop in the colours and light of its place.</summary>
internal sealed record PropPicture(Prop Prop, SKColor Light, SKColor Air) : Picture
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var (dark, bright) = Prop.Colors is [var first, var second] ? (first, second) : (SKColors.Black, SKColors.White);
        using var filter = SKColorFilter.CreateColorMatrix(
        [
            .. Channel(0, dark.Red, bright.Red, Light.Red, Air.Red),
            .. Channel(1, dark.Green, bright.Green, Light.Green, Air.Green),
            .. Channel(2, dark.Blue, bright.Blue, Light.Blue, Air.Blue),
            0, 0, 0, 1, 0,
        ]);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(SKRect.Create(size), paint);
        Prop.Picture.Paint(canvas, size);
        canvas.Restore();
    }

    // One row of the colour matrix: repaint by brightness, multiply by the light, then fade into the air.
    private float[] Channel(int index, byte dark, byte bright, byte light, byte air)
    {
        float[] source = Prop.Colors is null ? [.. Enumerable.Range(0, 3).Select(i => i == index ? 1f : 0)] : [0.3f, 0.59f, 0.11f];
        var kept = light / 255f * (1 - Prop.Haze) / 255;
        return [.. source.Select(weight => weight * (bright - dark) * kept), 0, (dark * kept) + (air / 255f * Prop.Haze)];
    }
}
