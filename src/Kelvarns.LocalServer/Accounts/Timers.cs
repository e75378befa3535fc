namespace Kelvarns.LocalServer.Accounts;

/// <summary>The things about a player that run out on the server's clock.</summary>
internal sealed class Timers
{
    public CoolDowns BattleCamps { get; init; } = new();
    public CoolDowns Resources { get; init; } = new();
    public DateTimeOffset PremiumUntil { get; set; }
    public DateOnly? DailyClaimedOn { get; set; }

    /// <summary>Days that are granted while premium is on are added to its end, which stops at the end of the calendar.</summary>
    public void ExtendPremium(DateTimeOffset now, int days)
    {
        var from = (PremiumUntil > now ? PremiumUntil : now).ToUniversalTime();
        PremiumUntil = DateTimeOffset.MaxValue - from > TimeSpan.FromDays(days) ? from.AddDays(days) : DateTimeOffset.MaxValue;
    }
}
