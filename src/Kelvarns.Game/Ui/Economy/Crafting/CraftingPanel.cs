/*
 * Lists the recipes of the chosen category by rising level. Open starts at the runes, and
 * ChangeCategory stores the selection before SetInfo filters the templates by it. While enabled,
 * the panel also rebuilds its rows after each completed crafting, because a row works out its
 * materials and ready mark only when it is built.
 */
using static Kelvarns.Game.State.Templates.Items.CraftingItemType;

namespace Kelvarns.Game.Ui.Economy.Crafting;

/// <summary>The recipes, by category, each with what the player holds of its materials.</summary>
public sealed class CraftingPanel : UserInterfacePanel
{
    private const float StationWidth = 300;

    private readonly Tabs<CraftingItemType> categoryWidget;
    private readonly TileList<CraftingTemplate> recipes =
        new(recipe => CraftingWidget.Of(recipe), "There are no recipes of this kind.", CraftingWidget.RowHeight);

    public CraftingPanel()
    {
        categoryWidget = new(ChangeCategory, GetCategoryActions());
        var station = new WorkshopView(Theme.Edge)
        {
            new Image("art:buildings/craft-station", StationWidth - Theme.LargeGap).At(Anchor.Bottom),
            new Label("Bring what monsters drop and the land yields, and leave with something better.", TextStyle.Body.Centered)
                .At(Anchor.AcrossTop, Theme.LargeGap),
        };
        Content = Dialog.Full("Crafting", new Column { categoryWidget, new Row { station.Wide(StationWidth), recipes }.Grow() });
    }

    public override void Open()
    {
        ChangeCategory(RUNE);
        base.Open();
    }

    /// <summary>
    /// Recipes of equal level keep their order from the database, since OrderBy is stable.
    /// </summary>
    public void SetInfo() => recipes.Items =
    [
        .. GameDatabase.Current.craftingTemplates
            .Where(recipe => recipe.type == categoryWidget.Selected)
            .OrderBy(recipe => recipe.fromLevel),
    ];

    /// <summary>
    /// Must stay paired with OnDisable: a subscription left behind would keep rebuilding the list
    /// of a closed panel.
    /// </summary>
    protected override void OnEnable() => PlayerEvents.CompleteCrafting += SetInfo;

    protected override void OnDisable() => PlayerEvents.CompleteCrafting -= SetInfo;

    private static (CraftingItemType, string)[] GetCategoryActions() =>
    [
        (RUNE, "Runes"),
        (ACCESSORY, "Accessory"),
        (HEADGEAR, "Headgear"),
        (BODY, "Body"),
        (HAND, "Weapon"),
        (OFF_HAND, "Off-hand"),
        (MISC, "Misc"),
    ];

    /// <summary>
    /// Matches the event's signature. The crafted recipe is ignored, as spending its materials can
    /// change other rows too.
    /// </summary>
    private void SetInfo(CraftingTemplate craftingTemplate) => SetInfo();

    private void ChangeCategory(CraftingItemType type)
    {
        categoryWidget.Selected = type;
        SetInfo();
        // Scrolling belongs here and not in SetInfo, so that a refresh after crafting does not ask
        // for a jump to the top.
        recipes.ScrollToTop();
    }
}
