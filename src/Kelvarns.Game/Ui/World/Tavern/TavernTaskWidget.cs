/*
 * Draws one tavern mission with its pay, its progress and the button that fits its state. The
 * constructor does all the laying out, and TavernPanel makes new widgets for each list it
 * receives, so a widget's mission does not change. While a mission runs, a countdown drives the
 * bar and, at its end, has the panel request a fresh list. Starting and collecting also go through
 * the panel, which puts up the loader and awaits the answer.
 */
namespace Kelvarns.Game.Ui.World.Tavern;

/// <summary>One mission, as a notice pinned to the tavern's board.</summary>
public sealed class TavernTaskWidget : Column
{
    private const float NoticeWidth = 242;
    private const float RewardTile = 48;

    private static readonly SKColor Ink = Parchment.Ink;

    private readonly TavernPanel tavern;
    private readonly TimingMission currentTimingMission;
    /// <summary>
    /// The mission's position in the received list, which is also how a start request names it, so
    /// the list must not be reordered before the widgets are made.
    /// </summary>
    private readonly int timingMissionIndex;
    private readonly ProgressBar slider = new(Theme.OrangeBar, Theme.SmallIcon);
    private readonly Label sliderPercentageText = new(TextStyle.Overlay);
    private readonly CountdownLabel timeLeftText = new(TextStyle.Overlay);
    /// <summary>
    /// The handler is static because a field initializer cannot refer to the instance.
    /// </summary>
    private readonly DestinyGambitWidget destinyGambitWidget = new() { difficulty = DiceRollDifficulty.MID, OnWinAction = OnGambit };

    public TavernTaskWidget(TavernPanel tavern, TimingMission mission, int missionIndex, List<TimingMission> allMissions)
        : base(gap: 4)
    {
        (this.tavern, currentTimingMission, timingMissionIndex) = (tavern, mission, missionIndex);
        (Name, Width, Background) = ($"Mission:{missionIndex}", NoticeWidth, "art:screens/notice");
        Padding = new Insets(Theme.Gap, Theme.SmallIcon, Theme.Gap, Theme.LargeGap);
        var notice = MissionNotice.Of(mission.type);
        Add(new Label(notice.Title, TextStyle.Heading.OneLine) { Color = Ink });
        Add(new Image(notice.Picture) { MaxWidth = Theme.Emblem }.Grow());
        // The story is shown only before the start; after that the progress bar becomes active
        // instead.
        Add(new Label(notice.Story, TextStyle.Caption.Centered) { Color = Ink, Active = !mission.isStarted }.Tall(Theme.ControlHeight));
        Add(Inked(Icons.Time, Texts.Format("{0}m", mission.durationInMinutes)));
        Add(new Divider());
        Add(new Row(Theme.Gap, Align.Center)
        {
            Inked(Icons.Gold, Texts.Number(mission.rewardGold)),
            Inked(Icons.Experience, Texts.Number(mission.rewardExp)),
            Inked(Icons.Prosperity, Texts.Format("+{0}", TavernPanel.ProsperityReward)),
        });
        Add(new ItemTiles(RewardTile, Align.Center) { Active = mission.rewardItems.Count > 0 }).Show(RewardsOf(mission));
        // The row goes inside the bar, so the percentage and the time are written over it and
        // vanish with it.
        Add(slider).Add(new Row(Theme.Gap, Align.Center) { sliderPercentageText, timeLeftText });
        SetSliderValue(mission.timeLeftInSeconds);
        Offer(isOpen: !mission.isCollected && !IsOtherMissionIsInProgress(missionIndex, allMissions));
    }

    /// <summary>The items that a mission pays, without any that the catalogue does not know.</summary>
    public static IEnumerable<EqItem> RewardsOf(TimingMission mission) =>
        mission.rewardItems.Where(reward => reward.count > 0).Select(reward => EqItem.Find(reward.itemId, reward.count)).OfType<EqItem>();

    /// <summary>
    /// Without this the countdown could go on ticking, and ask for a list, for a widget that is no
    /// longer shown.
    /// </summary>
    protected override void OnDisable() => timeLeftText.StopTimer();

    /// <summary>
    /// Compares positions rather than missions, so that the widget's own mission does not block
    /// itself.
    /// </summary>
    private static bool IsOtherMissionIsInProgress(int missionIndex, List<TimingMission> allMissions) =>
        allMissions.Where((_, index) => index != missionIndex).Any(mission => mission.IsUnderWay);

    private static IconValue Inked(Picture icon, string text) => new IconValue(icon, text).With(value => value.Label.Color = Ink);

    private static void OnGambit(bool isWin)
    {
        if (isWin)
        {
            TimingMissionsRepository.SkipMission();
        }
    }

    /// <summary>
    /// One mission at a time: while another is under way, or once this one is collected, the notice
    /// is faded and gets no button.
    /// </summary>
    private void Offer(bool isOpen)
    {
        Alpha = isOpen ? 1 : 0.5f;
        if (isOpen && currentTimingMission is { isStarted: false, isCompleted: false })
        {
            Add(new Button("Start", StartTask)).Named($"{nameof(StartTask)}:{timingMissionIndex}");
        }
        else if (isOpen && currentTimingMission.isStarted)
        {
            // The button appears as soon as the mission starts, but stays inactive until the list
            // says that it is completed.
            Add(new Button("Collect", CollectTask, ButtonStyle.Primary) { Active = currentTimingMission.isCompleted });
            Add(destinyGambitWidget.At(Anchor.Fill)).SetVisibility();
        }
    }

    private void SetSliderValue(int timeLeftInSeconds)
    {
        slider.Active = currentTimingMission.isStarted;
        // A negative time gets no countdown, and neither does a mission that is completed or not
        // yet started.
        timeLeftText.Active = currentTimingMission is { isStarted: true, isCompleted: false } && timeLeftInSeconds >= 0;
        // Sets the bar once at the start, since a completed mission has no timer to do it. The
        // "Completed!" text must come after this call, which writes a percentage into the same
        // label.
        DynamicSliderValueUpdate(timeLeftInSeconds);
        if (timeLeftText.Active)
        {
            (timeLeftText.Ticked, timeLeftText.Finished) = (DynamicSliderValueUpdate, tavern.RequestList);

            // With no time left it would ask again at once, and keep the loader up for as long as the server says the same.
            timeLeftText.StartTimer(Math.Max(1, timeLeftInSeconds));
        }
        else if (currentTimingMission is { IsUnderWay: true, isCompleted: true })
        {
            (sliderPercentageText.Text, sliderPercentageText.Color) = ("Completed!", Theme.Good);
            slider.Palette = new Palette(0xff2f6b3a, 0xff173d22);
        }
    }

    /// <summary>
    /// Also runs on each tick. A 10-minute mission lasts 600 seconds, so with 150 left the bar
    /// stands at 450 of 600 and reads 75%.
    /// </summary>
    private void DynamicSliderValueUpdate(int timeLeftInSeconds)
    {
        var total = currentTimingMission.durationInMinutes * 60f;
        slider.Set(total - timeLeftInSeconds, total);
        // Reads the value back from the bar, so it must be set first or the text would lag behind
        // by one tick.
        sliderPercentageText.Text = Texts.Format("{0:0}%", slider.Value * 100);
    }

    private void StartTask() =>
        NotificationController.Instance.Confirm("Do you want to start new timing mission?", () => tavern.StartMission(timingMissionIndex));

    /// <summary>
    /// Passes the mission itself, not its index, because the panel pays the rewards from it.
    /// </summary>
    private void CollectTask() => tavern.Collect(currentTimingMission);
}
