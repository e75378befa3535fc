/*
 * Resolves one attack on one target. Apply settles the dodge first, then the hit roll, and only a
 * blow that passes both reaches Land with its damage. Subclasses override Land alone, so they
 * inherit the dodge and miss handling. NameBlow also words the label of SacrificeEffect.
 */
using Kelvarns.Game.Combat.Formulas;

namespace Kelvarns.Game.Combat.Effects.Damage;

/// <summary>A plain blow, which can be dodged, miss and be reflected. Heroes roll a hit for it; monsters deal base damage.</summary>
public class DealDamageEffect : IntegerEffect
{
    public override bool NamesAllEnemies => Target == EffectTargetType.AllEnemies;

    public override string GetName() => NameBlow(Value, NamesAllEnemies, saysSingle: false);

    /// <summary>A blow's name, by its ratio and by whether it lands on all enemies.</summary>
    internal static string NameBlow(int ratio, bool atAll, bool saysSingle) => (ratio <= 0, atAll) switch
    {
        (true, true) => Texts.Translate("Deal damage to all enemies."),
        (true, false) => Texts.Translate("Deal damage to single enemy."),
        (false, true) => Texts.Format("Deal damage (ratio: {0}) to all enemies.", ratio),
        _ when saysSingle => Texts.Format("Deal damage (ratio: {0}) to single enemy.", ratio),
        _ => Texts.Format("Deal damage (ratio: {0}) to enemy.", ratio),
    };

    protected override void Apply(RuntimeCharacter instigator, RuntimeCharacter target, RuntimeCard? card)
    {
        if (target.Dodge.Value > 0)
        {
            // One dodged blow spends the whole stack: a Dodge of 3 becomes 0, not 2.
            target.Dodge.SetValue(0);
            target.ShowOutcome("Dodge!", "miss");
            return;
        }

        var hit = RollHit(instigator, card);
        // A null hit means that no roll was made, and it does not match this pattern, so a
        // monster's blow goes on to Land.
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
        // Both calls get the same figure, so the reflection is based on the full damage, not on
        // what a shield let through.
        DoBaseDamageFormula.Exec(damage, target, instigator, ColorType, hit);
        ReflectDamageFormula.Exec(instigator, target, damage, ColorType);
    }

    private BattleHit? RollHit(RuntimeCharacter instigator, RuntimeCard? card)
    {
        if (!instigator.IsPlayer && !instigator.IsTeammate && !instigator.IsServerPlayer)
        {
            return null;
        }

        // A weapon card leaves Value out of the roll; a null card takes the other branch.
        return card?.Template.UseWeaponAttack == true
            ? CalculatePlayerDamageHelper.GetBattleHit(instigator, instigator.weaponItem)
            : CalculatePlayerDamageHelper.GetBattleHit(instigator, Value + instigator.AttackingSkillValue);
    }
}
