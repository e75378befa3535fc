using Kelvarns.Game.CardBattle.Fighters;
using Kelvarns.Game.Combat.Effects.Damage;

namespace Kelvarns.Game.CardBattle.Enemies;

/// <summary>Has the enemies announce their moves as the player's turn begins, and make them one after another in their own.</summary>
public sealed class EnemyBrainSystem(GameBootstrap battle) : BaseSystem(battle)
{
    private const float ThinkingTime = 1.5f;
    private const float AutoAttackTime = 1;

    private readonly List<Effect> autoAttack = [new DealDamageEffect()];
    private List<(CardFighter Enemy, EnemyBrain Brain)> brains = [];

    /// <summary>Each hero who takes the field meets the patterns in a new order, from their start.</summary>
    public void Initialize() =>
        brains = Enemies.ConvertAll(enemy => (enemy, new EnemyBrain(((EnemyTemplate)enemy.Template).Patterns.Shuffled())));

    public void OnPlayerTurnBegan()
    {
        foreach (var (_, brain) in brains.Where(each => !each.Enemy.Character.IsDead()))
        {
            brain.ChooseMove();
        }

        ShowIntents();
    }

    /// <summary>Shows what each living enemy is to do next. A hero who takes over from a fallen one sees the moves announced before.</summary>
    public void ShowIntents()
    {
        foreach (var (enemy, brain) in brains.Where(each => !each.Enemy.Character.IsDead()))
        {
            enemy.Intent.OnIntentChanged(enemy.Template, brain.Effects, brain.Sprite);
        }
    }

    public void OnEnemyTurnBegan() => Run(ProcessEnemyBrains());

    // The hero's death and the end of the battle stop this routine.
    private IEnumerable<Wait> ProcessEnemyBrains()
    {
        foreach (var (enemy, brain) in brains.Where(each => !each.Enemy.Character.IsDead()))
        {
            if (enemy.Template.AutoAttackFrom > 0)
            {
                DoAutoAttack(enemy);
                yield return Wait.Seconds(AutoAttackTime);
            }

            Battle.effectResolutionSystem.ResolveEnemyEffects(enemy, brain.Effects);
            yield return Wait.Seconds(ThinkingTime);
        }

        Turns.EndEnemyTurn();
        Turns.BeginPlayerTurn();
    }

    private void DoAutoAttack(CardFighter enemy)
    {
        var attack = enemy.Character.Attack;
        var usual = attack.Value;
        attack.Value = Chance.Range(enemy.Template.AutoAttackFrom, enemy.Template.AutoAttackTo + 1);
        Battle.effectResolutionSystem.ResolveEnemyEffects(enemy, autoAttack);
        attack.Value = usual;
    }
}
