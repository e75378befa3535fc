namespace Kelvarns.Game.Combat.Model.Characters;

/// <summary>A stretch of a monster's behaviour. A real-time battle just picks one of its effects at random.</summary>
public abstract class Pattern
{
    public List<Effect> Effects { get; init; } = [];

    /// <summary>The kind of pattern, as a designer reads it.</summary>
    public abstract string GetName();
}
