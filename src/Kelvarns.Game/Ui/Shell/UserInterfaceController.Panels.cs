/*
 * Creates one instance of each registered panel and hands it out by type. The getters go through
 * Panel<T>, which searches the array, while the rest of the controller walks the same array to
 * close panels, switch them off or ask whether one is open. A getter only returns the panel;
 * opening it is up to the caller.
 */
namespace Kelvarns.Game.Ui.Shell;

// The registered panels. To add a screen, list it here and give it a getter.
public sealed partial class UserInterfaceController
{
    /// <summary>
    /// These constructors run as a field initializer, before this controller is published in
    /// OnCreate, so a panel must not use Hud while it is being constructed. The array is also what
    /// the controller puts into its panel container, so a panel left out is neither shown there nor
    /// closed with the others.
    /// </summary>
    private readonly UserInterfacePanel[] panels =
    [
        new InventoryPanel(),
        new ItemPreviewPanel(),
        new WorldLocationsPanel(),
        new WorldLocationPreviewPanel(),
        new MerchantPanel(),
        new TavernPanel(),
        new HealerPanel(),
        new GloomsTwinTrailsPanel(),
        new StorePanel(),
        new QuestRewardsPopup(),
        new WitchingAlehousePanel(),
        new ArtifactDungeonPanel(),
        new QuestPanel(),
        new QuestPreviewPanel(),
        new TutorialPanel(),
        new ForgottenDungeonPanel(),
        new DailyRewardsPanel(),
        new PremiumStorePanel(),
        new BlacksmithPanel(),
        new CraftingPanel(),
        new CraftingPreviewPanel(),
        new MarketPanel(),
        new PartyPanel(),
        new CommunityPanel(),
        new TimeRushPanel(),
        new PickItemPopup(),
        new ResourceObjectPopup(),
        new RateUsPopup(),
        new SkillTreePanel(),
        new DungeonPanel(),
        new DungeonPreviewPanel(),
        new LocationPopup(),
        new PlayerPreviewPanel(),
        new CraftingMachinePanel(),
        new CraftingMachinePreviewPanel(),
    ];

    /// <summary>
    /// Repeated calls return the same instance, so whatever state a panel keeps survives its
    /// closing and reopening.
    /// </summary>
    public InventoryPanel GetInventoryPanel() => Panel<InventoryPanel>();

    public ItemPreviewPanel GetItemPreviewPanel() => Panel<ItemPreviewPanel>();

    public WorldLocationsPanel GetWorldLocationPanel() => Panel<WorldLocationsPanel>();

    public WorldLocationPreviewPanel GetWorldLocationPreviewPanel() => Panel<WorldLocationPreviewPanel>();

    public MerchantPanel GetMerchantPanel() => Panel<MerchantPanel>();

    public TavernPanel GetTavernPanel() => Panel<TavernPanel>();

    public HealerPanel GetHealerPanel() => Panel<HealerPanel>();

    public GloomsTwinTrailsPanel GetGloomsTwinTrailsPanel() => Panel<GloomsTwinTrailsPanel>();

    public StorePanel GetStorePanel() => Panel<StorePanel>();

    public QuestRewardsPopup GetQuestRewardsPopup() => Panel<QuestRewardsPopup>();

    /// <summary>
    /// A brawl closes the alehouse through this getter once its battle has been started.
    /// </summary>
    public WitchingAlehousePanel GetWitchingAlehousePanel() => Panel<WitchingAlehousePanel>();

    public ArtifactDungeonPanel GetArtifactDungeonPanel() => Panel<ArtifactDungeonPanel>();

    public QuestPanel GetQuestPanel() => Panel<QuestPanel>();

    public QuestPreviewPanel GetQuestPreviewPanel() => Panel<QuestPreviewPanel>();

    public ForgottenDungeonPanel GetForgottenDungeonPanel() => Panel<ForgottenDungeonPanel>();

    public DailyRewardsPanel GetDailyRewardsPanel() => Panel<DailyRewardsPanel>();

    public PremiumStorePanel GetPremiumStorePanel() => Panel<PremiumStorePanel>();

    public BlacksmithPanel GetBlacksmithPanel() => Panel<BlacksmithPanel>();

    public CraftingPanel GetCraftingPanel() => Panel<CraftingPanel>();

    public CraftingPreviewPanel GetCraftingPreviewPanel() => Panel<CraftingPreviewPanel>();

    public MarketPanel GetMarketPanel() => Panel<MarketPanel>();

    public PartyPanel GetPartyPanel() => Panel<PartyPanel>();

    public CommunityPanel GetCommunityPanel() => Panel<CommunityPanel>();

    public TimeRushPanel GetTimeRushPanel() => Panel<TimeRushPanel>();

    public PickItemPopup GetPickItemPopup() => Panel<PickItemPopup>();

    public ResourceObjectPopup GetResourcePopup() => Panel<ResourceObjectPopup>();

    public SkillTreePanel GetSkillTreePanel() => Panel<SkillTreePanel>();

    public DungeonPanel GetDungeonPanel() => Panel<DungeonPanel>();

    public DungeonPreviewPanel GetDungeonPreviewPanel() => Panel<DungeonPreviewPanel>();

    public LocationPopup GetLocationPopup() => Panel<LocationPopup>();

    public PlayerPreviewPanel GetPlayerPreviewPanel() => Panel<PlayerPreviewPanel>();

    public CraftingMachinePanel GetCraftingMachinePanel() => Panel<CraftingMachinePanel>();

    public CraftingMachinePreviewPanel GetCraftingMachinePreviewPanel() => Panel<CraftingMachinePreviewPanel>();

    /// <summary>
    /// Single demands exactly one match and throws if T is missing or listed twice. OfType also
    /// matches subclasses, so registering a panel derived from another registered one would break
    /// the lookup of its base type.
    /// </summary>
    private T Panel<T>() where T : UserInterfacePanel => panels.OfType<T>().Single();
}
