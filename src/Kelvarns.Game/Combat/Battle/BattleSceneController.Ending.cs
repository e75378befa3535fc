/*
 * Decides when a battle is over and settles it. TryToEndBattle looks for a side that has wholly
 * fallen, while the stalemate watch declares a defeat by itself. Both go through EndBattle, which
 * stops the fight, shows the popup, records the outcome by kind of battle and rewards a win.
 */
using Kelvarns.Game.Combat.Ending;

namespace Kelvarns.Game.Combat.Battle;

// How a battle ends, and what that settles.
public sealed partial class BattleSceneController
{
    private const float StalemateSeconds = 45;

    public bool isBattleEnd { get; private set; }

    /// <summary>
    /// TrueForAll holds for an empty list, so a side with nobody on it counts as fallen.
    /// </summary>
    public bool IsEndOfBattle() => enemies.TrueForAll(enemy => enemy.IsDead()) || players.TrueForAll(player => player.IsDead());

    public void TryToEndBattle()
    {
        // The flag lets only the first call settle the battle. If both sides are down, the enemies
        // are tested and it counts as a win.
        if (!isBattleEnd && IsEndOfBattle())
        {
            EndBattle(isWin: enemies.TrueForAll(enemy => enemy.IsDead()));
        }
    }

    /// <summary>
    /// The share of enemies defeated, cut to a whole number: 7 of 20 gives 35, or 7 in a forgotten
    /// dungeon. With no enemies the divisor is 1, so the score is 0.
    /// </summary>
    public int GetDungeonScore() => (int)(100.0 * defeatEnemiesCount / Math.Max(1, totalEnemiesCount) / (isForgottenDungeon ? 5 : 1));

    /// <summary>A battle in which nobody gets any nearer to falling, between the unarmed or those who heal too well, is lost.</summary>
    private IEnumerable<Wait> WatchForStalemate()
    {
        long before;
        do
        {
            // Each round compares the sum with the one taken 45 seconds earlier: 500 then 480
            // keeps watching, 480 then 480 ends the battle.
            before = Fighters.Sum(fighter => (long)fighter.LowestHp);
            yield return Wait.Seconds(StalemateSeconds);
        }
        while (Fighters.Sum(fighter => (long)fighter.LowestHp) < before);

        NotificationController.Instance.SetNotification("Neither side can win this battle, so you fall back.", NotificationType.INFO);
        EndBattle(isWin: false);
    }

    private void EndBattle(bool isWin)
    {
        isBattleEnd = true;
        Halt();
        hud.HideControls();
        After(0.6f, () => (isWin ? players : enemies).ForEach(winner => winner.characterObject.VictoryAnimation()));
        endBattlePopup.Show();
        endBattlePopup.ClearRewards();
        if (isDungeon)
        {
            GameController.Instance.isDungeonWin = isWin;
        }
        else if (!isCampPvp)
        {
            BattleSettlement.RecordOutcome(isWin);
        }

        if (isWin)
        {
            SettleVictory();
        }
        else
        {
            endBattlePopup.SetDefeatText();
        }

        if (playerAICharacter is { } hero)
        {
            // The health left is stored after a win and a defeat alike, and SpawnPlayerTeam reads
            // the health state when it picks the next team.
            PlayerCharacter.Current.UpdateHeroHealthState(PlayerCharacter.MainHeroId, hero.Character.Hp.Value);
        }
    }

    private void SettleVictory()
    {
        if (isDungeon)
        {
            PlayerEvents.OnAddDungeonPoints(GetDungeonScore());
        }

        if (!isCampPvp)
        {
            BattleSettlement.Reward(endBattlePopup, currentBattleLocation.availableEnemies, currentDungeonTemplate);
        }

        endBattlePopup.SetVictoryText();
    }
}
