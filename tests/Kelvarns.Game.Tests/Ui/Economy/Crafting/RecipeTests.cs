/*
 * Tests the recipes of the crafting panel: the exchange of materials for a product, the order of
 * the list and the refusals. Open reaches a recipe by its tab and its first product, so recipes
 * within a tab are told apart by that item's id. One test takes a recipe from the catalogue as it
 * is, the other replaces the list with three of its own.
 */
namespace Kelvarns.Game.Tests.Ui.Economy.Crafting;

public sealed class RecipeTests : WorkshopTest
{
    private static List<CraftingTemplate> Recipes => Catalogue.craftingTemplates;

    [Fact]
    public void ARecipeExchangesItsMaterialsOnceTheyAreAllHeld()
    {
        var recipe = Recipes.First(recipe => recipe is { fromLevel: <= 1, requiredItems.Count: > 1 });
        var (gold, expected) = (Player.gold, new Dictionary<int, int>(Player.eqItems));
        var (spare, scarce) = (recipe.requiredItems[0].Id, recipe.requiredItems[1].Id);
        // After the next three steps the first material is one over and the second one short,
        // which blocks the craft until one more is given.
        ItemStacks.Give(recipe.requiredItems, recipe.requiredItemsCount);
        Game.GiveItem(spare);
        PlayerEvents.OnRemoveItemFromEqItems(EqItem.Of(scarce));

        Open(recipe);
        Game.Play("tap #Complete\nwait Collect all items first!");
        Game.GiveItem(scarce);
        Game.Play("tap #Complete\ntap #HandleOnConfirm\nwait You have completed crafting!\nwait (1)");

        Assert.False(Game.Ui.GetCraftingPreviewPanel().IsEnabled);
        (expected[spare], expected[recipe.craftingItems[0].Id]) = (1, recipe.craftingItemCount[0]);
        AssertHoldings(gold, expected);
    }

    [Fact]
    public void ATabListsItsRecipesByLevelAndOneAboveThePlayersIsRefused()
    {
        var items = Catalogue.gameItems;
        // Levels 5, 1, 5 must be listed as 1, 0, 2: lowest level first, with equal levels left in
        // catalogue order.
        Recipes.Clear();
        Recipes.AddRange(new[] { 5, 1, 5 }.Select((level, i) => new CraftingTemplate
        {
            type = CraftingItemType.MISC,
            fromLevel = level,
            craftingItems = [items[i]],
            craftingItemCount = [1],
        }));

        Open(Recipes[0]);
        Game.Play("tap #Complete\nwait You need at least 5 account level\nkey Escape\nadvance 0.2");
        Assert.Equal(
            new[] { 1, 0, 2 }.Select(i => $"Recipe:{items[i].Id}"),
            Sight.Present().OfType<CraftingWidget>().Where(row => row.Tapped is not null).Select(row => row.Name));
        Game.Play("key Escape\ntap #CRAFT_STATION\nwait There are no recipes of this kind.");
    }

    private void Open(CraftingTemplate recipe) =>
        Game.Play($"tap #OpenCraftingPanel\ntap #ChangeCategory:{recipe.type}\ntap #Recipe:{recipe.craftingItems[0].Id}");
}
