namespace Kelvarns.Game.Combat.Model;

/// <summary>The statuses that the combat rules read.</summary>
public static class StatusNames
{
    public const string Strength = "Strength";
    public const string Spirit = "Spirit";
    public const string Weak = "Weak";
    public const string Poison = "Poison";
    public const string Stun = "Stun";
}
