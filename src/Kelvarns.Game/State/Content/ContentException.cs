namespace Kelvarns.Game.State.Content;

/// <summary>A content file that cannot be used. The message names the file, the entry and the reason.</summary>
public sealed class ContentException(string message) : Exception(message);
