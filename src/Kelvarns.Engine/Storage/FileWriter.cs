namespace Kelvarns.Engine.Storage;

/// <summary>Writes a whole file in the way of <see cref="AtomicFile.Write"/>.</summary>
public delegate void FileWriter(string path, ReadOnlySpan<byte> bytes, bool ownerOnly, bool durable);
