namespace Kelvarns.Game.World;

/// <summary>Describes the scene of a location.</summary>
public sealed class BattleMapConfiguration
{
    // SEAM
    public bool isForgottenDungeon { get; init; }

    public ForgottenDungeon? forgottenDungeonTemplate { get; init; }

    public int battleMapId { get; init; }

    public string battleMapName { get; init; } = "";

    public IReadOnlyList<BattlePoint> battlePoints { get; init; } = [];
}
