/*
 * Draws the running Time Rush window and starts the next one when it is due. Open renders
 * everything and then has TimeUpdater run every ten seconds, which redraws only the clock while
 * the window lasts and calls Render once it is over. Render is the one path that may replace the
 * missions. The missions, the rewards and the picked flag live in Player, and the widgets here
 * only mirror them.
 */
namespace Kelvarns.Game.Ui.World.Activities;

/// <summary>Two goals within an hour, for a pick of rewards. A window that has run out is replaced as soon as it is looked at.</summary>
public sealed class TimeRushPanel : UserInterfacePanel
{
    private const int PickCount = 2;
    private const float CheckSeconds = 10;
    private const float SideWidth = 260;

    private readonly Label timeLeftText = new(TextStyle.Heading.OneLine);
    private readonly Hourglass hourglass = new();
    private readonly MissionBook book = new(MissionSuperType.TIME_RUSH);
    private readonly ItemTiles eqItemWidgets = new();
    private readonly DestinyGambitWidget destinyGambitWidget;
    private Routine? timeCoroutine;

    public TimeRushPanel()
    {
        destinyGambitWidget = new DestinyGambitWidget { difficulty = DiceRollDifficulty.MID, OnWinAction = OnGambit, Anchor = Anchor.Fill };
        Content = Dialog.Full("Time Rush", new Row(Theme.LargeGap)
        {
            new Column { new Column(Theme.Gap, Align.Center) { hourglass, timeLeftText }.On(Theme.Well).Grow(), destinyGambitWidget }
                .Wide(SideWidth),
            new Column
            {
                new Label("Finish both missions, one after the other, before the sand runs out.", TextStyle.Message.OneLine),
                book.Grow(),
                new Section("Two of these can be yours")
                {
                    new Row { eqItemWidgets.Grow(), new Button("Pick rewards", PickRewards, ButtonStyle.Primary) },
                }.On(Theme.Well).Pad(Theme.Gap),
            }.Grow(),
        });
    }

    /// <summary>
    /// Built anew at each read from the player's stored rewards. A reward for which EqItem.Find
    /// gives null is dropped by OfType, so three stored rewards with one unknown give two tiles.
    /// </summary>
    private static List<EqItem> Rewards =>
        [.. Player.timeRushRewards.Select(reward => EqItem.Find(reward.itemId, reward.count)).OfType<EqItem>()];

    public override void Open()
    {
        base.Open();
        // The panel may still be disabled after base.Open, and then no window is started and no
        // timer runs.
        if (IsEnabled)
        {
            Render();
            // Opening twice without a close in between would otherwise leave two timers running.
            timeCoroutine?.Stop();
            timeCoroutine = Every(CheckSeconds, TimeUpdater);
        }
    }

    public override void Close()
    {
        timeCoroutine?.Stop();
        base.Close();
    }

    private static void GenerateMissions()
    {
        TimeRushController.GenerateMissions(GameDatabase.Current.timeRushRewards);
        // The missions are new, so the right to pick is given back with them.
        SetPicked(false);
    }

    private static void SetPicked(bool isPicked)
    {
        Player.isTimeRushPicked = isPicked;
        PlayerRepository.UpdateIsTimeRushPicked();
    }

    /// <summary>Starts a new window if the last one has run out, and fills one that has no missions.</summary>
    private static void CheckAndSetTimeRushTime()
    {
        if (ActivityCooldown.TimeRush.IsOver)
        {
            PlayerRepository.UpdateTimeRushTime();
            GenerateMissions();
        }
        else if (Player.timeRushMissions is not { } missions || missions.Contains(null))
        {
            // The clock is left as it is here. One null entry among the missions is enough to have
            // them generated anew.
            GenerateMissions();
        }
    }

    private void Render()
    {
        // Must come first: it may replace the missions and rewards that the steps below draw.
        CheckAndSetTimeRushTime();
        SetTimeRushTime();
        book.SetInfo();
        RenderRewards();
        destinyGambitWidget.SetVisibility();
    }

    private void RenderRewards()
    {
        eqItemWidgets.Show(Rewards);
        eqItemWidgets.Alpha = Player.isTimeRushPicked ? 0.5f : 1;
    }

    private void TimeUpdater()
    {
        if (ActivityCooldown.TimeRush.IsOver)
        {
            Render();
        }
        else
        {
            SetTimeRushTime();
        }
    }

    private void SetTimeRushTime()
    {
        timeLeftText.Text = Texts.Format("{0} minutes left!", ActivityCooldown.TimeRush.MinutesWithin);
        hourglass.Show(ActivityCooldown.TimeRush.ShareLeft);
    }

    private void PickRewards()
    {
        if (Player.isTimeRushPicked)
        {
            Notifications.SetNotification("You have already picked your rewards. Wait for new Time Rush.", NotificationType.ERROR);
        }
        else if (!MissionChain.TimeRush.IsCompleted)
        {
            Notifications.SetNotification("Not so fast kelvarn... Complete all missions first!", NotificationType.ERROR);
        }
        else
        {
            // Set before the popup opens, so another press meets the first refusal above.
            SetPicked(true);
            Hud.GetPickItemPopup().Show(Rewards, PickCount);
            Render();
        }
    }

    private void OnGambit(bool isWin)
    {
        // Settled before Render, so the mission book is drawn from the state after the roll.
        MissionChain.TimeRush.SettleGambit(isWin);
        Render();
    }
}
