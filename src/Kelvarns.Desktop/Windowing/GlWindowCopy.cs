namespace Kelvarns.Desktop.Windowing;

/// <summary>
/// A texture in the window's pixel order that the driver's framebuffer blit puts on the window. Software GL carries such a
/// blit out as a copy of memory only when both have the same pixel format: an unsized RGBA texture filled in BGRA order is
/// stored as BGRA, like the window, where a sized one would be stored as RGBA and each pixel shaded on its way over.
/// </summary>
internal sealed unsafe class GlWindowCopy : WindowCopy
{
    private const int Texture2D = 0x0DE1;
    private const int Rgba = 0x1908;
    private const int Rgba8 = 0x8058;
    private const int Bgra = 0x80E1;
    private const int UnsignedByte = 0x1401;
    private const int MinFilter = 0x2801;
    private const int MagFilter = 0x2800;
    private const int Nearest = 0x2600;
    private const int Framebuffer = 0x8D40;
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int ColorAttachment0 = 0x8CE0;
    private const int FramebufferComplete = 0x8CD5;
    private const int ColorBufferBit = 0x4000;
    private const int ScissorTest = 0x0C11;
    private const int FramebufferSrgb = 0x8DB9;

    private readonly GRContext context;
    private readonly Func<SKSizeI> window;
    private readonly SKSurface surface;
    private readonly int texture;
    private readonly int framebuffer;

    /// <summary>Whether the driver took the first copy; a window of another kind, such as one with several samples a pixel,
    /// refuses it, and then every picture is drawn.</summary>
    private bool? works;

    private GlWindowCopy(GRContext context, Func<SKSizeI> window, SKSurface surface, int texture, int framebuffer) =>
        (this.context, this.window, this.surface, this.texture, this.framebuffer) = (context, window, surface, texture, framebuffer);

    public override SKSurface Surface => surface;

    /// <summary>Set once the GL context that made it is gone, and its texture with it.</summary>
    public bool IsOrphaned { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>None if the driver cannot make it, which leaves the picture to be drawn as any other.</summary>
    /// <param name="window">The window's size in pixels, when asked.</param>
    public static GlWindowCopy? Make(GRContext context, SKSizeI size, Func<SKSizeI> window)
    {
        if (!Gl.IsComplete)
        {
            return null;
        }

        context.Flush();
        int texture, framebuffer;
        Gl.GenTextures(1, &texture);
        Gl.BindTexture(Texture2D, texture);
        Gl.TexImage2D(Texture2D, 0, Rgba, size.Width, size.Height, 0, Bgra, UnsignedByte, null);
        Gl.TexParameteri(Texture2D, MinFilter, Nearest);
        Gl.TexParameteri(Texture2D, MagFilter, Nearest);
        Gl.GenFramebuffers(1, &framebuffer);
        Gl.BindFramebuffer(Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Framebuffer, ColorAttachment0, Texture2D, texture, 0);
        var complete = Gl.CheckFramebufferStatus(Framebuffer) == FramebufferComplete;
        Gl.BindFramebuffer(Framebuffer, 0);
        context.ResetContext();

        // Skia draws on it as on any texture of 8 bits a channel; where the driver keeps the channels is its own affair.
        using var backend = new GRBackendTexture(size.Width, size.Height, false, new GRGlTextureInfo(Texture2D, (uint)texture, Rgba8));
        var surface = complete ? SKSurface.Create(context, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888) : null;
        if (surface is null)
        {
            Delete(texture, framebuffer);
            context.ResetContext();
            return null;
        }

        return new GlWindowCopy(context, window, surface, texture, framebuffer);
    }

    public override bool CopyToWindow(SKPointI from)
    {
        var (shown, own) = (window(), surface.Canvas.DeviceClipBounds);
        var (width, height) = (shown.Width, shown.Height);
        if (works == false || from.X < 0 || from.Y < 0 || from.X + width > own.Width || from.Y + height > own.Height)
        {
            return false;
        }

        context.Flush();
        for (var i = 0; works is null && i < 8 && Gl.GetError() != 0; i++)
        {
            // What was left of errors before is not this copy's.
        }

        Gl.BindFramebuffer(ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(DrawFramebuffer, 0);
        Gl.Disable(ScissorTest);
        Gl.Disable(FramebufferSrgb);

        // The texture's rows run from the top, the window's from the bottom.
        Gl.BlitFramebuffer(from.X, from.Y, from.X + width, from.Y + height, 0, height, width, 0, ColorBufferBit, Nearest);
        works ??= Gl.GetError() == 0;
        Gl.BindFramebuffer(Framebuffer, 0);
        context.ResetContext();
        return works.Value;
    }

    protected override void Dispose(bool disposing)
    {
        if (IsDisposed)
        {
            return;
        }

        IsDisposed = true;
        surface.Dispose();
        if (!IsOrphaned)
        {
            context.Flush();
            Delete(texture, framebuffer);
            context.ResetContext();
        }
    }

    private static void Delete(int texture, int framebuffer)
    {
        Gl.DeleteFramebuffers(1, &framebuffer);
        Gl.DeleteTextures(1, &texture);
    }

    /// <summary>The few GL calls that Skia does not make for us.</summary>
    private static class Gl
    {
        public static readonly delegate* unmanaged<int, int*, void> GenTextures = (delegate* unmanaged<int, int*, void>)Get("glGenTextures");
        public static readonly delegate* unmanaged<int, int*, void> DeleteTextures = (delegate* unmanaged<int, int*, void>)Get("glDeleteTextures");
        public static readonly delegate* unmanaged<int, int, void> BindTexture = (delegate* unmanaged<int, int, void>)Get("glBindTexture");
        public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
            (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Get("glTexImage2D");
        public static readonly delegate* unmanaged<int, int, int, void> TexParameteri = (delegate* unmanaged<int, int, int, void>)Get("glTexParameteri");
        public static readonly delegate* unmanaged<int, int*, void> GenFramebuffers = (delegate* unmanaged<int, int*, void>)Get("glGenFramebuffers");
        public static readonly delegate* unmanaged<int, int*, void> DeleteFramebuffers = (delegate* unmanaged<int, int*, void>)Get("glDeleteFramebuffers");
        public static readonly delegate* unmanaged<int, int, void> BindFramebuffer = (delegate* unmanaged<int, int, void>)Get("glBindFramebuffer");
        public static readonly delegate* unmanaged<int, int, int, int, int, void> FramebufferTexture2D =
            (delegate* unmanaged<int, int, int, int, int, void>)Get("glFramebufferTexture2D");
        public static readonly delegate* unmanaged<int, int> CheckFramebufferStatus = (delegate* unmanaged<int, int>)Get("glCheckFramebufferStatus");
        public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Get("glDisable");
        public static readonly delegate* unmanaged<int> GetError = (delegate* unmanaged<int>)Get("glGetError");
        public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
            (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Get("glBlitFramebuffer");

        public static bool IsComplete => GenTextures != null && DeleteTextures != null && BindTexture != null && TexImage2D != null
            && TexParameteri != null && GenFramebuffers != null && DeleteFramebuffers != null && BindFramebuffer != null
            && FramebufferTexture2D != null && CheckFramebufferStatus != null && Disable != null && GetError != null
            && BlitFramebuffer != null;

        private static nint Get(string name) => Sdl.GetProcAddress(name);
    }
}
