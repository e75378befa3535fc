/*
 * Builds the artifact chain on the current player, feeds it progress and adjusts it after the
 * dungeon battle. The TryToCompleteMission overloads only wrap a countdown; MissionChain.Artifact
 * decides whether the current mission takes it. Where missions are replaced, the array changes
 * first, then SyncMissions and MoveTo pass on the array and the index.
 */
using static Kelvarns.Game.State.Missions.ArtifactDungeonMissionType;

namespace Kelvarns.Game.State.Missions;

/// <summary>Runs the chain of six missions that leads to the artifact dungeon's boss.</summary>
public static class ArtifactDungeonController
{
    /// <summary>A defeat draws this often from this many of the first missions; the same one may come up twice.</summary>
    private const int MissionsAtStake = 3;

    /// <summary>
    /// A position here is the mission's slot in the chain, and a defeat redraws a slot with the
    /// kind found here. Reordering therefore changes which kinds are at stake: now HUNT, TAVERN and
    /// DROP.
    /// </summary>
    private static readonly ArtifactDungeonMissionType[] Order = [HUNT, TAVERN, DROP, GOLD, EXP, GLOOMS];

    public static void GenerateMissions()
    {
        PlayerCharacter.Current.artifactDungeonMissions = Array.ConvertAll(Order, NewMission);
        MissionChain.Artifact.SyncMissions();
        MissionChain.Artifact.MoveTo(0);
    }

    public static void TryToCompleteMission(ArtifactDungeonMissionType missionType, CharacterTemplate enemyTemplate) =>
        MissionChain.Artifact.Progress(missionType, mission => mission.Complete(enemyTemplate));

    public static void TryToCompleteMission(ArtifactDungeonMissionType missionType, GameItem gameItem) =>
        MissionChain.Artifact.Progress(missionType, mission => mission.Complete(gameItem));

    public static void TryToCompleteMission(ArtifactDungeonMissionType missionType, int value) =>
        MissionChain.Artifact.Progress(missionType, mission => mission.Complete(value));

    /// <summary>A victory starts a new chain; a defeat takes back some of the first missions.</summary>
    public static void ClearMissionsAfterDungeonBattle(bool isWin)
    {
        if (isWin)
        {
            GenerateMissions();
            NotificationController.Instance.SetNotification("Congratulations, Kelvarn!", NotificationType.INFO);
            return;
        }

        var player = PlayerCharacter.Current;
        var missions = player.artifactDungeonMissions ??= Array.ConvertAll(Order, NewMission);
        // Draws of 0, 2 and 0 give new HUNT and DROP goals and leave TAVERN as it was.
        for (var draw = 0; draw < MissionsAtStake; draw++)
        {
            var slot = Chance.Range(0, MissionsAtStake);
            missions[slot] = NewMission(Order[slot]);
        }

        NotificationController.Instance.SetNotification(
            "Not this time... You have lost 3 of your completed Artifact Dungeon missions.", NotificationType.ERROR);
        // The chain resumes at its first unmet goal: if only slot 1 of a finished chain is
        // redrawn, the index goes back to 1. When no goal is open, the index stays.
        var firstOpen = Array.FindIndex(missions, mission => mission?.IsCompleted() == false);
        MissionChain.Artifact.SyncMissions();
        MissionChain.Artifact.MoveTo(firstOpen >= 0 ? firstOpen : player.currentArtifactDungeonMission);
    }

    private static ArtifactDungeonMission NewMission(ArtifactDungeonMissionType kind) =>
        new ArtifactDungeonMission().Generate(kind, ArtifactMissionDifficulty.MEDIUM);
}
