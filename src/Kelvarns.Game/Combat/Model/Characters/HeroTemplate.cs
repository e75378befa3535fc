namespace Kelvarns.Game.Combat.Model.Characters;

/// <summary>A hero that the player can own.</summary>
public sealed class HeroTemplate : CharacterTemplate
{
    public const string MainHeroName = "CharacterHero";

    public int CharacterId { get; init; }

    public string Description { get; init; } = "";

    public HeroLook Look { get; init; } = new();

    public CardLibrary StartingDeck { get; init; } = new();

    public CardLibrary RewardDeck { get; init; } = new();

    /// <summary>The hero's skill deck. The main hero's is rebuilt from the skills that the player has put into it.</summary>
    public CardLibrary GetCardLibrary()
    {
        if (IsCharacterHero())
        {
            StartingDeck.Entries = [.. CardLibrary.EntriesOf(PlayerCharacter.Current.cardDeck)];
        }

        return StartingDeck;
    }
}
