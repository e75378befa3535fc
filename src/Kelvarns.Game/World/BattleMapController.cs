namespace Kelvarns.Game.World;

/// <summary>Switches the town or a location between its modes.</summary>
public sealed class BattleMapController : Component
{
    public static BattleMapController? Instance => PerRun.Find<BattleMapController>();

    public BattleMapConfiguration? currentBattleMapConfiguration { get; set; } // SEAM

    public bool isBattleAreaEnabled { get; private set; } // SEAM

    public int currentBattlePointId { get; private set; } // SEAM

    public bool isCurrentBattleWithBoss { get; private set; } // SEAM

    public void SetCurrentBattleMapConfiguration(BattleMapConfiguration battleMapConfiguration, int battlePointId, bool isBoss) =>
        (currentBattleMapConfiguration, currentBattlePointId, isCurrentBattleWithBoss) = (battleMapConfiguration, battlePointId, isBoss);

    // SEAM: the scene's battleMapGO is a Combat.Battle.BattleArea; switch it on, then call its insideBattleMapController.Bootstrap().
    public void EnableBattleMap() { }

    public void DisableBattleMap() { } // SEAM
}
