using System.Runtime.InteropServices;

namespace Kelvarns.Engine.Drawing;

/// <summary>
/// The strokes at the back of a frame, and the picture that they made. While they stay the same from frame to frame, that
/// one picture stands in for all of them, which under software GL costs a fraction of drawing them over one another.
/// </summary>
internal sealed class StillLayer : IDisposable
{
    private List<Stroke> strokes = [];
    private List<Stroke> previous = [];
    private SKSurface? surface;
    private WindowCopy? copy;
    private SKImage? kept;

    public bool IsRecording { get; private set; }

    public ReadOnlySpan<Stroke> Strokes => CollectionsMarshal.AsSpan(strokes);

    /// <summary>The picture of the strokes, if they were the same in the frame that made it.</summary>
    public SKImage? Kept => kept;

    /// <summary>What can put <see cref="Kept"/> on the window as a copy, if the window offered one.</summary>
    public WindowCopy? Copy => copy;

    public void Begin()
    {
        IsRecording = true;
        (strokes, previous) = (previous, strokes);
        strokes.Clear();
    }

    public void Add(in Stroke stroke) => strokes.Add(stroke);

    /// <summary>For a frame that broke off while recording.</summary>
    public void Stop() => IsRecording = false;

    /// <summary>
    /// Stops recording, and says whether the strokes are those of the last frame. Only then are they worth keeping: a
    /// moving view would pay for a picture every frame and never use it.
    /// </summary>
    public bool End()
    {
        IsRecording = false;
        var same = strokes.Count > 0 && Strokes.SequenceEqual(CollectionsMarshal.AsSpan(previous));
        if (!same)
        {
            Forget();
        }

        return same;
    }

    /// <summary>A canvas of the target's kind, cleared, on which to paint the picture to keep.</summary>
    /// <param name="copies">The window's surfaces that it can copy, if it has them.</param>
    public SKCanvas StartPicture(SKCanvas target, SKSizeI size, SKColor background, Func<SKSizeI, WindowCopy?>? copies)
    {
        if (surface is null || surface.Canvas.DeviceClipBounds.Size != size || (copy is null) != (copies is null))
        {
            DisposeSurface();
            copy = copies?.Invoke(size);
            surface = copy?.Surface ?? Offscreen.Like(target, size.Width, size.Height);
        }

        Forget();
        surface.Canvas.Clear(background);
        return surface.Canvas;
    }

    public SKImage FinishPicture()
    {
        kept = surface!.Snapshot();
        return kept;
    }

    public void Dispose()
    {
        Forget();
        DisposeSurface();
    }

    private void DisposeSurface()
    {
        if (copy is null)
        {
            surface?.Dispose();
        }

        copy?.Dispose();
        (surface, copy) = (null, null);
    }

    private void Forget()
    {
        kept?.Dispose();
        kept = null;
    }
}
