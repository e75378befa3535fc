using static Kelvarns.Game.State.Events.EventTable;

namespace Kelvarns.Game.State.Events;

/// <summary>Carries the tavern's mission list, with the seconds until the next one, to the screens that show it.</summary>
public static class TimingMissionEvents
{
    public static event Action<List<TimingMission>, int> GetTimingMissions { add => Add(value); remove => Remove(value); }

    public static void OnGetTimingMissions(List<TimingMission> timingMissions, int timeToNewMissions) =>
        Raise(nameof(GetTimingMissions), timingMissions, timeToNewMissions);
}
