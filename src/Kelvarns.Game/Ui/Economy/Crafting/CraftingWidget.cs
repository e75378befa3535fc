/*
 * Builds the rows for recipes and for machine products. The private constructor lays out what both
 * share, namely icon, name and level, and each Of overload appends its own columns and the tap
 * that opens the matching preview. With previewOnly these extras are left out, which lets the
 * preview panels reuse the row as a heading.
 */
namespace Kelvarns.Game.Ui.Economy.Crafting;

/// <summary>The row of a recipe or of a machine's product. A tap opens its view.</summary>
public sealed class CraftingWidget : Tappable
{
    public const float RowHeight = Theme.Tile + Theme.Gap;

    private readonly Row layout;

    /// <summary>
    /// A locked row differs only in the colour of its level; it can still be tapped, and
    /// CraftingPreviewPanel.Complete refuses the exchange.
    /// </summary>
    private CraftingWidget(GameItem product, int count, int fromLevel, bool isLocked)
    {
        (Height, Background, Padding) = (RowHeight, Theme.Card, Theme.SmallGap);
        var reqLevelText = new Label(Texts.Format("Level {0}", fromLevel), TextStyle.Caption) { Color = isLocked ? Theme.Lacking : null };
        layout = Add(new Row
        {
            EqItemWidget.Of(product, count),
            new Column(2, Align.Center) { new ItemNameLabel(TextStyle.Subheading, EqItem.Of(product)), reqLevelText }.Grow(),
        });
    }

    /// <param name="previewOnly">Shows the product alone, and ignores taps.</param>
    public static CraftingWidget Of(CraftingTemplate recipe, bool previewOnly = false)
    {
        // Product and count are both taken at index 0, so neither list may be empty.
        var (player, product) = (PlayerCharacter.Current, recipe.craftingItems[0]);
        var row = new CraftingWidget(product, recipe.craftingItemCount[0], recipe.fromLevel, !recipe.IsUnlockedFor(player));
        if (!previewOnly)
        {
            // Worked out once, when the row is built. Later changes to level or materials show
            // only in a new row.
            var isReady = recipe.IsUnlockedFor(player) && recipe.IsCollected();
            var materials = new ItemTiles(Theme.SmallTile).At(Anchor.Center);
            materials.ShowRequirements(recipe.requiredItems, recipe.requiredItemsCount);
            row.layout.Add(new Image(Icons.Done, Theme.SmallIcon) { Active = isReady });
            row.layout.Add(materials);
            row.Background = isReady ? Theme.SelectedCard : Theme.Card;
            row.Name = $"Recipe:{product.Id}";
            row.Tapped = () => UserInterfaceController.Instance.GetCraftingPreviewPanel().SetInfo(recipe);
        }

        return row;
    }

    /// <param name="previewOnly">Shows the product alone, and ignores taps.</param>
    public static CraftingWidget Of(CraftingMachineItem item, int machineId, bool previewOnly = false)
    {
        // The count is 0 because the quantity is chosen later, in the start view. The level is
        // shown but never marked as lacking.
        var row = new CraftingWidget(item.craftItem, 0, item.fromLevel, isLocked: false);
        if (!previewOnly)
        {
            row.layout.Add(new IconValue(Icons.Time, Texts.HoursMinutesSeconds(item.craftTimeInSeconds)));
            row.layout.Add(new IconValue(Icons.Gold, Texts.Number(item.goldFee)).Wide(Theme.Tile));
            row.Name = $"Product:{item.craftItem.Id}";
            row.Tapped = () => UserInterfaceController.Instance.GetCraftingMachinePreviewPanel().SetInfo(item, machineId);
        }

        return row;
    }
}
