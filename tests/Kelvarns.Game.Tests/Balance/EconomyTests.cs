/*
 * Reckons what a player earns and spends from location to location, and checks that the gear of
 * each tier fits and that goods cannot be resold at a profit. Nothing is fought: the figures are
 * expected values from the shipped data. The first test estimates the battles that a location
 * takes, from the experience wanted and from Effort, which searches recursively for the quickest
 * way to an item; PerBattle gives the average yield on which both draw. Savings pass from one
 * location to the next, so the order of the locations matters.
 */
using Kelvarns.Game.Tests.State.Content;
using Xunit.Abstractions;

namespace Kelvarns.Game.Tests.Balance;

/// <summary>What each location pays, on average, against what it asks for. The printed rows are a table of docs/balance.md.</summary>
public sealed class EconomyTests(ShippedContent content, ITestOutputHelper output) : IClassFixture<ShippedContent>
{
    /// <summary>Battles pay this much more with prosperity at a half.</summary>
    private const double Prosperous = 1.5;

    /// <summary>
    /// Fractions count: 25 battles use 2.5 potions.
    /// </summary>
    private const int BattlesPerProsperityPotion = 10;

    private readonly GameDatabase database = content.Database;

    [Fact]
    public void EachLocationPaysForItsGearAndRecruitWithoutALongGrind()
    {
        // One location after another, as the savings carry over, and a failure names the location rather than showing all of it.
        var savings = 0.0;
        foreach (var location in database.worldLocations)
        {
            var (tier, name) = (location.tier, location.locationName);
            // The location's own quest counts even when it is hidden or of another tier; others
            // count when they are shown and open at a level of this tier.
            var quests = database.quests.FindAll(quest =>
                quest == location.rewardsQuest || (!quest.isHiddenInQuestPanel && Build.TierOf(quest.fromLevel) == tier));
            // The player's own hero and two recruits at most: two heroes in tier 1, three from
            // tier 3 on.
            var team = 1 + Math.Min(2, Build.Recruits.Count(recruit => recruit.Tier <= tier));
            var exp = team * (Build.Finishing(tier).Exp - Build.Arriving(tier).Exp);
            // The experience that the quests leave over, divided by what a battle brings. It is
            // negative where the quests give more than the levels need; gathering then sets the
            // number below.
            var battles = (exp - quests.Sum(quest => quest.rewardExp))
                / (Prosperous * PerBattle(location, monster => (monster.RewardExpFrom + monster.RewardExpTo) / 2.0));
            var wanted = Build.Classes
                .Select(characterClass => Build.Finishing(tier).Gear(characterClass).Select(piece => piece.In(database)).ToList());
            // The first three pieces are the weapon, the armour and the headgear. The off-hand and
            // the accessory, of the tier before, are priced below but not gathered here.
            var asks = wanted.SelectMany(gear => gear.Take(3)).Select(piece => (piece.Name, Battles: Effort(location, piece, 1)))
                .Concat(quests.SelectMany(quest => quest.lootItems.Zip(quest.lootItemsCount, (item, count) =>
                    (Name: $"{item.Name} for {quest.title}", Battles: Effort(location, item, count)))))
                .ToList();
            // Checked before the maximum is used, since one item without a source would make the
            // number of battles infinite and hide which item it was.
            var unmet = asks.Where(ask => double.IsInfinity(ask.Battles)).Select(ask => ask.Name).Distinct().ToList();
            Assert.True(unmet.Count == 0, $"Nothing up to {name} gives what these need: {string.Join(", ", unmet)}.");
            var gathering = asks.Max(ask => ask.Battles);

            // The same battles bring experience and drops, so the larger number decides, not the
            // sum.
            battles = Math.Max(battles, gathering);
            var income = quests.Sum(quest => quest.rewardGold)
                + (battles * Prosperous * PerBattle(location, monster => (monster.RewardGoldFrom + monster.RewardGoldTo) / 2.0));
            // A recruit without an offer in the store costs nothing. In tier 1 the cost has to be
            // 0, as the savings are still 0 there.
            var recruit = Build.Recruits.Where(next => next.Tier == tier)
                .Sum(next => database.storeItems.Find(offer => offer.heroTemplate?.CharacterId == next.HeroId)?.cost ?? 0);
            // The class with the dearest gear decides, each piece being reckoned at twice what it
            // sells for.
            var gearPrice = wanted.Max(gear => gear.Sum(piece => 2 * piece.SellCost));
            var potions = battles / BattlesPerProsperityPotion * 2 * Item(ItemIds.ProsperityPotion).SellCost;
            // Has to stand before the savings change: the recruit is paid from what earlier
            // locations left, without the income of this one.
            Assert.True(savings >= recruit, $"The recruit of {name} cannot be paid on arrival.");
            savings += income - gearPrice - potions - recruit;
            double[] figures = [battles, gathering, income, gearPrice, potions, recruit, savings];
            output.WriteLine($"| {name} | {string.Join(" | ", figures.Select(figure => Math.Round(figure)))} |");

            Assert.True(battles is >= 6 and <= 40, $"{name} takes {battles:0} battles, not 6 to 40.");
            Assert.True(gathering <= 20, $"What {name}'s player needs takes {gathering:0} battles or harvests, not 20 at most.");
            // A debt fails, and so does a hoard, such as 2100 after an income of 1000.
            Assert.True(savings >= 0 && savings <= 2 * income, $"{name} leaves savings of {savings:0}, not 0 to twice its {income:0}.");
        }
    }

    [Fact]
    public void EachTierHasTheGearThatItsPlayerWears()
    {
        // Misfit gives null for a piece that fits, which OfType drops, so one failure lists the
        // misfits of every tier together.
        var misfits = database.worldLocations.SelectMany(location => Build.Classes.SelectMany(Build.Finishing(location.tier).Gear))
            .Distinct().Select(piece => piece.Misfit(database)).OfType<string>().ToList();
        Assert.True(misfits.Count == 0, string.Join('\n', misfits));
    }

    [Fact]
    public void NothingThatCanBeBoughtOrMadeFromWhatIsBoughtSellsAtAProfit()
    {
        // The lowest price found so far for each item. Offers reads it again at each call, so a
        // recipe joins in once its ingredients all have a price.
        Dictionary<GameItem, double> cheapest = [];
        IEnumerable<(GameItem Item, double Price)> Offers() =>
        [
            .. database.merchants.SelectMany(shop => shop.offer.Select((item, index) => (item, (double)shop.GetBuyPrice(index)))),
            .. database.craftingMachines.SelectMany(machine => machine.craftItems)
                .Select(offer => (offer.craftItem, (double)offer.goldFee)),
            .. ServerDataTests.MarketPrices().Select(ware => (Item(ware.ItemId), (double)ware.Price)),
            .. database.craftingTemplates.Where(recipe => recipe.requiredItems.TrueForAll(cheapest.ContainsKey)).Select(recipe => (
                recipe.craftingItems[0],
                recipe.requiredItems.Zip(recipe.requiredItemsCount, (item, count) => cheapest[item] * count).Sum()
                / recipe.craftingItemCount[0])),
        ];
        // Takes one better offer at a time and then asks for the offers again, as a lower price
        // can make a recipe cheaper too. If three of an ingredient at 10 make two wares, a ware
        // costs 15 and replaces a shop's 20. It ends when nothing undercuts the known prices.
        while (Offers().Where(offer => offer.Price < cheapest.GetValueOrDefault(offer.Item, double.MaxValue)).ToList() is [var better, ..])
        {
            cheapest[better.Item] = better.Price;
        }

        // An item that sells for exactly what it costs fails too.
        Assert.Empty(cheapest.Where(offer => offer.Value <= offer.Key.SellCost).Select(offer => offer.Key.Name));

        // What a bag holds grows with the player's level, and no fixed price would keep up with it.
        Assert.DoesNotContain(cheapest.Keys, item => item.ConsumableType == EqItemConsumableType.LOOT_BAG);
    }

    private GameItem Item(int id) => database.GetItemById(id) ?? throw new InvalidDataException($"There is no item {id}.");

    /// <summary>
    /// Bosses are left out, and a camp counts once whatever its size: camps that yield 20 and 40
    /// give 30.
    /// </summary>
    private double PerBattle(WorldLocation location, Func<EnemyTemplate, double> yield) =>
        content.Scenes[location.sceneName].Points.Where(point => !point.IsBoss).Average(point => point.Monsters.Sum(yield));

    /// <summary>Drops come side by side, so the scarcest decides.</summary>
    private double Effort(WorldLocation location, List<GameItem> items, IEnumerable<int> counts) =>
        items.Zip(counts, (item, count) => Effort(location, item, count)).Append(0).Max();

    /// <summary>
    /// The fewest battles or harvests that bring so many of an item, in this location and those before it; infinite if nothing does.
    /// </summary>
    private double Effort(WorldLocation location, GameItem item, int count)
    {
        var level = Build.Finishing(location.tier).Level;
        // The town belongs to no tier, so it is added for every location, with its shops and
        // resources.
        var scenes = database.worldLocations.Where(known => known.tier <= location.tier).Select(known => known.sceneName)
            .Append(GameController.TownScene).Select(name => content.Scenes[name]).ToList();
        var shops = scenes.SelectMany(scene => scene.Buildings).Where(building => building.Action == MapObjectAction.MERCHANT);
        // The expected number from one monster, by the first entry of the item in its rewards.
        // IndexOf gives -1 for an item that it does not drop, which comes to 0.
        double Drops(EnemyTemplate monster) =>
            monster.Rewards.IndexOf(item) is >= 0 and var at ? monster.RewardsPercentChance[at] / 100 : 0;
        // Each entry is one way, with its cost in battles or harvests. Four of an item, from a
        // node that gives two at 50 %, take 4 * 100 / (2 * 50) = 4 harvests. A boss counts if it
        // drops one or more a fight on average. A quest or a recipe costs what its ingredients
        // cost, found by calling Effort again; these must not lead back to the item itself, or the
        // recursion would not end.
        IEnumerable<double> ways =
        [
            .. shops.Where(shop => (shop.Merchant ?? database.merchants[0]).offer.Contains(item)).Select(_ => 0.0),
            .. scenes.SelectMany(scene => scene.Resources).Where(node => node.resourceItem == item)
                .Select(node => count * 100.0 / (node.resourceItemCount * node.successChance)),
            .. database.worldLocations.Where(known => known.tier <= location.tier).Select(known => count / PerBattle(known, Drops)),
            .. scenes.SelectMany(scene => scene.Points).Where(point => point.IsBoss && point.Monsters.Sum(Drops) >= 1)
                .Select(_ => (double)count),
            .. database.quests.Where(quest => quest.fromLevel <= level && quest.rewardItems.Contains(item) && !item.IsLootItem)
                .Select(quest => Effort(location, quest.lootItems, quest.lootItemsCount)),
            .. database.craftingTemplates.Where(recipe => recipe.fromLevel <= level && recipe.craftingItems[0] == item)
                .Select(recipe => Effort(location, recipe.requiredItems, recipe.requiredItemsCount.Select(each => each * count))),
        ];
        // Camps that never drop the item divide by 0 and give infinity, so they lose to any real
        // way, and infinity remains if there is none.
        return ways.DefaultIfEmpty(double.PositiveInfinity).Min();
    }
}
