namespace Kelvarns.Game.Startup;

/// <summary>A reason not to start, told to the user in one line.</summary>
public sealed class LaunchException(string message) : Exception(message);
