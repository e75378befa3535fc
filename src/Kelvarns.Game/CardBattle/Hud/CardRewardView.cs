using Kelvarns.Game.CardBattle.Deck;
using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.CardBattle.Hud;

/// <summary>Offers the victor three cards of the reward library, of which one joins the run's deck.</summary>
public sealed class CardRewardView : Layer
{
    private const int Offered = 3;

    private readonly Row content = new(2 * Theme.LargeGap, Align.Center) { Padding = Theme.Gap };
    private readonly Action closed;

    /// <param name="closed">Called once the player has chosen a card or passed.</param>
    public CardRewardView(Action closed)
        : base(UiOrder.ScenePopup)
    {
        (this.closed, Active) = (closed, false);
        var body = new Column
        {
            new Label("Choose a card. It stays in your deck until this run ends.", TextStyle.Message),
            content,
            new Button("Skip", SkipReward).At(Anchor.Center),
        };
        Add(new Scrim { new Dialog("Card reward", Dialog.Medium) { body } });
    }

    public void OnPlayerRedeemedReward()
    {
        Active = true;
        content.Fill(CardBattleCards.Current.RewardCards.Entries.Shuffled().Take(Offered).Select((entry, index) =>
            new Tappable(() => OnCardPressed(entry.Card)) { new CardWidget(entry.Card) }.Named($"{nameof(OnCardPressed)}:{index}")));
    }

    private void OnCardPressed(CardTemplate card)
    {
        CardBattleCards.Current.Grant(card);
        Sounds.Play("success");
        NotificationController.Instance.SetNotification(
            Texts.Format("{0} joins your deck.", Texts.Translate(card.Name)), NotificationType.SUCCESS);
        SkipReward();
    }

    private void SkipReward()
    {
        Active = false;
        closed();
    }
}
