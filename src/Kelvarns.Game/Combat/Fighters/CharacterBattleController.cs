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

    private readonly CardTemplate baseAttack = new() { IsBaseAttack = true, UseWeaponAttack = true, Effects = [new DealDamageEffect()] };

    public AICharacter? currentTarget { get; private set; }

    private RuntimeCharacter Character => self.Character;

    /// <summary>The main hero's target becomes that of all who fight on its side.</summary>
    public void SetCurrentTarget(AICharacter enemy)
    {
        ChangeTarget(enemy);
        if (Character.IsPlayer)
        {
            foreach (var teammate in battle.players.Where(fighter => fighter.Character.IsTeammate && !fighter.IsDead()))
            {
                teammate.characterBattleController.Attack(enemy);
            }
        }
    }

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
        Character.WasBaseHitOnCurrentTarget = true;
        if (Character.IsPlayer)
        {
            battle.BattleAutoSkillController.UnblockAllSkills();
        }
    }

    public void OnAttackAnimation()
    {
        if (self.CanStrike && !self.IsDead() && !Character.IsInCastingState() && currentTarget is not null)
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
        self.Halt();
        self.characterObject.DyingAnimation(vanish: self.Template is EnemyTemplate);
        OnDeath();
        ClearTarget();
        if (!self.IsOnPlayerSide)
        {
            battle.ScoreMonster();
        }

        if (Character.IsPlayer)
        {
            battle.BattleAutoSkillController.Stop();
        }
        else
        {
            DragonSoulGain.Collect(DragonSoulGain.PerDeath);
        }

        if (battle.CameraFollow.target == self)
        {
            battle.CameraFollow.SetTarget(battle.players.FindLast(fighter => !fighter.IsDead()));
        }

        battle.TryToEndBattle();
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
            After(OpeningSeconds, SetClosestTarget);
        }
    }

    /// <summary>Whoever had this fighter for a target lets go of it.</summary>
    private void OnDeath()
    {
        foreach (var fighter in battle.Fighters)
        {
            fighter.characterBattleController.ChangeTargetAfterKill(self);
        }
    }

    private void ChangeTargetAfterKill(AICharacter killed)
    {
        if (TryToLostTargetAfterKill(killed) && Character.IsPlayer)
        {
            SetClosestTarget();
        }
    }

    private bool TryToLostTargetAfterKill(AICharacter killed)
    {
        if (currentTarget != killed)
        {
            return false;
        }

        self.aiAgent.StopAttack();
        ClearTarget();
        return true;
    }

    private void SetClosestTarget() => Run(AttackWithDelay());

    private IEnumerable<Wait> AttackWithDelay()
    {
        yield return Wait.Seconds(SearchSeconds);
        if (currentTarget is null && self.FindNearestEnemy() is { } enemy)
        {
            Attack(enemy);
        }
    }

    private void Attack(AICharacter enemy)
    {
        if (enemy != currentTarget)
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
