/*
 * Turns a building's layout into a map object whose tap runs one stored delegate. The constructor
 * asks Describe for the title, icon and delegate that go with the plan's action, and OpenAction
 * later calls that delegate, so the action is chosen once, at construction. The delegates that
 * open a panel get it from Hud only when they are called.
 */
namespace Kelvarns.Game.World.MapObjects;

/// <summary>A building, which opens a screen or shows a notice.</summary>
public sealed class MapInstanceObjectAction : MapObject
{
    private readonly Merchant? merchant;
    private readonly CraftingMachine? craftingMachine;
    private readonly Action open;

    /// <summary>
    /// Name and picture both derive from the enum member: CRAFT_STATION gives
    /// "art:buildings/craft-station", so a renamed member needs a renamed picture.
    /// </summary>
    public MapInstanceObjectAction(BuildingLayout plan)
        : base(plan.Action.ToString(), $"art:buildings/{plan.Action.ToString().ToLowerInvariant().Replace('_', '-')}", plan.Scale)
    {
        // Stays null if the plan names none and the catalogue is empty; OpenMerchant throws then,
        // not the constructor.
        merchant = plan.Merchant ?? GameDatabase.Current.merchants.FirstOrDefault();
        craftingMachine = plan.Machine ?? GameDatabase.Current.craftingMachines.FirstOrDefault();
        (var title, var icon, open) = Describe(plan.Action);
        // The initializer runs after NamePlate's constructor, so this width replaces its 215. A
        // title from the plan changes the text but not the icon.
        SetPlate(new NamePlate(icon, plan.Title ?? title) { MaxWidth = Size.X + 20 });
    }

    public void OpenAction() => open();

    protected override void OnTapped() => OpenAction();

    private static void ShowReworkNotice() => Notifications.Info(
        "We are sorry! Witching Alehouse is under rework and stay closed until next game patch. Join Discord for more informations.");

    private static void ShowComingLater() => Notifications.SetNotification(
        "This game mode will be available in next update. Join Discord and vote for new game content!", NotificationType.INFO);

    /// <summary>
    /// An action without an arm here throws while the building is being constructed, not when it is
    /// tapped.
    /// </summary>
    private (string Title, Picture Icon, Action Open) Describe(MapObjectAction mapObjectAction) => mapObjectAction switch
    {
        MapObjectAction.TRAVEL => ("Travel", "icon:treasure-map", () => Hud.GetWorldLocationPanel().Open()),
        MapObjectAction.MERCHANT => ("Merchant", Icons.Gold, OpenMerchant),
        MapObjectAction.TAVERN => ("Tavern", "icon:beer-stein", () => Hud.GetTavernPanel().Open()),
        MapObjectAction.HEALER => ("Healer", Icons.Health, () => Hud.GetHealerPanel().Open()),
        MapObjectAction.GLOOMS_TWIN_TRAILS => ("Zodir'o Zera Ruroda", "icon:card-random", () => Hud.GetGloomsTwinTrailsPanel().Open()),
        MapObjectAction.WITCHING_ALEHOUSE => ("Witching Alehouse", "icon:cauldron", ShowReworkNotice),
        MapObjectAction.ARTIFACT_DUNGEON => ("Dungeon Hall", "icon:dungeon-gate", () => Hud.GetDungeonPanel().Open()),
        MapObjectAction.PVP_ARENA => ("Arena", Icons.Attack, ShowComingLater),
        MapObjectAction.HALL_OF_FAME => ("Hall of Fame", "icon:laurel-crown", ShowComingLater),
        MapObjectAction.CRAFT_STATION => ("Crafting", "icon:stone-crafting", () => Hud.GetCraftingPanel().Open()),
        MapObjectAction.BLACKSMITH => ("Blacksmith", "icon:anvil", () => Hud.GetBlacksmithPanel().Open()),
        MapObjectAction.CRAFT_MACHINE => ("Crafting Machine", "icon:gears", OpenMachine),
        _ => throw new ArgumentOutOfRangeException(nameof(mapObjectAction)),
    };

    private void OpenMerchant() => Hud.GetMerchantPanel().Open(merchant ?? throw new ContentException("There is no merchant."));

    private void OpenMachine()
    {
        var panel = Hud.GetCraftingMachinePanel();
        panel.currentCraftingMachine = craftingMachine;
        panel.Open();
    }
}
