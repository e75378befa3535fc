namespace Kelvarns.Game.Combat.Model.Characters;

/// <summary>The weight and the intent icon of one effect of a random pattern.</summary>
public sealed class Probability
{
    public int Value { get; init; }

    public Picture? Sprite { get; init; }
}
