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
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
        {
            var set = (delegate* unmanaged<int, int, int>)address;
            set(MapThreshold, 128 * 1024);

            // What a frame borrows in small blocks stays, or each frame would fetch it from the system anew.
            set(TrimThreshold, 16 * 1024 * 1024);
        }
    }
}
