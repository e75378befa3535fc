using Kelvarns.Game.Combat.Formulas;

namespace Kelvarns.Game.Combat.Effects.Damage;

/// <summary>A plain blow, which can be dodged, miss and be reflected. Heroes roll a hit for it; monsters deal base damage.</summary>
public class DealDamageEffect : IntegerEffect
{
    public override string GetName() =>
        Value <= 0 ? Texts.Translate("Deal damage to single enemy.") : Texts.Format("Deal damage (ratio: {0}) to enemy.", Value);

    protected override void Apply(RuntimeCharacter instigator, RuntimeCharacter target, RuntimeCard? card)
    {
        if (target.Dodge.Value > 0)
        {
            target.Dodge.SetValue(0);
            target.ShowOutcome("Dodge!", "miss");
            return;
        }

        var hit = RollHit(instigator, card);
        if (hit is { isHit: false })
        {
            target.ShowOutcome("Miss!", "miss");
            return;
        }

        Land(instigator, target, hit?.value ?? BaseDamageFormula.Exec(instigator, Value), hit);
    }

    /// <summary>The blow has connected.</summary>
    protected virtual void Land(RuntimeCharacter instigator, RuntimeCharacter target, int damage, BattleHit? hit)
    {
        DoBaseDamageFormula.Exec(damage, target, instigator, ColorType, hit);
        ReflectDamageFormula.Exec(instigator, target, damage, ColorType);
    }

    private BattleHit? RollHit(RuntimeCharacter instigator, RuntimeCard? card)
    {
        if (!instigator.IsPlayer && !instigator.IsTeammate && !instigator.IsServerPlayer)
        {
            return null;
        }

        return card?.Template.UseWeaponAttack == true
            ? CalculatePlayerDamageHelper.GetBattleHit(instigator, instigator.weaponItem)
            : CalculatePlayerDamageHelper.GetBattleHit(instigator, Value + instigator.AttackingSkillValue);
    }
}
