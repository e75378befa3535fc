namespace Kelvarns.Game.CardBattle.Turns;

/// <summary>Knows whose turn it is and announces the four moments of a round, unless the hero is dead or being replaced.</summary>
public sealed class TurnManagementSystem(GameBootstrap battle) : BaseSystem(battle)
{
    public event Action? PlayerTurnBegan;

    public event Action? PlayerTurnEnded;

    public event Action? EnemyTurnBegan;

    public event Action? EnemyTurnEnded;

    public bool isEnemyTurn { get; private set; }

    public bool isEndOfGame { get; set; }

    /// <summary>False until it is settled who moves first.</summary>
    public bool isReadyForAutoBattle { get; set; }

    /// <summary>The player's turn is about to end by itself, or the first one is yet to begin.</summary>
    public bool isDelayedEndTurnInProgress { get; set; } = true;

    /// <summary>Whether the hero is free to play, switch or end the turn.</summary>
    public bool CanPlayerAct => IsPlayerTurn() && !isDelayedEndTurnInProgress && !IsSuspended;

    private bool IsSuspended => isEndOfGame || Queue.isInCharacterCreatingState || Queue.IsCurrentHeroDead();

    public bool IsPlayerTurn() => !isEnemyTurn;

    public void BeginPlayerTurn()
    {
        isDelayedEndTurnInProgress = false;
        Raise(PlayerTurnBegan);
    }

    public void EndPlayerTurn()
    {
        if (IsPlayerTurn() && !IsSuspended)
        {
            Raise(PlayerTurnEnded);
            BeginEnemyTurn();
        }
    }

    public void EndEnemyTurn()
    {
        Raise(EnemyTurnEnded);
        isEnemyTurn = false;
    }

    private void BeginEnemyTurn()
    {
        isEnemyTurn = true;
        Raise(EnemyTurnBegan);
    }

    // A handler may kill the hero or end the battle, and those after it are then dropped as well.
    private void Raise(Action? moment)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(moment))
        {
            if (!IsSuspended)
            {
                handler();
            }
        }
    }
}
