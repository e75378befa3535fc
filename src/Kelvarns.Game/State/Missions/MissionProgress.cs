namespace Kelvarns.Game.State.Missions;

/// <summary>Reports what the player has achieved to both mission chains at once.</summary>
public static class MissionProgress
{
    /// <summary>Gold or experience gained, minutes of a tavern mission, or a memory game played.</summary>
    public static void Report(ArtifactDungeonMissionType missionType, int value)
    {
        ArtifactDungeonController.TryToCompleteMission(missionType, value);
        TimeRushController.TryToCompleteMission(missionType, value);
    }

    public static void ReportKill(CharacterTemplate enemy)
    {
        ArtifactDungeonController.TryToCompleteMission(ArtifactDungeonMissionType.HUNT, enemy);
        TimeRushController.TryToCompleteMission(ArtifactDungeonMissionType.HUNT, enemy);
    }

    public static void ReportDrop(GameItem item)
    {
        ArtifactDungeonController.TryToCompleteMission(ArtifactDungeonMissionType.DROP, item);
        TimeRushController.TryToCompleteMission(ArtifactDungeonMissionType.DROP, item);
    }
}
