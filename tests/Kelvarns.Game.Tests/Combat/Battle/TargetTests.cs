/*
 * Checks how a fighter's target changes when somebody falls and when the hero picks a new one. A
 * target is held in two places, the agent and the battle controller, and the helpers Aim and Kill
 * take fighters through both steps by hand. Each test therefore knows exactly who aimed at whom
 * before the event it looks at.
 */
using Kelvarns.Game.Combat.Agents;
using Kelvarns.Game.Combat.Fighters;

namespace Kelvarns.Game.Tests.Combat.Battle;

public sealed class TargetTests : BattleTest
{
    public enum Watcher
    {
        Monster,
        Teammate,
    }

    /// <param name="earlierDies">The fallen was the watcher's target before its present one, rather than that one.</param>
    /// <param name="attacking">The watcher's agent is attacking when the other falls.</param>
    [Theory]
    [InlineData(Watcher.Monster, false, true, true)]
    [InlineData(Watcher.Monster, true, true, true)]
    [InlineData(Watcher.Monster, true, false, false)]
    [InlineData(Watcher.Monster, false, false, false)]
    [InlineData(Watcher.Teammate, false, true, false)]
    [InlineData(Watcher.Teammate, true, true, false)]
    public void AMonsterLetsGoWhenAnyOfItsTargetsFallsAndATeammateWaitsForTheHero(
        Watcher watcher, bool earlierDies, bool attacking, bool letsGo)
    {
        RecruitOlaf();
        Fight(Monster(9000), Monster(9000), Monster(9000));
        var olaf = Battle.players[1];
        // The first fighter watches, the second falls and the third lives on as the watcher's
        // other target.
        var (self, victim, other) = watcher == Watcher.Monster
            ? (Battle.enemies[0], olaf, Hero)
            : (olaf, Battle.enemies[1], Battle.enemies[2]);
        // The hero aims first, because its choice is handed to the teammates and would otherwise
        // overwrite the aim given to Olaf below.
        Aim(Hero, Battle.enemies[2]);
        // Both fighters become targets in turn, and the later call decides which is the present
        // one.
        Aim(self, earlierDies ? victim : other);
        Aim(self, earlierDies ? other : victim);
        // A value that can't come about by itself, so that a reset to 0 shows up.
        self.Character.CastingStateTime = long.MaxValue;
        if (!attacking)
        {
            self.aiAgent.StopAttack();
        }

        Kill(victim);

        var target = self.characterBattleController.currentTarget;
        // A teammate keeps even a fallen target, as it takes its next one from the hero.
        Assert.Equal(letsGo, target is null);
        Assert.Equal(letsGo ? AgentState.Alert : attacking ? AgentState.Attack : AgentState.Normal, self.aiAgent.State);
        // A monster's casting time is also reset when it isn't attacking, provided that its
        // present target fell. An earlier target's fall then changes nothing.
        Assert.Equal(watcher == Watcher.Monster && (attacking || !earlierDies), self.Character.CastingStateTime == 0);
    }

    [Fact]
    public void TheHerosTargetStartsEveryTeammateAfreshAndTheHeroNeverTakesItself()
    {
        RecruitOlaf();
        Fight(Monster(9000), Monster(9000));
        var olaf = Battle.players[1];
        var enemy = Battle.enemies[1];
        Aim(Hero, enemy);
        (olaf.Character.CastingStateTime, olaf.Character.WasBaseHitOnCurrentTarget) = (long.MaxValue, true);

        Hero.characterBattleController.SetCurrentTarget(enemy);
        // Aiming at itself must be ignored, so the enemy chosen just before stays the target for
        // both.
        Hero.characterBattleController.SetCurrentTarget(Hero);

        Assert.Same(enemy, Hero.characterBattleController.currentTarget);
        Assert.Same(enemy, olaf.characterBattleController.currentTarget);
        Assert.Equal((0L, false), (olaf.Character.CastingStateTime, olaf.Character.WasBaseHitOnCurrentTarget));
        Assert.Same(enemy, olaf.aiAgent.enemyToAttack);
    }

    private static void Aim(AICharacter fighter, AICharacter target)
    {
        fighter.aiAgent.SetTarget(target);
        fighter.characterBattleController.SetCurrentTarget(target);
    }

    /// <summary>
    /// Health goes to zero before Death is called, so whoever reacts to the death already finds the
    /// fighter without health.
    /// </summary>
    private static void Kill(AICharacter fighter)
    {
        fighter.Character.Hp.SetValue(0);
        fighter.characterBattleController.Death();
    }
}
