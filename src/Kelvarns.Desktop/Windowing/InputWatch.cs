using System.Runtime.InteropServices;
using static Kelvarns.Desktop.Windowing.SdlEvent;

namespace Kelvarns.Desktop.Windowing;

/// <summary>
/// Passes the window's events to a stage as SDL receives them. Polling the mouse loses a click that is over within a
/// frame, and taking keys by another road would change their order among the clicks.
/// </summary>
internal sealed unsafe class InputWatch : IDisposable
{
    /// <summary>Marks the codes of keys that type no character.</summary>
    private const int Special = 1 << 30;

    private static readonly Vector2 Nowhere = new(-10_000);

    private readonly nint window;
    private readonly Input input;

    // SDL holds only a pointer to it, so this field is what keeps it alive.
    private readonly Sdl.EventWatch watch;
    private bool isButtonDown;

    public InputWatch(nint window, Input input)
    {
        (this.window, this.input, watch) = (window, input, OnEvent);
        Sdl.AddEventWatch(watch, 0);
    }

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private static Key? KeyOf(int code) => code switch
    {
        0x1b => Key.Escape,
        '\r' or (Special | 88) => Key.Enter,
        '\t' => Key.Tab,
        ' ' => Key.Space,
        '\b' => Key.Backspace,
        0x7f => Key.Delete,
        Special | 74 => Key.Home,
        Special | 77 => Key.End,
        Special | 79 => Key.Right,
        Special | 80 => Key.Left,
        Special | 81 => Key.Down,
        Special | 82 => Key.Up,
        >= 'a' and <= 'z' when Enum.TryParse<Key>([(char)code], ignoreCase: true, out var letter) => letter,
        _ => null,
    };

    /// <summary>Windows reports AltGr, which types the Polish letters, as Control with Alt.</summary>
    private static bool IsShortcut(KeyModifiers held) =>
        (held & (OperatingSystem.IsMacOS() ? KeyModifiers.Command : KeyModifiers.Control)) != 0 && (held & KeyModifiers.Alt) == 0;

    private int OnEvent(nint userData, SdlEvent* e)
    {
        switch (e->Kind)
        {
            case EventKind.MouseMotion:
                input.MovePointer(PixelOf(e));
                break;
            case EventKind.MouseButtonDown when e->Button == LeftButton:
                isButtonDown = true;
                input.PressPointer(PixelOf(e));
                break;
            case EventKind.MouseButtonUp when e->Button == LeftButton:
                isButtonDown = false;
                input.ReleasePointer(PixelOf(e));
                break;
            case EventKind.Window when e->WindowChange == PointerLeftWindow && !isButtonDown:
                input.MovePointer(Nowhere);
                break;
            case EventKind.MouseWheel:
                input.TurnWheel(e->WheelNotches);
                break;
            case EventKind.KeyDown when KeyOf(e->KeyCode) is { } key:
                input.PressKey(new KeyPress(key, (e->Modifiers & KeyModifiers.Shift) != 0, IsShortcut(e->Modifiers), e->KeyRepeat != 0));
                break;
            case EventKind.TextInput:
                input.TypeText(Marshal.PtrToStringUTF8((nint)(&e->TextStart)) ?? "");
                break;
        }

        return 0;
    }

    /// <summary>SDL counts in points, which on a dense display are several pixels wide.</summary>
    private Vector2 PixelOf(SdlEvent* e)
    {
        Sdl.GetWindowSize(window, out var points, out _);
        Sdl.GetDrawableSize(window, out var pixels, out _);
        return new Vector2(e->X, e->Y) * pixels / Math.Max(1, points);
    }
}
