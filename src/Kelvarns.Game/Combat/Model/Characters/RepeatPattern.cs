namespace Kelvarns.Game.Combat.Model.Characters;

/// <summary>Plays its effects for a number of turns.</summary>
public sealed class RepeatPattern : Pattern
{
    public int Times { get; init; } = 1;

    public Picture? Sprite { get; init; }

    public override string GetName() => $"Repeat x{Times}";
}
