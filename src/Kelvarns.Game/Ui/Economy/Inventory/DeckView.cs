/*
 * Switches one area between the current hero's cards and the figures of the team. Render refreshes
 * the contents of both, shown or hidden, and leaves the choice between them alone. SetDeckVisible
 * alone makes that choice, and the constructor ends by starting with the team.
 */
using Kelvarns.Game.Art.Figures;
using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.Ui.Economy.Inventory;

/// <summary>The current hero's cards. With the cards put away, the team stands in their place.</summary>
public sealed class DeckView : Column
{
    private readonly Label heading = new(TextStyle.Subheading) { Plain = true };
    private readonly Row team = new(gap: 0);
    private readonly Button showButton;
    private readonly Button hideButton;

    private readonly TileList<CardLibraryEntry> cards = new(
        entry => new CardWidget(entry.Card).At(Anchor.Center),
        "No cards yet. Skills, weapons and runes bring them.",
        CardWidget.CardHeight,
        CardWidget.CardWidth);

    public DeckView(Action openSkillTree)
    {
        showButton = new Button("Show", ShowCardsDeck);
        hideButton = new Button("Hide", HideCardsDeck);
        var skillTreeButton = new Button("Skill tree", openSkillTree, ButtonStyle.Primary);
        Add(new Row(Theme.SmallGap) { heading.Grow(), showButton, hideButton, skillTreeButton });
        Add(cards);
        Add(team.On(Theme.Well).Pad(Theme.LargeGap).Grow());
        HideCardsDeck();
    }

    public void Render(PlayerCharacter player)
    {
        var hero = player.GetHeroTemplate();
        heading.Text = Texts.Format("{0}'s cards deck", hero.GetHeroDisplayName());
        // Cards that come from equipment are listed ahead of the hero's own library.
        cards.Items = [.. player.GetEqItemsCards(), .. hero.GetCardLibrary().Entries];
        // Empty slots hold 0 and are skipped, so the figures share the width: two heroes get half
        // each.
        team.Fill(player.heroSlots.Where(heroId => heroId > 0).Select(heroId => new FigureView(Outfit.OfHero(heroId)).Grow()));
    }

    public void ShowCardsDeck() => SetDeckVisible(true);

    private void HideCardsDeck() => SetDeckVisible(false);

    /// <summary>
    /// Set together so that the two views, and their two buttons, are always opposites.
    /// </summary>
    private void SetDeckVisible(bool visible) =>
        (cards.Active, hideButton.Active, team.Active, showButton.Active) = (visible, visible, !visible, !visible);
}
