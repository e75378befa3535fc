/*
 * Checks scrolling by wheel and drag, and a tile list that makes tiles only for the part in view.
 * Entry builds the rows and tiles alike, 50 high, named by their number and writing it to Events
 * when tapped, so the events tell which one lay under the pointer.
 */
namespace Kelvarns.Engine.Tests.Ui;

public sealed class ScrollTests : StageTest
{
    private static readonly Vector2 InView = new(50, 100);

    [Fact]
    public void TheWheelScrollsWithinTheContentAndTapsFollowWhatIsShown()
    {
        var view = ShowRows(10);

        // This point is below the view, which is 200 high, so the tap must hit nothing. Ten rows
        // are 500 high and scroll by 300 at most; a tap at 190 then lands at 490, in row 9.
        Tap(new Vector2(50, 250));
        TurnWheel(-100);
        Assert.Equal(300, view.Scrolled);
        Tap(new Vector2(50, 190));
        TurnWheel(100);
        Tap(new Vector2(50, 10));

        AssertEvents("9 0");
    }

    [Fact]
    public void ADragScrollsInPlaceOfTappingUnlessAllIsInView()
    {
        var view = ShowRows(10);
        Drag(new Vector2(50, 140), new Vector2(50, 110));
        Assert.True(view.Scrolled >= 30);
        AssertEvents("");

        view.Destroy();
        // Three rows are 150 high and fit, so the same drag has nothing to scroll and counts as a
        // tap on row 2, where it begins and ends.
        ShowRows(3);
        Drag(new Vector2(50, 140), new Vector2(50, 110));
        AssertEvents("2");
    }

    [Fact]
    public void ADragThatBeginsOnADisabledRowStillScrolls()
    {
        var view = ShowRows(10);
        view.Branch().OfType<Tappable>().ToList().ForEach(row => row.Interactable = false);

        Drag(new Vector2(50, 140), new Vector2(50, 110));

        Assert.True(view.Scrolled >= 30);
    }

    [Fact]
    public void ALongTileListMakesOnlyTheTilesInViewAndReachesItsLast()
    {
        var list = ShowTiles(3000);
        // The count must stay this small at both ends of the list, however many items there are.
        Assert.InRange(Tiles(list).Count, 12, 20);

        TurnWheel(-10_000);

        Assert.InRange(Tiles(list).Count, 12, 20);
        Tap(Middle(Tiles(list).Single(tile => tile.Name == "2999")));
        AssertEvents("2999");
    }

    [Fact]
    public void ATileListKeepsItsPlaceWhenRefilledAndSaysWhenItIsEmpty()
    {
        var list = ShowTiles(300);
        Assert.True(list.Seek(tile => tile.Name == "150"));
        Step();
        // A new list with equal items must not send the view back to the top.
        list.Items = [.. list.Items];
        Step();
        Assert.True(Stage.Input.CanReach(Tiles(list).Single(tile => tile.Name == "150")));

        // The place scrolled to no longer exists, so the view has to come back to where the single
        // tile is.
        list.Items = [7];
        Step();
        Assert.True(Stage.Input.CanReach(Assert.Single(Tiles(list))));

        list.Items = [];
        Step();
        Assert.Equal("Nothing here", Assert.IsType<Label>(Assert.Single(list.Children, child => child.IsLive)).ShownText);
    }

    [Fact]
    public void ATapSurvivesItsListBeingRefilledDuringThePress()
    {
        var list = ShowTiles(10);

        Stage.Input.PressPointer(new Vector2(30, 30));
        Step();
        // No frame runs between the refill and the release, and the press must still count for the
        // item it began on.
        list.Items = [.. list.Items];
        Stage.Input.ReleasePointer(new Vector2(30, 30));
        Step();

        AssertEvents("0");
    }

    private static List<Tappable> Tiles(TileList<int> list) => [.. list.Children.OfType<Tappable>()];

    private Tappable Entry(int number) => new Tappable(() => Events.Add($"{number}")).Named($"{number}").Tall(50);

    private ScrollView ShowRows(int count) =>
        Show(new ScrollView { new Column(gap: 0).Holding(Enumerable.Range(0, count).Select(Entry)) }.Sized(200).At(Anchor.TopLeft));

    private TileList<int> ShowTiles(int count) => Show(
        new TileList<int>(Entry, "Nothing here", 50, 50) { Items = [.. Enumerable.Range(0, count)] }.Sized(240, 200).At(Anchor.TopLeft));

    private void TurnWheel(float notches)
    {
        // The pointer has to be over the view for the wheel to reach it, and 60 frames give the
        // scrolling time to settle. Negative notches move towards the end.
        Stage.Input.MovePointer(InView);
        Stage.Input.TurnWheel(notches);
        Step(60);
    }
}
