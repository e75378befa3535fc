/*
 * Runs battles in small steps of time and checks how the fighters move, pick targets and finish,
 * and that plates and floating labels keep clear of each other. Weapons, team and health are set
 * on the player before Fight, then the driver advances and the tests read positions, health or
 * screen areas from Battle. Areas are mapped to the screen before they are compared, because
 * overlap matters where the player sees it.
 */
using Kelvarns.Game.Combat.Battle;
using Kelvarns.Game.Combat.Fighters;
using Kelvarns.Game.Combat.View.Labels;

namespace Kelvarns.Game.Tests.Combat.Battle;

public sealed class AgentTests : BattleTest
{
    /// <summary>
    /// The same seeds run with short and long frames, since a long frame moves the fighters further
    /// at each step.
    /// </summary>
    [Theory]
    [InlineData(1f / 60)]
    [InlineData(1f / 12)]
    public void EveryBattleIsFoughtOutWithNobodyStandingOnAnother(float frame)
    {
        RecruitOlaf();
        for (var seed = 0; seed < 24; seed++)
        {
            var random = new Random(seed);
            // The divisors 3 and 4 differ, so the 24 seeds cover the hero alone or with Olaf, each
            // with bow and with the other weapon. Seed 0, for example, is a lone archer.
            Player.heroSlots[1] = seed % 3 == 0 ? 0 : Olaf;
            Player.eqItemSlots[EqSlots.Hand] = seed % 4 == 0 ? ItemIds.StartingBow : ItemIds.StartingWeapon;
            Player.UpdateHeroHealthState(random.Next(5, 200));
            // One to seven monsters by seed, and a crowd of 22 for the last one.
            Fight([.. Enumerable.Range(0, seed == 23 ? 22 : 1 + (seed % 7)).Select(_ => Monster(
                random.Next(5, 30), random.Next(2, 5), ranged: random.Next(3) == 0, boss: random.Next(8) == 0,
                size: random.Between(0.6f, 1.3f)))]);
            Driver.Advance(1.5f, frame);

            var (quietSeconds, heapSeconds) = (0f, 0f);
            while (!Battle.isBattleEnd)
            {
                var health = Battle.Fighters.Sum(fighter => fighter.Character.Hp.Value);
                Driver.Step(frame);
                var living = Battle.Fighters.FindAll(fighter => !fighter.IsDead());
                // Any frame in which the living fighters' total health falls starts the quiet time
                // again, so only a fight without progress reaches the limit.
                quietSeconds = living.Sum(fighter => fighter.Character.Hp.Value) < health ? 0 : quietSeconds + frame;
                // Passing through one another is allowed for a moment. The time runs on while any
                // pair overlaps, even if the pair changes, and one clear frame resets it.
                heapSeconds = living.Exists(one => living.Exists(other => Overlap(one, other))) ? heapSeconds + frame : 0;
                Assert.True(quietSeconds < 6, $"Battle {seed} has stalled.");
                Assert.True(heapSeconds < 0.5f, $"Two fighters of battle {seed} stand in one spot.");
            }

            Assert.True(Battle.IsEndOfBattle());
            // Either side may have won, so this waits for a word that does not depend on the
            // outcome.
            Finish("Continue");
        }
    }

    [Fact]
    public void ABattleThatNobodyCanWinIsLost()
    {
        Player.eqItemSlots[EqSlots.Hand] = 0;
        StandaloneBattleController.RunCampFight(Stranger("Brynja", weapon: 0));
        Game.Play("wait Neither side can win\nwait Defeat");

        // The fight counts as a defeat, but the hero's stored health is still at its maximum.
        Assert.Equal(Hero.Character.MaxHp, Player.GetCurrentHeroHealthState());
    }

    [Fact]
    public void TheTeamFollowsTheHerosTargetAndFightsOnWhenTheHeroFalls()
    {
        RecruitOlaf();
        Fight(Monster(30), Monster(30), Monster(30));
        var olaf = Battle.players[1];
        Driver.WaitUntil(() => Battle.defeatEnemiesCount == 1);
        // Leaves the team a moment to turn from the fallen monster to a new target.
        Driver.Advance(0.45f);
        Assert.False(Hero.characterBattleController.currentTarget?.IsDead());
        Assert.Same(Hero.characterBattleController.currentTarget, olaf.characterBattleController.currentTarget);

        // The hero is felled by hand, health first and then Death, so that Olaf has to finish the
        // battle alone.
        Hero.Character.Hp.SetValue(0);
        Hero.characterBattleController.Death();
        Assert.Same(olaf, Battle.CameraFollow.target);
        Driver.WaitFor("Victory");
        Assert.Equal(15, Player.dragonSoul);
    }

    [Fact]
    public void AnArcherShootsFromAfar()
    {
        Player.eqItemSlots[EqSlots.Hand] = ItemIds.StartingBow;
        Fight(Monster(60, ranged: true));
        Driver.WaitUntil(() => Battle.enemies[0].HealthShare < 0.5f);

        // Half of the monster's health is gone by now, and the hero still has not closed in on it.
        Assert.InRange(Hero.DistanceTo(Battle.enemies[0]), 2.5f, 4);
    }

    [Fact]
    public void InATightMeleeNoPlateCoversAnother()
    {
        RecruitOlaf();
        // Health of 9000 keeps all of them standing for the whole time, and the mixed sizes put
        // their plates at different heights.
        Fight([.. Enumerable.Range(0, 8).Select(i => Monster(9000, boss: i == 4, size: i % 2 == 0 ? 1.3f : 0.5f))]);
        Driver.Advance(20);

        var areas = Battle.Fighters.ConvertAll(fighter => fighter.Plate.ToScreen.MapRect(fighter.Plate.Content.Bounds));
        // At least one plate had to make way. Otherwise the crowd would be too loose for the next
        // check to prove anything.
        Assert.Contains(Battle.Fighters, fighter => fighter.Plate.Lift > 0);
        // An area meets itself, so a single match means that it touches no other.
        Assert.All(areas, area => Assert.Single(areas, other => other.IntersectsWith(area)));
    }

    [Fact]
    public void InATightMeleeNoFloatingLabelCoversAPlateOrAnotherLabel()
    {
        RecruitOlaf();
        Fight([.. Enumerable.Range(0, 6).Select(_ => Monster(9000))]);
        Driver.Advance(8);
        var weak = new StatusTemplate { Name = "Weak", Type = StatusType.DEBUFF };
        // One second of play, with three new labels for each fighter on every third frame. Areas
        // are read anew at each step because plates and labels move.
        for (var frame = 0; frame < 30; frame++)
        {
            foreach (var fighter in frame % 3 == 0 ? Battle.Fighters.ConvertAll(fighter => fighter.Character) : [])
            {
                fighter.ShowDamage(7 + frame, LabelColorType.NORMAL);
                fighter.ShowLabel("Miss!");
                fighter.ShowStatus(weak);
            }

            Driver.Step(1 / 30f);
            var plates = Battle.Fighters.ConvertAll(fighter => fighter.Plate.ToScreen.MapRect(fighter.Plate.Content.Bounds));
            var labels = new LabelsSystem[] { DamageLabelsSystem.Instance, EffectLabelsSystem.Instance, StatusLabelsSystem.Instance }
                .SelectMany(system => system.HandedOut).Where(label => label.Alpha > 0)
                .Select(label => label.ToScreen.MapRect(label.Content.Bounds)).ToList();
            // Guards against passing with hardly any labels in view.
            Assert.True(labels.Count > 6, "Too few labels to crowd.");
            Assert.All(labels, label => Assert.DoesNotContain(plates, plate => plate.IntersectsWith(label)));
            Assert.All(labels, label => Assert.Single(labels, other => other.IntersectsWith(label)));
        }
    }

    // In a short window the fighters' heads come up to the title and its score, and the skill bar down to their feet.
    [Fact]
    public void NoFloatingLabelSlidesUnderATextOfTheInterface()
    {
        Display.Current.Resize(1600, 500);
        Fight([.. Enumerable.Range(0, 5).Select(_ => Monster(9000))]);
        Driver.Advance(8);
        var weak = new StatusTemplate { Name = "Weak", Type = StatusType.DEBUFF };
        // Gathers the covered texts over all frames, so a failure names them all at once.
        var covered = new HashSet<string>();
        for (var frame = 0; frame < 120; frame++)
        {
            foreach (var fighter in frame % 30 == 0 ? Battle.Fighters.ConvertAll(fighter => fighter.Character) : [])
            {
                fighter.ShowLabel("Debuff!");
                fighter.ShowStatus(weak);
            }

            Driver.Step(1 / 30f);
            // Texts under a billboard are left out, which leaves those of the interface itself.
            var texts = Sight.VisibleTextWidgets().Where(text => !text.Lineage().OfType<Billboard>().Any())
                .Select(text => (Text: Sight.TextOf(text) ?? "", Area: text.ScreenBounds)).ToList();
            var labels = new LabelsSystem[] { EffectLabelsSystem.Instance, StatusLabelsSystem.Instance }
                .SelectMany(system => system.HandedOut).Where(label => label.Alpha > 0)
                .Select(label => label.ToScreen.MapRect(label.Content.Bounds));
            covered.UnionWith(labels.SelectMany(label => texts.Where(text => text.Area.IntersectsWith(label)).Select(text => text.Text)));
        }

        Assert.Empty(covered);
    }

    private static bool Overlap(AICharacter one, AICharacter other) =>
        one != other && Vector2.Distance(one.Footwork.Spot, other.Footwork.Spot) < 0.5f;
}
