namespace Kelvarns.Game.Tests.Ui.World.Quests;

public sealed class QuestPanelTests : AdventureTest
{
    [Fact]
    public void TheLogListsOpenQuestsByLevelThenCompletedOnesAndFollowsACompletion()
    {
        var hidden = new Quest { id = 905, title = "E", isHiddenInQuestPanel = true };
        Catalogue.quests.Clear();
        Catalogue.quests.AddRange(
        [
            new() { id = 901, title = "A", fromLevel = 7 },
            new() { id = 902, title = "B", fromLevel = 3 },
            new() { id = 903, title = "C", fromLevel = 5 },
            new() { id = 904, title = "D", fromLevel = 1 },
            hidden,
        ]);
        Player.completedQuests.Add(904);
        ReachLevel(5);

        Game.Play("tap #OpenQuestPanel\nwait Completed: 1/4");
        Assert.Equal("BCAD", Titles());
        Assert.Equal([true, true, false, false], Shown<QuestWidget>().Select(tile => (tile.Background as Frame)?.Edge == Theme.Caution));

        Game.Play("tap #Quest:902\ntap #Complete\ntap #HandleOnConfirm\nwait Completed: 2/4");
        Assert.Equal("CABD", Titles());

        Game.Play("tap #Quest:902\nwait Objectives\nabsent Complete quest");
        Game.Ui.GetQuestPreviewPanel().SetInfo(hidden);
        Game.Play("advance 0.5\nwait Objectives\nabsent Complete quest");
    }

    private string Titles() => string.Concat(Game.Ui.GetQuestPanel().Branch().OfType<QuestWidget>().Select(tile => TextsOn(tile)[0]));
}
