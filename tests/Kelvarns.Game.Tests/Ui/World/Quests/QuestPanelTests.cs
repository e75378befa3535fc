/*
 * Checks the order, colours and count of the quest log, and how it changes when a quest is
 * completed. The catalogue is replaced by five small quests with one-letter titles, so the order
 * of the tiles can be read as a single word by Titles. IsYellow judges a tile by its edge and by
 * how close its fill comes to the caution colour.
 */
namespace Kelvarns.Game.Tests.Ui.World.Quests;

public sealed class QuestPanelTests : AdventureTest
{
    [Fact]
    public void TheLogListsOpenQuestsByLevelThenCompletedOnesAndFollowsACompletion()
    {
        // The hidden quest has no tile and is left out of the total, which is why the log says 1/4
        // and not 1/5.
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
        // Open quests rise by level, B at 3, C at 5 and A at 7, and the completed D follows
        // although its level is the lowest.
        Assert.Equal("BCAD", Titles());
        // At level 5 the player can take on B and C, so those two are yellow; A needs level 7 and
        // D is done.
        Assert.Equal([true, true, false, false], Shown<QuestWidget>().Select(IsYellow));

        Game.Play("tap #Quest:902\ntap #Complete\ntap #HandleOnConfirm\nwait Completed: 2/4");
        Assert.Equal("CABD", Titles());

        Game.Play("tap #Quest:902\nwait Objectives\nabsent Complete quest");
        // No tile leads to the hidden quest, so the preview is filled directly; it must show the
        // objectives without offering completion.
        Game.Ui.GetQuestPreviewPanel().SetInfo(hidden);
        Game.Play("advance 0.5\nwait Objectives\nabsent Complete quest");
    }

    /// <summary>The whole tile takes the colour, not only its edge: its fill lies nearer to yellow than a plain tile's.</summary>
    private static bool IsYellow(QuestWidget tile) => tile.Background is Frame { Edge: var edge, Fill: var fill }
        && edge == Theme.Caution
        && DistanceFromYellow(fill.Top) < DistanceFromYellow(Theme.Card.Fill.Top) && DistanceFromYellow(fill.Bottom) < DistanceFromYellow(Theme.Card.Fill.Bottom);

    /// <summary>
    /// The squared distance is enough because it is only compared with another one, and a root
    /// would not change which is nearer.
    /// </summary>
    private static int DistanceFromYellow(SKColor color) =>
        Square(color.Red - Theme.Caution.Red) + Square(color.Green - Theme.Caution.Green) + Square(color.Blue - Theme.Caution.Blue);

    private static int Square(int value) => value * value;

    private string Titles() => string.Concat(Game.Ui.GetQuestPanel().Branch().OfType<QuestWidget>().Select(tile => TextsOn(tile)[0]));
}
