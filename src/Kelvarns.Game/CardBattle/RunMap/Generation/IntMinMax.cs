namespace Kelvarns.Game.CardBattle.RunMap.Generation;

/// <summary>An authored range of whole numbers that includes both its ends.</summary>
public sealed class IntMinMax
{
    public int Min { get; init; }

    public int Max { get; init; }

    public int GetValue(Random rng) => rng.Next(Min, Max + 1);
}
