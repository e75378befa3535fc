namespace Kelvarns.Game.Tests.Support;

/// <summary>A player in the town of the shipped world, past the gifts and questions that newcomers get.</summary>
public abstract class AdventureTest : TownTest
{
    protected AdventureTest(bool dev = false)
        : base(dev)
    {
        Player.hasRated = true;
        Player.completedQuests.AddRange([QuestMarkers.DragonIntroduced, QuestMarkers.SecondHeroGranted]);
    }

    /// <summary>Strong enough for the first dungeon of each kind, however they are tuned.</summary>
    protected void BecomeChampion()
    {
        var gear = Catalogue.gameItems
            .Where(item => !item.IsConsumable && item.Quality != EqItemQuality.ARTIFACT && item.Damage + item.Hp > 0);
        foreach (var best in gear.OrderByDescending(item => (item.Damage, item.Hp)).DistinctBy(item => item.Type.GetSlot()))
        {
            Player.eqItemSlots[best.Type.GetSlot()] = 0;
            Game.Equip(best.Id);
        }

        ReachLevel(50);
    }

    protected static List<int> Held(IEnumerable<GameItem> items) => [.. items.Select(item => Player.GetEqItemQty(item.Id))];
}
