using System.Runtime.InteropServices;

namespace Kelvarns.Desktop;

/// <summary>
/// Keeps what native libraries print on the standard error out of the terminal while one call runs. The sound system's
/// libraries report every device that they fail to open there, line after line, and a missing device is no news to a player.
/// </summary>
internal static partial class NativeErrorHush
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;

    public static void While(Action call)
    {
        var saved = OperatingSystem.IsLinux() ? Divert() : -1;
        try
        {
            call();
        }
        finally
        {
            if (saved >= 0)
            {
                DuplicateTo(saved, StandardError);
                Close(saved);
            }
        }
    }

    /// <returns>A copy of the standard error to put back afterwards, or -1 if it could not be diverted.</returns>
    private static int Divert()
    {
        try
        {
            var (saved, sink) = (Duplicate(StandardError), Open("/dev/null", WriteOnly));
            var diverted = saved >= 0 && sink >= 0 && DuplicateTo(sink, StandardError) >= 0;
            if (sink >= 0)
            {
                Close(sink);
            }

            if (!diverted && saved >= 0)
            {
                Close(saved);
            }

            return diverted ? saved : -1;
        }
        catch (DllNotFoundException)
        {
            return -1;
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int DuplicateTo(int descriptor, int target);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
