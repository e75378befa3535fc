using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.CardBattle.Hud;

/// <summary>Lays out the cards of a reward, for the player to take one or none.</summary>
public sealed class CardRewardView : Layer
{
    private readonly Row content = new(2 * Theme.LargeGap, Align.Center) { Padding = Theme.Gap };
    private Action<CardTemplate?>? chosen;

    public CardRewardView()
        : base(UiOrder.ScenePopup)
    {
        Active = false;
        var body = new Column
        {
            new Label("Choose a card. It stays in your deck until this run ends.", TextStyle.Message),
            content,
            new Button("Skip", SkipReward).At(Anchor.Center),
        };
        Add(new Scrim { new Dialog("Card reward", Dialog.Medium) { body } });
    }

    /// <param name="onChosen">Gets the card that the player takes, or none for a pass.</param>
    public void AddCards(IEnumerable<CardTemplate> cards, Action<CardTemplate?> onChosen)
    {
        (Active, chosen) = (true, onChosen);
        content.Fill(cards.Select((card, index) =>
            new Tappable(() => OnCardPressed(card)) { new CardWidget(card) }.Named($"{nameof(OnCardPressed)}:{index}")));
    }

    private void SkipReward() => OnCardPressed(null);

    private void OnCardPressed(CardTemplate? card)
    {
        Active = false;
        chosen?.Invoke(card);
    }
}
