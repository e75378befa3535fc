using Kelvarns.Game.Net.Reading;

namespace Kelvarns.Game.Net.Replies;

/// <summary>Sets the bottom bar's tavern badges, and ends the poll once no mission is running.</summary>
public static class OnAnyMissionInProgressCheck
{
    public static void Exec(ReplyNode data)
    {
        var ui = UserInterfaceController.Instance;
        var bar = ui.GetUserInterfaceBottomBar();
        if (data["isAnyMissionWaitingForCollect"].Flag)
        {
            bar.SetTavernMissionIsCompletedObject();
            ui.StopCheckIfTavernMissionIsInProgress();
        }
        else if (data["isAnyMissionInProgress"].Flag)
        {
            bar.SetTavernMissionInProgressObject();
        }
        else
        {
            bar.DisableTavernMissionsStates();
            ui.StopCheckIfTavernMissionIsInProgress();
        }
    }
}
