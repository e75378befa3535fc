/*
 * Checks that daily rewards, quests and chests pay once, while recipes can be repeated. The tests
 * raise a claim twice and compare the inventory with the fields synced, whose order shows the
 * order of the steps.
 */
using Kelvarns.Game.State.Rules.Claims;

namespace Kelvarns.Game.Tests.State.Rules;

public sealed class ClaimRulesTests : RulesTest
{
    [Theory]
    [InlineData(2, false, 3, 0)]
    [InlineData(6, true, 0, 5)]
    public void TheDailyRewardPaysOnceAndItsCycleEndsAfterSevenDays(int day, bool isPremium, int daysAfter, int potions)
    {
        // Days 0 to day - 1 are already claimed, so in the second case the claim of day 6 is the
        // seventh and empties the list.
        Player.dailyRewards = [.. Enumerable.Range(0, day)];
        Player.isPacc = isPremium;

        PlayerEvents.OnClaimDailyReward(day, EqItem.Of(Bone, 4));
        // The next day's reward is refused as well. In the second case the list is already empty
        // by now, so the refusal cannot rest on its contents.
        PlayerEvents.OnClaimDailyReward(day + 1, EqItem.Of(Bone, 4));

        Assert.Equal((4, potions), (Player.GetEqItemQty(Bone), Player.GetEqItemQty(ItemIds.ProsperityPotion)));
        Assert.Equal(daysAfter, Player.dailyRewards.Count);
        Assert.StartsWith("eq_items dailyRewards", Synced());
    }

    [Fact]
    public void AQuestTakesItsLootAndThenPaysOnce()
    {
        // Fewer than the 5 asked for: the stack stops at zero and the reward then makes 2. Paying
        // first would leave 3 + 2 - 5 = 0.
        Player.eqItems[Bone] = 3;
        var quest = new Quest
        {
            id = 12,
            lootItems = [Item(Bone)],
            lootItemsCount = [5],
            rewardItems = [Item(Bone)],
            rewardItemsCount = [2],
            rewardExp = 8,
            rewardProsperity = 15,
        };

        PlayerEvents.OnCompleteQuest(quest);
        PlayerEvents.OnCompleteQuest(quest);

        Assert.Equal((2, 8, 15), (Player.eqItems[Bone], Player.heroesExp[Main], Player.prosperity));
        Assert.Equal("completedQuests eq_items eq_items heroesExp prosperity", Synced());
    }

    [Fact]
    public void ARecipeCanBeCraftedAgain()
    {
        Player.eqItems = new() { [Bone] = 7, [Fang] = 2 };
        var recipe = new CraftingTemplate
        {
            requiredItems = [Item(Bone), Item(Fang)],
            requiredItemsCount = [3, 1],
            craftingItems = [Item(Potion)],
            craftingItemCount = [2],
        };

        PlayerEvents.OnCompleteCrafting(recipe);
        PlayerEvents.OnCompleteCrafting(recipe);

        // Bones go 7 - 3 - 3 = 1. Fang reaches zero and must lose its key, or the dictionaries
        // would differ.
        Assert.Equal(new() { [Bone] = 1, [Potion] = 4 }, Player.eqItems);
    }

    /// <summary>
    /// One battle point is open on this map, so a need of 1 passes and a need of 2 is refused
    /// without any sync.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "quest_treasures eq_items", "You have unlocked the chest's secrets")]
    [InlineData(2, 0, "", "You need to unlock 2 Battle Camps on this map first...")]
    public void AChestOpensOnceWhenEnoughBattlePointsAreOpen(int needed, int bones, string synced, string toast)
    {
        var chest = new TreasureQuest
        {
            questId = 3,
            battleMapId = Graveyard,
            availableFromUnlockedFlagsInBattleMap = needed,
            rewards = [Item(Bone)],
            rewardsCount = [2],
        };

        ClaimQuestTreasure.Exec(chest);
        ClaimQuestTreasure.Exec(chest);

        Assert.Equal((bones, synced), (Player.GetEqItemQty(Bone), Synced()));
        Assert.StartsWith(toast, Toasts());
    }
}
