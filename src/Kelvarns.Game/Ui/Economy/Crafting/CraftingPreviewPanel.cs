/*
 * Presents a single recipe and lets the player carry it out. SetInfo fills every part from the
 * template and then opens the panel. Complete tests the level, then the materials, and asks for
 * confirmation; only then does it pass the recipe to PlayerEvents.OnCompleteCrafting. The panel
 * itself moves no items.
 */
namespace Kelvarns.Game.Ui.Economy.Crafting;

/// <summary>One recipe: what it takes, what it gives, and the exchange itself.</summary>
public sealed class CraftingPreviewPanel : UserInterfacePanel
{
    private const float BenchWidth = 270;

    private readonly Widget craftingWidget = new();
    private readonly Emblem product = new();
    private readonly Label descriptionText = new(TextStyle.Body.Centered with { Size = 17 });
    private readonly ItemStats stats = new();
    private readonly ItemTiles objectiveItemsContainer = new();
    private readonly ItemTiles rewardItemsContainer = new();
    /// <summary>
    /// Starts as a blank template so that it is never null; SetInfo has to supply a real one before
    /// Complete makes sense.
    /// </summary>
    private CraftingTemplate currentCraftingTemplate = new();

    public CraftingPreviewPanel()
    {
        var bench = new WorkshopView(Theme.Edge)
        {
            new Column(justify: Align.Center) { product, descriptionText }.Pad(new Insets(Theme.Gap, Theme.Gap, Theme.Gap, Theme.Icon)),
        };
        var exchange = new Row
        {
            new Section("Required items") { objectiveItemsContainer }.Grow(),
            new Section("You receive") { rewardItemsContainer },
        };
        Content = new Dialog("Recipe", Dialog.Medium)
        {
            new Row(Theme.LargeGap)
            {
                bench.Wide(BenchWidth),
                new Column { craftingWidget, stats, exchange, new Button("Craft", Complete, ButtonStyle.Primary) }.Grow(),
            },
        };
    }

    public void SetInfo(CraftingTemplate craftingTemplate)
    {
        // The first crafted item stands for the whole recipe in picture, description and stats, so
        // a recipe needs at least one. The reward tiles still receive the full list.
        var item = craftingTemplate.craftingItems[0];
        (currentCraftingTemplate, product.Picture, descriptionText.Text) = (craftingTemplate, item.sprite, item.Description);
        craftingWidget.Fill([CraftingWidget.Of(craftingTemplate, previewOnly: true)]);
        stats.Show(EqItem.Of(item), raisedOnly: true);
        objectiveItemsContainer.ShowRequirements(craftingTemplate.requiredItems, craftingTemplate.requiredItemsCount);
        rewardItemsContainer.Show(craftingTemplate.craftingItems, craftingTemplate.craftingItemCount);
        Open();
    }

    public void Complete()
    {
        // The confirmation holds on to this local, so what is exchanged is the recipe that was
        // checked, even if SetInfo has replaced the field meanwhile.
        var recipe = currentCraftingTemplate;
        // The level is tested first, so a player who lacks both level and materials is told only
        // about the level.
        if (!recipe.IsUnlockedFor(Player))
        {
            const string TooLow = "Your account level is too low. You need at least {0} account level to complete this crafting.";
            Notifications.SetNotification(Texts.Format(TooLow, recipe.fromLevel), NotificationType.ERROR);
        }
        else if (!recipe.IsCollected())
        {
            Notifications.SetNotification("You cannot finish crafting yet. Collect all items first!", NotificationType.ERROR);
        }
        else
        {
            Notifications.Confirm("Are you sure to exchange crafting objective items for rewards?", () =>
            {
                PlayerEvents.OnCompleteCrafting(recipe);
                Sounds.Play("craft");
                Close();
            });
        }
    }
}
