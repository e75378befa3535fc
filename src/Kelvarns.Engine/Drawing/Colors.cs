namespace Kelvarns.Engine.Drawing;

/// <summary>Colour arithmetic.</summary>
public static class Colors
{
    /// <summary>A colour from channels between 0 and 1.</summary>
    public static SKColor Rgb(float red, float green, float blue, float alpha = 1) => (SKColor)new SKColorF(red, green, blue, alpha);

    public static SKColor Mix(this SKColor from, SKColor to, float t) =>
        new(Blend(from.Red, to.Red, t), Blend(from.Green, to.Green, t), Blend(from.Blue, to.Blue, t), Blend(from.Alpha, to.Alpha, t));

    /// <summary>The colour with its opacity multiplied by <paramref name="opacity"/>.</summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha(Blend(0, color.Alpha, opacity));

    private static byte Blend(byte from, byte to, float t) => (byte)MathF.Round(float.Lerp(from, to, Math.Clamp(t, 0, 1)));
}
