/*
 * Checks the effects that help or hinder without a blow: statuses, shields, dodges, healing, mana
 * and theft. Each test plays an effect on bare characters and compares the changed value with the
 * labels and toasts shown. Many cases run three times, with a card that needs no skill, one that
 * matches the caster's weapon and one that doesn't, because the skill's level and the weapon both
 * change the result.
 */
using Kelvarns.Game.Combat.Effects.Support;

namespace Kelvarns.Game.Tests.Combat.Effects;

public sealed class SupportEffectTests : CombatTest
{
    // The target has five stacks to begin with, and a skill adds 2 for each of its three levels.
    [Theory]
    [InlineData(StatusNames.Strength, 2, null, 7, 0, 0)]
    [InlineData(StatusNames.Strength, 2, AttackType.MELEE, 13, 0, 0)]
    [InlineData(StatusNames.Strength, 2, AttackType.MAGIC, 9, 0, 0)]
    [InlineData(StatusNames.Poison, 3, null, 3, 3, 0)]
    [InlineData(StatusNames.Stun, 100, null, 100, 0, 1)]
    [InlineData(StatusNames.Stun, 0, null, 5, 0, 0)]
    public void StatusesStackButPoisonAndStunReplace(string status, int value, AttackType? skillNeeds, int stacks, int poison, int stun)
    {
        var target = Monster();
        target.CurrentPoisonStack = 0;
        // The stacks given first tell adding from replacing: Strength goes from 5 to 7, while
        // Poison drops from 5 to 3.
        Give(target, status, 5);

        // A matching skill raises 2 by 3 x 2 to 8, which makes 13 with the first five. A skill of
        // the wrong type gives half of that, 4, and makes 9. A value of 0 changes nothing and
        // shows no label.
        Play(new ApplyStatusEffect { Status = new() { Name = status }, Value = value }, Monster(), target, SkillCard(skillNeeds, 2));

        Assert.Equal((stacks, poison, stun), (target.Status.GetValue(status), target.CurrentPoisonStack, target.CurrentStunStack));
        Assert.Equal(value > 0 ? $"{status}!" : "", Labels());
    }

    [Theory]
    [InlineData(null, 30, "")]
    [InlineData(AttackType.MELEE, 120, "")]
    [InlineData(AttackType.RANGE, 60, "Shield weakened. Your weapon type does not match your skill type.")]
    public void AShieldReplacesTheFormerOne(AttackType? skillNeeds, int shield, string toast)
    {
        // The old shield is larger than any new one, so keeping the larger or adding the two would
        // fail.
        var target = Monster(shield: 500);

        // Three levels turn 30 into 30 x (1 + 3) = 120, and the wrong weapon halves that to 60.
        Play(new GainShieldEffect { Value = 30 }, target, target, SkillCard(skillNeeds));

        Assert.Equal((shield, $"Shield +{shield}!", toast), (target.Shield.Value, Labels(), Toasts()));
    }

    [Fact]
    public void AnotherPlayersSkillScalesWithHisOwnLevelAndWeapon()
    {
        var caster = Monster();
        caster.ServerPlayer = new() { skills = new() { [1] = 5 }, eq = new() { [EqSlots.Hand] = Sword } };
        var card = SkillCard(AttackType.MELEE);
        // The local player's hand is emptied, so reading the wrong player's weapon would weaken
        // the shield.
        Player.eqItemSlots[EqSlots.Hand] = 0;

        Play(new GainShieldEffect { Value = 10 }, caster, caster, card);

        // Level 5 gives 10 x (1 + 5) = 60; the local player's three levels would give 40 at best.
        Assert.Equal(60, caster.Shield.Value);
    }

    [Theory]
    [InlineData(null, 0, 3, "")]
    [InlineData(AttackType.MELEE, 34, 3, "")]
    [InlineData(AttackType.MELEE, 0, 1, "Poof! Failed.")]
    public void ADodgeFromASkillCanFail(AttackType? skillNeeds, int percentPerLevel, int dodge, string toast)
    {
        var target = Monster();
        target.Dodge.Value = 1;

        // Three levels of 34 percent make 102, which can't fail, and three of 0 can't succeed. A
        // failure leaves the dodge of 1 that was there, and a card without a skill runs no such
        // risk.
        Play(new GainDodgeEffect { Value = 2 }, target, target, SkillCard(skillNeeds, percentPerLevel: percentPerLevel));

        Assert.Equal((dodge, toast), (target.Dodge.Value, Toasts()));
    }

    [Fact]
    public void AnAegisAddsUpAndGivesALittleOnAMiss()
    {
        var target = Monster(shield: 10);

        Play(new DivineAegisEffect { Value = 40 }, Hero(skill: 0), target);

        // The 10 that were there stay and 25 come on top, less than the full value of 40.
        Assert.Equal(35, target.Shield.Value);
    }

    // At skill 2 a value of 99 makes an attack of 100, which rolls 4 to 11; a matching skill doubles that and adds 3 x 50 %.
    [Theory]
    [InlineData(null, 4, 11)]
    [InlineData(AttackType.RANGE, 4, 11)]
    [InlineData(AttackType.MELEE, 14, 38)]
    public void AReflectShieldIsRolledAndAMissLeavesNone(AttackType? skillNeeds, int least, int most)
    {
        var hero = Hero(skill: 2);

        // The same hero is used for each draw, so a miss must wipe out the shield from the draw
        // before to give 0.
        var shields = Outcomes(times: 200, draw: () =>
        {
            Play(new GainReflectShieldEffect { Value = 99 }, hero, hero, SkillCard(skillNeeds, percentPerLevel: 50));
            return hero.ReflectShield.Value;
        });

        // The results are distinct and sorted with the miss in front, so the second is the weakest
        // roll. A matching skill multiplies by 2 + 1.5: 4 becomes 14, and 11 becomes 38.5, cut to
        // 38.
        Assert.Equal((0, least, most), (shields.Min, shields.ElementAt(1), shields.Max));
    }

    [Theory]
    [InlineData(90, 100, 3, "Heal +50!|Mana +5!")]
    [InlineData(0, 0, 0, "")]
    public void HealthAndManaStopAtTheirMaximumAndTheDeadGetNeither(int hp, int hpAfter, int manaAfter, string labels)
    {
        var target = Monster(hp);
        target.MaxMana = 3;

        Play(new GainHpEffect { Value = 50 }, target, target);
        Play(new GainManaEffect { Value = 5 }, target, target);

        // The labels name the full 50 and 5 even though the maximum lets just 10 and 3 through. A
        // target at 0 health gets neither a gain nor a label.
        Assert.Equal((hpAfter, manaAfter, labels), (target.Hp.Value, target.Mana.Value, Labels()));
    }

    [Theory]
    [InlineData(100, 12, 12, "+ 12 Gold!")]
    [InlineData(100, 0, 0, "Immune!")]
    [InlineData(0, 12, 0, "Fail!")]
    public void StealingPaysTheTargetsGoldReward(int chance, int reward, int gold, string label)
    {
        var target = Monster();
        target.GoldReward = reward;

        // The effect's value is the chance in percent, so 100 and 0 settle the outcome. A target
        // without a reward shows its own label even when the theft would succeed.
        Play(new StealCoinEffect { Value = chance }, Monster(), target);

        Assert.Equal((gold, label), (Player.gold, Labels()));
    }
}
