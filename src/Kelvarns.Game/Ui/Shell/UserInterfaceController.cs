/*
 * Builds the HUD layer and coordinates its panels, bars and overlays. OnCreate publishes the
 * controller, which panels need in order to close; OnStart then closes them all and begins
 * listening for tavern missions. Panels open and close themselves and report back through
 * DisablePanelsContainer, which switches them all off once nothing is open. Each late update works
 * out anew whether the bars may be used and retries that switching off. Show and Hide act on the
 * group's opacity and leave each panel's open state alone.
 */
namespace Kelvarns.Game.Ui.Shell;

/// <summary>The game's interface from the town on: the registry of all panels, the bars over them, and the HUD's own actions.</summary>
public sealed partial class UserInterfaceController : Layer
{
    private const float TavernPollSeconds = 5;

    private readonly Widget canvasGroup;
    private readonly UserInterfaceTopBar userInterfaceTopBar = new();
    private readonly UserInterfaceBottomBar userInterfaceBottomBar = new();
    private readonly UserInterfaceActiveElixirsBar activeElixirsBar = new();
    private readonly MoveCameraController moveCameraController = new();
    private readonly PathOfDestinyPanel pathOfDestinyPanel = new();
    private readonly ChatWidget chatWidget = new();
    private readonly DevPanel devPanel = new();
    /// <summary>
    /// One list is reused for all calls, so a caller that keeps the result sees it change at the
    /// next call to BarAreas.
    /// </summary>
    private readonly List<SKRect> barAreas = [];
    /// <summary>
    /// The latest fade-in, kept so that Hide or another Show can stop it before it changes the
    /// opacity again.
    /// </summary>
    private Routine? fade;
    private Routine? tavernMissionInProgressCheckCoroutine;

    public UserInterfaceController()
        : base(UiOrder.Hud)
    {
        // The panels have a container of their own, so bringing one to the front reorders it among
        // panels and leaves the bars above it.
        canvasGroup = Add(new Widget
        {
            moveCameraController,
            activeElixirsBar,
            devPanel,
            new Widget().Holding(panels),
            chatWidget,
            userInterfaceTopBar,
            userInterfaceBottomBar,
            pathOfDestinyPanel,
        });
        // The overlays are added to the layer and not to the group, so they can cover the screen
        // even while the HUD is hidden.
        Add(enterBattleOverlay);
        Add(enterCampOverlay);
    }

    public static UserInterfaceController Instance => PerRun.Require<UserInterfaceController>();

    /// <summary>Switch it on to cover the half second before a battle; it switches itself off.</summary>
    public Widget enterBattleOverlay { get; } = new CurtainOverlay("icon:crossed-swords/steel");

    public Widget enterCampOverlay { get; } = new CurtainOverlay("icon:campfire/fire");

    /// <summary>Whether a registered panel is open.</summary>
    public bool IsAnyPanelEnabled => Array.Exists(panels, static panel => panel.IsEnabled);

    /// <summary>
    /// Already true early in a fade-in, although the group answers the pointer only when the fade
    /// ends.
    /// </summary>
    public bool IsShown => canvasGroup.Alpha > 0;

    /// <summary>Where the top and bottom bars cover the world while they show: nothing that must be read may lie under them.</summary>
    public IReadOnlyList<SKRect> BarAreas()
    {
        barAreas.Clear();
        if (IsShown)
        {
            Collect(userInterfaceTopBar);
            Collect(userInterfaceBottomBar);
        }

        return barAreas;

        void Collect(Widget bar)
        {
            foreach (var part in bar.Children)
            {
                // Each part is measured separately, so gaps between the parts of a bar stay
                // usable; parts that are off, transparent or without area are skipped.
                if (part is Widget { IsLive: true, Alpha: > 0, ScreenBounds: { IsEmpty: false } area })
                {
                    barAreas.Add(area);
                }
            }
        }
    }

    public UserInterfaceTopBar GetUserInterfaceTopBar() => userInterfaceTopBar;

    public UserInterfaceBottomBar GetUserInterfaceBottomBar() => userInterfaceBottomBar;

    public ChatWidget GetChatWidget() => chatWidget;

    public MoveCameraController GetMoveCameraController() => moveCameraController;

    /// <summary>Whether anything is up that makes the world ignore taps.</summary>
    public bool IsAnyPanelOpened() =>
        IsAnyPanelEnabled
        || NotificationController.Instance.IsConfirmPopupVisible()
        || NotificationController.Instance.IsInfoPopupVisible()
        || BattleMapController.Instance is { isBattleAreaEnabled: true }
        || userInterfaceTopBar.isInChangingHeroState
        || moveCameraController.isMoving;

    /// <summary>
    /// Runs each panel's own Close, including its overrides, whereas FastCloseAllPanels skips that
    /// extra work.
    /// </summary>
    public void CloseAllPanels() => ForEachPanel(panel => panel.Close());

    public void FastCloseAllPanels() => ForEachPanel(panel => panel.FastClose());

    public void DisableAllPanels() => ForEachPanel(panel => panel.Active = false);

    public void DisablePanelsContainer()
    {
        // FastClose calls this after clearing the panel's IsEnabled. With two panels open, closing
        // the first does nothing here because the second still counts; closing the second switches
        // all of them off.
        if (!IsAnyPanelOpened())
        {
            DisableAllPanels();
        }
    }

    public void Hide() => UiUtilities.Conceal(canvasGroup, fade);

    public void Show()
    {
        fade?.Stop();
        fade = UiUtilities.FadeIn(canvasGroup);
    }

    public void UpdateTopBar() => userInterfaceTopBar.SetInfo();

    public void UpdateElixirsBar() => activeElixirsBar.Refresh();

    public void OpenTutorialPanel() => Panel<TutorialPanel>().Open();

    public void CloseTutorialPanel() => Panel<TutorialPanel>().Close();

    public void OpenRateUsPopup() => Panel<RateUsPopup>().Open();

    public void CloseRateUsPopup() => Panel<RateUsPopup>().Close();

    /// <summary>
    /// This panel is not in the registry, so it is switched directly; CloseAllPanels does not reach
    /// it and IsAnyPanelEnabled does not count it.
    /// </summary>
    public void OpenPoDPanel() => pathOfDestinyPanel.Active = true;

    public void ClosePoDPanel() => pathOfDestinyPanel.Active = false;

    /// <summary>
    /// Does nothing when there is no camp controller.
    /// </summary>
    public void EnterHouse() => CampController.Instance?.EnterHouse();

    public void LeaveHouse() => CampController.Instance?.LeaveHouse();

    public void SpawnLevelUpEffect()
    {
        if (!GameController.Instance.isDungeon)
        {
            Add(new LevelUpEffect());
        }
    }

    public void StopCheckIfTavernMissionIsInProgress() => tavernMissionInProgressCheckCoroutine?.Stop();

    /// <summary>
    /// Must come before OnStart closes the panels, because FastClose reaches this controller
    /// through Instance.
    /// </summary>
    protected override void OnCreate() => PerRun.Publish(this);

    protected override void OnStart()
    {
        CloseAllPanels();
        // Subscribing comes before the request, so an answer raised during the call is not missed.
        TimingMissionEvents.GetTimingMissions += RunCheckIfTavernMissionIsInProgress;
        TimingMissionsRepository.GetTimingMissions(true);
        devPanel.Active = AppVersionManager.isDevState;
    }

    protected override void OnLateUpdate()
    {
        // The run map only lets a panel through; what the bars lead to needs a place of the world.
        var barsInUse = Stage.Current.Scene is not CardBattle.RunMap.MapScreen
            && !Array.Exists(panels, static panel => panel is { IsEnabled: true, LocksBars: true });
        // Set every frame from the current state, so a panel that locks the bars need not release
        // them when it closes.
        userInterfaceTopBar.Interactable = userInterfaceBottomBar.Interactable = barsInUse;
        userInterfaceBottomBar.Tint = barsInUse ? null : Theme.Dimmed;

        // A panel closed under a question pane or a gliding camera is switched off as soon as those have gone.
        if (Array.Exists(panels, static panel => panel.Active))
        {
            DisablePanelsContainer();
        }
    }

    /// <summary>
    /// The event is static: a handler left on it would keep this controller reachable and still be
    /// called.
    /// </summary>
    protected override void OnDisable() => TimingMissionEvents.GetTimingMissions -= RunCheckIfTavernMissionIsInProgress;

    private void RunCheckIfTavernMissionIsInProgress(List<TimingMission> timingMissions, int timeToNewMissions)
    {
        // Ending the old poll first keeps repeated events from stacking polls. A list with no
        // mission under way therefore ends the polling.
        StopCheckIfTavernMissionIsInProgress();
        if (timingMissions.Exists(mission => mission.IsUnderWay))
        {
            tavernMissionInProgressCheckCoroutine = Every(TavernPollSeconds, TimingMissionsRepository.CheckIfAnyMissionIsInProgress);
        }
    }

    private void ForEachPanel(Action<UserInterfacePanel> operation)
    {
        // While a brawl is starting, closing or switching off all panels is ignored, just as Open
        // is refused, so the panels stay as they are until the battle begins.
        if (!GameController.Instance.isBrawlInStartingState)
        {
            Array.ForEach(panels, operation);
        }
    }
}
