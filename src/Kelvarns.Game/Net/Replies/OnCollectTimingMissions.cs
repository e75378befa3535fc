using Kelvarns.Game.Net.Reading;

namespace Kelvarns.Game.Net.Replies;

/// <summary>Asks for the tavern's missions anew once one was collected.</summary>
public static class OnCollectTimingMissions
{
    public static void Exec(ReplyNode data) => TimingMissionsRepository.GetTimingMissions(true);
}
