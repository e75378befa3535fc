/*
 * Checks what sets bosses, brawls, artifact dungeons, camp fights and dungeons apart from an
 * ordinary battle: their price, who fights, whether they can be left, what they pay and where they
 * lead. Each test first puts its flags on GameController or its template in place, then starts the
 * battle and drives it with a script of taps and waits. Results are read from Player and
 * GameController once the script has seen the victory. The order matters, since the battle runs
 * under the state that it finds at its start.
 */
using Kelvarns.Game.Combat.Battle;
using Kelvarns.Game.Combat.Hud;

namespace Kelvarns.Game.Tests.Combat.Battle;

public sealed class BattleKindTests : BattleTest
{
    private static GameItem Stone => EqItem.Of(ItemIds.WeaponStone).GameItem;

    private static IEnumerable<string> Team => Battle.players.Select(fighter => fighter.Name);

    [Fact]
    public void ABossCostsSixAndCoolsDownForAnHour()
    {
        var prosperity = Player.prosperity;
        var encounter = new EncounterListEntry { Enemies = [Monster(boss: true)] };
        StandaloneBattleController.RunBattle(encounter, new BattleMapConfiguration { battleMapId = 1 }, 5, isBoss: true);
        Game.Play("wait Victory\nwait -6");

        Assert.Equal(prosperity - 6, Player.prosperity);
        // The keys are the battleMapId of 1 and the point of 5 given to RunBattle. An hour is 3600
        // seconds, and the range leaves ten of them for the time that passes before the value is
        // read.
        Assert.InRange(Player.battleCampsTime[1][5], 3590, 3600);
    }

    [Fact]
    public void ABrawlCannotBeLeft()
    {
        // Set before the fight so that leaving is refused; the last assertion shows that the
        // battle's end clears it again.
        GameController.Instance.isBrawlBattleActive = true;
        Fight(Monster());
        Game.Play("wait Tavern\ntap #LeaveBattle\nwait You cannot leave from Brawl battle!");
        Finish("Victory");

        Assert.False(GameController.Instance.isBrawlBattleActive);
    }

    [Fact]
    public void TheArtifactDungeonPaysOneArtifactAndRenewsItsChain()
    {
        // The boss gets a drop with a chance of 100 percent, so its absence afterwards can't be
        // bad luck: the tier's artifact takes the place of the boss's own rewards.
        var boss = Monster();
        (boss.Rewards, boss.RewardsPercentChance) = ([EqItem.Of(ItemIds.ArmourStone).GameItem], [100]);
        GameController.Instance.isArtifactDungeonActive = true;
        GameController.Instance.currentArtifactDungeonTier = new ArtifactDungeonTier { bossTemplate = boss, artifactRewards = [Stone] };
        (Player.artifactDungeonMissions, Player.currentArtifactDungeonMission) = ([], 6);
        Fight(boss);
        Game.Play("tap #LeaveBattle\nwait You cannot leave from Artifact Dungeon!");
        Finish("Victory");

        Assert.Equal((1, 0), (Player.GetEqItemQty(Stone.Id), Player.GetEqItemQty(ItemIds.ArmourStone)));
        // The chain began empty with its index at 6, so six missions and an index of 0 mean that a
        // new chain was dealt.
        Assert.Equal((6, 0), (Player.artifactDungeonMissions.Length, Player.currentArtifactDungeonMission));
    }

    [Fact]
    public void ACampFightIsADuelForNothingAndTheNextBattleIsAnOrdinaryOne()
    {
        // Olaf has to be recruited first, or his absence from the duel would prove nothing.
        RecruitOlaf();
        var (gold, prosperity) = (Player.gold, Player.prosperity);
        StandaloneBattleController.RunCampFight(Stranger("Brynja", weapon: 0));
        WaitForFighters();
        var portraits = Driver.Stage.Everything.OfType<ChangeHeroWidget>().SelectMany(portrait => portrait.Branch().OfType<Label>());
        Assert.Equal(["Aldric", "Brynja"], portraits.Select(name => name.Text));
        Assert.Equal(["Aldric"], Team);
        Game.Play("wait Victory\nadvance 2");
        Assert.Contains("-2", Sight.VisibleTexts());
        Finish("Victory");
        // The camp fight costs 2 prosperity, the same 2 that floated up on the screen, and a
        // victory adds no gold.
        Assert.Equal((gold, prosperity - 2), (Player.gold, Player.prosperity));

        // Olaf's return shows that the duel's smaller team doesn't carry over into the next
        // battle.
        Fight(Monster());
        Assert.Equal(["Aldric", "Olaf"], Team);
        Finish("Victory");

        // The map still names the last battle's point, which a camp fight must not cool down.
        BattleMapController.Instance?.SetCurrentBattleMapConfiguration(new BattleMapConfiguration { battleMapId = 1 }, 1, isBoss: false);
        StandaloneBattleController.RunCampFight(Stranger("Brynja"));
        Game.Play("tap #LeaveBattle\ntap #HandleOnConfirm\nadvance 4");
        Assert.DoesNotContain(1, Player.battleCampsTime);
    }

    [Theory]
    [InlineData(false, "Aldric Brynja Wulfgar", 100, 0, "Kingdom")]
    [InlineData(true, "Aldric Olaf", 20, 1, "Graveyard")]
    public void ADungeonIsFreeCannotBeLeftAndPaysPoints(bool isForgotten, string team, int points, int stones, string wayBack)
    {
        // Olaf is recruited in both cases: he joins the forgotten dungeon, while the strangers
        // passed to EnterDungeon take the team's places in the other.
        RecruitOlaf();
        var prosperity = Player.prosperity;
        var dungeon = new DungeonTemplate
        {
            name = "The Pit",
            sceneName = "DungeonSkyrockAbyss",
            backSceneName = isForgotten ? wayBack : "",
            isForgottenDungeon = isForgotten,
            enemyTemplates = [Monster(), Monster(ranged: true)],
            bossTemplate = Monster(boss: true),
            minMonsters = 20,
            eachCampRewards = [Stone],
            eachCampRewardsChance = [100],
        };
        EnterDungeon(dungeon, isForgotten ? [] : [Stranger("Brynja"), Stranger("Wulfgar", ItemIds.StartingBow)]);
        // The counter's 21 is the 20 of minMonsters plus the boss.
        Game.Play("wait The Pit\nwait 0/21\nabsent Leave");
        Assert.Equal(team, string.Join(" ", Team));
        Assert.False(Battle.enemies[^1].Active);

        Game.Play("wait Victory\ntap #OnContinueButtonPressed");
        Assert.Equal((true, !isForgotten), (GameController.Instance.isDungeonWin, GameController.Instance.isDungeon));
        Game.WaitForScene(wayBack);
        // The reward's chance is 100 percent in both cases, yet a stone is paid in the forgotten
        // dungeon alone, which gives 20 points instead of 100.
        Assert.Equal((points, stones), (Player.dungeonPoints, Player.GetEqItemQty(Stone.Id)));
        Assert.True(Player.prosperity >= prosperity);
    }
}
