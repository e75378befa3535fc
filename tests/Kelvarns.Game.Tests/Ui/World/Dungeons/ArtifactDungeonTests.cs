/*
 * Follows the artifact dungeon from its chain of missions to the boss fight and the reward.
 * Missions are completed directly or by SettleGambit, and the book, lair and boss buttons are then
 * read from the screen. Restarts show which changes were saved, namely the artifact, the fresh
 * chain and a goal replaced after a lost gambit.
 */
namespace Kelvarns.Game.Tests.Ui.World.Dungeons;

public sealed class ArtifactDungeonTests : AdventureTest
{
    private const string OpenScreen = "tap #OpenArtifactDungeonPanel\ntap #OpenArtifactDungeon";

    /// <summary>
    /// Reads the player anew at each use, so it stays right after a restart; a missing list counts
    /// as empty.
    /// </summary>
    private static List<ArtifactDungeonMission> Missions => [.. (Player.artifactDungeonMissions ?? []).OfType<ArtifactDungeonMission>()];

    [Fact]
    public void AFinishedChainOpensTheChosenTierWhoseBossYieldsAnArtifact()
    {
        var tier = Catalogue.artifactDungeonTiers[0];
        BecomeChampion();
        Game.Play($"{OpenScreen}\ntap #OpenDungeon\nwait Complete all missions first!");
        Missions.ForEach(mission => mission.InstantComplete(MissionSuperType.ARTIFACT));
        // One point short of the ten required, so with the missions done, health is the sole
        // obstacle left.
        Player.UpdateHeroHealthState(9);
        Game.Play("tap #OpenDungeon\nwait at least 10 HP to enter Artifact Dungeon!");

        ReachLevel(50);
        Game.Play($"tap #SelectBoss:{tier.tier}\ntap #OpenDungeon\ntap #HandleOnConfirm");
        Game.Play("wait Victory\ntap #OnContinueButtonPressed\nadvance 1");
        Assert.False(Game.Ui.IsAnyPanelEnabled);

        Game.Sync();
        Game.Restart();
        Assert.Equal(1, Held(tier.artifactRewards).Sum());
        // The win has used up the finished chain, and a new one with nothing completed has taken
        // its place.
        Assert.DoesNotContain(Missions, mission => mission.IsCompleted());
    }

    [Fact]
    public void TheScreenOpensOnTheHighestTierReachedAndHigherOnesAreInert()
    {
        var tiers = Catalogue.artifactDungeonTiers;
        ReachLevel(tiers[1].fromLevel);

        // Choosing the lower tier must not stick: opening the screen again returns to the highest
        // one reached.
        Game.Play($"{OpenScreen}\ntap #SelectBoss:{tiers[0].tier}");
        Assert.Equal([tiers[0].bossTemplate.Name], TextsOn(Shown<Lair>().Single()));
        Game.Play($"{OpenScreen}\nadvance 0.5");

        Assert.Equal([tiers[1].bossTemplate.Name], TextsOn(Shown<Lair>().Single()));
        // The hero's level reaches the second tier, so indexes 0 and 1 respond and the rest do
        // not.
        Assert.Equal(tiers.Select((_, index) => index <= 1), Shown<SelectBossWidget>().Select(boss => boss.Interactable));
    }

    [Fact]
    public void ALostGambitGivesTheCurrentMissionANewGoalOfItsKind()
    {
        // With the first mission done the second is current, which is the one a lost gambit
        // changes.
        Missions[0].InstantComplete(MissionSuperType.ARTIFACT);
        var (kind, goals) = (Missions[1].MissionType, new HashSet<string>());
        Game.Play($"{OpenScreen}\nadvance 0.5");

        for (var loss = 0; loss < 8; loss++)
        {
            SettleGambit(isWin: false);
            goals.Add(TextsOn(Shown<BookChunkWidget>()[1]).Single());
        }

        var last = Missions[1].GetDescription();
        Game.Restart();
        // A new goal may repeat an earlier one, so eight losses need to show just two different
        // texts. The saved goal must be among those the book displayed.
        Assert.True(goals.Count > 1 && goals.Contains(last));
        Assert.Equal((1, kind, last), (Player.currentArtifactDungeonMission, Missions[1].MissionType, Missions[1].GetDescription()));
    }

    [Fact]
    public void TheBookFollowsAWonGambitAndShowsTheItemOfALootGoal()
    {
        Game.Play($"{OpenScreen}\nwait {Missions[0].GetDescription()}");

        SettleGambit(isWin: true);
        // The book takes about a second to turn to the new state, so the pages are read after
        // that.
        Driver.Advance(1.1f);

        var pages = Shown<BookChunkWidget>();
        Assert.Equal(Missions.Skip(1).Select(mission => mission.GetDescription()).Prepend("Completed!"), pages.SelectMany(TextsOn));
        // The finished and the current page are fully opaque, the four still to come half faded.
        Assert.Equal([1, 1, 0.5f, 0.5f, 0.5f, 0.5f], pages.Select(page => page.Children.OfType<Widget>().Single().Alpha));
        Driver.Tap("#Mission:1");
        Assert.False(Game.Ui.GetItemPreviewPanel().IsEnabled);

        // The position of the loot goal is looked up, and its first item must be named in the
        // preview; the mission tapped before opened none.
        var loot = Missions.FindIndex(mission => mission.MissionType == ArtifactDungeonMissionType.DROP);
        Driver.Tap($"#Mission:{loot}");
        Assert.Contains(Catalogue.GetItemById(Missions[loot].dropItems[0].Keys.First())?.Name, TextsOn(Game.Ui.GetItemPreviewPanel()));
    }
}
