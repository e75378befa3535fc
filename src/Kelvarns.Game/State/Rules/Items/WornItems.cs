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

    /// <summary>Only the main hero's figure shows what it wears.</summary>
    public static void ShowInCamp()
    {
        if (PlayerCharacter.Current.GetHeroTemplate().IsCharacterHero())
        {
            CampController.Instance?.RefreshHero();
        }
    }
}
