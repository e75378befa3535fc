namespace Kelvarns.Game.Combat.Fighters;

/// <summary>The cards that a hero brings to a real-time battle, one entry for each copy: skills, then equipment.</summary>
internal static class BattleDecks
{
    public static List<CardLibraryEntry> Of(HeroTemplate template) =>
        Spread(template.GetCardLibrary().Entries.Concat(PlayerCharacter.Current.GetEqItemsCards(template.CharacterId)));

    /// <summary>Gathered once, when the player's fighter is spawned.</summary>
    public static List<CardLibraryEntry> CacheServerPlayerCardLibrary(ServerPlayer serverPlayer) =>
        Spread(CardLibrary.EntriesOf(serverPlayer.cardDeck).Concat(PlayerCharacter.Current.GetEqItemsCards(0, serverPlayer.eq)));

    public static bool IsHealItem(this CardLibraryEntry entry) => entry.EqItem is { GameItem.IsHealItem: true };

    private static List<CardLibraryEntry> Spread(IEnumerable<CardLibraryEntry> entries) =>
        [.. entries.SelectMany(entry => Enumerable.Repeat(entry, entry.NumCopies))];
}
