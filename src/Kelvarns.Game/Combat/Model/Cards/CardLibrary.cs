namespace Kelvarns.Game.Combat.Model.Cards;

/// <summary>A hero's deck, or the cards of an item.</summary>
public sealed class CardLibrary
{
    public string Name { get; init; } = "";

    public List<CardLibraryEntry> Entries { get; set; } = [];
}
