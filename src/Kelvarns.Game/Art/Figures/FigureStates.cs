namespace Kelvarns.Game.Art.Figures;

/// <summary>The animation states that every figure has.</summary>
public static class FigureStates
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Stunned = "Stunned";
    public const string Strike = "Melee_1";
    public const string Thrust = "Melee_2";
    public const string Shoot = "Gunplay";
    public const string Cast = "Cast";
    public const string Buff = "Buff";
    public const string Spin = "Attack360";
    public const string Smash = "GreatSword";
    public const string Jump = "Jump";
    public const string Flinch = "Flinch";
    public const string Die = "Die";
    public const string Victory = "Victory";

    /// <summary>The state in which a figure plays a card of the given kind.</summary>
    public static string For(AttackType attackType) => attackType switch
    {
        AttackType.RANGE => Shoot,
        AttackType.BUFF => Buff,
        AttackType.MAGIC => Cast,
        _ => Strike,
    };
}
