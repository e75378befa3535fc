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

    /// <summary>The fallen hero's successor gets a turn of its own, whoever's turn it was.</summary>
    public void ReplaceFallenHero(int heroId)
    {
        isInCharacterCreatingState = true;
        StopRoutines();
        Battle.enemyBrainSystem.StopRoutines();
        Battle.hud.endTurnButton.StopRoutines();
        Turns.EndEnemyTurn();
        Run(Replace(heroId, leaveSeconds: 1.5f, enterSeconds: 1));
    }

    public Routine SwitchTo(int heroId)
    {
        Player.View.InstantDisableObject();
        return Run(Replace(heroId, leaveSeconds: 0.3f, enterSeconds: 0.1f));
    }

    /// <summary>The first turn of a hero who has just taken the field.</summary>
    public void BeginHeroTurn()
    {
        isInCharacterCreatingState = false;
        Battle.deckDrawingSystem.LoadPlayerDeck(Battle.changeHeroSystem.GetCachedRunetimeCards(Battle.battlefield.currentHeroId));
        Battle.enemyBrainSystem.Initialize();
        Battle.shieldResetSystem.BlockShieldDisappearOnTurnBegan();
        Turns.BeginPlayerTurn();

        // Only a hero who came to the battle with no health left is dead by now without having been seen to.
        Battle.characterDeathSystem.OnPlayerHpChanged();
    }

    private IEnumerable<Wait> Replace(int heroId, float leaveSeconds, float enterSeconds)
    {
        isInCharacterCreatingState = true;
        Battle.deckDrawingSystem.ClearDeck();
        Hand.MoveHandToDiscardPile();
        yield return Wait.Seconds(leaveSeconds);
        Battle.CreatePlayer(heroId);
        Battle.changeHeroSystem.RenderUi();
        yield return Wait.Seconds(enterSeconds);
        BeginHeroTurn();
    }
}
