namespace Kelvarns.Game.State.Rules;

/// <summary>For each cool-down, the last stamp that this run found lying ahead of the local clock, and when, on the steady clock.</summary>
internal sealed class StampsAhead
{
    private readonly Dictionary<ActivityCooldown, (string Stamp, long NotedAt)> noted = [];

    /// <summary>Keeps the first sighting of a stamp: a wait that began at it counts from then.</summary>
    public void Note(ActivityCooldown cooldown, string stamp)
    {
        if (noted.GetValueOrDefault(cooldown).Stamp != stamp)
        {
            noted[cooldown] = (stamp, Clock.Ticks);
        }
    }

    /// <summary>How long ago the stamp was first found ahead of the clock, or none if it never was.</summary>
    public TimeSpan? SinceNoted(ActivityCooldown cooldown, string? stamp) =>
        noted.TryGetValue(cooldown, out var sighting) && sighting.Stamp == stamp ? TimeSpan.FromTicks(Clock.Ticks - sighting.NotedAt) : null;
}
