namespace Kelvarns.Game.Net.Reading;

/// <summary>A reply that is not in the agreed form. That is the server's fault, unlike any other failure of a handler.</summary>
public sealed class UnreadableReplyException(string message) : Exception(message);
