/*
 * Builds the hero screen once and refills it from the player's state. Open renders, resets both
 * sets of tabs and then shows the panel; while it is enabled, player events lead through
 * RefreshIfActive to Render, which passes fresh data to each part. A timer redraws the hero sheet
 * alone. The hero picker reports its swaps through ShowTeamChange, which also updates what lies
 * outside this screen.
 */
using Kelvarns.Game.Art.Figures;

namespace Kelvarns.Game.Ui.Economy.Inventory;

/// <summary>The hero screen: equipment, stats and backpack on one tab, the team and the cards on the other.</summary>
public sealed class InventoryPanel : UserInterfacePanel
{
    private const string EqTab = "eq";
    private const float GearWidth = 470;
    private const float TeamWidth = 420;
    private const float TabsWidth = 330;

    private readonly EquipmentView equipment = new(isOwn: true);
    private readonly HeroStats attributes = new(explain: DisplayStatBonusInfo);
    private readonly HeroPicker heroPicker = new();
    private readonly Backpack backpack = new();
    private readonly HeroSheet sheet = new();
    private readonly HeroSlotWidget[] heroSlotWidgets = [new(0), new(1), new(2)];
    private readonly DeckView deck;
    private readonly Tabs<string> mainTabs;
    private readonly Widget mainTabEq;
    private readonly Widget mainTabHero;
    private readonly Dialog dialog;

    public InventoryPanel()
    {
        // The deck and the tabs take instance methods as callbacks, which field initialisers
        // cannot refer to, so they are made here and not beside the other fields.
        deck = new DeckView(OpenSkillTree);
        mainTabs = new Tabs<string>(ChangeMainTab, (EqTab, "Items"), ("hero", "Team & cards"));
        var gear = new Column(Theme.SmallGap) { heroPicker, equipment.Grow(), attributes };
        mainTabEq = new Row(Theme.LargeGap) { gear.Wide(GearWidth), backpack.Grow() };
        mainTabHero = new Row(Theme.LargeGap)
        {
            new Column { sheet, new Column(Theme.SmallGap).Holding(heroSlotWidgets).Grow() }.Wide(TeamWidth),
            deck.Grow(),
        };
        Content = dialog = new Dialog("", Dialog.FullWidth, Dialog.FullHeight, plainTitle: true) { mainTabEq, mainTabHero };
        dialog.AddToHeader(mainTabs.Wide(TabsWidth));
    }

    public override void Open()
    {
        // Render is called directly because RefreshIfActive does nothing until the panel is
        // enabled. The tabs are set afterwards, so each opening starts on the items, whatever was
        // shown last.
        Render();
        backpack.ChangeTab(EqTab);
        ChangeMainTab(EqTab);
        base.Open();
    }

    public override void Close()
    {
        // Swaps made with the hero picker change the player's real slots, so the main hero is put
        // back in front before the panel closes.
        Player.SetMainHeroToFirstSlot();
        base.Close();
    }

    public void OpenSkillTree() => Hud.GetSkillTreePanel().Open();

    public void RefreshIfActive()
    {
        if (IsEnabled)
        {
            Render();
        }
    }

    /// <summary>Redraws everything that shows the team: this screen, the top bar and the camp.</summary>
    public void ShowTeamChange()
    {
        RefreshIfActive();
        Hud.UpdateTopBar();
        // The camp may have no instance at the moment, in which case its part is skipped.
        CampController.Instance?.RefreshTeamHeroes();
    }

    protected override void OnEnable()
    {
        // The events carry different arguments, and the compiler picks the RefreshIfActive
        // overload that fits each one. Every subscription needs its counterpart in OnDisable: a
        // missing one would keep the panel referenced and add another redraw per event each time
        // it is enabled again.
        PlayerEvents.AddItemToEq += RefreshIfActive;
        PlayerEvents.AddItemToEqItems += RefreshIfActive;
        PlayerEvents.RemoveItemFromEqItems += RefreshIfActive;
        PlayerEvents.RemoveItemFromEq += RefreshIfActive;
        PlayerEvents.ChangeCurrentCharacter += RefreshIfActive;

        // Health also comes back by itself, which raises no event.
        Every(1, () => sheet.Render(Player));
    }

    protected override void OnDisable()
    {
        PlayerEvents.AddItemToEq -= RefreshIfActive;
        PlayerEvents.AddItemToEqItems -= RefreshIfActive;
        PlayerEvents.RemoveItemFromEqItems -= RefreshIfActive;
        PlayerEvents.RemoveItemFromEq -= RefreshIfActive;
        PlayerEvents.ChangeCurrentCharacter -= RefreshIfActive;
    }

    private static void DisplayStatBonusInfo(EqBonusType type)
    {
        // Elixirs are left out of the item bonus because they have a line of their own and would
        // otherwise be counted in both. Only the crit chance text mentions a limit, and the
        // numbers listed are the separate bonuses, not a capped sum.
        var parts = Texts.Format(
            type == EqBonusType.CRIT_CHANCE
                ? "Bonus cannot be higher then 80%. Applied bonuses:\nEq items: +{0}\nHero lvl: +{1}\nElixir: +{2}\nPassive skill: +{3}"
                : "Applied bonuses:\nEq items: +{0}\nHero lvl: +{1}\nElixir: +{2}\nPassive skill: +{3}",
            Player.GetEqItemsBonus(type, preventElixirs: true),
            Player.GetLevelBonus(type),
            ElixirsController.GetElixirEqBonus(type),
            Player.GetPassiveSkillsBonus(type));
        Notifications.SetNotification(parts, NotificationType.INFO);
    }

    private void RefreshIfActive(EqItem eqItem) => RefreshIfActive();

    private void RefreshIfActive(int heroId) => RefreshIfActive();

    private void ChangeMainTab(string tab)
    {
        mainTabs.Selected = tab;
        RenderMainTab();
    }

    private void RenderMainTab()
    {
        mainTabEq.Active = mainTabs.Selected == EqTab;
        // Any tab other than the items counts as the team tab, so exactly one of the two is
        // active.
        mainTabHero.Active = !mainTabEq.Active;
        if (mainTabHero.Active)
        {
            deck.ShowCardsDeck();
        }
    }

    private void Render()
    {
        var hero = Player.GetHeroTemplate();
        dialog.Title.Text = Texts.Format("{0}'s equipment", hero.GetHeroDisplayName());
        attributes.Show(hero, type => Player.GetStatBonus(type));
        equipment.Show(Outfit.OfHero(), Player.eqItemSlots);
        heroPicker.Render();
        backpack.RenderEqItems();
        sheet.Render(Player);
        deck.Render(Player);
        Array.ForEach(heroSlotWidgets, slot => slot.Render());
    }
}
