/*
 * Guards the switch from one hero to another and remembers the hand of the one who leaves. The
 * gate opens shortly after the cards stop moving, and ChangeHero passes only if it is open, no
 * switch is running and the player may act. The queue system does the replacing and, when the
 * newcomer arrives, asks here for the hand it left.
 */
namespace Kelvarns.Game.CardBattle.Fighters;

/// <summary>Lets the player switch heroes at a calm moment of the turn. One who comes back in the same turn finds its hand again.</summary>
public sealed class ChangeHeroSystem(GameBootstrap battle) : BaseSystem(battle)
{
    private const int LeastHealth = 10;
    private const float RestSeconds = 1.5f;
    private const float SettleSeconds = 0.2f;

    private readonly Dictionary<int, List<RuntimeCard>> cachedHandCards = [];
    private bool isInChangeState;
    private bool canChangeCharacter;
    private Routine? settling;

    /// <summary>
    /// A hero with 10 health may enter and one with 9 may not; a hero without a stored value counts
    /// as 0.
    /// </summary>
    public static bool CanSwitch(int heroId) => PlayerCharacter.Current.heroesHealthState.GetValueOrDefault(heroId) >= LeastHealth;

    public bool CanRunChange() => canChangeCharacter && !isInChangeState && Turns.CanPlayerAct;

    public void BlockPossibilityOfChangeCharacter()
    {
        // A timer left running would open the gate again after it was closed.
        settling?.Stop();
        canChangeCharacter = false;
    }

    public void OnCardsAnimationComplete() => settling = After(SettleSeconds, () => canChangeCharacter = true);

    public void ChangeHero(int heroId)
    {
        if (heroId == Battle.battlefield.currentHeroId || !CanRunChange())
        {
            return;
        }

        if (!CanSwitch(heroId))
        {
            NotificationController.Instance.SetNotification("Cannot change to this hero!", NotificationType.ERROR);
            return;
        }

        // This must come before the switch starts, because the replacing routine empties the hand
        // and later changes the current hero, under whose id the cards are kept.
        CacheCardsInHand();
        Run(Switch(heroId));
    }

    public List<RuntimeCard>? GetCachedRunetimeCards(int heroId) => cachedHandCards.GetValueOrDefault(heroId);

    public void ClearAfterPlayerTurnEnd() => cachedHandCards.Clear();

    public void RenderUi() => Battle.hud.heroBar.SetInfo(Battle.battlefield.currentHeroId);

    private void CacheCardsInHand() =>
        cachedHandCards[Battle.battlefield.currentHeroId] = Hand.handCards.ConvertAll(card => card.RuntimeCard);

    private IEnumerable<Wait> Switch(int heroId)
    {
        isInChangeState = true;
        // The wait ends only after the newcomer's turn has begun, and the rest that follows keeps
        // a second switch from starting at once.
        yield return Wait.For(Queue.SwitchTo(heroId));
        yield return Wait.Seconds(RestSeconds);
        isInChangeState = false;
    }
}
