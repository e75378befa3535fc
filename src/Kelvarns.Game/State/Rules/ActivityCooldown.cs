using System.Globalization;

namespace Kelvarns.Game.State.Rules;

/// <summary>The wait between two goes at an activity, counted from the tick stamp that its sync leaves in the player's record.</summary>
public sealed class ActivityCooldown
{
    public static readonly ActivityCooldown Healer = new(minutes: 10, player => player.healerTime);
    public static readonly ActivityCooldown MemoryGame = new(minutes: 20, player => player.gloomsTime);
    public static readonly ActivityCooldown Gambit = new(minutes: 30, player => player.gambitTime);
    public static readonly ActivityCooldown TimeRush = new(minutes: 60, player => player.timeRushTime);

    private readonly TimeSpan window;
    private readonly Func<PlayerCharacter, string?> stampOf;

    private ActivityCooldown(int minutes, Func<PlayerCharacter, string?> stampOf)
    {
        window = TimeSpan.FromMinutes(minutes);
        this.stampOf = stampOf;
    }

    /// <summary>The whole minutes and the whole seconds that are left, each a total and never below 0.</summary>
    public (int Minutes, int Seconds) Left => LeftAfter(stampOf(PlayerCharacter.Current));

    /// <summary>
    /// The whole minutes within what is left, for a text that counts them down: a wait is a moment short of its length as
    /// soon as it has begun, so a new hour reads 59 and never 60.
    /// </summary>
    public int MinutesWithin => Math.Max(0, (int)(RemainingAfter(stampOf(PlayerCharacter.Current)) - TimeSpan.FromTicks(1)).TotalMinutes);

    /// <summary>The last minute is waived.</summary>
    public bool IsOver => Left.Minutes <= 0;

    /// <summary>From 1 at the start of the wait down to 0.</summary>
    public float ShareLeft => Math.Min(1, Left.Seconds / (float)window.TotalSeconds);

    /// <summary>What is left of the wait that began at <paramref name="stamp"/>. An absent or unreadable one counts as "0".</summary>
    public (int Minutes, int Seconds) LeftAfter(string? stamp)
    {
        var left = RemainingAfter(stamp);
        return left > TimeSpan.Zero ? ((int)left.TotalMinutes, (int)left.TotalSeconds) : (0, 0);
    }

    private TimeSpan RemainingAfter(string? stamp)
    {
        var isReadable = long.TryParse(stamp, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
            && ticks <= DateTime.MaxValue.Ticks;
        var left = new DateTime(isReadable ? ticks : 0) - Clock.Now + window;

        // A stamp is a local time without its zone, so a move westward or the autumn change of summer time can put it ahead of
        // the clock. Such a wait runs from when the run first found it so, on the steady clock, and never for longer than its own.
        var ahead = PerRun.Shared<StampsAhead>();
        if (left > window)
        {
            ahead.Note(this, stamp!);
        }

        return ahead.SinceNoted(this, stamp) is { } since && window - since < left ? window - since : left;
    }
}
