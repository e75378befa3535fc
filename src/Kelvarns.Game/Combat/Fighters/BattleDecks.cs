namespace Kelvarns.Game.Combat.Fighters;

/// <summary>The cards that a hero brings to a real-time battle, one entry for each copy: skills, then equipment.</summary>
internal static class BattleDecks
{
    public static List<CardLibraryEntry> Of(HeroTemplate template) =>
        Spread(template.GetCardLibrary().Entries.Concat(PlayerCharacter.Current.GetEqItemsCards(template.CharacterId)));

    public static List<CardLibraryEntry> Of(ServerPlayer serverPlayer) => Spread(serverPlayer.cardDeck
        .Select(id => GameDatabase.Current.GetSkillTemplate(id)?.CardTemplate)
        .OfType<CardTemplate>()
        .Select(card => new CardLibraryEntry { Card = card })
        .Concat(PlayerCharacter.Current.GetEqItemsCards(0, serverPlayer.eq)));

    public static bool IsHealItem(this CardLibraryEntry entry) => entry.EqItem is { GameItem.IsHealItem: true };

    private static List<CardLibraryEntry> Spread(IEnumerable<CardLibraryEntry> entries) =>
        [.. entries.SelectMany(entry => Enumerable.Repeat(entry, entry.NumCopies))];
}
