/*
 * Sends the requests that list, start, collect, skip, cancel and check the tavern's missions.
 * Those that carry a level read it through PlayerLevel when they are made. Once a collection is
 * answered, its reply handler calls GetTimingMissions to load the list anew.
 */
namespace Kelvarns.Game.Net.Repositories;

/// <summary>The requests of the tavern's timed missions.</summary>
public static class TimingMissionsRepository
{
    /// <summary>
    /// Worked out for each request, so a level gained in between counts from the next one.
    /// </summary>
    private static int PlayerLevel => PlayerCharacter.Current.GetAccountLevel();

    public static void GetTimingMissions(bool isTimingMission) =>
        HttpRequest.Send(HttpDataType.TIMING_MISSIONS_GET, new() { ["isTimingMission"] = isTimingMission, ["playerLevel"] = PlayerLevel });

    public static void StartTimingMission(int missionIndex) =>
        HttpRequest.Send(HttpDataType.TIMING_MISSIONS_START, new() { ["missionIndex"] = missionIndex, ["playerLevel"] = PlayerLevel });

    /// <summary>Collects the finished mission. The client pays any bonus itself, so the server is not told of it.</summary>
    public static void CollectMission(bool isBonus) =>
        HttpRequest.Send(HttpDataType.TIMING_MISSIONS_COLLECT, new() { ["isTimingMission"] = true });

    public static void SkipMission() => HttpRequest.Send(HttpDataType.TIMING_MISSIONS_SKIP, new() { ["isTimingMission"] = true });

    public static void CancelTimingMission() => HttpRequest.Send(HttpDataType.TIMING_MISSION_ABORT, new() { ["isTimingMission"] = false });

    /// <summary>
    /// The reply sets the tavern badge and ends the poll when a mission awaits collection or none
    /// is running.
    /// </summary>
    public static void CheckIfAnyMissionIsInProgress() =>
        HttpRequest.Send(HttpDataType.TIMING_MISSION_IS_IN_PROGRESS, new() { ["isTimingMission"] = true, ["playerLevel"] = PlayerLevel });
}
