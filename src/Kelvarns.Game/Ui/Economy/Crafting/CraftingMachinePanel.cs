/*
 * Lists what one crafting machine can make, by category, and steers between this list and the
 * preview according to the machine's state. currentCraftingMachine has to be set before Open,
 * because opening filters its products at once and then requests its state.
 * RenderAsInProgressState and RenderAsIdleState both settle the machine's noted start or claim
 * first, and only then change what is on screen.
 */
namespace Kelvarns.Game.Ui.Economy.Crafting;

/// <summary>The products of a crafting machine. While the server reports a run, the run's view takes its place.</summary>
public sealed class CraftingMachinePanel : UserInterfacePanel
{
    private const float MachineWidth = 320;

    private readonly Tabs<EqItemSlotType> categoryWidget;
    private readonly TileList<CraftingMachineItem> products;

    public CraftingMachinePanel()
    {
        categoryWidget = new(ChangeCategory, (EqItemSlotType.RUNE, "Runes"), (EqItemSlotType.ACCESSORY, "Usable"));
        products = new(item => CraftingWidget.Of(item, MachineId), "The machine makes nothing of this kind.", CraftingWidget.RowHeight);
        Content = Dialog.Full(
            "Crafting Machine",
            new Row { new MachineView().Wide(MachineWidth), new Column { categoryWidget, products }.Grow() });
    }

    public CraftingMachine? currentCraftingMachine { get; set; }

    /// <summary>
    /// Without a machine the id is 0 and the product list is empty, so the panel can be built
    /// before one is assigned.
    /// </summary>
    private int MachineId => currentCraftingMachine?.machineId ?? 0;

    private List<CraftingMachineItem> CraftItems => currentCraftingMachine?.craftItems ?? [];

    private static CraftingMachinePreviewPanel Preview => Hud.GetCraftingMachinePreviewPanel();

    public override void Open()
    {
        ChangeCategory(EqItemSlotType.RUNE);
        base.Open();
    }

    public void GetCraftingMachineState()
    {
        GameController.Instance.ShowGlobalLoader();
        CraftingMachineRepository.GetCraftingMachine(MachineId);
    }

    public void RenderAsInProgressState(CraftingMachineState craftingMachineState)
    {
        new MachineLedger(MachineId).Settle(craftingMachineState);
        // If no product has the run's item id, the preview is left as it was, though this list
        // still closes.
        if (CraftItems.FindLast(item => item.craftItem.Id == craftingMachineState.itemId) is { } product)
        {
            Preview.SetInfo(product, MachineId, craftingMachineState);
        }

        Close();
    }

    public void RenderAsIdleState()
    {
        new MachineLedger(MachineId).Settle(run: null);
        // The preview holds a state only in its running view, so a start view that the player has
        // already opened survives an idle report.
        if (Preview.currentCraftingMachineState is not null)
        {
            Preview.Close();
        }
    }

    /// <summary>Also what a failed state request comes to: no order may be given to a machine whose state is unknown.</summary>
    public void CloseWithPreview()
    {
        Close();
        Preview.Close();
    }

    private void ChangeCategory(EqItemSlotType type)
    {
        categoryWidget.Selected = type;
        products.Items = [.. CraftItems.Where(item => item.craftItem.Type == type).OrderBy(item => item.fromLevel)];
        products.ScrollToTop();
        GetCraftingMachineState();
    }
}
