namespace Kelvarns.LocalServer.Town;

/// <summary>A job on one player's board.</summary>
internal sealed record TavernMission(TavernJob Job)
{
    /// <summary>The level that sets the pay: it follows the player's until the mission starts.</summary>
    public int Level { get; set; }

    /// <summary>Set while the mission is started.</summary>
    public DateTimeOffset? EndsAt { get; set; }

    public bool IsCollected { get; set; }

    public object Describe(DateTimeOffset now) => new
    {
        isStarted = EndsAt is not null,
        isCompleted = EndsAt <= now,
        isCollected = IsCollected,
        durationInMinutes = Job.Minutes,
        timeLeftInSeconds = EndsAt is { } end ? now.SecondsUntil(end) : Job.Minutes * 60,

        // The client reads the gold from "rewardHp".
        rewardHp = TavernJob.Scale(Job.Gold, Level),
        rewardExp = TavernJob.Scale(Job.Exp, Level),
        type = Job.Type,
        rewardItems = Job.Items ?? [],
    };
}
