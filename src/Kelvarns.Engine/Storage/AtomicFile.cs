namespace Kelvarns.Engine.Storage;

/// <summary>Writes a file so that a crash leaves either the old one or the new one, never half of either.</summary>
public static class AtomicFile
{
    /// <param name="ownerOnly">Keeps other users of the machine from reading it.</param>
    /// <param name="durable">
    /// Waits until the disk has it, so that it outlasts a power cut too. Without that it outlasts a crash or a kill of the
    /// program, and costs a fraction of the time.
    /// </param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false, bool durable = true)
    {
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        File.Delete(temporary);
        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: durable);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Whether a failed write met a full disk: the error number on Linux and macOS, the error code on Windows.</summary>
    public static bool IsDiskFull(Exception failure) =>
        failure is IOException { HResult: 28 or unchecked((int)0x80070070) or unchecked((int)0x80070027) };
}
