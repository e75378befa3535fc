/*
 * Follows a new player through the first visit and then through a week of daily rewards. Each test
 * owns a Journey and disposes of it at the end. Restarting that journey, with or without time
 * away, shows what greets the player again and what does not.
 */
namespace Kelvarns.Game.Tests.Ui.World.Welcome;

public sealed class WelcomeJourneyTests
{
    [Fact]
    public void ANewPlayerChoosesAPathRollsReadsTheTutorialAndLandsInTheGraveyardOnce()
    {
        // Here the introduction is still to come, unlike in the other test.
        using var journey = Journey.NewPlayer(introduced: false);

        journey.Play("""
            tap #SelectPod:wealth
            tap #HandleOnConfirm
            tap #HandleOnInfo
            tap #ThrowADice
            wait Victory
            tap #CloseTable
            wait Active
            tap To the Graveyard
            """);
        journey.WaitForScene("Graveyard");
        Assert.False(journey.Ui.IsAnyPanelOpened());

        journey.Restart();
        journey.Play("wait Daily rewards\nabsent Path of Destiny\nabsent Welcome, Kelvarn");
        Assert.Equal(PathOfDestinyType.WEALTH, journey.Player.pod);

        // Opened by hand after the introduction, the tutorial must close without repeating the
        // welcome or sending the player to the Graveyard.
        journey.Ui.OpenTutorialPanel();
        journey.Play("tap #ManualClose\nadvance 1\nabsent Welcome, Kelvarn");
        Assert.Equal(GameController.TownScene, journey.SceneName);
    }

    [Fact]
    public void EachLaterDayPaysTheNextRewardOnceAndTheWeekStartsOver()
    {
        using var journey = Journey.NewPlayer();
        // The days index the week's rewards. The first restart already claims index 1, and after
        // index 6 the week wraps round to 0.
        foreach (var day in new[] { 1, 2, 3, 4, 5, 6, 0 })
        {
            journey.Restart(away: TimeSpan.FromDays(1));
            var week = GameDatabase.Current.dailyRewards;
            var (item, count) = (week.rewardByEachDay[day], week.rewardsCount[day]);
            var before = journey.Player.GetEqItemQty(item.Id);

            journey.Play($"tap #Claim\nwait Claimed {count}x {item.Name}!\nabsent Daily rewards");
            // This kind of item switches on a flag on the player, so its effect is checked instead
            // of a quantity.
            if (item.ConsumableType == EqItemConsumableType.PACC_1)
            {
                Assert.True(journey.Player.isPacc);
            }
            else
            {
                Assert.Equal(before + count, journey.Player.GetEqItemQty(item.Id));
            }
        }

        journey.Restart();
        journey.Play("advance 2\nabsent Daily rewards");
        // The new week has dropped the earlier days from the list of claims and holds just its own
        // first one.
        Assert.Equal([0], journey.Player.dailyRewards);
    }
}
