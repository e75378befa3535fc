namespace Kelvarns.Game.Tests.Support;

/// <summary>The disk of a data folder, which fills up and has space again when a test says so.</summary>
public sealed class FullDisk
{
    /// <summary>The error number with which Linux refuses a write to a full disk.</summary>
    private const int NoSpace = 28;

    public bool IsFull { get; set; }

    public HostServices Install(HostServices host) => host with { WriteFile = Write };

    private void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly, bool durable)
    {
        if (IsFull)
        {
            throw new IOException("No space left on device", NoSpace);
        }

        AtomicFile.Write(path, bytes, ownerOnly, durable);
    }
}
