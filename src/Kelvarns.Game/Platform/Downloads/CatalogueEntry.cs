namespace Kelvarns.Game.Platform.Downloads;

/// <summary>One file in the content host's list: its content path, its length in bytes and its SHA-256 in hexadecimal.</summary>
public sealed record CatalogueEntry(string Path, long Size, string Sha256);
