using System.Diagnostics;
using Kelvarns.Game.Startup;
using Microsoft.Xna.Framework.Graphics;
using GameTime = Microsoft.Xna.Framework.GameTime;
using GraphicsDeviceManager = Microsoft.Xna.Framework.GraphicsDeviceManager;

namespace Kelvarns.Desktop.Windowing;

/// <summary>A resizable window that gives a stage its input and its time, and draws it at the display's own resolution.</summary>
public sealed class StageWindow : Microsoft.Xna.Framework.Game
{
    /// <summary>What the log says once the first frame is on the screen.</summary>
    public const string FirstFrameNote = "The window is up.";

    private const int IconSize = 128;
    private const int UsualRefreshRate = 60;

    private readonly GlSurface surface;
    private Stage? stage;
    private SceneObject? paintedScene;
    private SKSizeI pixels;
    private long frameStart;
    private bool hasShownFrame;

    private StageWindow(string title, Picture icon, bool benchmark)
    {
        if (!Sdl.HasDisplay)
        {
            throw new NotSupportedException("There is no display.");
        }

        (IsFixedTimeStep, InactiveSleepTime, IsMouseVisible) = (false, TimeSpan.Zero, true);
        (Window.Title, Window.AllowUserResizing) = (title, true);
        var size = Display.DesignSize * (benchmark ? 1 : ComfortableScale(GraphicsAdapter.DefaultAdapter.CurrentDisplayMode));
        new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)size.X,
            PreferredBackBufferHeight = (int)size.Y,

            // Everything is drawn in order, so neither is needed. And only without them does software GL drop what an opaque
            // picture covers, and take its fast paths.
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = !benchmark,
        }.ApplyChanges();
        surface = new GlSurface();
        Sdl.SetWindowMinimumSize(Window.Handle, (int)Display.DesignSize.X / 2, (int)Display.DesignSize.Y / 2);
        SetIcon(icon);
    }

    /// <summary>Makes the window, which stays hidden until it has a stage to show.</summary>
    /// <param name="benchmark">Opens at exactly the design size and without vsync, for <see cref="Present"/>.</param>
    /// <exception cref="LaunchException">This machine cannot show it.</exception>
    public static StageWindow Open(string title, Picture icon, bool benchmark = false)
    {
        NativeHeap.ReturnLargeBlocks();

        // Windows would otherwise stretch a small picture over a dense display.
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        try
        {
            return new StageWindow(title, icon, benchmark);
        }
        catch (Exception failure) when (failure is NotSupportedException or NoSuitableGraphicsDeviceException)
        {
            throw new LaunchException($"The window cannot be opened: {failure.Message}");
        }
    }

    /// <summary>Runs the stage until it asks to quit or the window is closed.</summary>
    public void Show(Stage shown)
    {
        stage = shown;
        using var watch = new InputWatch(Window.Handle, shown.Input);
        Run();
        Sdl.HideWindow(Window.Handle);
    }

    /// <summary>For a caller that steps the stage itself: draws one frame, and returns when the graphics driver has finished it.</summary>
    public void Present(Display display)
    {
        if (!hasShownFrame)
        {
            // MonoGame gives the window its size in its first frame.
            RunOneFrame();
            Sdl.ShowWindow(Window.Handle);
        }

        Sdl.PumpEvents();
        Paint(display, Fit(display));
        GraphicsDevice.Present();
        surface.Finish();
    }

    protected override void Update(GameTime gameTime)
    {
        if (stage is null)
        {
            return;
        }

        if (stage.QuitRequested)
        {
            Exit();
            return;
        }

        frameStart = Stopwatch.GetTimestamp();
        pixels = Fit(stage.Display);
        stage.Update((float)gameTime.ElapsedGameTime.TotalSeconds);
        base.Update(gameTime);
        if (Sdl.IsMinimised(Window.Handle))
        {
            SuppressDraw();
            Rest();
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        if (stage is not null)
        {
            Paint(stage.Display, pixels);
        }
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!hasShownFrame)
        {
            hasShownFrame = true;
            Log.Info(FirstFrameNote);
        }

        Rest();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            surface.Dispose();
        }

        base.Dispose(disposing);
    }

    /// <summary>Grows the window in quarter steps while it stays well inside the desktop.</summary>
    private static float ComfortableScale(DisplayMode desktop)
    {
        var fit = Math.Min(desktop.Width / Display.DesignSize.X, desktop.Height / Display.DesignSize.Y);
        return Math.Max(Math.Min(1, fit), MathF.Floor(fit * 0.85f * 4) / 4);
    }

    private void Paint(Display display, SKSizeI size)
    {
        surface.Draw(display, size);

        // A new scene's first frame is under the transition's cover, where nobody sees a pause.
        if (paintedScene != Stage.Current.Scene)
        {
            paintedScene = Stage.Current.Scene;
            NativeHeap.Trim();
        }
    }

    /// <summary>Gives the display the window's size in pixels, and returns that.</summary>
    private SKSizeI Fit(Display display)
    {
        Sdl.GetDrawableSize(Window.Handle, out var width, out var height);
        display.Resize(width, height);
        return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
    }

    /// <summary>Sleeps out most of the frame, since nothing else holds back a hidden window or a driver without vsync.</summary>
    private void Rest()
    {
        var rate = Math.Max(UsualRefreshRate, Sdl.RefreshRate(Window.Handle));
        var left = TimeSpan.FromSeconds(0.9 / rate) - Stopwatch.GetElapsedTime(frameStart);
        if (left > TimeSpan.Zero)
        {
            Thread.Sleep(left);
        }
    }

    private void SetIcon(Picture icon)
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        var area = SKRect.Create(IconSize, IconSize);
        canvas.Clear();
        (Theme.Panel with { Radius = IconSize / 5f, EdgeWidth = 6, Shadow = 0 }).Paint(canvas, area);
        icon.Paint(canvas, SKRect.Inflate(area, -IconSize / 10f, -IconSize / 10f));
        Sdl.SetIcon(Window.Handle, bitmap);
    }
}
