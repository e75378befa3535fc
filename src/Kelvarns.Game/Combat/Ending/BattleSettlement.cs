namespace Kelvarns.Game.Combat.Ending;

/// <summary>What the end of a battle changes in the player's record, in either kind of battle.</summary>
public static class BattleSettlement
{
    /// <summary>For a battle on a map: a win unlocks the next point, the point cools down, and the artifact chain is renewed.</summary>
    public static void RecordOutcome(bool isWin)
    {
        if (isWin && BattleMapController.Instance is { currentBattleMapConfiguration: { } configuration } map)
        {
            PlayerCharacter.Current.UnlockBattlePoint(map.currentBattlePointId, configuration.BattlePointIds, configuration.battleMapId);
        }

        MarkCoolDown();
        if (GameController.Instance.isArtifactDungeonActive)
        {
            ArtifactDungeonController.ClearMissionsAfterDungeonBattle(isWin);
        }
    }

    public static void MarkCoolDown()
    {
        if (BattleMapController.Instance is { currentBattleMapConfiguration: { } configuration } map)
        {
            PlayerCharacter.Current.MarkBattleCampTime(map.currentBattlePointId, configuration.battleMapId, map.isCurrentBattleWithBoss);
        }
    }

    /// <summary>Counts the kills toward the hunt goals, rolls the rewards and hands them to the popup, which pays them.</summary>
    /// <inheritdoc cref="BattleRewards.GetEnemiesRewards"/>
    public static void Reward(EndBattlePopup popup, IReadOnlyList<CharacterTemplate> enemies, DungeonTemplate? dungeon = null)
    {
        foreach (var enemy in enemies)
        {
            MissionProgress.ReportKill(enemy);
        }

        popup.SetRewards(
            BattleRewards.GetEnemiesRewards(enemies, dungeon),
            BattleRewards.GetEnemiesRewardGold(enemies),
            BattleRewards.GetEnemiesRewardExp(enemies));
    }
}
