namespace Kelvarns.Engine.Drawing;

/// <summary>
/// A surface in the window's own pixel format that the window can take as a plain copy of its pixels instead of drawing it,
/// for a picture that covers the whole window. Under software GL a copy costs a small part of what drawing the same costs.
/// </summary>
public abstract class WindowCopy : IDisposable
{
    /// <summary>Where the picture is painted.</summary>
    public abstract SKSurface Surface { get; }

    /// <summary>
    /// Replaces all of the window with the surface's pixels from <paramref name="from"/> on, unscaled, once all that was drawn
    /// before is done; says whether it could.
    /// </summary>
    public abstract bool CopyToWindow(SKPointI from);

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected abstract void Dispose(bool disposing);
}
