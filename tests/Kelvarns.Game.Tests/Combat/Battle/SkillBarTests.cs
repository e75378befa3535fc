/*
 * Checks when cards may be cast, whom their effects reach and how casts are acted out, for the
 * hero, its skill bar and a teammate. Most tests put Probe effects on cards, start a fight against
 * monsters with health to spare, and compare the names that the probes wrote to a shared list.
 * Cards and decks must be in place before Fight, and WaitForFirstHit comes before casts that
 * should succeed. Time moves through the driver alone, so the seconds in the scripts can be added
 * up.
 */
using Kelvarns.Game.Art.Figures;
using Kelvarns.Game.Combat.Effects.Damage;
using Kelvarns.Game.Combat.Effects.Support;

namespace Kelvarns.Game.Tests.Combat.Battle;

public sealed class SkillBarTests : BattleTest
{
    private const int Potion = 9001;

    /// <summary>
    /// Probes append to this list as they resolve, so it holds both how often and in which order
    /// effects took place.
    /// </summary>
    private readonly List<string> played = [];

    [Fact]
    public void ASkillWaitsForTheFirstHitThenCoolsDownAndHoldsTheOthersForASecond()
    {
        Learn(Card("Bolt", 5, new Probe(played, "bolt")));
        Learn(Card("Jab", 2, new Probe(played, "jab")));
        Fight(Monster(500));
        // No blow has landed yet, so this tap must do nothing.
        Driver.Tap("#CastSkill:Bolt");
        Assert.Empty(played);

        WaitForFirstHit();
        // Bolt goes off at 0 s. Jab at 0.7 s falls within the second for which a cast holds the
        // others, and Bolt at 1.1 s is still within its own 5 seconds.
        Game.Play("tap #CastSkill:Bolt\nadvance 0.7\ntap #CastSkill:Jab\nadvance 0.4\ntap #CastSkill:Bolt");
        Assert.Equal(["bolt"], played);
        // Jab is free at 1.1 s, and four seconds later the clock stands at 5.1 s, just past Bolt's
        // cool-down.
        Game.Play("tap #CastSkill:Jab\nadvance 4\ntap #CastSkill:Bolt");
        Assert.Equal(["bolt", "jab", "bolt"], played);
    }

    [Fact]
    public void AutoPlayKeepsPotionsForWoundsAndGoesOnWhenTheyRunOut()
    {
        var deck = new CardLibrary { Entries = [new() { Card = Card("Potion", 1, new Probe(played, "potion")) }] };
        Catalogue.gameItems.Add(
            new GameItem { Id = Potion, Type = EqItemSlotType.RUNE, IsConsumable = true, IsHealItem = true, CardLibrary = deck });
        Game.GiveItem(Potion);
        Game.Equip(Potion);
        Learn(Card("Jab", 1, new Probe(played, "jab")));
        Fight(Monster(500));
        Driver.Tap("#Toggle");
        // Two jabs at full health show that auto-play passes over the potion although it is ready.
        Driver.WaitUntil(() => played.Count == 2);
        Hero.Character.Hp.SetValue(Hero.Character.MaxHp / 2);
        Driver.WaitUntil(() => played.Count == 5);

        // The wound at half health brings out both potions, and with none left auto-play returns
        // to the jab instead of stalling on an empty slot.
        Assert.Equal(["jab", "jab", "potion", "potion", "jab"], played);
        Assert.Equal(0, Player.GetEqItemQty(Potion));
        // Auto-play is switched off so that nothing but the tap could add a sixth entry, and the
        // tap finds no potion to drink.
        Game.Play("tap #Toggle\nadvance 3\ntap #CastSkill:Potion");
        Assert.Equal(5, played.Count);
    }

    [Theory]
    [InlineData(EffectTargetType.Self, 1)]
    [InlineData(EffectTargetType.TargetEnemy, 1)]
    [InlineData(EffectTargetType.AllEnemies, 3)]
    [InlineData(EffectTargetType.AllTeam, 2)]
    [InlineData(EffectTargetType.All, 0)]
    public void AnEffectReachesTheLivingOfItsKindWhoAreNear(EffectTargetType kind, int targets)
    {
        RecruitOlaf();
        Fight(Monster(500), Monster(500), Monster(500), Monster(500), Monster(500));
        WaitForFirstHit();
        Driver.Advance(3);
        // Four enemies remain beside the hero's target. One is killed and one is put seven units
        // away from everybody else, which leaves the target and two more: the 3 expected for
        // AllEnemies.
        var others = Battle.enemies.FindAll(enemy => enemy != Hero.characterBattleController.currentTarget);
        others[0].Character.Hp.Value = 0;
        Battle.Fighters.ForEach(fighter => fighter.Footwork.Spot = new Vector2(fighter == others[1] ? 4 : -3, 0));
        // Breaking the rules keeps the casting lock out of the test, so the count depends on the
        // targets alone.
        Hero.characterBattleController.CastSkill(Card("Probe", 0, new Probe(played, "hit") { Target = kind }), breakRules: true);

        Assert.Equal(targets, played.Count);
    }

    [Fact]
    public void ACardMindsTheCastingLockAndEndsWithItsTarget()
    {
        Fight(Monster(500), Monster(500));
        WaitForFirstHit();
        var hero = Hero.characterBattleController;
        // Each step is followed by a delay of a second, so the steps fall at about 0, 1 and 2 s,
        // and the target's death at 1.1 s comes between the second and the third.
        var combo = Card("Combo", 0, [.. "one two three".Split().Select(step => new Probe(played, step) { eachDelay = 1 })]);
        hero.CastSkill(combo, breakRules: false);
        // The combo holds the casting lock by now: this card is refused, while the next one breaks
        // the rules and resolves between the combo's first two steps.
        hero.CastSkill(Card("Locked", 0, new Probe(played, "locked")), breakRules: false);
        hero.CastSkill(Card("Free", 0, new Probe(played, "free")), breakRules: true);
        Driver.Advance(1.1f);
        hero.currentTarget?.Character.Hp.SetValue(0);
        hero.currentTarget?.characterBattleController.Death();
        Driver.Advance(2);

        Assert.Equal(["one", "free", "two"], played);
    }

    [Fact]
    public void AChanceToCastResolvesItsCardOnTheSameTarget()
    {
        var curse = new ApplyStatusEffect { Value = 2, Status = new StatusTemplate { Name = "Cursed", Duration = 30_000 } };
        // The value is the chance in percent, so 100 makes the curse follow from any blow that
        // lands.
        Learn(Card("Hex", 1, new DealDamageWithChanceToCastEffect { Value = 100, castCardTemplate = Card("Curse", 0, curse) }));
        Player.isAutoPlay = true;
        Fight(Monster(5000), Monster(5000));
        Driver.WaitUntil(() => Battle.Fighters.Exists(fighter => fighter.Character.Status.IsActive.GetValueOrDefault("Cursed")));

        // Single also fails if the curse has reached both monsters.
        var cursed = Battle.Fighters.Single(fighter => fighter.Character.Status.GetValue("Cursed") > 0);
        Assert.Same(Hero.characterBattleController.currentTarget, cursed);
    }

    [Fact]
    public void TheDragonNeedsASoulAndASummonsAndSpendsTheSoul()
    {
        // One short of the 10 that are needed. At 10 the missing summons is what refuses the
        // dragon, so each condition is met separately.
        Player.dragonSoul = 9;
        Fight(Monster(500));
        Hero.Character.CritChance.Value = 0;
        WaitForFirstHit();
        Game.Play("tap #CastDragonSoul\nwait You need at least 10% Dragon Soul");
        Player.dragonSoul = 10;
        Game.Play("tap #CastDragonSoul\nwait You didn't summon");
        Player.ActivateElixir(EqItem.Of(ItemIds.Dragon).GameItem);
        var health = Battle.enemies[0].Character.Hp.Value;
        Battle.CastDragonSoul();

        Assert.True(Battle.enemies[0].Character.Hp.Value < health);
        Assert.Equal(0, Player.dragonSoul);
    }

    [Fact]
    public void ATeammatesCopiesOfACardShareOneCoolDownAndOnlyTheHeroActsOutItsCards()
    {
        RecruitOlaf();
        // Base attacks set no casting lock, so only the shared cool-down keeps the second copy out of the first one's pass.
        var (hex, copy) = (Card("Hex", 5, new Probe(played, "hex")), Card("Hex", 5, new Probe(played, "copy")));
        (hex.Id, copy.Id, hex.IsBaseAttack, copy.IsBaseAttack) = (77, 77, true, true);
        Catalogue.GetHeroTemplate(Olaf)?.StartingDeck.Entries = [new() { Card = hex }, new() { Card = copy }];
        Fight(Monster(9000));
        WaitForFirstHit();
        var olaf = Battle.players[1];
        // The cool-down is 5 seconds: at 4 the second copy must still be waiting, and at 6 just
        // one further cast has come from the two copies.
        Driver.WaitUntil(() => played.Count > 0, "the first cast");
        Driver.Advance(4);
        Assert.Single(played);
        Driver.Advance(2);
        Assert.Equal(2, played.Count);

        var spell = Card("Bolt", 0, new Probe(played, "bolt"));
        spell.AttackType = AttackType.MAGIC;
        // Both fighters cast the same card under the same terms, so the difference in their
        // figures comes from who they are.
        Hero.characterBattleController.CastSkill(spell, breakRules: true);
        olaf.characterBattleController.CastSkill(spell, breakRules: true);
        Assert.Equal(FigureStates.Cast, Hero.figure.State);
        Assert.NotEqual(FigureStates.Cast, olaf.figure.State);

        // The cast takes less than a second, and the hero comes to rest a second after it began, whatever it did meanwhile.
        for (var frame = 0; frame < 28; frame++)
        {
            // Twenty-eight frames of a thirtieth make 0.93 s, just short of the second after which
            // the hero may rest.
            Driver.Step(1 / 30f);
            Assert.False(Hero.figure.IsResting, $"At rest after {frame + 1} frames.");
        }
    }

    [Theory]
    [InlineData(ItemIds.StartingBow, FigureStates.Shoot)]
    [InlineData(ItemIds.StartingWeapon, FigureStates.Strike)]
    public void TheHerosBlowIsActedOutAsAShotOrAStrikeByItsWeapon(int weapon, string acted)
    {
        Player.eqItemSlots[EqSlots.Hand] = weapon;
        Fight(Monster(9000));
        WaitForFirstHit();
        // A figure still busy with an earlier blow could already show the expected state, so the
        // test waits until it rests.
        Driver.WaitUntil(() => Hero.figure.IsResting, "the hero at rest");

        Hero.characterBattleController.OnAttackAnimation();
        Assert.Equal(acted, Hero.figure.State);
    }

    /// <summary>The casting lock, a teammate's cool-down and a status's icon, each read before and after the wall clock steps.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void TheBattlesWaitsRunOnTheSteadyClockWhateverTheWallClockDoes(int hours)
    {
        RecruitOlaf();
        Catalogue.GetHeroTemplate(Olaf)?.StartingDeck.Entries = [new() { Card = Card("Hex", 8, new Probe(played, "hex")) }];
        Fight(Monster(9000));
        WaitForFirstHit();
        Driver.WaitUntil(() => played.Count > 0, "the teammate's first cast");
        var ward = new StatusTemplate { Name = "Ward", Duration = 2000 };
        // Keeping the rules matters here, since this cast has to set the casting lock that is read
        // below.
        Hero.characterBattleController.CastSkill(
            Card("Ward", 0, new ApplyStatusEffect { Value = 1, Status = ward, Target = EffectTargetType.Self }), breakRules: false);
        // The step comes while the lock, the ward and the cool-down are all running, so one
        // measured by the wall clock would end at once or last an hour too long.
        Driver.Time.StepWallClock(TimeSpan.FromHours(hours));

        List<(bool Casting, bool Warded, int Hexes)> seen = [];
        // The readings fall at 0.1, 0.7, 2.7 and 9.2 s. The lock ends before the second, the
        // ward's 2000 milliseconds before the third, and the cool-down of 8 seconds before the
        // last.
        foreach (var seconds in new[] { 0.1f, 0.6f, 2, 6.5f })
        {
            Driver.Advance(seconds);
            seen.Add((Hero.Character.IsInCastingState(), Hero.Character.Status.IsActive["Ward"], played.Count));
        }

        Assert.Equal([(true, true, 1), (false, true, 1), (false, false, 1), (false, false, 2)], seen);
    }

    /// <summary>Writes down each time that it is resolved.</summary>
    private sealed class Probe(List<string> log, string name) : TargetableEffect
    {
        public override string GetName() => name;

        /// <summary>
        /// Neither character is touched, so a probe adds one entry for each target and can't change
        /// the fight that it observes.
        /// </summary>
        public override void Resolve(RuntimeCharacter instigator, RuntimeCharacter target) => log.Add(name);
    }
}
