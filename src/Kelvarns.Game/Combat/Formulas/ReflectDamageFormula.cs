namespace Kelvarns.Game.Combat.Formulas;

/// <summary>A reflect shield's answer to a blow.</summary>
public static class ReflectDamageFormula
{
    /// <summary>Returns the blow to <paramref name="striker"/>, up to the size of the reflect shield, which is then spent.</summary>
    public static void Exec(RuntimeCharacter striker, RuntimeCharacter reflector, int damage, LabelColorType colorType)
    {
        var reflectShield = reflector.ReflectShield.Value;
        if (reflectShield <= 0)
        {
            return;
        }

        if (damage > 0)
        {
            DoBaseDamageFormula.Exec(Math.Min(reflectShield, damage), striker, reflector, colorType);
        }

        reflector.ReflectShield.SetValue(0);
    }
}
