namespace Kelvarns.Game.World;

/// <summary>Describes the scene of a location.</summary>
public sealed class BattleMapConfiguration
{
    public bool isForgottenDungeon { get; init; } // SEAM
}
