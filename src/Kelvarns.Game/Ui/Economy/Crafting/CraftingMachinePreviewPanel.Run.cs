/*
 * Shows a run and counts it down locally, so the server need not be asked each second. SetInfo
 * fills the view and starts the ticker, which at zero requests the state through the list panel; a
 * run reported back comes in through SetInfo again. Claim checks the last received state, and
 * RunClaim notes the claim before sending it. Show and Close, in the other half of the class, also
 * stop the ticker.
 */
namespace Kelvarns.Game.Ui.Economy.Crafting;

// The running view: the progress of a run, and its claim.
public sealed partial class CraftingMachinePreviewPanel
{
    private readonly Label sliderPercentageText = new(TextStyle.Figure);
    private readonly ProgressBar progressSlider = new(Theme.BlueBar, 22);
    private readonly StatRow timeLeftText = new(Icons.Time, "Time left");
    private readonly StatRow craftedQtyText = new("icon:stack", "Crafted");
    private readonly Column inProgressWrapper;
    private Routine? ticker;

    /// <summary>The last state received; none outside the running view.</summary>
    public CraftingMachineState? currentCraftingMachineState { get; private set; }

    public void SetInfo(CraftingMachineItem craftingMachineItem, int machineId, CraftingMachineState craftingMachineState)
    {
        Show(craftingMachineItem, machineId, craftingMachineState);
        craftedQtyText.Show($"{craftingMachineState.craftedCount}x");
        SetSliderValue(craftingMachineState.timeLeftInSeconds, craftingMachineState.totalSeconds);
        // A finished run gets no ticker: its countdown would end at once and request the state,
        // and a reply with the same finished run would begin the cycle again.
        if (craftingMachineState.timeLeftInSeconds > 0)
        {
            ticker = Run(CountDown(craftingMachineState));
        }
    }

    public void Claim()
    {
        // The order matters: a run with nothing crafted is refused even while time is left. A
        // missing state matches neither pattern and reaches RunClaim, which ignores it.
        switch (currentCraftingMachineState)
        {
            case { craftedCount: <= 0 }:
                Notifications.SetNotification("Crafting Machine has not crafted any item yet.", NotificationType.ERROR);
                break;
            case { timeLeftInSeconds: > 0 }:
                Notifications.Confirm(
                    "Crafting Machine is still working, are you sure to finish it now and claim crafted items?",
                    RunClaim);
                break;
            default:
                RunClaim();
                break;
        }
    }

    private void RunClaim()
    {
        // The state is read again because the panel may have closed, and cleared it, before the
        // confirmation was answered.
        if (currentCraftingMachineState is { } state)
        {
            ticker?.Stop();
            new MachineLedger(craftingMachineId).NoteClaim(state.itemId, state.craftedCount);
            CraftingMachineRepository.RemoveCraftingMachine(craftingMachineId, AwaitOutcome());
        }
    }

    /// <summary>Counts the run down by the second, then asks the server once, whose reply fills the view anew.</summary>
    private IEnumerable<Wait> CountDown(CraftingMachineState state)
    {
        var left = state.timeLeftInSeconds;
        while (left > 0)
        {
            yield return Wait.Seconds(1);
            // Only this local count goes down. The received state keeps its own time, so Claim
            // goes on asking for confirmation until a new state arrives.
            left--;
            SetSliderValue(left, state.totalSeconds);
        }

        // A claim that is being confirmed must not cross a state request, whose reply would offer the same run again.
        while (Notifications.IsConfirmPopupVisible())
        {
            yield return Wait.Seconds(1);
        }

        if (IsEnabled)
        {
            List.GetCraftingMachineState();
        }
    }

    private void SetSliderValue(int timeLeftInSeconds, int totalSeconds)
    {
        machine.IsRunning = timeLeftInSeconds > 0;
        // With 30 of 120 seconds left this gives 1 - 0.25 = 0.75, shown as 75%. The cast prevents
        // integer division, which would yield 0 for the whole run.
        progressSlider.Value = machine.IsRunning ? 1 - ((float)timeLeftInSeconds / totalSeconds) : 1;
        progressSlider.Palette = machine.IsRunning ? Theme.BlueBar : Theme.GreenBar;
        timeLeftText.Show(Duration(timeLeftInSeconds));
        (sliderPercentageText.Text, sliderPercentageText.Color) = machine.IsRunning
            ? (Texts.Format("{0}%", MathF.Round(progressSlider.Value * 100)), SKColors.White)
            : ("Completed!", Theme.Good);
    }
}
