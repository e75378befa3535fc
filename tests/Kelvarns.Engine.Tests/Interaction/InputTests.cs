/*
 * Drives the stage with pointer and key events and checks which widget reacts and in what order.
 * Raw calls on Stage.Input only queue events, which a frame then delivers, while Tap, Drag and
 * Press need no Step after them. Handlers write to the shared Events list, and AssertEvents
 * compares that list and empties it, so each assertion covers only what happened since the
 * previous one.
 */
namespace Kelvarns.Engine.Tests.Interaction;

public sealed class InputTests : StageTest
{
    private static readonly Vector2 Centre = Display.DesignSize / 2;

    [Fact]
    public void EveryClickOfOneFrameArrivesInOrderAtWhatTheOneBeforeLeftThere()
    {
        var second = Noting("second").Hidden();
        Show(new Widget { new Button("First", () => second.Active = true).At(Anchor.Center), second });

        // No frame runs between the clicks, so all 20 are delivered by the one Step below. The
        // first click reveals the second button on top, and the other 19 must land on it.
        for (var i = 0; i < 20; i++)
        {
            Stage.Input.PressPointer(Centre);
            Stage.Input.ReleasePointer(Centre);
        }

        Step();
        Assert.Equal(Enumerable.Repeat("second", 19), Events);
    }

    [Fact]
    public void ATapNeedsItsPressAndItsReleaseOnTheSameWidget()
    {
        Show(Noting("tap"));

        Drag(Centre, Vector2.Zero);
        Drag(Vector2.Zero, Centre);
        Stage.Input.ReleasePointer(Centre);
        Step();
        AssertEvents("");

        // The press left open here and the full tap after it count as one tap, not two.
        Stage.Input.PressPointer(Centre);
        Tap(Centre);
        AssertEvents("tap");
    }

    [Fact]
    public void TheHighestLayerTakesTheTapADisabledOneSwallowsItAndAFadedOneLetsItThrough()
    {
        var group = Show(new Widget { Noting("front") }, order: 5);
        Show(Noting("back"));

        Tap(Centre);
        // The disabled front button takes this tap without reacting and the back one does not see
        // it, which is why only two names are expected for three taps.
        group.Interactable = false;
        Tap(Centre);
        group.Alpha = 0;
        Tap(Centre);

        AssertEvents("front back");
    }

    [Fact]
    public void AHandlerThatThrowsLosesNoLaterEvent()
    {
        Show(new Tappable(() => throw new InvalidOperationException("boom")));
        Stage.Input.KeyPressed += press => Events.Add($"{press.Key}");

        Stage.Input.PressPointer(Centre);
        Stage.Input.ReleasePointer(Centre);
        // The two pointer events are still queued here, so the key arrives behind the handler that
        // throws.
        Press(Key.Space);

        Assert.Equal(["boom"], TakeFaults());
        AssertEvents("Space");
        Assert.False(Stage.Input.IsPointerDown);
    }

    [Fact]
    public void EscapeClosesOnlyTheTopDialogAndNotWhenHeldDown()
    {
        Show(new Dialog("Lower") { OnClose = () => Events.Add("lower") });
        var upper = Show(new Scrim { new Dialog("Upper") { OnClose = () => Events.Add("upper") } }, order: 1);

        Press(Key.Escape);
        upper.Destroy();
        // With the upper dialog gone the lower one is on top, and a repeat from a held key must
        // not close it.
        Stage.Input.PressKey(new KeyPress(Key.Escape, IsRepeat: true));
        Step();
        AssertEvents("upper");

        Press(Key.Escape);
        AssertEvents("lower");
    }

    [Fact]
    public void ADropdownReportsAChoiceAndEscapeFoldsItEvenInTheMiddleOfTheWindow()
    {
        var dropdown = Show(new Dropdown(["One", "Two", "Three"], index => Events.Add($"{index}")).At(Anchor.Top, new Insets(Top: 280)));

        Tap(Middle(dropdown));
        Tap(Middle(Stage.Everything.OfType<Label>().Single(label => label.Text == "Three")));
        AssertEvents("2");

        Tap(Middle(dropdown));
        // While the list is open something covers the dropdown, so being reachable again is the
        // sign that it has folded.
        Assert.False(Stage.Input.CanReach(dropdown));
        Press(Key.Escape);
        Assert.True(Stage.Input.CanReach(dropdown));
    }

    [Fact]
    public void ASliderFollowsADragAndStopsAtItsEnds()
    {
        // The middle of the range 1 to 9 is 5, so each drag reports 5 when pressed and then the
        // end it is clamped to.
        var slider = Show(new Slider(1, 9, value => Events.Add($"{value}")) { WholeNumbers = true }.Wide(200));

        Drag(Middle(slider), new Vector2(5000, 0));
        Drag(Middle(slider), Vector2.Zero);

        AssertEvents("5 9 5 1");
    }

    private Button Noting(string name) => new Button(name, () => Events.Add(name)).At(Anchor.Center);
}
