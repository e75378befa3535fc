/*
 * Drives a status with two numbers: a strength kept under the status name, and a count of turns
 * that subclasses supply through TurnsLeft and CountDown. The turn-began methods shake the bearer
 * and call Afflict, and the turn-ended ones count down.
 */
using Kelvarns.Game.CardBattle.Fighters;

namespace Kelvarns.Game.CardBattle.Turns;

/// <summary>A status that is felt when its bearer's turn begins, and has one turn less to go when that turn ends.</summary>
public abstract class LingeringStatusSystem(GameBootstrap battle, string status) : BaseSystem(battle)
{
    public void OnPlayerTurnBegan() => BeginTurn(Player);

    public void OnPlayerTurnEnded() => EndTurn(Player);

    public void OnEnemyTurnBegan() => Enemies.ForEach(BeginTurn);

    public void OnEnemyTurnEnded() => Enemies.ForEach(EndTurn);

    protected abstract int TurnsLeft(RuntimeCharacter bearer);

    protected abstract void CountDown(RuntimeCharacter bearer);

    protected virtual void Afflict(CardFighter bearer, int strength)
    {
    }

    /// <summary>
    /// Both numbers must be above zero, which also keeps EndTurn from counting below zero.
    /// </summary>
    private bool Bears(RuntimeCharacter fighter) => fighter.Status.GetValue(status) > 0 && TurnsLeft(fighter) > 0;

    private void BeginTurn(CardFighter fighter)
    {
        if (Bears(fighter.Character) && !fighter.Character.IsDead())
        {
            fighter.Shake();
            Afflict(fighter, fighter.Character.Status.GetValue(status));
        }
    }

    private void EndTurn(CardFighter fighter)
    {
        if (Bears(fighter.Character))
        {
            CountDown(fighter.Character);
            // Read after the countdown: strength 3 with 2 turns left stays 3 after the first turn
            // and is cleared after the second.
            if (TurnsLeft(fighter.Character) == 0)
            {
                fighter.Character.Status.SetValue(status, 0);
            }
        }
    }
}
