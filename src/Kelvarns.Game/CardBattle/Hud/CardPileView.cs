/*
 * One dialog serves both piles: Open sets the title, refills the list and shows it, and closing
 * only hides it until the next call. A message appears when the pile is empty.
 */
using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.CardBattle.Hud;

/// <summary>Lists the cards of the deck or of the discard pile, over the battle.</summary>
public sealed class CardPileView : Scrim
{
    private readonly Flow content = new(Theme.LargeGap, Align.Center) { Padding = Theme.SmallGap };
    private readonly Label emptyText = new("There are no cards here.", TextStyle.Message);
    private readonly Dialog dialog;

    public CardPileView()
    {
        Active = false;
        dialog = Add(new Dialog("", Dialog.FullWidth) { emptyText, new ScrollView { content } });
        dialog.Margin = Theme.LargeGap;
        dialog.OnClose = () => Active = false;
    }

    public void Open(string title, List<RuntimeCard> cards)
    {
        (dialog.Title.Text, emptyText.Active, Active) = (title, cards.Count == 0, true);
        // Sorting leaves the pile's own list untouched, and the view does not reveal its order.
        content.Fill(cards.OrderBy(card => card.Template.Id).Select(card => new CardWidget(card.Template)));
        Sounds.Play("open");
    }
}
