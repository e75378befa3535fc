/*
 * Converts the reply's missions into records and raises them in one event, together with the time
 * until new missions are due. ReadMission builds each record, including its nested list of item
 * rewards.
 */
using Kelvarns.Game.Net.Reading;

namespace Kelvarns.Game.Net.Replies;

/// <summary>Announces the tavern's missions.</summary>
public static class OnGetTimingMissions
{
    public static void Exec(ReplyNode data) =>
        TimingMissionEvents.OnGetTimingMissions(data["missions"].ToRecords(ReadMission), data["timeToNewMissions"].Number);

    /// <summary>
    /// A mission without a type gets an empty string, so listeners need not expect null there. Each
    /// reward item keeps its own id and count.
    /// </summary>
    private static TimingMission ReadMission(ReplyNode mission) => new()
    {
        isStarted = mission["isStarted"].Flag,
        isCompleted = mission["isCompleted"].Flag,
        isCollected = mission["isCollected"].Flag,
        durationInMinutes = mission["durationInMinutes"].Number,
        timeLeftInSeconds = mission["timeLeftInSeconds"].Number,

        // This is the server's name for the gold reward.
        rewardGold = mission["rewardHp"].Number,
        rewardExp = mission["rewardExp"].Number,
        type = mission["type"].Text ?? "",
        rewardItems = mission["rewardItems"].ToRecords(static reward =>
            new TimingMissionItemReward { itemId = reward["itemId"].Number, count = reward["count"].Number }),
    };
}
