using System.Runtime.InteropServices;

namespace Kelvarns.Desktop.Windowing;

/// <summary>The members of SDL's event union that the game reads. Which of them hold a value depends on the kind.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    public const byte PointerLeftWindow = 11;
    public const byte LeftButton = 1;

    [FieldOffset(0)] public EventKind Kind;
    [FieldOffset(12)] public byte WindowChange;
    [FieldOffset(12)] public byte TextStart;
    [FieldOffset(13)] public byte KeyRepeat;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(24)] public KeyModifiers Modifiers;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float WheelNotches;

    public enum EventKind : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseButtonDown = 0x401,
        MouseButtonUp = 0x402,
        MouseWheel = 0x403,
    }

    /// <summary>Each covers the left and the right key.</summary>
    [Flags]
    public enum KeyModifiers : ushort
    {
        Shift = 0x0003,
        Control = 0x00c0,
        Alt = 0x0300,
        Command = 0x0c00,
    }
}
