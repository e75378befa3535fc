using System.Runtime.InteropServices;

namespace Kelvarns.LocalServer.Protocol;

/// <summary>How many files and sockets the process may hold open at once, where the system sets such a limit.</summary>
internal static partial class OpenFiles
{
    /// <summary>The process's limit, or null where there is none to read (Windows counts handles without one).</summary>
    public static long? Limit()
    {
        int resource;
        if (OperatingSystem.IsLinux())
        {
            resource = 7;
        }
        else if (OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD())
        {
            resource = 8;
        }
        else
        {
            return null;
        }

        try
        {
            // The runtime raises the soft limit to the hard one as it starts, so the soft limit is what binds.
            return GetLimit(resource, out var limit) == 0 && limit.Current < long.MaxValue ? (long)limit.Current : null;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, out ResourceLimit limit);

    [StructLayout(LayoutKind.Sequential)]
    private struct ResourceLimit
    {
        public ulong Current;
        public ulong Most;
    }
}
