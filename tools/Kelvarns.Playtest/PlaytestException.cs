namespace Kelvarns.Playtest;

/// <summary>A step of a playtest that could not be done, or a defect that the game logged.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
