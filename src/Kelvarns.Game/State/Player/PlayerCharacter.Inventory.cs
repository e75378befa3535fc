namespace Kelvarns.Game.State.Player;

// Gold, tokens, held items and active elixirs.
public sealed partial class PlayerCharacter
{
    /// <summary>A toast tells the player when it is not.</summary>
    public bool IsEnoughGold(long cost) => gold >= cost || Refuse("The treasury is devoid of gold.");

    /// <summary>Leaves the sync to the caller.</summary>
    public void IncrementGold(int value) => gold = SaturatingSum(gold, value);

    /// <inheritdoc cref="IncrementGold"/>
    public void DecrementGold(int value) => gold = SaturatingSum(gold, -(long)value);

    /// <summary>Pays tokens for a dungeon, or tells the player that there are too few.</summary>
    public bool ConsumeTokens(int qty)
    {
        if (AppVersionManager.isDevState)
        {
            return true;
        }

        if (GetEqItemQty(ItemIds.Tokens) < qty)
        {
            return Refuse("You don't have enough Tokens!");
        }

        PlayerEvents.OnRemoveItemFromEqItems(EqItem.Of(ItemIds.Tokens, qty));
        return true;
    }

    /// <summary>The quantity under exactly this id: each upgrade level is a stack of its own.</summary>
    public int GetEqItemQty(int itemId) => eqItems.GetValueOrDefault(itemId);

    public List<EqItem> GetEqItems()
    {
        List<EqItem> stacks = [];
        foreach (var (itemId, qty) in eqItems)
        {
            if (EqItem.Find(itemId, qty) is { } stack)
            {
                stacks.Add(stack);
            }
            else
            {
                Log.Warning($"Cannot find db item! Id: {itemId}");
            }
        }

        return stacks;
    }

    /// <summary>Starts an elixir, or starts it over.</summary>
    public void ActivateElixir(GameItem gameItem)
    {
        elixirs = new(elixirs) { [gameItem.Id] = gameItem.DurationInSeconds };
        PlayerRepository.UpdateElixirs();
    }

    public void RemoveElixir(int itemId)
    {
        if (elixirs.Remove(itemId))
        {
            PlayerRepository.UpdateElixirs();
        }
    }
}
