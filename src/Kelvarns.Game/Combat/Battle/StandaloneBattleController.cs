namespace Kelvarns.Game.Combat.Battle;

/// <summary>Starts a battle in the scene's battle area, unless one is being entered or fought there.</summary>
public static class StandaloneBattleController
{
    private static BattleMapController? IdleMap =>
        BattleMapController.Instance is { IsEnteringBattle: false, isBattleAreaEnabled: false } map ? map : null;

    public static void RunBattle(
        EncounterListEntry encounter, BattleMapConfiguration battleMapConfiguration, int battlePointId, bool isBoss)
    {
        if (IdleMap is not { } map)
        {
            return;
        }

        map.SetCurrentBattleMapConfiguration(battleMapConfiguration, battlePointId, isBoss);
        GameInfo.Instance.Encounter = encounter;
        GameInfo.Instance.PlayerCoordinate = new Coordinate(0, 0);
        map.EnableBattleMap();
    }

    /// <summary>The main hero alone against another player, for no reward.</summary>
    public static void RunCampFight(ServerPlayer enemy)
    {
        if (IdleMap is { } map && BattleSceneController.Instance is { } battle)
        {
            battle.currentBattleLocation.enemyServerPlayers = [enemy];
            map.EnableBattleMap();
        }
    }
}
