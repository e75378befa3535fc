using Kelvarns.Game.Net.Reading;

namespace Kelvarns.Game.Net.Replies;

/// <summary>Sets the bottom bar's tavern badges, and ends the poll once no mission is running.</summary>
public static class OnAnyMissionInProgressCheck
{
    public static void Exec(ReplyNode data)
    {
        var isReady = data["isAnyMissionWaitingForCollect"].Flag;
        var isRunning = data["isAnyMissionInProgress"].Flag && !isReady;
        var ui = UserInterfaceController.Instance;
        ui.GetUserInterfaceBottomBar().tavernMissionInProgressObject.Active = isRunning;
        ui.GetUserInterfaceBottomBar().tavernMissionIsCompletedObject.Active = isReady;
        if (!isRunning)
        {
            ui.StopCheckIfTavernMissionIsInProgress();
        }
    }
}
