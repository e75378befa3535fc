namespace Kelvarns.Game.State.Templates.Progress;

/// <summary>The pool that the rewards of a time rush are drawn from.</summary>
public sealed class TimeRushRewardsTemplate
{
    public List<GameItem> possibleRewards { get; init; } = [];

    [PairedWith(nameof(possibleRewards))]
    public List<int> rewardsCountMin { get; init; } = [];

    [PairedWith(nameof(possibleRewards))]
    public List<int> rewardsCountMax { get; init; } = [];
}
