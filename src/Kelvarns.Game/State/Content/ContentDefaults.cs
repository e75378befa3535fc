/*
 * Completes the catalogue in place once its entries have been read. Values that content left at
 * their defaults are taken from the owner: a set, a skill or an item. Card ids are numbered last,
 * because a skill's card must first get the chance to take its skill's id.
 */
namespace Kelvarns.Game.State.Content;

/// <summary>Fills in what content need not say twice: a piece's set, a card's face, a monster's health range.</summary>
internal static class ContentDefaults
{
    /// <summary>Above every skill id, since a skill's card takes the id of its skill.</summary>
    private const int FirstFreeCardId = 1_000_000;

    public static void Apply(GameDatabase database)
    {
        foreach (var set in database.itemsSets)
        {
            set.SetItems.ForEach(piece => piece.Set = set);
        }

        // A top of 0 means that no range was given, so an enemy with Hp 50 gets the range 50 to
        // 50.
        foreach (var enemy in database.enemyTemplates.Where(enemy => enemy.HpHigh == 0))
        {
            enemy.HpLow = enemy.HpHigh = enemy.Hp;
        }

        foreach (var skill in database.skillTemplates)
        {
            // A card in the shared list can have several owners, so it takes nothing from any one
            // of them.
            if (skill.CardTemplate is { } card && !database.cardTemplates.Contains(card))
            {
                card.SkillTemplate = skill;
                card.Id = card.Id == 0 ? skill.id : card.Id;
                card.ForceDescription = card.ForceDescription == "" ? skill.description : card.ForceDescription;
                Inherit(card, skill.name, skill.icon, skill.quality, skill.attackType);
            }
        }

        foreach (var item in database.gameItems)
        {
            foreach (var card in CardsOf(item.CardLibrary).Where(card => !database.cardTemplates.Contains(card)))
            {
                card.IsItemCard = true;
                Inherit(card, item.Name, item.sprite, item.Quality, item.AttackType);
            }
        }

        var nextId = FirstFreeCardId;
        var libraries = database.gameItems.Select(item => item.CardLibrary)
            .Concat(database.heroTemplates.SelectMany(hero => new[] { hero.StartingDeck, hero.RewardDeck }));
        // The query is lazy, so the test for 0 sees ids given earlier in this loop. A card found
        // in two decks is numbered once, say 1000000, and skipped the second time.
        foreach (var card in libraries.SelectMany(CardsOf).Concat(database.cardTemplates).Where(card => card.Id == 0))
        {
            card.Id = nextId++;
        }
    }

    private static IEnumerable<CardTemplate> CardsOf(CardLibrary? library) => library?.Entries.Select(entry => entry.Card) ?? [];

    private static void Inherit(CardTemplate card, string name, Picture? picture, EqItemQuality quality, AttackType attackType)
    {
        card.Name = card.Name == "" ? name : card.Name;
        card.Picture ??= picture;
        // The default value counts as not given, so a card that states it outright still takes its
        // owner's.
        card.Quality = card.Quality == default ? quality : card.Quality;
        card.AttackType = card.AttackType == default ? attackType : card.AttackType;
    }
}
