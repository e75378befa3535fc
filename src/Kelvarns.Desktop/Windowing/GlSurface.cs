using System.Runtime.InteropServices;

namespace Kelvarns.Desktop.Windowing;

/// <summary>A Skia canvas over the back buffer of the current OpenGL context.</summary>
internal sealed class GlSurface : IDisposable
{
    /// <summary>For glyphs and buffers. Skia would otherwise fill 256 MB with textures that the engine has let go of.</summary>
    private const long SpareBytes = 16 * 1024 * 1024;

    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private readonly Action handOver;
    private readonly List<GlWindowCopy> copies = [];
    private readonly Func<SKSizeI, WindowCopy?> makeCopy;
    private SKSurface? surface;
    private SKSizeI size;

    /// <exception cref="NotSupportedException">The graphics driver offers too little.</exception>
    public GlSurface()
    {
        // SDL answers for any name at all, and Skia crashes on calling what it then takes for EGL.
        functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : Sdl.GetProcAddress(name));
        context = GRContext.CreateGl(functions) ?? throw new NotSupportedException("The graphics driver's OpenGL is too old.");
        context.SetResourceCacheLimit(SpareBytes);
        var glFlush = Marshal.GetDelegateForFunctionPointer<GlFlush>(Sdl.GetProcAddress("glFlush"));
        handOver = () =>
        {
            context.Flush();
            glFlush();
        };
        makeCopy = pixels =>
        {
            copies.RemoveAll(static copy => copy.IsDisposed);
            var copy = GlWindowCopy.Make(context, pixels, () => size);
            if (copy is not null)
            {
                copies.Add(copy);
            }

            return copy;
        };
    }

    private delegate void GlFlush();

    public void Draw(Display display, SKSizeI pixels)
    {
        if (surface is null || pixels != size)
        {
            surface?.Dispose();

            // MonoGame answers a resize with OpenGL calls of its own.
            context.ResetContext();
            var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, sampleCount: 0, stencilBits: 0, backBuffer);
            (surface, size) = (SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), pixels);
        }

        display.Draw(surface.Canvas, handOver, makeCopy);
        context.Flush();
    }

    /// <summary>Waits until the driver has carried out all that was drawn.</summary>
    public void Finish() => context.Submit(synchronous: true);

    public void Dispose()
    {
        copies.ForEach(static copy => copy.IsOrphaned = true);
        surface?.Dispose();
        context.Dispose();
        functions.Dispose();
    }
}
