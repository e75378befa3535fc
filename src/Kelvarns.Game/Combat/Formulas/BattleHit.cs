namespace Kelvarns.Game.Combat.Formulas;

/// <summary>The outcome of a hero's hit roll.</summary>
public sealed record BattleHit
{
    public int value { get; init; }

    public BattleHitBlockType blockType { get; init; }

    public bool isHit { get; init; } = true;

    public bool isCrit { get; init; }
}
