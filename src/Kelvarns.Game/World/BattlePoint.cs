namespace Kelvarns.Game.World;

/// <summary>A monster camp on a location's map.</summary>
public sealed class BattlePoint
{
    public int battlePointId { get; init; } // SEAM
}
