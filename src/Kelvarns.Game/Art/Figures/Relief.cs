namespace Kelvarns.Game.Art.Figures;

/// <summary>An icon that is lit and shaded along its edges, so that it stands beside the heroes as a body, not a sign.</summary>
internal sealed record Relief(IconPicture Icon) : Picture
{
    public override float? Aspect => 1;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var flat = Icon with { Outline = SKColors.Transparent };
        var depth = size.Width / 30;
        using var atop = new SKPaint { BlendMode = SKBlendMode.SrcATop };
        using var cutOut = new SKPaint { BlendMode = SKBlendMode.DstOut };
        Icon.Paint(canvas, size);
        canvas.SaveLayer();
        flat.Paint(canvas, size);
        Rim(depth, -depth * 0.8f, new SKColor(0x58180c30));
        Rim(-depth / 3, depth / 2.5f, SKColors.White.Faded(0.45f));
        canvas.Restore();

        void Rim(float dx, float dy, SKColor color)
        {
            canvas.SaveLayer(atop);
            canvas.DrawColor(color);
            canvas.SaveLayer(cutOut);
            canvas.Translate(dx, dy);
            flat.Paint(canvas, size);
            canvas.Restore();
            canvas.Restore();
        }
    }
}
