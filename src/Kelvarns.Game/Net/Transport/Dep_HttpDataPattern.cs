namespace Kelvarns.Game.Net.Transport;

/// <summary>The envelope of every request: its kind, and its members as JSON text.</summary>
public sealed record Dep_HttpDataPattern(HttpDataType type, string data);
