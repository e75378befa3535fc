namespace Kelvarns.Engine.Drawing;

internal static class Offscreen
{
    /// <summary>A transparent surface of the target's kind: on the graphics card if the target draws with one.</summary>
    public static SKSurface Like(SKCanvas target, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        return (target.Context is { } context ? SKSurface.Create(context, budgeted: false, info with { ColorType = SKColorType.Rgba8888 })
            : null) ?? SKSurface.Create(info);
    }
}
