namespace Kelvarns.Game.State.Rules.Items;

/// <summary>Fills a loot bag from what the monsters of the player's tier and the next one drop.</summary>
internal static class LootBag
{
    private const int FewestLoots = 2;
    private const int MostLoots = 5;
    private const int RarePercent = 20;
    private const int RareQuantity = 1;
    private const int CommonQuantity = 5;

    /// <summary>Without common drops every loot is a rare one; without either the bag is empty.</summary>
    public static List<(GameItem Item, int Quantity)> Draw()
    {
        var rare = Pool(chance => chance is > 5 and < 10);
        var common = Pool(chance => chance >= 10);
        if (rare.Count == 0 && common.Count == 0)
        {
            return [];
        }

        return [.. Enumerable.Range(0, Chance.Range(FewestLoots, MostLoots + 1)).Select(_ =>
            rare.Count > 0 && (common.Count == 0 || Helper.PercentRoulette(RarePercent))
                ? (Chance.Pick(rare), RareQuantity)
                : (Chance.Pick(common), CommonQuantity))];
    }

    private static List<GameItem> Pool(Func<float, bool> takesChance) => [.. AvailableDrops.Where(takesChance).DistinctBy(item => item.Id)];
}
