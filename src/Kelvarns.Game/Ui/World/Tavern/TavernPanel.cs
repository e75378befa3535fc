using Kelvarns.Game.Art.Scenery;

namespace Kelvarns.Game.Ui.World.Tavern;

/// <summary>The tavern's notice board. The server keeps the missions and their time; the rewards are paid here.</summary>
public sealed class TavernPanel : UserInterfacePanel
{
    public const int ProsperityReward = 10;

    private const float CounterWidth = 190;
    private const float InnkeeperHeight = 270;

    private readonly Row tasksContainer = new(justify: Align.Center);
    private readonly CountdownLabel newMissionsTimeText = new();
    private bool isAwaitingList;

    public TavernPanel()
    {
        scrollRect = new ScrollView(horizontal: true) { tasksContainer.Pad(Theme.SmallGap) };
        Content = Dialog.Full("Tavern", new Row(gap: 0)
        {
            new Column(gap: 0, Align.End)
            {
                new Image("art:screens/innkeeper").Tall(InnkeeperHeight),
                new Column(gap: 0) { new Label("New missions in", TextStyle.Caption.Centered.OneLine), newMissionsTimeText }
                    .On(Theme.Panel).Pad(Theme.SmallGap),
            }.Wide(CounterWidth).At(Anchor.Fill, Theme.SmallGap),
            new Widget { scrollRect }.On("art:screens/notice-board").Pad(Theme.Gap).Grow(),
        }.On(new FramedPicture(new SceneryPicture("Tavern"), Shade: 0.3f)));
    }

    private static string PaidSetting => $"missionPaid:{Player.characterName}";

    /// <summary>Stored, because the server offers a mission again after a restart if the request that collected it was lost.</summary>
    private static bool IsActiveMissionPaid
    {
        get => Stage.Current.Settings.GetInt(PaidSetting) == 1;
        set => Stage.Current.Settings.Set(PaidSetting, value ? 1 : 0);
    }

    public override void Open()
    {
        base.Open();
        if (IsEnabled)
        {
            RequestList();
        }
    }

    public void RequestList() => AwaitList(() => TimingMissionsRepository.GetTimingMissions(true));

    public void StartMission(int missionIndex) => AwaitList(() => TimingMissionsRepository.StartTimingMission(missionIndex));

    /// <summary>Until a list shows the mission gone, collecting it again only repeats the request, which may have been lost.</summary>
    public void Collect(TimingMission mission)
    {
        AwaitList(() => TimingMissionsRepository.CollectMission(false));
        Hud.StopCheckIfTavernMissionIsInProgress();
        Hud.GetUserInterfaceBottomBar().DisableTavernMissionsStates();
        if (!IsActiveMissionPaid)
        {
            IsActiveMissionPaid = true;
            Pay(mission);
        }
    }

    protected override void OnEnable() => TimingMissionEvents.GetTimingMissions += Render;

    // Closed while it waits for a list, it would never render and so never take the loader down.
    protected override void OnDisable()
    {
        TimingMissionEvents.GetTimingMissions -= Render;
        StopAwaitingList();
    }

    private static void Pay(TimingMission mission)
    {
        Sounds.Play("coins");
        PlayerEvents.OnAddGold(mission.rewardGold);
        PlayerEvents.OnAddExp(mission.rewardExp, battleMapId: 0);
        PlayerEvents.OnAddProsperity(ProsperityReward);
        foreach (var stack in TavernTaskWidget.RewardsOf(mission))
        {
            PlayerEvents.OnAddItemToEqItems(stack);
            Notifications.SetNotification(Texts.Format("{0}x {1} looted.", stack.Qty, stack.GetEqItemName()), NotificationType.INFO);
        }

        MissionProgress.Report(ArtifactDungeonMissionType.TAVERN, mission.durationInMinutes);
    }

    private void AwaitList(Action request)
    {
        isAwaitingList = true;
        GameController.Instance.ShowGlobalLoader();
        request();
    }

    private void StopAwaitingList()
    {
        if (isAwaitingList)
        {
            isAwaitingList = false;
            GameController.Instance.HideGlobalLoader();
        }
    }

    private void Render(List<TimingMission> timingMissions, int timeToNewMissions)
    {
        StopAwaitingList();
        // A list that names no wait leaves the countdown as it last read.
        if (timeToNewMissions > 0)
        {
            newMissionsTimeText.StartTimer(timeToNewMissions);
        }

        IsActiveMissionPaid &= timingMissions.Exists(mission => mission.IsUnderWay);
        tasksContainer.Fill(timingMissions.Select((mission, index) => new TavernTaskWidget(this, mission, index, timingMissions)));
    }
}
