/*
 * Checks the numbers of combat: the size of a blow before defences, what factor, armour, shielding
 * and crits make of it, and how it is spent on a target's shield and health or returned by a
 * reflect shield. Random results are judged by their smallest and largest outcome, or by a count
 * over many rolls with a wide margin. The other tests expect exact values. In the data rows the
 * inputs come first and the expected results last.
 */
using Kelvarns.Game.Combat.Battle;
using Kelvarns.Game.Combat.Formulas;

namespace Kelvarns.Game.Tests.Combat.Formulas;

public sealed class DamageFormulaTests : CombatTest
{
    /// <summary>
    /// Half the power is cut to a whole number but never below 1: a power of 19 gives 9 to 19, a
    /// power of 1 gives 1 rather than 0. The weak rows fit a loss of a quarter, whatever the stack:
    /// 19 becomes 14.25 and so 14, 2 becomes 1.5 and so 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 0, 1, 1)]
    [InlineData(2, 0, 0, 0, 0, 1, 2)]
    [InlineData(2, 0, 0, 0, 1, 1, 1)]
    [InlineData(4, 3, 2, 2, 0, 9, 19)]
    [InlineData(4, 3, 2, 2, 3, 7, 14)]
    public void BaseDamageRunsFromHalfThePowerToAllOfIt(int value, int attack, int strength, int spirit, int weak, int least, int most)
    {
        var striker = Monster(attack: attack);
        Give(striker, StatusNames.Strength, strength);
        Give(striker, StatusNames.Spirit, spirit);
        Give(striker, StatusNames.Weak, weak);

        var damages = Outcomes(() => BaseDamageFormula.Exec(striker, value));

        Assert.Equal((least, most), (damages.Min, damages.Max));
    }

    // The roll is a real that is cut off, so the top of a range all but never comes up.
    [Theory]
    [InlineData(DamageFactor.FULL_ATTACK, false, 0, 0, 0, 20, 59)]
    [InlineData(DamageFactor.BALANCED, false, 0, 0, 0, 14, 41)]
    [InlineData(DamageFactor.FULL_DEFENCE, false, 0, 0, 0, 10, 29)]
    [InlineData(DamageFactor.FULL_ATTACK, true, 0, 0, 0, 7, 19)]
    [InlineData(DamageFactor.FULL_ATTACK, false, 1, 1, 0, 20, 59)]
    [InlineData(DamageFactor.FULL_ATTACK, false, 10, 0, 0, 12, 54)]
    [InlineData(DamageFactor.FULL_ATTACK, false, 0, 10, 0, 12, 54)]
    [InlineData(DamageFactor.FULL_ATTACK, false, 0, 0, 100, 30, 88)]
    public void AHerosHitSpansItsRange(DamageFactor factor, bool isCampPvp, int armour, int shielding, int crit, int least, int most)
    {
        // GetBattleHit has no argument for camp PvP, so the flag has to be published before the
        // first roll. Against the plain 20 to 59, that row expects about a third (7 to 19), and a
        // crit chance of 100 expects one and a half times as much (30 to 88).
        PerRun.Publish(new BattleSceneController { isCampPvp = isCampPvp });
        var hero = Hero(skill: 50, crit);

        var hits = Outcomes(() => BattleFormula.GetBattleHit(hero, factor, armour, shielding, weaponAttack: 20, withNoMiss: true).value);

        Assert.Equal((least, most), (hits.Min, hits.Max));
    }

    /// <summary>
    /// withNoMiss rules out a missed roll, so the miss can only come from damage that was used up.
    /// With no attack and no defence the block type still has to be ARMOR.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, BattleHitBlockType.ARMOR)]
    [InlineData(20, 200, 0, BattleHitBlockType.ARMOR)]
    [InlineData(20, 0, 200, BattleHitBlockType.SHIELD)]
    public void AHitWithNothingLeftIsAMiss(int weaponAttack, int armour, int shielding, BattleHitBlockType blockType) => Assert.Equal(
        new BattleHit { isHit = false, blockType = blockType },
        BattleFormula.GetBattleHit(Hero(skill: 50), DamageFactor.FULL_ATTACK, armour, shielding, weaponAttack, withNoMiss: true));

    [Fact]
    public void OneHitInTwentyMissesAndABlockChanceStopsItsShare()
    {
        var hero = Hero(skill: 50);
        var target = Monster(hp: 2000);
        target.BlockChance = 30;
        var misses = 0;

        // One in twenty of 2000 rolls is 100 misses. A block chance of 30 stops about 600 of the
        // 2000 blows of one point, which leaves about 600 health. Both ranges lie some three
        // standard deviations either side, and the target cannot run out of health.
        for (var i = 0; i < 2000; i++)
        {
            misses += CalculatePlayerDamageHelper.GetBattleHit(hero, 20).isHit ? 0 : 1;
            DoBaseDamageFormula.Exec(1, target, hero, LabelColorType.NORMAL);
        }

        Assert.InRange(misses, 70, 130);
        Assert.InRange(target.Hp.Value, 530, 670);
    }

    /// <summary>
    /// The label gives the whole blow, not the health lost: 20 against a shield of 5 costs 15
    /// health and reads "20". A blow equal to the shield shows its number, while a smaller one
    /// reads "Block!", as does a blow of 0. Health stops at 0, and a target that is already dead
    /// keeps its shield and gets no label.
    /// </summary>
    [Theory]
    [InlineData(10, 15, 100, 5, 100, "Block!")]
    [InlineData(15, 15, 100, 0, 100, "15")]
    [InlineData(20, 5, 100, 0, 85, "20")]
    [InlineData(20, 5, 10, 0, 0, "20")]
    [InlineData(0, 0, 100, 0, 100, "Block!")]
    [InlineData(20, 5, 0, 5, 0, "")]
    public void TheShieldTakesDamageBeforeHealthDoes(int damage, int shield, int hp, int shieldAfter, int hpAfter, string label)
    {
        var target = Monster(hp, shield);

        DoBaseDamageFormula.Exec(damage, target, Monster(), LabelColorType.NORMAL);

        Assert.Equal((shieldAfter, hpAfter, label), (target.Shield.Value, target.Hp.Value, Labels()));
    }

    /// <summary>
    /// A critical hit adds 3 and the total stops at 100, so 99 gains only 1.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 13)]
    [InlineData(true, 99, 100)]
    [InlineData(false, 10, 10)]
    public void OnlyThePlayersCriticalHitsFeedTheDragonSoul(bool isPlayer, int before, int after)
    {
        Player.dragonSoul = before;

        DoBaseDamageFormula.Exec(52, Monster(), isPlayer ? Hero(15) : Monster(), LabelColorType.NORMAL, new BattleHit { isCrit = true });

        Assert.Equal((after, "Crit! 52", ""), (Player.dragonSoul, Labels(), Synced()));
    }

    /// <summary>
    /// The striker loses the smaller of the blow and the shield: 10 of a blow of 10, but 30 of a
    /// blow of 45. The shield drops to 0 in each row, even when 20 of it were not needed or the
    /// blow was 0.
    /// </summary>
    [Theory]
    [InlineData(30, 10, 90)]
    [InlineData(30, 45, 70)]
    [InlineData(30, 0, 100)]
    public void AReflectShieldReturnsTheBlowUpToItsSizeAndIsSpent(int reflect, int damage, int strikerHp)
    {
        var (striker, reflector) = (Monster(), Monster());
        reflector.ReflectShield.Value = reflect;

        ReflectDamageFormula.Exec(striker, reflector, damage, LabelColorType.NORMAL);

        Assert.Equal((strikerHp, 0), (striker.Hp.Value, reflector.ReflectShield.Value));
    }
}
