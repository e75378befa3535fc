namespace Kelvarns.Game.State.Missions;

/// <summary>A reward that the time rush offers. Its properties, in this order, are its form on the wire.</summary>
public sealed class TimeRushReward
{
    public int itemId { get; set; }

    public int count { get; set; }
}
