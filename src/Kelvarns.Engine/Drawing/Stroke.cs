namespace Kelvarns.Engine.Drawing;

/// <summary>One picture drawn by the painter, with all that decides its pixels, so that two frames can be compared.</summary>
/// <param name="Source">Where its pixels are in the image.</param>
/// <param name="Matrix">The canvas's whole transform.</param>
/// <param name="Clip">The canvas's clip in device pixels.</param>
/// <param name="Core">The image's opaque inside, in its own pixels (see <see cref="Raster.Core"/>).</param>
internal readonly record struct Stroke(
    SKImage Image,
    SKRect Source,
    SKRect Area,
    SKMatrix Matrix,
    SKRectI Clip,
    bool Smooth,
    SKColor Color,
    SKColorFilter? Filter,
    SKRectI Core);
