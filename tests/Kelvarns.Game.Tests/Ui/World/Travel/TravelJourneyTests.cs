/*
 * Follows journeys from the town to the catalogue's locations and back, with the quests, rewards
 * and chests that depend on them. The tests work through panels and the map, and set up unlocked
 * camps, items or levels directly where playing for them would take long. Link stands between the
 * game and its server, so a test can delay or break one kind of request. Several tests restart the
 * game to see that a result was kept.
 */
using Kelvarns.Game.Net;

namespace Kelvarns.Game.Tests.Ui.World.Travel;

public sealed class TravelJourneyTests : AdventureTest
{
    private static WorldLocation First => Catalogue.worldLocations[0];

    [Fact]
    public void ThePlayerTravelsThereAndBack()
    {
        Game.Play($"tap #TRAVEL\ntap #Location:{First.locationId}");
        // A new player counts as having one camp unlocked, without having fought.
        Game.Play($"wait Unlocked Battle Camps: 1/{First.totalCampsCount}\ntap #OpenLocation");
        var monster = First.enemies[0];
        Driver.WaitFor($"{monster.RewardGoldFrom}-{monster.RewardGoldTo}");
        Assert.Equal(First.enemies.Select(enemy => enemy.Name), Shown<MonsterBoxWidget>().Select(box => TextsOn(box)[0]));

        Driver.Tap("#PlayLocation");
        Game.WaitForScene(First.sceneName);
        Assert.False(Game.Ui.IsAnyPanelEnabled);

        Game.Play("tap #BackToKingdom\ntap #HandleOnConfirm");
        Game.WaitForScene(GameController.TownScene);
        // From the town, fast travel leads back to the location that was just left.
        Driver.Tap("#HandleFastTravel");
        Game.WaitForScene(First.sceneName);
    }

    [Fact]
    public void AJourneyHoldsTheLoaderUntilItsOwnQueryHasEnded()
    {
        var game = GameController.Instance;
        // Returning null lets a request through untouched. The query for camp times is held for
        // two seconds and then fails, which leaves room to look at the loader in the meantime.
        Link.Spoil = seen => seen.Kind != HttpDataType.BATTLE_CAMPS_TIME ? null : async (deliver, cancellation) =>
        {
            await Driver.Delay(TimeSpan.FromSeconds(2), cancellation).ConfigureAwait(false);
            return await Faults.Unreachable(deliver, cancellation).ConfigureAwait(false);
        };

        TravelStep.To(First.sceneName, First.locationName);
        // This other query ends within the second that follows, while the journey's own is still
        // held, and must not take the loader away.
        MarketRepository.GetMarket();
        Driver.Advance(1);
        Assert.True(game.IsGlobalLoaderShown);

        Driver.WaitFor("The server could not be reached");
        Link.Heal();
        // The same kind of query now succeeds, but the journey it belonged to has failed: the
        // loader must be gone and the player still in town.
        PlayerRepository.GetBattleCampsTime();
        Driver.Advance(2);
        Assert.False(game.IsGlobalLoaderShown);
        Assert.Equal(GameController.TownScene, Stage.Current.Scene.Name);
    }

    [Fact]
    public void AFinishedQuestOpensItsLocationOnTheMapAndInThePartysList()
    {
        // With exactly one required quest, finishing it is enough to open the location.
        var location = Catalogue.worldLocations.First(location => location.requireQuests.Count == 1);
        var quest = location.requireQuests[0];
        Assert.DoesNotContain(location.locationName, PartyLocations());
        // The account level is checked before the items: the player has neither, and the level is
        // what the refusal names.
        Game.Play($"""
            tap #OpenWorldMap
            tap #Location:{location.locationId}
            tap #OpenLocation
            wait complete require quests first!
            tap #PreviewQuest:{quest.id}
            tap #Complete
            wait You need at least {quest.fromLevel} account level
            """);
        ReachLevel(quest.fromLevel);
        // Each item is left one short of its count, so a quest that wants 3 finds 2.
        ItemStacks.Give(quest.lootItems, quest.lootItemsCount.Select(count => count - 1));
        Game.Play("tap #Complete\nwait Collect all items first!");

        var gold = Player.gold;
        // One more of each makes the counts exact, and completion must then use them up to
        // nothing.
        ItemStacks.Give(quest.lootItems, quest.lootItems.Select(_ => 1));
        Game.Play("tap #Complete\ntap #HandleOnConfirm\nwait You have completed new quest!");

        Assert.Equal(gold + quest.rewardGold, Player.gold);
        Assert.All(Held(quest.lootItems), held => Assert.Equal(0, held));
        Assert.Equal(Theme.Good, Shown<LocationQuestInfoWidget>().Single().Branch().OfType<Label>().Single().Color);
        Assert.Contains(Icons.Attack, PicturesOfBadge(location));
        Game.Play("tap #OpenLocation\ntap #PlayLocation");
        Game.WaitForScene(location.sceneName);
        // The party's list is read after a restart, so the location must have been opened for good
        // and not just on the screen.
        Game.Restart();
        Game.Ui.CloseAllPanels();
        Assert.Contains(location.locationName, PartyLocations());
    }

    [Fact]
    public void ALocationsRewardIsClaimedOnceAllItsCampsAreUnlocked()
    {
        var reward = Assert.IsType<Quest>(First.rewardsQuest);
        // Camp 1 needs no entry, so the list starts at 2. With a total of 4 the range gives 2 and
        // 3, and the missing last camp holds the reward back.
        Player.unlockedBattlePoints[First.locationId] = [.. Enumerable.Range(2, First.totalCampsCount - 2)];
        Game.Play($"tap #OpenWorldMap\ntap #Location:{First.locationId}\nwait Completion reward\nabsent Claim");

        Player.unlockedBattlePoints[First.locationId].Add(First.totalCampsCount);
        ReachLevel(30);
        // The map is opened anew so that the location is shown with the camp and level given
        // since.
        Game.Play($"tap #OpenWorldMap\ntap #Location:{First.locationId}\ntap #ClaimRewards\nwait Completed!\nabsent Claim");

        Assert.Equal(reward.rewardItemsCount, Held(reward.rewardItems));
        Assert.Contains(Icons.Done, PicturesOfBadge(First));
    }

    [Fact]
    public void AChestGivesWhatItsPopupLists()
    {
        var chest = Catalogue.treasureQuests.First(chest => chest.battleMapId == First.locationId);
        // The count is one higher than a range that stops short of the last camp: for a total of 4
        // it gives 2, 3 and 4, which unlocks them all.
        Player.unlockedBattlePoints[First.locationId] = [.. Enumerable.Range(2, First.totalCampsCount - 1)];
        GoTo(First);

        Game.Play($"tap #QuestTreasure:{chest.questId}\nwait All of this is yours.");
        // The query is lazy and reads the tiles during the assertion below, so that has to come
        // before the popup is closed.
        var listed = Game.Ui.GetQuestRewardsPopup().Branch().OfType<EqItemWidget>().Select(tile => tile.currentEqItem);
        Assert.Equal(chest.rewards.Zip(chest.rewardsCount), listed.OfType<EqItem>().Select(stack => (stack.GameItem, stack.Qty)));
        Driver.Tap("#CloseRewards");

        // Syncing before the restart makes sure that the rewards have been sent before they are
        // looked up again.
        Game.Sync();
        Game.Restart();
        Assert.Equal(chest.rewardsCount, Held(chest.rewards));
    }

    [Fact]
    public void AnotherPlayersCampIsAttackedForNoReward()
    {
        BecomeChampion();
        var gold = Player.gold;

        Game.Play("tap #Attack\ntap #HandleOnConfirm\nwait Victory\ntap #OnContinueButtonPressed");
        Game.Play("tap #OpenQuestPanel\nwait Available quests");

        // Winning against another player's camp leads back to the town with the gold unchanged.
        Assert.Equal((GameController.TownScene, gold), (Game.SceneName, Player.gold));
        Assert.False(Sight.Shows("Victory"));
    }

    /// <summary>
    /// Single also asserts that the location has just one badge. An image may have no picture,
    /// hence the nullable result.
    /// </summary>
    private static IEnumerable<Picture?> PicturesOfBadge(WorldLocation location) =>
        Shown<MapBadgeWidget>().Single(badge => badge.Name == $"Location:{location.locationId}").Branch().OfType<Image>()
            .Select(image => image.Picture);

    private IReadOnlyList<string> PartyLocations()
    {
        Game.Play("tap #OpenPartyPanel\ntap #OpenAddMonsterPopup\nwait No monster");
        // The popup's dropdown holds the locations to choose from; Single fails if another
        // dropdown is on show.
        return Shown<Dropdown>().Single().Options;
    }
}
