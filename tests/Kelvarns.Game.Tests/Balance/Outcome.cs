namespace Kelvarns.Game.Tests.Balance;

/// <summary>How a battle ended.</summary>
/// <param name="Margin">The share of health that the team has left, less the share that the enemies have left.</param>
internal readonly record struct Outcome(bool IsWin, double Margin, double Seconds);
