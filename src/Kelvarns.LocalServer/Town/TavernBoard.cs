namespace Kelvarns.LocalServer.Town;

/// <summary>The missions that one player is offered, of which one at a time can be under way.</summary>
internal sealed class TavernBoard
{
    public TavernMission[] Missions { get; init; } = [];

    public DateTimeOffset RenewsAt { get; set; }

    /// <summary>The mission that is running or waiting to be collected.</summary>
    public TavernMission? FindActive() => Missions.FirstOrDefault(mission => mission is { EndsAt: not null, IsCollected: false });

    public void PayForLevel(int level)
    {
        foreach (var mission in Missions.Where(mission => mission.EndsAt is null))
        {
            mission.Level = level;
        }
    }
}
