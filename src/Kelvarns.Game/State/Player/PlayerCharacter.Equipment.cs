namespace Kelvarns.Game.State.Player;

// What the heroes wear, and the cards that it brings.
public sealed partial class PlayerCharacter
{
    /// <summary>Makes a hero current and takes up its equipment, without a sync.</summary>
    public void InitializeHeroEqToEqItems(int heroId)
    {
        currentHeroId = heroId;
        SetEqFromHeroSlotToEq();
    }

    /// <summary>Stores <see cref="eqItemSlots"/> as the current hero's equipment.</summary>
    public void SetCurrentEqToHeroSlot()
    {
        heroEqEach[currentHeroId] = eqItemSlots;
        PlayerRepository.UpdateHeroSlotsEqItems();
    }

    public void ClearHeroSlotEq(int heroId)
    {
        heroEqEach.Remove(heroId);
        PlayerRepository.UpdateHeroSlotsEqItems();
    }

    /// <summary>A hero's equipment, to read; 0 stands for the current hero.</summary>
    public IReadOnlyDictionary<int, int> GetHeroEq(int heroId) =>
        OrCurrent(heroId) == currentHeroId ? eqItemSlots : heroEqEach.GetValueOrDefault(heroId) ?? EqSlots.Empty();

    /// <summary>Whether the current hero may put on one of the held stack. A toast explains a refusal.</summary>
    public bool CanAddToEq(EqItem eqItem)
    {
        if (eqItemSlots.ContainsValue(eqItem.EqItemId))
        {
            return Refuse("You already have this item in your inventory.");
        }

        if (IsOtherHeroHasEquippedThisItem(eqItem.EqItemId) && GetUsingByHeroesEqItemCount(eqItem.EqItemId) >= eqItem.Qty)
        {
            return Refuse("One of your heroes already using this item.");
        }

        return eqItemSlots.GetValueOrDefault(eqItem.GameItem.Type.GetSlot()) == 0
            || Refuse("Your equipment slot is full! Take off your current EQ item first.");
    }

    public bool IsItemInAnyEq(int itemId) => heroEqEach.Values.Any(eq => eq.ContainsValue(itemId));

    public EqItem? GetEqWeapon(IReadOnlyDictionary<int, int> eq) =>
        eq.GetValueOrDefault(EqSlots.Hand) is > 0 and var itemId ? EqItem.Find(itemId) : null;

    /// <summary>Whether the weapon of the other player, or else of the current hero, is of the skill's kind.</summary>
    public bool ValidateWeaponTypeWithSkillType(SkillTemplate skillTemplate, ServerPlayer? serverPlayer = null) =>
        GetEqWeapon(serverPlayer?.eq ?? eqItemSlots)?.GameItem.AttackType == skillTemplate.attackType;

    /// <summary>The cards of a hero's equipment, or of another player's. A consumable's can be played once for each unit held.</summary>
    public List<CardLibraryEntry> GetEqItemsCards(int heroId = 0, IReadOnlyDictionary<int, int>? forceEq = null)
    {
        List<CardLibraryEntry> cards = [];
        foreach (var stack in GetWornItems(heroId, forceEq))
        {
            foreach (var entry in stack.GameItem.CardLibrary?.Entries ?? [])
            {
                if (forceEq is null && stack.GameItem.IsConsumable)
                {
                    entry.Card.MaxUsages = GetEqItemQty(stack.EqItemId);
                }

                entry.EqItem = stack;
                cards.Add(entry);
            }
        }

        return cards;
    }

    /// <summary>The worn items that count: all of another player's, and those of the player's own that the inventory still holds.</summary>
    private IEnumerable<EqItem> GetWornItems(int heroId, IReadOnlyDictionary<int, int>? forceEq) =>
        EqSlots.WornIds(forceEq ?? GetHeroEq(heroId))
            .Where(itemId => forceEq is not null || GetEqItemQty(itemId) > 0)
            .Select(itemId => EqItem.Find(itemId, qty: 0))
            .OfType<EqItem>();

    private bool IsOtherHeroHasEquippedThisItem(int itemId) => GetUsingByHeroesEqItemCount(itemId) > 0;

    private int GetUsingByHeroesEqItemCount(int itemId) =>
        heroEqEach.Where(hero => hero.Key != currentHeroId).Sum(hero => hero.Value.Values.Count(worn => worn == itemId));

    private void SetEqFromHeroSlotToEq()
    {
        // A hero without equipment never shares another's; equipment that came with the login and has no owner yet becomes its own.
        if (!heroEqEach.TryGetValue(currentHeroId, out var eq))
        {
            heroEqEach[currentHeroId] = eq = heroEqEach.ContainsValue(eqItemSlots) ? EqSlots.Empty() : eqItemSlots;
        }

        eqItemSlots = eq;
    }
}
