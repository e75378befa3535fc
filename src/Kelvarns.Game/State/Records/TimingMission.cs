/*
 * Holds one tavern mission's state as plain settable data. The only derived value is IsUnderWay,
 * which stays true for a finished mission until isCollected is set.
 */
namespace Kelvarns.Game.State.Records;

/// <summary>A tavern mission.</summary>
public sealed class TimingMission
{
    public bool isStarted { get; set; }

    public bool isCompleted { get; set; }

    public bool isCollected { get; set; }

    /// <summary>Running, or waiting to be collected.</summary>
    public bool IsUnderWay => isStarted && !isCollected;

    public int durationInMinutes { get; set; }

    public int timeLeftInSeconds { get; set; }

    public int rewardGold { get; set; }

    public int rewardExp { get; set; }

    public List<TimingMissionItemReward> rewardItems { get; set; } = [];

    public string type { get; set; } = "";
}
