namespace Kelvarns.Game.Combat.Battle;

/// <summary>The way into the battle area of the town or a location, which costs prosperity.</summary>
public sealed class InsideBattleMapController(BattleSceneController battleSceneController) : Component
{
    public static int ProsperityCost(bool isBoss) => isBoss ? 6 : 2;

    /// <summary>Call it once the area is switched on.</summary>
    public void Bootstrap()
    {
        PlayerEvents.OnRemoveProsperity(ProsperityCost(BattleMapController.Instance is { isCurrentBattleWithBoss: true }));
        GameController.Instance.isInBattleInstance = true;
        battleSceneController.Bootstrap();
    }
}
