/*
 * Builds the bottom strip and the row of small buttons under the currencies, and turns their taps
 * into opened panels, travel or the camp. Most openers go through Open, which closes other panels
 * first. Travel goes through TravelStep, which calls HandleOnTravel back once the locations have
 * changed, so the fast travel label stays right. Each loaded scene decides whether the camp or the
 * kingdom button is shown, which works only while the bar is enabled and subscribed.
 */
namespace Kelvarns.Game.Ui.World.Hud;

/// <summary>The hotkeys, the openers of the screens and the travel buttons. The social openers sit under the currencies.</summary>
public sealed class UserInterfaceBottomBar : Widget
{
    /// <summary>
    /// Seconds between showing the overlay and entering or leaving the house.
    /// </summary>
    private const float CampDelay = 0.5f;
    /// <summary>
    /// Counted from the entering or leaving, so the panels close about 0.6 seconds after the tap.
    /// </summary>
    private const float CampCloseDelay = 0.1f;

    private static readonly string[] BackToKingdomTexts =
    [
        "Darkness prevails. Return to Kingdom? Decision time.",
        "A foreboding journey back to Kingdom. Continue?",
        "A sense of dread lingers. Kingdom calls. Confirm?",
        "A chilling atmosphere. Kingdom or not? Your choice.",
        "Darkness calls. Return to Kingdom? Confirm?",
    ];

    private readonly Label lastLocationLabelText = new(TextStyle.Value.Centered) { Color = ButtonStyle.Primary.TextColor };
    private readonly BarButton campButton;
    private readonly BarButton kingdomButton;

    public UserInterfaceBottomBar()
    {
        // Camp is shown and Kingdom hidden until the first scene load that the bar hears of;
        // OfferCampOrWayHome then keeps exactly one of them active.
        campButton = BarButton.Upright("Camp", "icon:camping-tent", ToggleHouse);
        kingdomButton = BarButton.Upright("Kingdom", "icon:castle", BackToKingdom).Hidden();
        // The strips are drawn from one raster each while nothing in them answers the pointer: they are always in view.
        var openers = new Row(gap: 0)
        {
            BarButton.Upright("Hero", "icon:backpack", OpenHeroPanel),
            BarButton.Upright("Quests", "icon:scroll-unfurled", OpenQuestPanel),
            BarButton.Upright("Tavern", "icon:beer-stein", OpenTavernPanel, tavernMissionInProgressObject, tavernMissionIsCompletedObject),
            BarButton.Upright("Market", "icon:shop", OpenMarketPanel),
            BarButton.Upright("Smith", "icon:anvil", OpenBlacksmithPanel),
            BarButton.Upright("Craft", "icon:3d-hammer", OpenCraftingPanel),
            BarButton.Upright("Recruit", "icon:swordman", OpenStorePanel),
            BarButton.Upright("Party", "icon:three-friends", OpenPartyPanel),
            BarButton.Upright("Dungeons", "icon:dungeon-gate", OpenArtifactDungeonPanel),
            BarButton.Upright("Time Rush", "icon:hourglass", OpenTimeRushPanel),
            BarButton.Upright("Map", "icon:treasure-map", OpenWorldMap),
            campButton,
            kingdomButton,
        };
        // The label inside names the place that a tap leads to, and both come from the last
        // location in GameController.
        var fastTravel = new Tappable(HandleFastTravel)
        {
            new Column(gap: 0, Align.Center)
            {
                new Label("Fast travel", TextStyle.Caption.Centered.OneLine) { Color = ButtonStyle.Primary.TextColor },
                lastLocationLabelText,
            },
        };
        Add(new Row(gap: 8)
        {
            new UserInterfaceHotkeysBar(),
            new Widget { openers.On(Theme.Panel).Solid().Pad(Theme.SmallGap, 4).With(strip => strip.MaxWidth = Dialog.FullWidth).Flat() }.Grow(),
            fastTravel.On(ButtonStyle.Primary.Frame).Pad(6, 0).Sized(148, Theme.SmallTile).Flat(),
        }.Tall(74).At(Anchor.AcrossBottom, new Insets(Left: Theme.Gap, Right: Theme.Gap, Bottom: 10)));
        // The top inset adds the margin, the height of a gauge and a small gap, so the row starts
        // below the currencies and follows if PlateHeight changes.
        Add(new Row(Theme.SmallGap)
        {
            BarButton.Pill("Gift codes", "icon:present", OpenPremiumStorePanel),
            BarButton.Pill("Community", "icon:world", OpenDiscord),
            BarButton.Pill("News", "icon:newspaper", OpenCommunityPanel, communityBadge),
            BarButton.Pill("Chat", "icon:chat-bubble", ToggleChat),
        }.Flat().At(Anchor.TopRight, new Insets(Top: Theme.Gap + CurrencyGauge.PlateHeight + Theme.SmallGap, Right: Theme.Gap)));
    }

    /// <summary>
    /// This badge and the two tavern ones are created by initializers, which run before the
    /// constructor body; that is why the constructor can already hand them to the buttons.
    /// </summary>
    public Widget communityBadge { get; } = BarButton.Badge("icon:round-star/fire");

    public Widget tavernMissionInProgressObject { get; } = BarButton.Badge(Icons.Time);

    public Widget tavernMissionIsCompletedObject { get; } = BarButton.Badge("icon:two-coins/poison");

    private static UserInterfaceController Hud => UserInterfaceController.Instance;

    /// <summary>
    /// TravelStep calls this after it has moved the current location to the last one. After going
    /// from the town to a forest, the label names the town; after going back, it names the forest.
    /// </summary>
    public void HandleOnTravel() => UpdateTravelButtonText();

    public void SetTavernMissionInProgressObject() => SetTavernBadges(inProgress: true, completed: false);

    public void SetTavernMissionIsCompletedObject() => SetTavernBadges(inProgress: false, completed: true);

    public void DisableTavernMissionsStates() => SetTavernBadges(inProgress: false, completed: false);

    public void ShowCommunityBadge() => communityBadge.Active = true;

    public void HideCommunityBadge() => communityBadge.Active = false;

    /// <summary>
    /// The label is refreshed on enabling because the location may have changed while the bar was
    /// disabled.
    /// </summary>
    protected override void OnEnable()
    {
        UpdateTravelButtonText();
        Stage.Current.SceneLoaded += OfferCampOrWayHome;
    }

    /// <summary>
    /// Mirrors the subscription in OnEnable. Without it, enabling the bar again would add a second
    /// handler, and a disabled bar would still react to scenes.
    /// </summary>
    protected override void OnDisable() => Stage.Current.SceneLoaded -= OfferCampOrWayHome;

    /// <summary>
    /// The goal is read at the moment of the tap. Departing makes the present place the new goal,
    /// so repeated taps lead back and forth between two places.
    /// </summary>
    private static void HandleFastTravel() =>
        TravelStep.To(GameController.Instance.lastLocationSceneName, GameController.Instance.lastLocationDisplayName);

    /// <summary>
    /// Travel starts only from the confirmation; the question is picked anew from
    /// BackToKingdomTexts at each tap.
    /// </summary>
    private static void BackToKingdom() => NotificationController.Instance.Confirm(RollBackToKingdomText(), OpenWorldPanel);

    private static string RollBackToKingdomText() => Chance.Pick(BackToKingdomTexts);

    /// <summary>
    /// Opens no panel, whatever its name says: it travels to the town at once, without asking the
    /// server for cool-downs.
    /// </summary>
    private static void OpenWorldPanel() => TravelStep.ToTown();

    private static void OpenHeroPanel() => Open(Hud.GetInventoryPanel(), hidesWorld: true);

    private static void OpenCommunityPanel() => Open(Hud.GetCommunityPanel(), hidesWorld: true);

    private static void OpenBlacksmithPanel() => Open(Hud.GetBlacksmithPanel());

    private static void OpenPartyPanel() => Open(Hud.GetPartyPanel());

    private static void OpenMarketPanel() => Open(Hud.GetMarketPanel(), hidesWorld: true);

    private static void OpenCraftingPanel() => Open(Hud.GetCraftingPanel());

    private static void OpenPremiumStorePanel() => Open(Hud.GetPremiumStorePanel(), hidesWorld: true);

    private static void OpenTavernPanel() => Open(Hud.GetTavernPanel(), hidesWorld: true);

    /// <summary>
    /// Sits behind the button captioned "Recruit"; the one captioned "Gift codes" opens the premium
    /// store panel instead.
    /// </summary>
    private static void OpenStorePanel() => Open(Hud.GetStorePanel(), hidesWorld: true);

    private static void OpenArtifactDungeonPanel() => Open(Hud.GetDungeonPanel(), hidesWorld: true);

    private static void OpenQuestPanel() => Open(Hud.GetQuestPanel(), hidesWorld: true);

    private static void OpenTimeRushPanel() => Open(Hud.GetTimeRushPanel());

    private static void OpenWorldMap() => Open(Hud.GetWorldLocationPanel());

    private static void OpenDiscord() => GameController.Instance.OpenDiscord();

    private static void ToggleChat() => Hud.GetChatWidget().ToggleChat();

    /// <summary>
    /// The common path of the panel openers. hidesWorld also hides the objects of the battle map,
    /// if there is one.
    /// </summary>
    private static void Open(UserInterfacePanel panel, bool hidesWorld = false)
    {
        // Must come before panel.Open, or the panel just opened would be closed with the rest.
        Hud.FastCloseAllPanels();
        if (hidesWorld)
        {
            // Where no battle map controller exists there is nothing to hide, and the call is
            // skipped.
            BattleMapController.Instance?.HideWorldObjects();
        }

        panel.Open();
    }

    /// <summary>
    /// Shows the overlay at once and makes the change behind a delay. Nothing here turns the
    /// overlay off again.
    /// </summary>
    public void ToggleHouse()
    {
        Hud.enterCampOverlay.Active = true;
        After(CampDelay, () =>
        {
            // Checked after the delay, not at the tap, so the state at that moment decides the
            // direction. With no camp controller the player counts as outside and enters.
            if (CampController.Instance is { isInHouse: true })
            {
                Hud.LeaveHouse();
            }
            else
            {
                Hud.EnterHouse();
            }

            After(CampCloseDelay, Hud.FastCloseAllPanels);
        });
    }

    /// <summary>
    /// The town's name stands in when no GameController is found or when it has no last location
    /// name, so the label can be filled before any journey.
    /// </summary>
    private void UpdateTravelButtonText() =>
        lastLocationLabelText.Text = PerRun.Find<GameController>()?.lastLocationDisplayName ?? GameController.TownScene;

    /// <summary>
    /// Sets both badges in one go. The three public methods that call it pass true for one at most,
    /// so through them "in progress" and "completed" do not show together.
    /// </summary>
    private void SetTavernBadges(bool inProgress, bool completed) =>
        (tavernMissionInProgressObject.Active, tavernMissionIsCompletedObject.Active) = (inProgress, completed);

    private void OfferCampOrWayHome(SceneObject scene)
    {
        // In the town the camp is offered, in any other scene the way home. The second line
        // derives from the first, so the two cannot disagree.
        campButton.Active = scene.Name == GameController.TownScene;
        kingdomButton.Active = !campButton.Active;
    }
}
