namespace Kelvarns.Game.Tests.Balance;

/// <summary>How a card battle ended.</summary>
/// <param name="Margin">As in <see cref="Outcome"/>: the team's share of health left, less the enemies'.</param>
/// <param name="Turns">The player's turns that it took.</param>
internal readonly record struct CardOutcome(bool IsWin, double Margin, int Turns);
