/*
 * Checks the text and the frame of a card, with made-up cards for the rules and the shipped cards
 * for consistency. The made-up ones use Burn, an effect with a fixed name and no action, so that a
 * text depends only on the card's fields and the targets. The shipped cards are checked in both
 * directions: from a text that claims all enemies to the effects, and from such effects to the
 * text on each face.
 */
using System.Text.RegularExpressions;
using Kelvarns.Game.Combat.Effects.Damage;
using Kelvarns.Game.Combat.View;
using static Kelvarns.Game.Combat.Model.Cards.EffectTargetType;

namespace Kelvarns.Game.Tests.Combat.View;

public sealed class CardWidgetTests : RulesTest
{
    // Each face says what a card does in its own way: a list of cards, the hand, the battle's skill bar.
    [Theory]
    [InlineData("list", "Fire Rune", "", TargetEnemy, Self, "Burn. Burn.")]
    [InlineData("list", "Fire Bolt", "", TargetEnemy, All, "Burn. Burn.\nMax usages in battle: 2")]
    [InlineData("list", "Fire Rune", "Hot.", Self, AllEnemies, "Hot.\nDeals damage to all enemies.")]
    [InlineData("list", "Fire Rune", "Hot.", AllTeam, AllEnemies, "Hot.\nApply effect to all team members.")]
    [InlineData("hand", "Fire Rune", "", TargetEnemy, Self, "Burn. Burn.\nMax usages: 2")]
    [InlineData("hand", "Fire Bolt", "Hot.", AllTeam, AllEnemies, "Burn. Burn.\nMax usages: 2")]
    [InlineData("bar", "Fire Rune", "Hot.", AllTeam, AllEnemies, "Hot.\nDeals damage to all enemies.")]
    [InlineData("bar", "Fire Bolt", "", AllTeam, Self, "Burn. Burn.\nMax usages in battle: 2")]
    public void ACardSaysWhatItDoes(string face, string name, string forced, EffectTargetType first, EffectTargetType second, string expected)
    {
        // Burn deals no damage, so the line about all enemies must come from the target alone.
        // With AllTeam first and AllEnemies second, the list names the team and the bar the
        // enemies, so the order of effects matters to these rows.
        List<Effect> effects = [new Burn { Target = first }, new Burn { Target = second }];
        var card = new CardTemplate { Name = name, Cost = 3, MaxUsages = 2, ForceDescription = forced, Effects = effects };
        Func<CardTemplate, string> describe = face switch
        {
            "hand" => CardWidget.DescribeInHand,
            "bar" => CardWidget.DescribeOnSkillBar,
            _ => CardWidget.Describe,
        };
        // The labels are compared in the order of the widget's branch: kind, name, description,
        // cost. In the rows the hand ignores the forced text and gives the usages even for a Rune,
        // while list and bar leave them out for one.
        Assert.Equal(["Spell", name, expected, "3"], new CardWidget(card, describe).Branch().OfType<Label>().Select(label => label.Text));
    }

    [Fact]
    public void AnItemsCardIsFramedInTheItemsQualityAndAnyOtherInItsOwn()
    {
        // The item is EPIC while the card of that name is NORMAL, so the frame shows which quality
        // was used. "Lost Glaive" has no item added here and must fall back on its own RARE, and
        // the undefined quality 9 must look like NORMAL.
        GameDatabase.Current.gameItems.Add(new GameItem { Id = 2099, Name = "Glaive", Quality = EqItemQuality.EPIC });
        (string Name, bool IsItemCard, EqItemQuality Quality, SKColorF Edge)[] cases =
        [
            ("Glaive", true, EqItemQuality.NORMAL, new(0.88f, 0.79f, 0)),
            ("Lost Glaive", true, EqItemQuality.RARE, new(0, 0.76f, 0.88f)),
            ("Glaive", false, EqItemQuality.NORMAL, new(0.8f, 0.84f, 0.88f)),
            ("Bolt", false, (EqItemQuality)9, new(0.8f, 0.84f, 0.88f)),
        ];
        foreach (var (name, isItemCard, quality, edge) in cases)
        {
            var widget = new CardWidget(new CardTemplate { Name = name, IsItemCard = isItemCard, Quality = quality });
            // The name stands on both sides only so that a failure tells which case broke. The
            // cast brings the expected colour to the 8-bit channels of SKColor.
            Assert.Equal((name, (SKColor)edge), (name, Assert.IsType<Frame>(widget.Background).Edge));
        }
    }

    /// <summary>
    /// The cards are chosen by their text here, so a description that promises more than the
    /// effects do is caught.
    /// </summary>
    [Fact]
    public void AShippedCardThatClaimsToHitAllEnemiesDoesSoAndSaysNothingElse() => Assert.All(
        new ShippedContent().Cards.Where(card => CardWidget.Describe(card).Contains("all enemies", StringComparison.Ordinal)),
        card =>
        {
            Assert.Contains(card.Effects, effect => effect is DealDamageEffect { Target: AllEnemies });
            Assert.DoesNotMatch("single|to enemy", CardWidget.Describe(card));
        });

    // The hand builds its text from the effects alone, and the skill bar adds the line of its own to them.
    [Fact]
    public void EveryFaceOfACardWithABlowAtAllEnemiesSaysSoOnceAndNamesNoSingleEnemy()
    {
        var cards = new ShippedContent().Cards.Where(card => card.Effects.Exists(effect => effect is DealDamageEffect { Target: AllEnemies })).ToList();
        // Assert.All passes on an empty list, so without a card known to be in it a filter that
        // finds nothing would go unnoticed.
        Assert.Contains(cards, card => card.Name == "Whirlwind");
        // Each card yields three texts. AlsoAtOne marks a card that has a further blow with
        // another target, whose text may rightly speak of a single enemy.
        Assert.All(
            cards.SelectMany(card => new[] { CardWidget.Describe(card), CardWidget.DescribeInHand(card), CardWidget.DescribeOnSkillBar(card) }
                .Select(text => (Text: text, AlsoAtOne: card.Effects.Exists(effect => effect is DealDamageEffect { Target: not AllEnemies })))),
            face =>
            {
                // Exactly one match is allowed, so a line added to a text that already says it
                // fails as well.
                Assert.Single(Regex.Matches(face.Text, "all enemies"));
                Assert.True(face.AlsoAtOne || !Regex.IsMatch(face.Text, "single|to enemy"), face.Text);
            });
        // These effects are asked for their names directly, so their wording is held even if no
        // shipped card uses them on all enemies.
        Assert.Equal(
            ["Deal damage (ratio: 4) to all enemies.", "Deal damage to all enemies with lifesteal.", "Deal damage to all enemies."],
            new Effect[]
            {
                new SacrificeEffect { Value = 4, Target = AllEnemies },
                new DealDamageLifeStealEffect { Target = AllEnemies },
                new DealDamageWithChanceToCastEffect { Target = AllEnemies, castCardTemplate = new() },
            }.Select(effect => effect.GetName()));
    }

    private sealed class Burn : TargetableEffect
    {
        public override string GetName() => "Burn";

        public override void Resolve(RuntimeCharacter instigator, RuntimeCharacter target) { }
    }
}
