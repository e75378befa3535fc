/*
 * Lists the worn items that can be upgraded, previews the next level of the chosen one and runs
 * the attempt. Open and each finished attempt go through SetInfo, which rebuilds
 * availableUpgradeItems and the dropdown and selects the first entry; OnDropdownChange then
 * redraws everything that depends on the choice. DoUpgrade refuses or asks for confirmation, and
 * only then does Attempt roll, swap the item and take the stone. The dropdown's index points into
 * availableUpgradeItems, so the two must keep the same order.
 */
using static Kelvarns.Game.State.Templates.Items.EqItemSlotType;

namespace Kelvarns.Game.Ui.Economy.Crafting;

/// <summary>Raises the level of a worn item for a stone. The higher it is, the likelier the attempt fails and lowers it.</summary>
public sealed class BlacksmithPanel : UserInterfacePanel
{
    private const float SideWidth = 280;
    private const int ChanceLostPerLevel = 10;

    /// <summary>
    /// The rows of the left column, from top to bottom; RUNE has no row.
    /// </summary>
    private static readonly EqItemSlotType[] ShownSlots = [HEADGEAR, BODY, HAND, OFF_HAND, ACCESSORY];

    private readonly Label eqSlotsLabelText = new(TextStyle.Subheading) { Plain = true };
    private readonly Column eqItemSlots = new(Theme.SmallGap);
    private readonly Dropdown selectItemDropdown;
    private readonly AnvilView anvil = new();
    private readonly ItemTiles requiredItem = new();
    private readonly Label requiredItemText = new(TextStyle.Value);
    private readonly Label successChanceText = new(TextStyle.Figure);
    private readonly EqItemWidget itemAfterUpgradeEqItemWidget = new();
    private readonly ItemNameLabel itemAfterUpgradeText = new(TextStyle.Value with { Wraps = true });
    private readonly ItemStats statChanges = new(columns: 1);
    private readonly Label riskText = new(TextStyle.Caption.Centered);
    /// <summary>
    /// Rebuilt by SetInfo, since an upgrade changes the id of the worn item.
    /// </summary>
    private List<EqItem> availableUpgradeItems = [];

    public BlacksmithPanel()
    {
        selectItemDropdown = new Dropdown([], OnDropdownChange);
        var price = new Row
        {
            requiredItem,
            new Column(0, Align.Center) { new Label("Required stone", TextStyle.Caption.OneLine), requiredItemText }.Grow(),
            new Column(0, Align.Center) { new Label("Success chance", TextStyle.Caption.OneLine), successChanceText },
        };
        var help = new HelpIcon("The smith works on what you wear. Each try costs a stone, and the chance falls with every level.");
        Content = Dialog.Full("Blacksmith", new Row(Theme.LargeGap)
        {
            new Column(Theme.SmallGap) { eqSlotsLabelText, eqItemSlots.Grow() }.Wide(SideWidth),
            new Column(Theme.SmallGap) { selectItemDropdown, anvil.Grow(), price.Tall(Theme.Tile) }.Grow(),
            new Section("After the upgrade")
            {
                new Row { itemAfterUpgradeEqItemWidget, itemAfterUpgradeText.Grow() }.Pad(Theme.SmallGap).On(Theme.Card),
                statChanges.Grow(),
                riskText,
                new Button("Upgrade", DoUpgrade, ButtonStyle.Primary),
            }.Wide(SideWidth),
        }).With(dialog => dialog.AddToHeader(help));
    }

    public override void Open()
    {
        // Runs before the panel opens, so that it shows what the hero wears now.
        SetInfo();
        base.Open();
    }

    public void SetInfo()
    {
        // Ids that give no item drop out through OfType; worn consumables and usable items cannot
        // be upgraded.
        availableUpgradeItems =
        [
            .. EqSlots.WornIds(Player.eqItemSlots).Select(id => EqItem.Find(id)).OfType<EqItem>()
                .Where(worn => worn.GameItem is { IsConsumable: false, IsUsable: false }),
        ];
        RenderDropdown();
        // The old index may no longer fit the new list, so the choice returns to the first entry.
        OnDropdownChange(0);
    }

    /// <summary>
    /// Null when the list is empty, even though the dropdown then shows a placeholder at index 0.
    /// </summary>
    public EqItem? GetSelectedItemForUpgrade() => availableUpgradeItems.ElementAtOrDefault(selectItemDropdown.Selected);

    /// <summary>
    /// The checks run in order and the first that fails gives its warning; nothing is rolled or
    /// spent before the player confirms.
    /// </summary>
    public void DoUpgrade()
    {
        if (GetSelectedItemForUpgrade() is not { } item)
        {
            Warn("Select an item for upgrade first.");
        }
        else if (IsAtHighestLevel(item))
        {
            Warn("This item cannot be upgraded any further.");
        }
        else if (Player.GetEqItemQty(item.EqItemId) <= 0)
        {
            // A sold item stays in its slot; upgrading it would make a new one out of nothing.
            Warn("You no longer own this item.");
        }
        else if (GetRequiredItemForUpgrade(item) is var stone && Player.GetEqItemQty(stone.EqItemId) <= 0)
        {
            Warn(Texts.Translate("You don't have required item to upgrade. You need 1x ") + stone.GetEqItemName());
        }
        else
        {
            Notifications.Confirm(
                "Are you sure you want to upgrade this item? If unsuccessful, the item upgrade will be downgraded. Continue?",
                () => Attempt(item));
        }
    }

    private static void Warn(string text) => Notifications.SetNotification(text, NotificationType.WARNING);

    /// <summary>
    /// Only HAND items take the weapon stone; everything else, OFF_HAND included, takes the armour
    /// stone.
    /// </summary>
    private static EqItem GetRequiredItemForUpgrade(EqItem item) =>
        EqItem.Of(item.GameItem.Type == HAND ? ItemIds.WeaponStone : ItemIds.ArmourStone);

    /// <summary>
    /// Uses the level before the attempt: 100 at +0, 50 at +5 and 20 at +8, the last level that can
    /// be tried.
    /// </summary>
    private static int GetSuccessChance(EqItem item) => 100 - (ChanceLostPerLevel * item.GetUpgradeRate());

    /// <summary>
    /// The level has a single digit in the id. Raising 10179, which is 1017 at +9, would give
    /// 10180, and that reads as item 1018 at +0.
    /// </summary>
    private static bool IsAtHighestLevel(EqItem item) => item.GetUpgradeRate() >= ItemIds.HighestUpgrade;

    /// <summary>
    /// From +2 on a failure costs a level, so an item that has reached +1 never drops back to its
    /// base id here.
    /// </summary>
    private static bool FallsOnFailure(EqItem item) => item.GetUpgradeRate() > 1;

    /// <summary>
    /// WithUpgradeRate strips the old level before adding the new one: 1017 raised by 1 becomes
    /// 10171, and 10172 lowered by 1 becomes 10171 as well.
    /// </summary>
    private static EqItem Shifted(EqItem item, int levels) =>
        EqItem.Of(ItemIds.WithUpgradeRate(item.EqItemId, item.GetUpgradeRate() + levels));

    /// <summary>
    /// Each level is an item with its own id, so a change of level swaps both the slot and the
    /// backpack entry. The old item leaves the slot before the backpack, and the new one enters the
    /// backpack before the slot, so that the slot does not name an item the player lacks.
    /// </summary>
    private static void Replace(EqItem worn, EqItem replacement)
    {
        PlayerEvents.OnRemoveItemFromEq(worn);
        PlayerEvents.OnRemoveItemFromEqItems(worn);
        PlayerEvents.OnAddItemToEqItems(replacement);
        PlayerEvents.OnAddItemToEq(replacement);
    }

    private static void UpgradeSuccess(EqItem item)
    {
        Replace(item, Shifted(item, 1));
        Notifications.SetNotification("Congratulations! Your items has been upgraded!", NotificationType.SUCCESS);
    }

    private static void UpgradeFailed(EqItem item)
    {
        // At +0 and +1 the item stays as it is, and only the stone is lost.
        if (FallsOnFailure(item))
        {
            Replace(item, Shifted(item, -1));
        }

        Notifications.SetNotification("Not this time, Kelvarn...", NotificationType.ERROR);
    }

    private static void RemoveRequiredUpgradeItem(EqItem item) => PlayerEvents.OnRemoveItemFromEqItems(GetRequiredItemForUpgrade(item));

    private void Attempt(EqItem item)
    {
        var success = Helper.PercentRoulette(GetSuccessChance(item));
        if (success)
        {
            UpgradeSuccess(item);
        }
        else
        {
            UpgradeFailed(item);
        }

        // Paid on success and failure alike. The item from before the swap still picks the right
        // stone, because all its levels share one template and so one Type.
        RemoveRequiredUpgradeItem(item);
        anvil.Strike(success);
        // The worn id may have changed, so the list, the dropdown and the preview are all rebuilt.
        SetInfo();
    }

    /// <summary>
    /// Reached from the dropdown, from a tap on a worn item and from SetInfo; it sets Selected
    /// itself because the last two bypass the dropdown.
    /// </summary>
    private void OnDropdownChange(int index)
    {
        selectItemDropdown.Selected = index;
        var item = GetSelectedItemForUpgrade();
        anvil.Item = item?.GameItem.sprite;
        RenderEqItemSlots(item);
        RenderItemAfterUpgrade(item);

        // An item at the highest level keeps its place on the anvil and in the preview, but shows
        // no stone and no chance.
        var upgradable = item is null || IsAtHighestLevel(item) ? null : item;
        RenderRequiredUpgradeItem(upgradable);
        RenderSuccessChanceText(upgradable);
    }

    private void RenderDropdown()
    {
        selectItemDropdown.Interactable = availableUpgradeItems.Count > 0;
        // An empty list still gives one option, the prompt, while the dropdown is locked.
        selectItemDropdown.Options = [.. availableUpgradeItems.Select(worn => worn.GetEqItemName()).DefaultIfEmpty("Select item...")];
    }

    private void RenderEqItemSlots(EqItem? selected)
    {
        eqSlotsLabelText.Text = Texts.Format("{0}'s equipment", Player.GetHeroTemplate().GetHeroDisplayName());
        eqItemSlots.Fill(ShownSlots.Select(slot =>
        {
            var id = Player.eqItemSlots.GetValueOrDefault(slot.GetSlot());
            // Gives -1 for an empty slot or an item that cannot be upgraded, and such a row cannot
            // be tapped.
            var option = availableUpgradeItems.FindIndex(worn => worn.EqItemId == id);
            return new WornItemRow(slot, EqItem.Find(id), id == selected?.EqItemId)
            {
                Tapped = option >= 0 ? () => OnDropdownChange(option) : null,
            };
        }));
    }

    private void RenderRequiredUpgradeItem(EqItem? item)
    {
        var stone = item is null ? null : GetRequiredItemForUpgrade(item);
        // Without an item to upgrade, an empty tile takes the place of the stone.
        requiredItem.Fill([stone is null ? new EqItemWidget() : EqItemWidget.Requirement(stone.GameItem, stone.Qty)]);
        requiredItemText.Text = stone?.GetEqItemName() ?? "---";
    }

    private void RenderSuccessChanceText(EqItem? item)
    {
        if (item is null)
        {
            (successChanceText.Text, successChanceText.Color, riskText.Text) = ("---", null, "");
            return;
        }

        var chance = GetSuccessChance(item);
        successChanceText.Text = Texts.Format("{0}%", chance);
        // Levels +0 to +3 (100 to 70) get the first colour, +4 to +6 (60 to 40) the second, and +7
        // and +8 the last.
        successChanceText.Color = chance >= 70 ? Theme.Bonus : chance >= 40 ? Theme.Caution : Theme.Lacking;
        // At +5 the text warns of +4; at +0 and +1 there is no level to lose.
        riskText.Text = FallsOnFailure(item)
            ? Texts.Format("A failure lowers the item to +{0}.", item.GetUpgradeRate() - 1)
            : "At this level the item is not at risk.";
    }

    private void RenderItemAfterUpgrade(EqItem? item)
    {
        if (item is null)
        {
            itemAfterUpgradeEqItemWidget.Clear();
            statChanges.Clear();
            (itemAfterUpgradeText.Text, itemAfterUpgradeText.Color) = ("Select item first...", Theme.Muted);
            return;
        }

        // At the highest level the item is compared with itself, as there is no next level to
        // build.
        var next = IsAtHighestLevel(item) ? item : Shifted(item, 1);
        itemAfterUpgradeEqItemWidget.SetInfo(next, true);
        itemAfterUpgradeText.Show(next);
        statChanges.Compare(item, next);
    }
}
