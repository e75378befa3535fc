using Kelvarns.Game.Combat.Effects.Damage;
using Kelvarns.Game.Combat.View;
using static Kelvarns.Game.Combat.Model.Cards.EffectTargetType;

namespace Kelvarns.Game.Tests.Combat.View;

public sealed class CardWidgetTests : RulesTest
{
    [Theory]
    [InlineData("Fire Rune", "", TargetEnemy, Self, "Burn. Burn.")]
    [InlineData("Fire Bolt", "", TargetEnemy, All, "Burn. Burn.\nMax usages in battle: 2")]
    [InlineData("Fire Rune", "Hot.", Self, AllEnemies, "Hot.\nDeals damage to all enemies.")]
    [InlineData("Fire Rune", "Hot.", AllTeam, AllEnemies, "Hot.\nApply effect to all team members.")]
    public void ACardSaysWhatItDoes(string name, string forced, EffectTargetType first, EffectTargetType second, string expected)
    {
        List<Effect> effects = [new Burn { Target = first }, new Burn { Target = second }];
        var widget =
            new CardWidget(new CardTemplate { Name = name, Cost = 3, MaxUsages = 2, ForceDescription = forced, Effects = effects });
        Assert.Equal(["Spell", name, expected, "3"], widget.Branch().OfType<Label>().Select(label => label.Text));
    }

    [Fact]
    public void AShippedCardThatClaimsToHitAllEnemiesDoesSoAndSaysNothingElse() => Assert.All(
        new ShippedContent().Cards.Where(card => CardWidget.Describe(card).Contains("all enemies", StringComparison.Ordinal)),
        card =>
        {
            Assert.Contains(card.Effects, effect => effect is DealDamageEffect { Target: AllEnemies });
            Assert.DoesNotMatch("single|to enemy", CardWidget.Describe(card));
        });

    private sealed class Burn : TargetableEffect
    {
        public override string GetName() => "Burn";

        public override void Resolve(RuntimeCharacter instigator, RuntimeCharacter target) { }
    }
}
