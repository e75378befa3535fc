using Kelvarns.Game.Combat.Agents;
using Kelvarns.Game.Combat.Battle;
using Kelvarns.Game.Combat.Effects.Damage;
using Kelvarns.Game.Combat.Formulas;

namespace Kelvarns.Game.Combat.Fighters;

/// <summary>Keeps a fighter's target, turns its agent's attacks into base attacks, and sees to its death.</summary>
public sealed class CharacterBattleController(AICharacter self, BattleSceneController battle) : Component
{
    private const float OpeningSeconds = 0.5f;
    private const float SearchSeconds = 0.4f;
    private const float SkillRangeMargin = 0.5f;

    private static readonly SKColor TargetRing = 0xffff6b5a;

    // A ranged fighter's blow is a shot, which it acts out as one.
    private readonly CardTemplate baseAttack = new()
    {
        IsBaseAttack = true,
        UseWeaponAttack = true,
        AttackType = self.aiAgent.IsRanged ? AttackType.RANGE : AttackType.MELEE,
        Effects = [new DealDamageEffect()],
    };

    public AICharacter? currentTarget { get; private set; }

    /// <summary>Called in order when this fighter dies: one for each time that somebody took it for a target.</summary>
    public List<Action> OnDeathCallbacks { get; } = [];

    private RuntimeCharacter Character => self.Character;

    /// <summary>The main hero's target becomes that of every living teammate, who starts on it afresh.</summary>
    public void SetCurrentTarget(AICharacter enemy)
    {
        if (enemy == self)
        {
            return;
        }

        ChangeTarget(enemy);
        enemy.characterBattleController.RegisterOnDeadAction(TryToLostTargetAfterKill);
        if (Character is { IsPlayer: true, IsServerPlayer: false })
        {
            foreach (var teammate in battle.players.Where(fighter => fighter.Character.IsTeammate && !fighter.IsDead()))
            {
                teammate.aiAgent.SetTarget(enemy);
                teammate.characterBattleController.SetCurrentTarget(enemy);
            }
        }
    }

    public void RegisterOnDeadAction(Action callback) => OnDeathCallbacks.Add(callback);

    public void ClearTarget() => ChangeTarget(null);

    /// <summary>Whether it lives, and has a living target that its skills reach.</summary>
    public bool CanCastSkillByRange() =>
        IsLive && !self.IsDead() && currentTarget?.IsDead() == false
        && self.DistanceTo(currentTarget) <= self.aiAgent.AttackDistance + SkillRangeMargin;

    /// <param name="breakRules">Neither minds nor sets the casting lock.</param>
    public void CastSkill(CardTemplate cardTemplate, bool breakRules)
    {
        if (currentTarget is not null)
        {
            self.characterAttackController.Play(cardTemplate, breakRules);
        }
    }

    public void SetAsFirstAttackDone()
    {
        if (currentTarget?.IsDead() != false)
        {
            return;
        }

        Character.WasBaseHitOnCurrentTarget = true;
        if (Character.IsPlayer)
        {
            battle.BattleAutoSkillController.UnblockAllSkills();
        }
    }

    /// <summary>The current target, or else the enemy that its agent is after, which then becomes the target.</summary>
    public AICharacter? GetTarget()
    {
        if (currentTarget is null && self.aiAgent.enemyToAttack is { } enemy)
        {
            SetCurrentTarget(enemy);
        }

        return currentTarget;
    }

    public void OnAttackAnimation()
    {
        if (self.CanStrike && !self.IsDead() && !Character.IsInCastingState() && GetTarget() is not null)
        {
            CastSkill(baseAttack, breakRules: false);
            if (self.Template is EnemyTemplate monster)
            {
                self.characterAttackController.TryToCastAiSkill(monster);
            }
        }
    }

    public void Death()
    {
        battle.playerAICharacter?.characterBattleController.ChangeTargetAfterKill(self);
        self.Halt();
        self.characterObject.DyingAnimation(vanish: self.Template is EnemyTemplate);
        if (!self.IsOnPlayerSide)
        {
            battle.ScoreMonster();
        }

        if (Character.IsPlayer)
        {
            battle.BattleAutoSkillController.Stop();
            currentTarget?.figure.Ring = null;
        }

        if (battle.CameraFollow.target == self)
        {
            battle.CameraFollow.SetTarget(battle.players.FindLast(fighter => !fighter.IsDead()));
        }

        OnDeath();
        battle.TryToEndBattle();
        if (!Character.IsPlayer)
        {
            DragonSoulGain.Collect(DragonSoulGain.PerDeath);
        }
    }

    protected override void OnCreate()
    {
        self.aiAgent.Spotted += SetCurrentTarget;
        self.aiAgent.Attacked += OnAttackAnimation;
    }

    // Only the main hero searches for a target; the others follow its lead or their own eyes.
    protected override void OnStart()
    {
        if (Character.IsPlayer)
        {
            After(OpeningSeconds, AfterMainPlayerSpawn);
        }
    }

    private void AfterMainPlayerSpawn()
    {
        if (currentTarget is null)
        {
            SetClosestTarget();
        }
    }

    private void OnDeath()
    {
        // A callback may choose a new target and so add to the list.
        foreach (var callback in OnDeathCallbacks.ToArray())
        {
            callback();
        }
    }

    /// <summary>The main hero turns to the nearest enemy when its own target falls.</summary>
    private void ChangeTargetAfterKill(AICharacter killed)
    {
        if (!self.IsDead() && currentTarget == killed && killed.IsDead())
        {
            self.aiAgent.StopAttack();
            ClearTarget();
            SetClosestTarget();
        }
    }

    /// <summary>
    /// A monster, or another player against the player, drops whatever it is attacking when any fighter that it has ever
    /// aimed at dies, and looks about again.
    /// </summary>
    private void TryToLostTargetAfterKill()
    {
        if (Character.IsPlayer || Character.IsTeammate || currentTarget is null)
        {
            return;
        }

        if (currentTarget.IsDead())
        {
            Character.CastingStateTime = 0;
        }

        if (self.aiAgent.State == AgentState.Attack)
        {
            ClearTarget();
            self.aiAgent.StopAttack();
            self.aiAgent.ChangeState(AgentState.Alert);
        }
    }

    private void SetClosestTarget() => Run(AttackWithDelay());

    private IEnumerable<Wait> AttackWithDelay()
    {
        if (currentTarget is not null)
        {
            yield break;
        }

        yield return Wait.Seconds(SearchSeconds);
        if (self.FindNearestEnemy() is { } enemy)
        {
            self.aiAgent.SetTarget(enemy);
            SetCurrentTarget(enemy);
        }
    }

    private void ChangeTarget(AICharacter? enemy)
    {
        if (Character.IsPlayer)
        {
            battle.BattleAutoSkillController.BlockAllSkills();
            currentTarget?.figure.Ring = null;
            enemy?.figure.Ring = TargetRing;
        }

        (currentTarget, Character.WasBaseHitOnCurrentTarget, Character.CastingStateTime) = (enemy, false, 0);
    }
}
