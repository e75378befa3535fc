namespace Kelvarns.Game.Combat.Model.Cards;

/// <summary>A hero's deck, or the cards of an item.</summary>
public sealed class CardLibrary
{
    public List<CardLibraryEntry> Entries { get; set; } = [];

    /// <summary>One copy of each skill's card. Skills that the catalogue does not know are passed over.</summary>
    public static IEnumerable<CardLibraryEntry> EntriesOf(IEnumerable<int> skillIds) => skillIds
        .Select(id => GameDatabase.Current.GetSkillTemplate(id)?.CardTemplate)
        .OfType<CardTemplate>()
        .Select(card => new CardLibraryEntry { Card = card });
}
