namespace Kelvarns.Game.State.Templates.Progress;

/// <summary>The reward of each day of the seven-day cycle.</summary>
public sealed class DailyRewardsTemplate
{
    public List<GameItem> rewardByEachDay { get; init; } = [];

    [PairedWith(nameof(rewardByEachDay))]
    public List<int> rewardsCount { get; init; } = [];
}
