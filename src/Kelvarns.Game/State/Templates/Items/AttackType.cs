namespace Kelvarns.Game.State.Templates.Items;

/// <summary>The kind of a weapon, and of the skills that go with it.</summary>
public enum AttackType
{
    MELEE,
    RANGE,
    MAGIC,
    BUFF,
}
