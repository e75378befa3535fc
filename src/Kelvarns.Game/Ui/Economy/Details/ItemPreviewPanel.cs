/*
 * Builds the item screen once and refills the same widgets for each stack given to SetInfo. That
 * method records the stack, which the button handlers then read through Item, and fills the
 * summary, stats, drop sources, set bonus and cards before opening. Sections without content are
 * hidden, and the dialog widens when there are cards to show. SetInfo returns the row of buttons
 * so that the caller can go on to choose their mode.
 */
using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.Ui.Economy.Details;

/// <summary>The details of one item. This part shows it; the other does what its buttons offer.</summary>
public sealed partial class ItemPreviewPanel : UserInterfacePanel
{
    private const float SummaryWidth = 260;
    private const float PlainWidth = 800;
    /// <summary>
    /// The room for one card and the gap beside it. The dialog grows by this much with the deck, so
    /// the other columns keep their width.
    /// </summary>
    private const float DeckWidth = CardWidget.CardWidth + Theme.Gap;

    private readonly Dialog dialog;
    private readonly ItemPreviewPanelActions actions;
    private readonly ItemSummary summary = new();
    private readonly ItemStats attributes = new();
    private readonly Column itemSet = new(Theme.SmallGap);
    private readonly Label setNameText = new(TextStyle.Subheading);
    private readonly ItemTiles setItems = new(Theme.SmallTile);
    private readonly ItemStats setStats = new();
    private readonly Column dropSources = new(Theme.SmallGap);
    private readonly Label noDropInfo = new("No monster, merchant or quest is known to offer it.", TextStyle.Caption);
    private readonly Column cards = new();
    private readonly Widget cardDeckObjects;
    private EqItem? currentEqItem;

    public ItemPreviewPanel()
    {
        // The row takes the panel's methods as button handlers and calls none of them here, so it
        // can be made before the layout is finished.
        actions = new ItemPreviewPanelActions(this);
        itemSet.Fill([setNameText, setItems, setStats]);
        cardDeckObjects = new Section("Cards") { new ScrollView { cards }.Grow() }.Wide(DeckWidth);
        var facts = new Column { attributes, itemSet, new Section("Where to find it") { dropSources, noDropInfo } };
        scrollRect = new ScrollView { facts.Pad(new Insets(Right: Theme.Gap)) };
        Content = dialog = new Dialog("", PlainWidth)
        {
            new Column { new Row(Theme.LargeGap) { summary.Wide(SummaryWidth), scrollRect.Grow(), cardDeckObjects }.Grow(), actions },
        };

        // As tall as the item needs, but never under the bars.
        var bar = (Display.DesignSize.Y - Padding.Top - Dialog.FullHeight) / 2;
        // The free height is halved between top and bottom. With a design height of 1000, a top
        // padding of 100 and a full dialog of 700, each margin is 100.
        dialog.Margin = new Insets(Top: bar, Bottom: bar);
    }

    /// <summary>Opens the screen on a stack. The buttons stay as they were until the caller sets their mode.</summary>
    public ItemPreviewPanelActions SetInfo(EqItem eqItem)
    {
        var item = eqItem.GameItem;
        currentEqItem = eqItem;
        (dialog.Title.Text, dialog.Title.Color) = (eqItem.GetEqItemName(), item.GetQualityColor());
        summary.Show(eqItem);
        attributes.Active = !item.IsLootItem;
        attributes.Show(eqItem);
        dropSources.Fill(DroppedByWidget.For(item));
        // Read after the fill above, since the note depends on the rows just made.
        noDropInfo.Active = dropSources.Children.Count == 0;
        RenderSet(item.Set);
        if (item.CardLibrary is { Entries.Count: > 0 } library)
        {
            ShowCardDeck(library);
        }
        else
        {
            HideCardDeck();
        }

        Open();
        return actions;
    }

    private void ShowCardDeck(CardLibrary library)
    {
        cards.Fill(library.Entries.Select(entry => new CardWidget(entry.Card).At(Anchor.TopLeft)));
        (cardDeckObjects.Active, dialog.Width) = (true, PlainWidth + DeckWidth);
    }

    private void HideCardDeck() => (cardDeckObjects.Active, dialog.Width) = (false, PlainWidth);

    private void RenderSet(ItemsSet? set)
    {
        // Without a set the section is only hidden. Its old texts stay in place until the next
        // item with a set overwrites them.
        itemSet.Active = set is not null;
        if (set is not null)
        {
            setNameText.Text = Texts.Format("Full set bonus: {0}", Texts.Translate(set.Name));
            setItems.Show(set.SetItems, set.SetItems.Select(_ => 0));
            setStats.Show(set);
        }
    }
}
