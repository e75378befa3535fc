/*
 * CanCast turns the strike away below 5 spirit and tells the player why. Apply works out the
 * damage from the caster's health, takes the spirit and health, and only then deals the blow.
 */
using Kelvarns.Game.Combat.Formulas;

namespace Kelvarns.Game.Combat.Effects.Damage;

/// <summary>Spends all the caster's spirit and all but one point of its health on one blow, the harder the healthier it was.</summary>
public sealed class AsuraStrikeEffect : IntegerEffect
{
    private const int SpiritsNeeded = 5;
    private const int FullHealthFactor = 30;

    public override bool CanCast(RuntimeCharacter instigator)
    {
        var isCharged = instigator.Status.GetValue(StatusNames.Spirit) >= SpiritsNeeded;
        if (!isCharged)
        {
            NotificationController.Instance.SetNotification("Poooof! You need 5 Spirits to call Asura Strike!", NotificationType.ERROR);
        }

        return isCharged;
    }

    public override string GetName() => Texts.Format("Deal {0} damage", Value);

    protected override void Apply(RuntimeCharacter instigator, RuntimeCharacter target, RuntimeCard? card)
    {
        // The cast keeps the fraction that integer division would drop: 50 of 200 health gives 25,
        // not 0.
        var healthPercent = (float)instigator.Hp.Value / instigator.MaxHp * 100;
        // Has to be worked out before the caster's health is cut below.
        var damage = (int)(Helper.CalculatePercentage(FullHealthFactor, healthPercent) * BaseDamageFormula.Power(instigator, Value));
        instigator.Status.SetValue(StatusNames.Spirit, 0);
        // Min never raises health, so a caster at 0 stays at 0.
        instigator.Hp.SetValue(Math.Min(instigator.Hp.Value, 1));
        DoBaseDamageFormula.Exec(Math.Max(1, damage), target, instigator, ColorType);
        instigator.ShowBuff("Asura Strike!");
    }
}
