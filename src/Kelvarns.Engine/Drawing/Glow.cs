namespace Kelvarns.Engine.Drawing;

/// <summary>A soft oval of colour that fades to nothing at its rim: lights, mist, shadows, sparks.</summary>
/// <param name="Core">The fraction of the radius that keeps the full colour.</param>
public sealed record Glow(SKColor Color, float Core = 0) : Picture
{
    public override int? PixelsAcross => 24;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var placement = SKMatrix.CreateScaleTranslation(size.Width / 2, size.Height / 2, size.Width / 2, size.Height / 2);
        SKColor[] colors = [Color, Color.Faded(0.35f), Color.WithAlpha(0)];
        using var shader =
            SKShader.CreateRadialGradient(SKPoint.Empty, 1, colors, [Core, (1 + Core) / 2, 1], SKShaderTileMode.Clamp, placement);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawRect(SKRect.Create(size), paint);
    }
}
