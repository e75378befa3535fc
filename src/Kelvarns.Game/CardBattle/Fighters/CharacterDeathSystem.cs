/*
 * Reacts to changes of health on both sides. A fallen hero is replaced while the team has another
 * who is fit; otherwise the battle is lost, and it is won when the last enemy falls. Both ends go
 * through EndGame, which halts the battle, records the outcome, and brings on the cheering and
 * then the popup.
 */
using Kelvarns.Game.CardBattle.RunMap;
using Kelvarns.Game.Combat.Ending;

namespace Kelvarns.Game.CardBattle.Fighters;

/// <summary>Sees to the fallen, and ends the battle when a side has nobody left.</summary>
public sealed class CharacterDeathSystem(GameBootstrap battle) : BaseSystem(battle)
{
    private const float PopupDelay = 2;
    private const float CheerDelay = 0.6f;

    private readonly Dictionary<int, int> consumeItemIds = [];

    public void OnPlayerHpChanged()
    {
        // The flag on the view lets a death be handled once, though this runs at each change of
        // health and again when a hero's turn is begun.
        if (!Queue.IsCurrentHeroDead() || Player.View.IsDead)
        {
            return;
        }

        // The fallen hero is not chosen again, since its health is stored before this runs. After
        // the end of the battle nobody is sent in.
        var successor = Turns.isEndOfGame ? null : CharacterQueueSystem.GetNextHeroId();
        Player.View.IsDead = true;
        // The figure is told to vanish only if a successor will enter on the same spot.
        Player.View.DyingAnimation(vanish: successor is not null);
        if (successor is { } heroId)
        {
            Queue.ReplaceFallenHero(heroId);
        }
        else
        {
            EndGame(playerDied: true);
        }
    }

    public void OnEnemyHpChanged(CardFighter enemy)
    {
        if (enemy.Character.IsDead())
        {
            OnEnemyDied(enemy);
        }
    }

    /// <summary>Counts a consumable, which the result then takes from the inventory.</summary>
    public void ConsumeEqItem(GameItem? gameItem)
    {
        if (gameItem is { IsConsumable: true })
        {
            consumeItemIds[gameItem.Id] = consumeItemIds.GetValueOrDefault(gameItem.Id) + 1;
        }
    }

    private void OnEnemyDied(CardFighter enemy)
    {
        // Set before the check below, so that the last enemy to fall is counted among the dead.
        enemy.View.IsDead = true;
        enemy.View.OnCharacterDied();
        if (Enemies.TrueForAll(each => each.View.IsDead))
        {
            EndGame(playerDied: false);
        }
    }

    private void EndGame(bool playerDied)
    {
        // The first outcome stands: a hero who dies after the last enemy does not turn the win
        // into a defeat.
        if (Turns.isEndOfGame)
        {
            return;
        }

        Battle.Halt();
        BattleSettlement.RecordOutcome(isWin: !playerDied);
        Battle.hud.HideControls();
        // Halt leaves this system's routines alone, so both delays still run out after it.
        After(CheerDelay, () => (playerDied ? Enemies : [Player]).ForEach(winner => winner.View.VictoryAnimation()));
        After(PopupDelay, () => ShowEndBattlePopup(playerDied));
    }

    private void ShowEndBattlePopup(bool playerDied)
    {
        var popup = Battle.endBattlePopup;
        if (playerDied)
        {
            popup.SetDefeatText();
        }
        else
        {
            popup.SetVictoryText();
            BattleSettlement.Reward(popup, Battle.Encounter.Enemies);
            StoredRun.NoteWin(GameInfo.Instance.PlayerCoordinate);
        }

        GameInfo.Instance.PlayerWonEncounter = !playerDied;
        popup.SetConsumedItems(consumeItemIds);
        popup.ShowAtOnce();
    }
}
