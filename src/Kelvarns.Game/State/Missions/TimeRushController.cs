/*
 * Draws a new pair of missions and a set of rewards into the current player's record, and passes
 * reports of play on to the time rush chain. GenerateMissions replaces both, then syncs the chain
 * and moves it to index 0. After that, MissionProgress feeds the TryToCompleteMission overloads,
 * whose argument type picks the matching Complete.
 */
using static Kelvarns.Game.State.Missions.ArtifactDungeonMissionType;

namespace Kelvarns.Game.State.Missions;

/// <summary>Runs the time rush: two easy missions for each window, and the rewards on offer for meeting both.</summary>
public static class TimeRushController
{
    private const int MissionCount = 2;
    private const int RewardCount = 5;

    private static readonly ArtifactDungeonMissionType[] Kinds = [HUNT, TAVERN, DROP, GOLD, EXP];

    public static void GenerateMissions(TimeRushRewardsTemplate timeRushRewardsTemplate)
    {
        // Unique indexes make the two missions differ in kind, such as 0 and 3 for HUNT and GOLD.
        PlayerCharacter.Current.timeRushMissions = [.. Helper.GenerateUniqueRandomNumbers(0, Kinds.Length - 1, MissionCount)
            .Select(index => new ArtifactDungeonMission().Generate(Kinds[index], ArtifactMissionDifficulty.EASY))];
        GenerateRewards(timeRushRewardsTemplate);
        MissionChain.TimeRush.SyncMissions();
        MissionChain.TimeRush.MoveTo(0);
    }

    public static void TryToCompleteMission(ArtifactDungeonMissionType missionType, CharacterTemplate enemyTemplate) =>
        MissionChain.TimeRush.Progress(missionType, mission => mission.Complete(enemyTemplate));

    public static void TryToCompleteMission(ArtifactDungeonMissionType missionType, GameItem gameItem) =>
        MissionChain.TimeRush.Progress(missionType, mission => mission.Complete(gameItem));

    public static void TryToCompleteMission(ArtifactDungeonMissionType missionType, int value) =>
        MissionChain.TimeRush.Progress(missionType, mission => mission.Complete(value));

    /// <summary>A template with fewer than five rewards offers all that it has.</summary>
    private static void GenerateRewards(TimeRushRewardsTemplate template)
    {
        var possible = template.possibleRewards.Count;
        var drawn = Helper.GenerateUniqueRandomNumbers(0, possible - 1, Math.Min(RewardCount, possible));
        // One index reads three parallel lists, so each reward needs a minimum and a maximum at
        // its own position. The + 1 keeps the maximum drawable: limits 2 and 4 give 2, 3 or 4.
        PlayerCharacter.Current.timeRushRewards = [.. drawn.Select(index => new TimeRushReward
        {
            itemId = template.possibleRewards[index].Id,
            count = Chance.Range(template.rewardsCountMin[index], template.rewardsCountMax[index] + 1),
        })];
        PlayerRepository.UpdateTimeRushRewards();
    }
}
