using System.Runtime.InteropServices;

namespace Kelvarns.Desktop.Windowing;

/// <summary>The C library's heap, where pictures and the graphics driver keep their pixels.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>On Linux each thread would keep the room of the largest pictures it ever painted, some 45 MB between them.</summary>
    public static void ReturnLargeBlocks()
    {
        if (Find("mallopt") is not 0 and var address)
        {
            var set = (delegate* unmanaged<int, int, int>)address;
            set(MapThreshold, 128 * 1024);

            // What a frame borrows in small blocks stays, or each frame would fetch it from the system anew.
            set(TrimThreshold, 16 * 1024 * 1024);
        }
    }

    /// <summary>Gives back the gaps between the small blocks. It takes a few milliseconds.</summary>
    public static void Trim()
    {
        if (Find("malloc_trim") is not 0 and var address)
        {
            ((delegate* unmanaged<nuint, int>)address)(0);
        }
    }

    private static nint Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}
