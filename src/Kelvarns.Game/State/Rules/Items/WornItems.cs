namespace Kelvarns.Game.State.Rules.Items;

/// <summary>The steps that equipping and unequipping share.</summary>
internal static class WornItems
{
    public static void Set(int slot, int itemId)
    {
        var player = PlayerCharacter.Current;
        player.eqItemSlots[slot] = itemId;
        player.SetCurrentEqToHeroSlot();
        PlayerRepository.UpdateEqSlots();
    }

    /// <summary>Empties the slots of the heroes who are not current that hold the item.</summary>
    public static void TakeOffOtherHeroes(int itemId)
    {
        var player = PlayerCharacter.Current;
        var worn = player.heroEqEach
            .Where(hero => hero.Key != player.currentHeroId)
            .SelectMany(hero => hero.Value.Where(slot => slot.Value == itemId).Select(slot => (Eq: hero.Value, Slot: slot.Key)))
            .ToList();
        worn.ForEach(place => place.Eq[place.Slot] = 0);
        if (worn.Count > 0)
        {
            PlayerRepository.UpdateHeroSlotsEqItems();
        }
    }

    /// <summary>Only the main hero's figure shows what it wears.</summary>
    public static void ShowInCamp()
    {
        if (PlayerCharacter.Current.GetHeroTemplate().IsCharacterHero())
        {
            CampController.Instance?.RefreshHero();
        }
    }
}
