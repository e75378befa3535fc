using Kelvarns.Game.CardBattle;
using Kelvarns.Game.CardBattle.Deck;
using Kelvarns.Game.CardBattle.Hand;
using Kelvarns.Game.Combat.Effects.Damage;
using Kelvarns.Game.Combat.Effects.Support;

namespace Kelvarns.Game.Tests.Support;

/// <summary>A new player who has had the tutorial, and ways to fight card battles whose numbers leave nothing to chance.</summary>
public abstract class CardBattleTest : BattleTest
{
    protected CardBattleTest() => Player.completedQuests.Add(QuestMarkers.CardBattleTutorial);

    protected static GameBootstrap Cards => PerRun.Require<GameBootstrap>();

    protected static RuntimeCharacter OnField => Cards.battlefield.Player.Character;

    protected static List<CardObject> Hand => Cards.handPresentationSystem.handCards;

    protected static int Mana => Cards.manaResetSystem.Mana.Value;

    protected static RuntimeCharacter Enemy(int index = 0) => Cards.battlefield.Enemies[index].Character;

    /// <summary>A monster that makes the same move every turn.</summary>
    protected static EnemyTemplate Foe(int hp, params Effect[] move)
    {
        var foe = Monster(hp, gold: 5);
        foe.Patterns = [new RepeatForeverPattern { Effects = [.. move] }];
        return foe;
    }

    protected static Effect Hit(int damage, EffectTargetType target = EffectTargetType.TargetEnemy) =>
        new ExactBlow { Value = damage, Target = target };

    protected static Effect Ward(int shield) => new GainShieldEffect { Value = shield, Target = EffectTargetType.Self };

    protected static Effect Inflict(string status, int value, EffectTargetType target = EffectTargetType.TargetEnemy) =>
        new ApplyStatusEffect { Value = value, Target = target, Status = new StatusTemplate { Name = status } };

    protected static CardTemplate Spell(string name, int cost, params Effect[] effects) =>
        new() { Name = name, Cost = cost, Picture = "icon:fireball/fire", Effects = [.. effects] };

    /// <summary>Makes these cards the main hero's whole deck, and so its every hand: it is disarmed and fillers are added.</summary>
    protected static void Hold(params CardTemplate[] cards)
    {
        Player.eqItemSlots.Clear();
        Array.ForEach(cards, Learn);
        for (var filler = cards.Length; filler < DeckDrawingSystem.HandSize; filler++)
        {
            Learn(Spell("Too dear", 99, new DealDamageEffect()));
        }
    }

    /// <summary>Enters a battle and stops where it is decided who starts.</summary>
    protected void Enter(params EnemyTemplate[] enemies)
    {
        GameInfo.Instance.Encounter = new EncounterListEntry { Name = "Ambush", Enemies = [.. enemies] };
        Transition.LoadLevel(GameBootstrap.SceneName);
        Game.WaitForScene(GameBootstrap.SceneName);
    }

    /// <summary>Enters battles until one is, or is not, opened by a roll of the die.</summary>
    protected void EnterUntil(bool rolls, params EnemyTemplate[] enemies)
    {
        var table = PerRun.Require<DiceRollController>();
        for (var tries = 0; tries == 0 || table.Active != rolls; tries++)
        {
            Assert.True(tries < 30, "The opening roll is not left to chance.");
            table.Active = false;
            Enter(enemies);
        }
    }

    protected void Begin(params EnemyTemplate[] enemies)
    {
        EnterUntil(rolls: false, enemies);
        WaitForTurn();
    }

    protected void WaitForTurn() =>
        Driver.WaitUntil(() => Cards.turnManagementSystem.CanPlayerAct && !Cards.handPresentationSystem.isAnimating, "the player's turn");

    protected void Play(string card, string target = "#Enemy:0") =>
        Driver.Drag($"#Card:{Hand.FindIndex(each => each.Template.Name == card)}", target);

    protected void PassRound()
    {
        Driver.Tap("#OnButtonPressed");
        WaitForTurn();
    }

    private sealed class ExactBlow : DealDamageEffect
    {
        protected override void Apply(RuntimeCharacter instigator, RuntimeCharacter target, RuntimeCard? card) =>
            Land(instigator, target, Value, hit: null);
    }
}
