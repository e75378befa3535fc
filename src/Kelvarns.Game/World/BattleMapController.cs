namespace Kelvarns.Game.World;

/// <summary>Switches the town or a location between its modes.</summary>
public sealed class BattleMapController : Component
{
    public static BattleMapController? Instance => PerRun.Find<BattleMapController>();

    public BattleMapConfiguration? currentBattleMapConfiguration { get; set; } // SEAM

    public bool isBattleAreaEnabled { get; private set; } // SEAM
}
