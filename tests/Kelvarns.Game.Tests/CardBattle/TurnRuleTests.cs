/*
 * Checks the rules of a card battle one by one: mana, drawing, statuses, shields, automatic play,
 * boosts and the enemies' choice of moves. Most tests take the same path: Hold sets the cards,
 * Begin starts the fight against the given foes, Play or automatic play spends cards, and
 * PassRound or WaitForTurn lets the enemies act before values are compared. What should count in
 * the first turn is set before Begin. The tests of mana shares, dungeon boosts and patterns need
 * no turns and call the code under test directly.
 */
using Kelvarns.Game.CardBattle.Deck;
using Kelvarns.Game.CardBattle.Enemies;
using Kelvarns.Game.CardBattle.Fighters;
using Kelvarns.Game.CardBattle.Turns;
using Kelvarns.Game.Combat.Effects;
using Kelvarns.Game.Combat.Effects.Damage;
using Kelvarns.Game.Combat.Effects.Support;

namespace Kelvarns.Game.Tests.CardBattle;

public sealed class TurnRuleTests : CardBattleTest
{
    [Fact]
    public void EachOtherHeroWhoIsWellEnoughLendsHalfItsMana()
    {
        // Measured before Olaf joins, so that whatever is added later is his share alone.
        var own = ManaResetSystem.GetCharactersMana();
        RecruitOlaf();
        // Half is rounded down: 4 mana lends 2, 3 lends 1 and 1 lends nothing. Health of 11 still
        // lends, while 10 does not.
        foreach (var (health, mana, lent) in new[] { (50, 4, 2), (50, 3, 1), (50, 1, 0), (11, 4, 2), (10, 4, 0) })
        {
            Player.GetHeroTemplate(Olaf)?.Mana = mana;
            Player.heroesHealthState[Olaf] = health;
            // Health and mana stand on both sides only so that a failing row names itself in the
            // message.
            Assert.Equal((health, mana, own + lent), (health, mana, ManaResetSystem.GetCharactersMana()));
        }
    }

    [Fact]
    public void SpendingTheLastManaEndsTheTurnUnlessTheCardGivesSomeBack()
    {
        var full = ManaResetSystem.GetCharactersMana();
        // Focus costs the whole mana and gives 1 back, which is just enough for Bolt.
        Hold(Spell("Focus", full, new GainManaEffect { Value = 1, Target = EffectTargetType.Self }), Spell("Bolt", 1, Hit(1)));
        Begin(Foe(50));

        Play("Focus");
        Driver.Advance(2);
        Assert.True(Cards.turnManagementSystem.CanPlayerAct);
        Play("Bolt");
        // The turn ends with a delay: 1.3 seconds after Bolt the announcement is not up yet, and
        // by 1.7 the enemy has the turn.
        Game.Play("advance 1.3\nabsent Enemy Turn\nadvance 0.4");
        Assert.True(Cards.turnManagementSystem.isEnemyTurn);
        WaitForTurn();
        // Two of the four cards dealt were played. The other two stay in hand, and the new turn
        // deals a full hand on top of them.
        Assert.Equal((full, 2 + DeckDrawingSystem.HandSize), (Mana, Hand.Count));
    }

    [Fact]
    public void ACardThatDrawsWithTheLastManaStillDealsAndTheCardIsHeldIntoTheNextTurn()
    {
        var full = ManaResetSystem.GetCharactersMana();
        Hold(Spell("Trick", full, Hit(1), new DrawCardsEffect { Amount = 1 }));
        Begin(Foe(50));

        Play("Trick");
        Driver.Advance(1);
        Assert.False(Cards.turnManagementSystem.CanPlayerAct);
        // One card left the hand and one was drawn, so the count is that of a fresh hand although
        // no mana is left to play it.
        Assert.Equal(DeckDrawingSystem.HandSize, Hand.Count);
        WaitForTurn();
        Assert.Equal(2 * DeckDrawingSystem.HandSize, Hand.Count);
    }

    // The card is played in the first turn, and the enemy makes its move in every one.
    [Theory]
    [InlineData("poison", "hit", new[] { 4, 8, 12, 12 }, new[] { 5, 10, 15, 20 })]
    [InlineData("poison", "ward", new[] { 4, 8, 12, 12 }, new[] { 0, 0, 0, 0 })]
    [InlineData("stun", "hit", new[] { 0, 0 }, new[] { 0, 5 })]
    [InlineData("ward", "hit", new[] { 0, 0 }, new[] { 0, 5 })]
    [InlineData("hit", "poison", new[] { 5, 5 }, new[] { 4, 8 })]
    public void WhatEachSideHasLostRoundByRound(string card, string move, int[] enemyLost, int[] heroLost)
    {
        Hold(Spell("Card", 1, EffectOf(card)));
        Begin(Foe(100, EffectOf(move)));
        // Read after Begin, as the base from which the hero's losses are counted.
        var health = OnField.Hp.Value;

        Play("Card");
        // The losses are totals since the start. Poison of 4 takes 4, 8 and 12 and then stops, and
        // it goes through the ward that an enemy raises. Stun and ward each spare the hero the
        // first blow of 5 but not the second.
        foreach (var expected in enemyLost.Zip(heroLost))
        {
            PassRound();
            Assert.Equal(expected, (100 - Enemy().Hp.Value, health - OnField.Hp.Value));
        }

        Assert.Equal((0, 0), (Enemy().Status.GetValue(StatusNames.Poison), Enemy().Status.GetValue(StatusNames.Stun)));

        // The same effects serve both sides: a ward covers its user, the others strike the
        // opponent. Any kind not named here is a hit of 5.
        static Effect EffectOf(string kind) => kind switch
        {
            "poison" => Inflict(StatusNames.Poison, 4),
            "stun" => Inflict(StatusNames.Stun, 100),
            "ward" => Ward(20),
            _ => Hit(5),
        };
    }

    [Fact]
    public void StartingShieldsLastOneRoundAndSoDoesStrength()
    {
        Player.GetHeroTemplate().Shield = 5;
        Hold(Spell("Rage", 1, Inflict(StatusNames.Strength, 3, EffectTargetType.Self)));
        var foe = Foe(50);
        foe.Shield = 7;
        Begin(foe);

        Play("Rage");
        // The hero's template shield of 5 is expected as 10 on the field, while the foe's 7
        // arrives unchanged.
        Assert.Equal((10, 7, 3), (OnField.Shield.Value, Enemy().Shield.Value, OnField.Status.GetValue(StatusNames.Strength)));
        PassRound();
        Assert.Equal((0, 0, 0), (OnField.Shield.Value, Enemy().Shield.Value, OnField.Status.GetValue(StatusNames.Strength)));
    }

    [Fact]
    public void AnEnemyThatPoisonKillsMakesNoMoveAndTheOthersAttackThenMakeTheirs()
    {
        // Poison of 4 meets a foe with 4 health, so it dies before its hit of 30.
        Hold(Spell("Venom", 1, Inflict(StatusNames.Poison, 4)));
        var second = Foe(50, Hit(10));
        (second.AutoAttackFrom, second.AutoAttackTo) = (1, 1);
        Begin(Foe(4, Hit(30)), second);
        var health = OnField.Hp.Value;

        Play("Venom");
        PassRound();
        // The survivor's automatic attack is fixed at 1 by its equal bounds, and its move adds 10,
        // which makes 11. A larger loss would mean that the dead foe had struck too.
        Assert.Equal((health - 11, 0), (OnField.Hp.Value, Enemy(1).Attack.Value));
    }

    [Theory]
    [InlineData(AutoPlayType.OFFENSIVE, "Attack")]
    [InlineData(AutoPlayType.BALANCED, "Power")]
    [InlineData(AutoPlayType.DEFENSIVE, "Power Skill")]
    public void AutomaticPlayGoesByKindAndEndsTheTurnAtTheFirstCardThatItCannotPay(AutoPlayType type, string played)
    {
        Player.GetHeroTemplate().Mana = 3;
        // With 3 mana, an attack or a power for 2 leaves 1. The offensive and balanced orders then
        // meet another card for 2 and stop, although the skill for 1 could be paid. The defensive
        // order plays 2 and 1 and uses up all 3.
        Hold(Kind(CardType.Skill, 1), Kind(CardType.Attack, 2), Kind(CardType.Power, 2));
        Begin(Foe(50));
        Cards.autoPlaySystem.currentAutoPlayType = type;
        Driver.Tap("#Toggle");

        PassRound();
        Driver.WaitUntil(() => Cards.turnManagementSystem.isEnemyTurn, "the end of the turn");
        Assert.Equal(played, string.Join(' ', Cards.deckDrawingSystem.discardPile.Select(card => card.Template.Name)));

        static CardTemplate Kind(CardType kind, int cost) => new() { Name = $"{kind}", Type = kind, Cost = cost, Effects = [Hit(1)] };
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void AutomaticPlayWithManaToSpareEndsTheTurnOnlyWithAnEmptyHand(int playable, bool ends)
    {
        (Player.GetHeroTemplate().Mana, Player.isAutoPlay) = (5, true);
        // Three bolts out of 5 mana leave a card in the hand, and the turn stays open. Four empty
        // the hand with 1 mana left, and the turn ends.
        Hold([.. Enumerable.Range(0, playable).Select(_ => Spell("Bolt", 1, Hit(1)))]);
        Begin(Foe(50));

        // Each bolt takes 1 health, so the foe's health counts the cards played.
        Driver.WaitUntil(() => Enemy().Hp.Value == 50 - playable, "the last card");
        Driver.Advance(2);
        Assert.Equal(ends, Cards.turnManagementSystem.isEnemyTurn);
    }

    // Four mana for the first turn's four cards dealt and one drawn: one is too dear, and ends it. The next turn can pay for all.
    [Fact]
    public void AutomaticPlayPlaysOnAfterACardThatDrawsAndLeavesTheCardsOfEarlierTurns()
    {
        (Player.GetHeroTemplate().Mana, Player.isAutoPlay) = (4, true);
        var study = new CardTemplate { Name = "Study", Type = CardType.Power, Cost = 1, Effects = [new DrawCardsEffect { Amount = 1 }] };
        var bolt = new CardTemplate { Name = "Bolt", Type = CardType.Attack, Cost = 1, Effects = [Hit(1)] };
        var wall = new CardTemplate { Name = "Wall", Type = CardType.Skill, Cost = 1, Effects = [Ward(1)] };
        Hold(study, bolt, bolt, wall);
        Begin(Foe(500));
        // Set after Begin, so the first turn keeps its 4 mana and only the next one gets 9.
        Player.GetHeroTemplate().Mana = 9;

        Driver.WaitUntil(() => Cards.turnManagementSystem.isEnemyTurn, "the end of the first turn");
        Assert.Equal(4, Cards.deckDrawingSystem.discardPile.Count);
        WaitForTurn();
        var held = Hand[0];
        Driver.WaitUntil(() => Cards.turnManagementSystem.isEnemyTurn, "the end of the second turn");
        // Four cards from the first turn and five from the second. The card held over stays in
        // hand although 9 mana would leave enough to try it.
        Assert.Equal(9, Cards.deckDrawingSystem.discardPile.Count);
        Assert.Same(held, Assert.Single(Hand));
    }

    [Fact]
    public void ABlowThatCastsACardCastsItOnItsVictimForEitherSide()
    {
        var blow = new DealDamageWithChanceToCastEffect { Value = 100, castCardTemplate = Spell("Curse", 0, Inflict(StatusNames.Weak, 1)) };
        Player.GetHeroTemplate().Hp = 1000;
        // Current health is kept apart from the template's maximum, so both are raised for the
        // hero to outlive a blow of 100.
        Player.UpdateHeroHealthState(1000);
        Hold(Spell("Hex", 1, blow));
        Begin(Foe(1000), Foe(1000, blow));

        Play("Hex");
        Driver.Advance(0.6f);
        // Only the foe that was struck is weakened, neither its neighbour nor the caster.
        Assert.Equal((1, 0, 0), (Weakness(Enemy(0)), Weakness(Enemy(1)), Weakness(OnField)));
        PassRound();
        Assert.Equal((0, 1), (Weakness(Enemy(1)), Weakness(OnField)));

        static int Weakness(RuntimeCharacter fighter) => fighter.Status.GetValue(StatusNames.Weak);
    }

    [Theory]
    [InlineData(0, 0, 50, 5)]
    [InlineData(1.55f, 1.5f, 15, 7)]
    public void AForgottenDungeonRenamesAndBoostsItsMonsters(float hpBoost, float attackBoost, int hp, int attack)
    {
        var dungeon = new ForgottenDungeon { monstersHpBoost = hpBoost, monstersAttackBoost = attackBoost };
        // The dungeon must be set before CreateEnemy, which takes the boosts and the new name from
        // it.
        BattleMapController.Instance?.SetCurrentBattleMapConfiguration(new() { forgottenDungeonTemplate = dungeon }, 0, isBoss: false);
        var foe = Foe(10);
        (foe.Hp, foe.Attack) = (40, 5);

        var enemy = Driver.Stage.Scene.Add(new Battlefield(new() { Enemies = [foe] })).CreateEnemy(foe).Character;
        // An attack of 5 times 1.5 is 7.5 and is cut to 7, while a boost of 0 leaves it at 5.
        // Health and its maximum change together.
        Assert.Equal((hp, hp, attack), (enemy.Hp.Value, enemy.MaxHp, enemy.Attack.Value));
        Assert.Contains(Driver.Stage.Everything.OfType<Label>(), label => label.Text == "Forgotten Ghoul");
    }

    [Fact]
    public void ADrawAddsItsAmountToTheHandAndAUsedUpCardIsNotDealtAgain()
    {
        var study = Spell("Study", 0, new DrawCardsEffect { Amount = 1 });
        var once = Spell("Once", 0, Hit(1));
        once.MaxUsages = 1;
        Hold(study, once);
        Begin(Foe(50));

        Play("Study");
        Driver.Advance(1);
        Assert.Equal(4, Hand.Count);
        Play("Once");
        PassRound();
        var held = Hand.Count - 3;
        // Three cards were held over, so the rest are the newly dealt ones. Names are sorted
        // because the order of dealing is not under test.
        Assert.Equal(["Study", "Too dear", "Too dear"], Hand.Skip(held).Select(card => card.Template.Name).Order());
        Assert.Equal(3, held);
    }

    [Fact]
    public void PatternsRepeatMoveOnAndLoop()
    {
        var (a, b, never) = (Hit(1), Hit(2), Hit(9));
        var twice = new RepeatPattern { Times = 2, Effects = [a] };
        var forever = new RepeatForeverPattern { Effects = [b] };
        // The values are weights and need not add up to anything: 0 against 3 means that the
        // second effect is picked each time.
        var random = new RandomPattern { Effects = [never, b], Probabilities = [new() { Value = 0 }, new() { Value = 3 }] };
        // A random pattern without any weight yields a turn with no move, shown as a dash, and
        // then hands on to the next pattern.
        var weightless = new RandomPattern { Effects = [never], Probabilities = [new()] };
        (Pattern[] Patterns, string Moves)[] cases =
            [([twice, forever], "112222"), ([twice, random], "112112"), ([weightless, twice], "-11-11"), ([], "------")];

        Assert.Equal(["Repeat x2", "Repeat forever", "Randomize"], new Pattern[] { twice, forever, random }.Select(pattern => pattern.GetName()));
        // Both entries share one effect and only the second has a weight, yet the first entry's
        // sprite is expected: the sprite goes with the effect's first place in the list.
        var twin = new EnemyBrain([new RandomPattern { Effects = [a, a], Probabilities = [new() { Sprite = "icon:claw-slashes/bone" }, new() { Value = 1 }] }]);
        twin.ChooseMove();
        Assert.Equal((Picture)"icon:claw-slashes/bone", twin.Sprite);
        foreach (var (patterns, moves) in cases)
        {
            var brain = new EnemyBrain(patterns);
            // The expected text also sets the number of turns, one choice for each character.
            // After the last pattern the brain starts over, so two 1s and a 2 give 112112.
            Assert.Equal(moves, string.Concat(moves.Select(_ =>
            {
                brain.ChooseMove();
                return brain.Effects is [IntegerEffect move] ? $"{move.Value}" : "-";
            })));
        }
    }
}
