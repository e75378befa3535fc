namespace Kelvarns.Game.State.Records;

/// <summary>Items that a tavern mission pays.</summary>
public sealed class TimingMissionItemReward
{
    public int itemId { get; set; }

    public int count { get; set; }
}
