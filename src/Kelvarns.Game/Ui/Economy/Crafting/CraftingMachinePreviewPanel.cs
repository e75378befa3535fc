/*
 * Lets the player choose how many of one product to make, from 1 to 99, and orders the run. Slider
 * and number field mirror each other, and a change in either recomputes time and fee. StartMachine
 * asks for confirmation, pays and notes the start in the ledger, then sends the command, whose
 * outcome goes to the callback from AwaitOutcome. Both SetInfo overloads pass through Show, which
 * activates either the start controls or the running ones.
 */
namespace Kelvarns.Game.Ui.Economy.Crafting;

/// <summary>One product of a crafting machine. This part is its start view, in which a run is ordered.</summary>
public sealed partial class CraftingMachinePreviewPanel : UserInterfacePanel
{
    private const int LargestRun = 99;

    private readonly MachineView machine = new();
    private readonly Widget craftingWidget = new();
    private readonly Label descriptionText = new(TextStyle.Body.Centered);
    private readonly StatRow quantityText = new("icon:stack", "Quantity");
    private readonly StatRow timeText = new(Icons.Time, "Time");
    private readonly StatRow goldFeeText = new(Icons.Gold, "Fee");
    private readonly CountField countField = new();
    private readonly Slider slider;
    private readonly Column startMachineWrapper;
    private CraftingMachineItem? currentCraftingMachineItem;
    private int craftingMachineId;

    public CraftingMachinePreviewPanel()
    {
        slider = new Slider(1, LargestRun, HandleSliderChange) { WholeNumbers = true };
        countField.Changed = HandleCountChange;
        startMachineWrapper = new Column(Theme.SmallGap, Align.End)
        {
            countField, slider, quantityText, timeText, goldFeeText, new Button("Start", StartMachine, ButtonStyle.Primary),
        };
        inProgressWrapper = new Column(justify: Align.End)
        {
            sliderPercentageText, progressSlider, timeLeftText, craftedQtyText, new Button("Claim", Claim, ButtonStyle.Primary),
        };
        Content = Dialog.Full("Crafting Machine", new Row(Theme.LargeGap)
        {
            machine.Grow(),
            new Column(Theme.SmallGap) { craftingWidget, descriptionText.Grow(), startMachineWrapper, inProgressWrapper }.Grow(),
        });
    }

    private static CraftingMachinePanel List => Hud.GetCraftingMachinePanel();

    /// <summary>
    /// Orders, time and fee read the slider; the number field only feeds it.
    /// </summary>
    private int currentQuantity => (int)slider.Value;

    public void SetInfo(CraftingMachineItem craftingMachineItem, int machineId)
    {
        Show(craftingMachineItem, machineId, state: null);
        // This comes after Show, since the figures are computed from the product that Show has
        // just stored.
        HandleSliderChange(1);
    }

    /// <summary>
    /// Clearing product and state also disarms an open confirmation: StartMachine and RunClaim look
    /// at them again when the player agrees, and do nothing if they are gone.
    /// </summary>
    public override void Close()
    {
        (currentCraftingMachineItem, currentCraftingMachineState) = (null, null);
        ticker?.Stop();
        base.Close();
    }

    public void StartMachine() => Notifications.Confirm("Are you sure to start Crafting Machine?", () =>
    {
        // Evaluated when the player confirms, not when the button is pressed, so the quantity and
        // the affordability check are those of that moment.
        if (currentCraftingMachineItem is { } item && new Order(currentQuantity, item.goldFee) is var order && order.IsAffordable())
        {
            // The total noted here must equal the totalSeconds of the server's run, as Settle
            // recognises the run by item and total. Three pieces of 90 seconds are noted as 270; a
            // run reported with another total counts as never started, and the fee is returned.
            var (itemId, eachTime) = (item.craftItem.Id, (int)item.craftTimeInSeconds);
            new MachineLedger(craftingMachineId).PayStart(itemId, eachTime * order.Count, order);
            // AwaitOutcome runs while the arguments are evaluated, so the loader is up before the
            // command is sent.
            CraftingMachineRepository.StartCraftingMachine(craftingMachineId, itemId, eachTime, order.Count, AwaitOutcome());
        }
    });

    /// <summary>Hours and minutes, and the seconds too where there are any: many products take less than a minute.</summary>
    private static string Duration(float seconds) =>
        Texts.HoursMinutes(seconds) + ((int)seconds % 60 is > 0 and var rest ? $" {rest:D2}s" : "");

    /// <summary>Holds the player back until a command has ended. Without an answer, the machine's state tells its outcome.</summary>
    private Action<bool> AwaitOutcome()
    {
        // Bound to the machine the command is for, because craftingMachineId may have changed by
        // the time the callback runs.
        var ledger = new MachineLedger(craftingMachineId);
        GameController.Instance.ShowGlobalLoader();
        return isAnswered =>
        {
            if (!isAnswered)
            {
                // The note stays in the ledger and is settled by the state this request brings.
                List.GetCraftingMachineState();
                return;
            }

            GameController.Instance.HideGlobalLoader();
            // Confirm takes the note out of the ledger, so a later Settle cannot carry out the
            // same start or claim a second time.
            ledger.Confirm();
            List.CloseWithPreview();
        };
    }

    private void Show(CraftingMachineItem item, int machineId, CraftingMachineState? state)
    {
        // A countdown left from the previous run would keep overwriting the new figures.
        ticker?.Stop();
        (currentCraftingMachineItem, craftingMachineId, currentCraftingMachineState) = (item, machineId, state);
        (startMachineWrapper.Active, inProgressWrapper.Active) = (state is null, state is not null);
        (machine.Product, machine.IsRunning, descriptionText.Text) = (item.craftItem.sprite, false, item.craftItem.Description);
        craftingWidget.Fill([CraftingWidget.Of(item, machineId, previewOnly: true)]);
        if (!IsEnabled)
        {
            Open();
        }
    }

    private void HandleSliderChange(float value)
    {
        slider.Value = value;
        countField.Count = currentQuantity;
        UpdateCraftingState();
    }

    private void HandleCountChange()
    {
        slider.Value = countField.Count;
        // Only the upper limit is written back: a typed 150 becomes 99, while a count below 1 is
        // not corrected here.
        if (countField.Count > LargestRun)
        {
            countField.Count = LargestRun;
        }

        UpdateCraftingState();
    }

    private void UpdateCraftingState()
    {
        if (currentCraftingMachineItem is { } item)
        {
            quantityText.Show($"{currentQuantity}x");
            // Three pieces of 45 seconds make 135 seconds, for which Duration adds "15s" to the
            // hours and minutes. The fee comes from the same Order type that StartMachine pays
            // with, so both use one calculation.
            timeText.Show(Duration(item.craftTimeInSeconds * currentQuantity));
            goldFeeText.Show(Texts.Number(new Order(currentQuantity, item.goldFee).Total));
        }
    }
}
