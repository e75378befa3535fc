/*
 * Checks the effects that deal damage by playing them on bare characters, without a running
 * battle. A test sets up striker and target, plays the effect once or through Outcomes, and
 * compares health, labels and toasts. Outcomes repeats a random blow and gathers the distinct
 * results in order, so the lowest and highest show the range of the roll. Expected labels are
 * joined by a bar in the order in which they appeared.
 */
using Kelvarns.Game.Combat.Effects.Damage;

namespace Kelvarns.Game.Tests.Combat.Effects;

public sealed class DamageEffectTests : CombatTest
{
    [Fact]
    public void ADodgeIsSpentWholeOnOneBlowAndTheNextIsReflected()
    {
        var (striker, target) = (Monster(), Monster());
        target.Dodge.Value = 2;
        target.ReflectShield.Value = 30;
        var blow = new DealDamageEffect { Value = 1 };

        Play(blow, striker, target);
        Play(blow, striker, target);

        // The first blow uses up both points of dodge at once. The second takes 1 from the target
        // and gives 1 back to the striker, which leaves each at 99.
        Assert.Equal(("Dodge!|1|1", 99, 99), (Labels(), target.Hp.Value, striker.Hp.Value));
    }

    // At skill 50 a hit rolls from its attack to three times that, or misses. The sword has 20 damage and is upgraded twice.
    [Theory]
    [InlineData(false, false, false, 60, 179)]
    [InlineData(true, true, false, 22, 65)]
    [InlineData(true, true, true, 22, 65)]
    [InlineData(true, false, true, 7, 20)]
    [InlineData(true, false, false, 0, 0)]
    public void AHerosBlowComesFromTheCardOrFromTheWeapon(bool useWeapon, bool isArmed, bool isTeammate, int least, int most)
    {
        var hero = Hero(skill: 50);
        (hero.IsPlayer, hero.IsTeammate, hero.Attack.Value) = (!isTeammate, isTeammate, 7);
        // The last digit of an item's id is its upgrade level, and each level adds 1 here: 20 + 2
        // makes the least damage of 22.
        hero.weaponItem = isArmed ? EqItem.Of((Sword * 10) + 2) : null;

        var damages = Outcomes(() =>
        {
            // A fresh target with 1000 health survives the hardest blow, so the health it lost is
            // the whole damage.
            var target = Monster(hp: 1000);
            Play(new DealDamageEffect { Value = 10 }, hero, target, new() { Template = new() { UseWeaponAttack = useWeapon } });
            return 1000 - target.Hp.Value;
        });

        Assert.Contains("Miss!", Labels());
        // Misses count as 0 and are skipped to find the weakest hit. The top of the roll is
        // exclusive: an attack of 7 gives 7 to 20, not 21. An unarmed hero has no hit at all and
        // yields 0 twice, while an unarmed teammate falls back on its own attack.
        Assert.Equal((least, most), (damages.FirstOrDefault(damage => damage > 0), damages.Max));
    }

    // Its value of 20 and the attack of 20 make blows of 20 to 40.
    [Theory]
    [InlineData(20, 0, 50, 54, 58)]
    [InlineData(-19, 0, 50, 51, 51)]
    [InlineData(20, 41, 50, 50, 50)]
    [InlineData(20, 0, 98, 100, 100)]
    [InlineData(20, 0, 0, 0, 0)]
    public void LifeStealHealsTheLivingByAShareOfWhatPassesTheShield(int attack, int shield, int hp, int least, int most)
    {
        // A fifth of 20 to 40 heals 4 to 8, hence 54 to 58. A blow of 1 still heals 1, a shield of
        // 41 swallows even the hardest blow, 98 stops at the maximum of 100, and a striker at 0
        // isn't revived.
        var health = Outcomes(() =>
        {
            var striker = Monster(hp, attack: attack);
            Play(new DealDamageLifeStealEffect { Value = 20 }, striker, Monster(shield: shield));
            return striker.Hp.Value;
        });

        Assert.Equal((least, most), (health.Min, health.Max));
    }

    [Theory]
    [InlineData(100, 0, true)]
    [InlineData(100, 1, false)]
    [InlineData(0, 0, false)]
    public void AChanceToCastPlaysItsCardOnTheSameTargetAfterABlowThatLands(int chance, int dodge, bool isCast)
    {
        var (striker, target, resolver) = (Monster(attack: 5), Monster(hp: 1000), new Resolver());
        // The recording resolver stands in for the real one, so the extra card is noted and not
        // played.
        striker.EffectResolutionSystem = resolver;
        target.Dodge.Value = dodge;

        Play(new DealDamageWithChanceToCastEffect { Value = chance, castCardTemplate = new() { Name = "Bolt" } }, striker, target);

        // With a dodge of 1 the blow doesn't land, and even a chance of 100 percent casts nothing.
        Assert.Equal(isCast ? [("Bolt", target)] : [], resolver.Cast);
        Assert.Equal(isCast, Labels().EndsWith("|Bolt!"));
    }

    [Theory]
    [InlineData(null, 24, false)]
    [InlineData(AttackType.MELEE, 48, false)]
    [InlineData(AttackType.RANGE, 24, true)]
    public void ASacrificeCostsATenthOfTheCastersHealthPastItsShield(AttackType? skillNeeds, int damage, bool isWeakened)
    {
        var (caster, target) = (Monster(hp: 125, shield: 40), Monster());

        Play(new SacrificeEffect(), caster, target, SkillCard(skillNeeds));

        // A tenth of 125 is cut to 12, which leaves 113 and the shield whole. The target loses
        // twice that, 24, and a matching skill doubles it to 48.
        Assert.Equal((100 - damage, 113, 40), (target.Hp.Value, caster.Hp.Value, caster.Shield.Value));
        Assert.Equal(isWeakened, Toasts().StartsWith("Sacrifice weakened."));
    }

    [Fact]
    public void AMonsterSharingAnEffectDoesNotInheritThePlayersSkill()
    {
        var (effect, target) = (new SacrificeEffect(), Monster());
        // This first play uses a skilled hero and a matching card, so anything that the effect
        // kept from it would raise the monster's damage below.
        Play(effect, Hero(skill: 15), Monster(), SkillCard(AttackType.MELEE));

        effect.Resolve(Monster(), target);

        // The caster gives a tenth of 100 and the target loses twice that, 20, as if the effect
        // had not been used before.
        Assert.Equal(80, target.Hp.Value);
    }

    [Theory]
    [InlineData(100, 0, false, 300)]
    [InlineData(50, 4, false, 450)]
    [InlineData(100, 5, true, 1050)]
    public void AnAsuraStrikeSpendsSpiritAndHealth(int hp, int spirit, bool canCast, int damage)
    {
        var (caster, target, strike) = (Monster(hp), Monster(hp: 2000), new AsuraStrikeEffect { Value = 10 });
        Give(caster, StatusNames.Spirit, spirit);
        // A refusal must explain itself with a toast. Four Spirit are too few and five are enough.
        Assert.Equal((canCast, canCast), (strike.CanCast(caster), Toasts() == ""));

        // Play goes ahead even where CanCast refused, so the damage can be checked with too little
        // Spirit. The figures fit three times the health plus half of that for each Spirit: 300 +
        // 5 x 150 = 1050.
        Play(strike, caster, target);

        Assert.Equal((2000 - damage, 1, 0), (target.Hp.Value, caster.Hp.Value, caster.Status.GetValue(StatusNames.Spirit)));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(50, 50)]
    [InlineData(100, 100)]
    public void TheDragonStrikesWithItsSoul(int soul, int damage)
    {
        Player.dragonSoul = soul;

        Play(new DragonAttackEffect { Value = 6 }, Monster(attack: 4), Monster());

        // The damage equals the soul in these cases, except that an empty soul still deals 1.
        Assert.Equal($"{damage}|Dragon Soul!", Labels());
    }

    private sealed class Resolver : ICardResolver
    {
        public List<(string, RuntimeCharacter)> Cast { get; } = [];

        /// <summary>
        /// Card and target are kept together, so a test can tell that the card went to the
        /// character that was struck.
        /// </summary>
        public void ResolveCardEffectsWithoutDeck(RuntimeCard card, RuntimeCharacter entryTarget) =>
            Cast.Add((card.Template.Name, entryTarget));
    }
}
