namespace Kelvarns.Game.Combat.Formulas;

/// <summary>The damage of a blow from its card's value and the striker's statuses: how monsters hit.</summary>
public static class BaseDamageFormula
{
    private const int DamagePerSpirit = 5;
    private const float WeakFactor = 0.75f;

    /// <summary>Between half the striker's power and all of it.</summary>
    public static int Exec(RuntimeCharacter instigator, int inputDamageValue)
    {
        var power = Power(instigator, inputDamageValue);
        return power >= 2 ? Chance.Range(power / 2, power + 1) : power;
    }

    /// <summary>A value with the striker's attack, strength, spirit and weakness counted in.</summary>
    public static int Power(RuntimeCharacter instigator, int value)
    {
        var status = instigator.Status;
        var power = value + status.GetValue(StatusNames.Strength) + (DamagePerSpirit * status.GetValue(StatusNames.Spirit))
            + instigator.Attack.Value;
        return status.GetValue(StatusNames.Weak) > 0 ? (int)MathF.Floor(power * WeakFactor) : power;
    }
}
