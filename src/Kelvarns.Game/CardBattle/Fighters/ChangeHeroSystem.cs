namespace Kelvarns.Game.CardBattle.Fighters;

/// <summary>Lets the player switch heroes at a calm moment of the turn. One who comes back in the same turn finds its hand again.</summary>
public sealed class ChangeHeroSystem(GameBootstrap battle) : BaseSystem(battle)
{
    private const float RestSeconds = 1.5f;

    private readonly Dictionary<int, List<RuntimeCard>> cachedHandCards = [];
    private bool isInChangeState;

    public bool CanRunChange() => !isInChangeState && Turns.CanPlayerAct && !Hand.isAnimating;

    public void ChangeHero(int heroId)
    {
        if (heroId == Battle.battlefield.currentHeroId || !CanRunChange())
        {
            return;
        }

        if (!CharacterQueueSystem.IsFit(heroId))
        {
            NotificationController.Instance.SetNotification("Cannot change to this hero!", NotificationType.ERROR);
            return;
        }

        cachedHandCards[Battle.battlefield.currentHeroId] = [.. Hand.handCards.Select(card => card.RuntimeCard)];
        Run(Switch(heroId));
    }

    public List<RuntimeCard>? GetCachedRunetimeCards(int heroId) => cachedHandCards.GetValueOrDefault(heroId);

    public void ClearAfterPlayerTurnEnd() => cachedHandCards.Clear();

    public void RenderUi() => Battle.hud.heroBar.SetInfo(Battle.battlefield.currentHeroId);

    private IEnumerable<Wait> Switch(int heroId)
    {
        isInChangeState = true;
        yield return Wait.For(Battle.characterQueueSystem.SwitchTo(heroId));
        yield return Wait.Seconds(RestSeconds);
        isInChangeState = false;
    }
}
