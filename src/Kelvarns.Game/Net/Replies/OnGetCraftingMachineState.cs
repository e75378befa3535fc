/*
 * Renders the crafting machine panel from the reply: on success the result's numbers are copied
 * into a state for the in-progress view, otherwise the idle view is shown. The global loader is
 * hidden after either branch.
 */
using Kelvarns.Game.Net.Reading;

namespace Kelvarns.Game.Net.Replies;

/// <summary>Shows a crafting machine's run, when it has one.</summary>
public static class OnGetCraftingMachineState
{
    public static void Exec(ReplyNode data)
    {
        if (data["success"].Flag)
        {
            var result = data["result"];
            UserInterfaceController.Instance.GetCraftingMachinePanel().RenderAsInProgressState(new CraftingMachineState
            {
                machineId = result["machineId"].Number,
                timeLeftInSeconds = result["timeLeftInSeconds"].Number,
                totalSeconds = result["totalSeconds"].Number,
                itemId = result["itemId"].Number,
                craftedCount = result["craftedCount"].Number,
            });
        }
        else
        {
            // When no controller is found the idle view is skipped, and the loader below is still
            // hidden.
            PerRun.Find<UserInterfaceController>()?.GetCraftingMachinePanel().RenderAsIdleState();
        }

        GameController.Instance.HideGlobalLoader();
    }
}
