namespace Kelvarns.Game.Combat.Model.Cards;

/// <summary>A card in a library.</summary>
public sealed class CardLibraryEntry
{
    public required CardTemplate Card { get; init; }

    public int NumCopies { get; init; } = 1;

    /// <summary>The worn item that brought the card.</summary>
    public EqItem? EqItem { get; set; }
}
