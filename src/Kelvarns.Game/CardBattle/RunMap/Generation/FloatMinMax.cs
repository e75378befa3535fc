namespace Kelvarns.Game.CardBattle.RunMap.Generation;

/// <summary>An authored range of real numbers.</summary>
public sealed class FloatMinMax
{
    public float Min { get; init; }

    public float Max { get; init; }

    public float GetValue(Random rng) => rng.Between(Min, Max);
}
