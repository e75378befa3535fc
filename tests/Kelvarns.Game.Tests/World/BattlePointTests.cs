/*
 * Checks when a battle point on the map may be entered, what entering costs and how its plate,
 * cool-down and dragon behave. Tests set the player's state first and then call Enter, which
 * builds the map from it. Refusals are read from the message that a tap brings up. GlanceAtAPanel
 * puts a panel between two looks at the map, because the points are set up anew after it.
 */
namespace Kelvarns.Game.Tests.World;

public sealed class BattlePointTests : MapTest
{
    [Fact]
    public void APointGivesTheFirstReasonThatStandsInTheWay()
    {
        Unlock(3);
        // Point 2 is both locked and cooling down for two seconds, so its first message shows that
        // the cool-down comes before the lock.
        Player.battleCampsTime[MapId] = new() { [2] = 2 };
        Enter();
        Player.prosperity = 5;
        Player.UpdateHeroHealthState(9);

        AssertRefused("#BattlePoint:2", "Not so fast...");
        AssertRefused("#BattlePoint:3", "You need at least 10 HP");
        Driver.Advance(2);
        // The cool-down is over and health is still 9, so the lock is named ahead of health.
        AssertRefused("#BattlePoint:2", "Unlock previous battle point first!");
        Player.UpdateHeroHealthState(10);
        Player.currentHeroId = 1;
        // Prosperity is 5 and point 3 asks for 6, yet the missing hero is named first; the points
        // come last.
        AssertRefused("#BattlePoint:3", "You need to add your main hero to your team!");
        Player.currentHeroId = PlayerCharacter.MainHeroId;
        AssertRefused("#BattlePoint:3", "You need at least 6 points");
        // An ordinary point asks for 2 points where point 3 asks for 6, so 1 is too few even here.
        Player.prosperity = 1;
        AssertRefused("#BattlePoint:1", "You need at least 2 points");
    }

    [Fact]
    public void EnteringTakesHalfASecondAndASecondCallChangesNothing()
    {
        Unlock(2, 3);
        Enter();
        Player.prosperity = 20;

        Driver.Tap("#BattlePoint:3");
        Driver.Advance(0.3f);
        // At 0.3 seconds the entry is still under way. Neither opening another point nor asking
        // for the battle map again may redirect it or speed it up.
        Find<BattlePoint>("BattlePoint:1").OpenBattlePoint();
        Modes.EnableBattleMap();
        Assert.True(IsShown("BattlePoint:3"));
        Driver.Advance(0.7f);

        Assert.False(IsShown("BattlePoint:3"));
        // Prosperity falls from 20 to 14, the price of point 3 taken once, with nothing charged
        // for point 1.
        Assert.Equal((14, 3, true), (Player.prosperity, Modes.currentBattlePointId, Modes.isCurrentBattleWithBoss));
        Assert.Equal("Mole King", Assert.Single(GameInfo.Instance.Encounter.Enemies).Name);
    }

    [Fact]
    public void ACoolDownFillsItsBarAndIsNotStartedAfreshByAPanel()
    {
        Player.MarkBattleCampTime(1, MapId, isBoss: false);
        Enter();
        var point = Find<BattlePoint>("BattlePoint:1");

        Driver.Advance(60, 0.25f);
        GlanceAtAPanel();
        // Sixty seconds are about half of the cool-down; the small range allows for the frames
        // that pass around the panel. A bar that started afresh would be near its beginning.
        Assert.Contains(TextsOn(point), text => text is "50%" or "51%" or "52%");
        AssertRefused("#BattlePoint:1", "Not so fast...");
        // With the sixty seconds before, this makes 121, just past the full cool-down.
        Driver.Advance(61, 0.25f);

        Assert.Equal(["Camp 1", "1x Cryptorat"], TextsOn(point));
        Driver.Tap("#BattlePoint:1");
        WaitForBattle();
    }

    [Fact]
    public void APlateCountsItsMonstersAndTheArrowsGoRoundThePoints()
    {
        Enter();
        var arrows = Game.Ui.GetMoveCameraController();
        var start = Modes.GetWorldMapCamera().Focus;

        Driver.Tap("#MoveCameraToPrevBattlePoint");
        Assert.True(Game.Ui.IsAnyPanelOpened());
        Driver.Advance(0.6f);
        // The index counts from 0, so going back from the first of the four points lands on 3, and
        // the next step forward returns to 0.
        Assert.Equal(3, arrows.currentBattlePoint);
        Assert.True(Modes.GetWorldMapCamera().Focus.X > start.X);
        Driver.Tap("#MoveCameraToNextBattlePoint");

        Assert.Equal(0, arrows.currentBattlePoint);
        Assert.Contains("2x Cryptorat\n1x Mole", TextsOn(Find<BattlePoint>("BattlePoint:2")));
    }

    [Fact]
    public void ADragonIsFoughtByTappingItAndComesBackOnlyWithItsPointsNextSetUp()
    {
        Unlock(2, 3, 4);
        Player.battleCampsTime[MapId] = new() { [4] = 3 };
        Enter();
        Assert.False(IsShown("Dragon"));
        // Four seconds outlast the dragon's cool-down of three, but the dragon stays away until
        // the points are set up again.
        Driver.Advance(4);

        Assert.False(IsShown("Dragon"));
        AssertRefused("#BattlePoint:4", "Find flying dragon on this map");
        GlanceAtAPanel();
        Assert.True(IsShown("Dragon"));
        Game.Play("tap #Dragon\nwait Are you sure to start battle with dragon?\ntap #HandleOnConfirm");
        WaitForBattle();

        Assert.Equal(4, Modes.currentBattlePointId);
    }

    [Fact]
    public void AForgottenDungeonsPointDrawsTwoMonstersAndLocksAfterOneFight()
    {
        var mole = new EnemyTemplate { Name = "Mole", HpLow = 1, HpHigh = 1 };
        Catalogue.forgottenDungeons.Add(new ForgottenDungeon { dungeonName = "Depths", sceneName = "Depths", enemies = [mole] });
        WriteScene("Depths", """{ "points": [{}, {}] }""");
        // A cool-down kept under map 0 must not hold back a dungeon's first point, which is tapped
        // right below.
        Player.battleCampsTime[0] = new() { [1] = 100 };
        Enter("Depths");

        Driver.Tap("#BattlePoint:1");
        WaitForBattle();
        DropBattle();

        // The dungeon lists a single enemy and its points name none, so both monsters drawn must
        // be that mole.
        Assert.Equal([mole, mole], GameInfo.Instance.Encounter.Enemies);
        AssertRefused("#BattlePoint:1", "Unlock previous battle point first!");
    }

    /// <summary>
    /// The warning starts one level above the limit: 10 is still quiet and 11 is warned.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void AHeroAboveALocationsLevelIsWarned(int level, bool warned)
    {
        ReachLevel(level);
        Enter();

        Assert.Equal(warned, Sight.Shows("Your main hero level is too high"));
    }
}
