namespace Kelvarns.Game.CardBattle.RunMap.Generation;

/// <summary>One row of the run map: its spacing in design pixels, and the weights of the kinds of node in it.</summary>
public sealed class Layer
{
    public required FloatMinMax DistanceFromPreviousLayer { get; init; }

    public int DistanceBetweenNodes { get; init; }

    /// <summary>How far nodes stray from the grid; 0 for not at all.</summary>
    public float RandomizePosition { get; init; }

    public float EnemyNodeChance { get; init; }

    public float EliteNodeChance { get; init; }

    public float RestNodeChance { get; init; }

    public float TreasureNodeChance { get; init; }

    public float MerchantNodeChance { get; init; }

    public float UnknownNodeChance { get; init; }

    public float BossNodeChance { get; init; }

    /// <summary>The weights in whole tenths, in the order of <see cref="NodeType"/>.</summary>
    public int[] GetWeights() => Array.ConvertAll(
        [EnemyNodeChance, EliteNodeChance, RestNodeChance, TreasureNodeChance, MerchantNodeChance, UnknownNodeChance, BossNodeChance],
        chance => (int)(chance * 10));
}
