using Kelvarns.Game.CardBattle.Deck;

namespace Kelvarns.Game.CardBattle.Fighters;

/// <summary>Brings the next hero onto the field, after a death or a switch, and begins its turn.</summary>
public sealed class CharacterQueueSystem(GameBootstrap battle) : BaseSystem(battle)
{
    public bool isInCharacterCreatingState { get; private set; }

    /// <summary>The first hero of the team who is fit to fight. A battle should not be entered without one.</summary>
    public static int? GetNextHeroId() =>
        PlayerCharacter.Current.heroSlots.Where(heroId => heroId != 0 && ChangeHeroSystem.CanSwitch(heroId)).Cast<int?>().FirstOrDefault();

    public static bool CanPlayNextCharacter() => GetNextHeroId() is not null;

    public bool IsCurrentHeroDead() => Player.Character.IsDead();

    /// <summary>
    /// The fallen hero's successor is dealt a hand as it arrives, in what has become the player's turn. The turn does not begin
    /// anew for it: the enemies keep the moves they announced, and nothing ticks.
    /// </summary>
    public void ReplaceFallenHero(int heroId)
    {
        Battle.changeHeroSystem.BlockPossibilityOfChangeCharacter();
        isInCharacterCreatingState = true;
        StopRoutines();
        Battle.enemyBrainSystem.StopRoutines();
        Battle.hud.endTurnButton.StopRoutines();
        Turns.EndEnemyTurn();
        Turns.isDelayedEndTurnInProgress = false;
        Run(Replace(heroId, leaveSeconds: 1.5f, enterSeconds: 1, TakeOverTurn));
    }

    public Routine SwitchTo(int heroId)
    {
        Player.View.InstantDisableObject();
        return Run(Replace(heroId, leaveSeconds: 0.3f, enterSeconds: 0.1f, BeginHeroTurn));
    }

    /// <summary>The first turn of a hero who has just taken the field: the enemies plan afresh for it.</summary>
    public void BeginHeroTurn()
    {
        Arrive();
        Battle.enemyBrainSystem.Initialize();
        Turns.BeginPlayerTurn();

        // Only a hero who came to the battle with no health left is dead by now without having been seen to.
        Battle.characterDeathSystem.OnPlayerHpChanged();
    }

    private void TakeOverTurn()
    {
        Arrive();
        if (Turns.IsPlayerTurn())
        {
            // What a fallen hero's death has hidden comes back into view: whose turn it is, and what the enemies mean to do.
            Battle.hud.turnIndicator.OnPlayerTurnBegan();
            Battle.enemyBrainSystem.ShowIntents();
            Battle.deckDrawingSystem.DrawCardsFromDeck(DeckDrawingSystem.HandSize);
        }
        else
        {
            Turns.BeginPlayerTurn();
        }
    }

    private void Arrive()
    {
        isInCharacterCreatingState = false;
        Battle.deckDrawingSystem.LoadPlayerDeck(Battle.changeHeroSystem.GetCachedRunetimeCards(Battle.battlefield.currentHeroId));
        Battle.shieldResetSystem.BlockShieldDisappearOnTurnBegan();
    }

    private IEnumerable<Wait> Replace(int heroId, float leaveSeconds, float enterSeconds, Action takeField)
    {
        isInCharacterCreatingState = true;
        Battle.deckDrawingSystem.ClearDeck();
        Hand.MoveHandToDiscardPile();
        yield return Wait.Seconds(leaveSeconds);
        Battle.CreatePlayer(heroId);
        Battle.changeHeroSystem.RenderUi();
        yield return Wait.Seconds(enterSeconds);
        takeField();
    }
}
