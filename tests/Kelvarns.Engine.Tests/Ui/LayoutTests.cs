/*
 * Checks where rows, columns, grids, flows and anchors place their widgets. Each test shows a
 * container, which also runs the frame that lays it out, and compares the bounds with sums worked
 * out by hand. After a change to a widget or its container, another Step is needed before the
 * bounds are read again.
 */
namespace Kelvarns.Engine.Tests.Ui;

public sealed class LayoutTests : StageTest
{
    [Fact]
    public void ARowSharesItsSpareRoomAndClosesUpBehindAHiddenChild()
    {
        var (fixedBox, one, three) = (Box(100), new Widget().Grow(), new Widget().Grow(3));
        // Padding leaves 520 by 40. The fixed box and two gaps take 120, and the other 400 are
        // shared 1 to 3, as 100 and 300. Hiding a child removes its gap too, which leaves 520 -
        // 100 - 10 = 410.
        Show(new Row(gap: 10) { fixedBox, one, three }.Sized(540, 60).Pad(10).At(Anchor.TopLeft));
        Assert.Equal(
            [SKRect.Create(10, 20, 100, 20), SKRect.Create(120, 10, 100, 40), SKRect.Create(230, 10, 300, 40)],
            Places(fixedBox, one, three));

        one.Active = false;
        Step();
        Assert.Equal(SKRect.Create(120, 10, 410, 40), three.ScreenBounds);
    }

    [Fact]
    public void AColumnGrowsWithItsWrappingTextAndAShortOneSqueezesOnlyWhatHasNoFixedHeight()
    {
        var (label, below) = (new Label("Short"), Box(50));
        var column = Show(new Column(gap: 10) { label, below }.Wide(150).At(Anchor.TopLeft));
        var oneLine = label.Bounds.Height;

        label.Text = "A much longer text that needs three lines at the very least";
        Step();
        Assert.True(label.Bounds.Height > 2 * oneLine);
        Assert.Equal((label.Bounds.Bottom + 10, column.Bounds.Bottom), (below.Bounds.Top, below.Bounds.Bottom));

        // The gap takes 10 and the box keeps its fixed 20, so the label is squeezed to 40.
        column.Height = 70;
        Step();
        Assert.Equal((40f, 20f), (MathF.Round(label.Bounds.Height), below.Bounds.Height));
    }

    [Fact]
    public void AGridAndAFlowGoOnInTheNextLine()
    {
        Widget[] cells = [new Widget().Tall(20), new Widget().Tall(40), new Widget().Tall(20)];
        Show(new Grid(columns: 2, gap: 10).Holding(cells).Wide(210).At(Anchor.TopLeft));
        Assert.Equal([SKRect.Create(0, 10, 100, 20), SKRect.Create(110, 0, 100, 40), SKRect.Create(0, 50, 100, 20)], Places(cells));

        Widget[] words = [Box(120), Box(80), Box(50)];
        // 120 + 10 + 80 fills the 210 exactly, so the third word wraps and is centred at (210 -
        // 50) / 2 = 80.
        var flow = Show(new Flow(gap: 10, Align.Center).Holding(words).Wide(210).At(Anchor.TopLeft));
        Assert.Equal([SKRect.Create(0, 0, 120, 20), SKRect.Create(130, 0, 80, 20), SKRect.Create(80, 30, 50, 20)], Places(words));
        Assert.Equal(50, flow.Bounds.Height);
    }

    [Theory]
    [InlineData(2560, 1440, 1280, 720)]
    [InlineData(3440, 1440, 1720, 720)]
    [InlineData(640, 640, 1280, 1280)]
    public void AnAnchoredWidgetKeepsItsCornerAndIsTappedThereInAnyWindow(int width, int height, float right, float bottom)
    {
        var corner = Show(new Tappable(() => Events.Add("tap")).Sized(40).At(Anchor.BottomRight, 10));

        Stage.Display.Resize(width, height);
        // The middle of the square lies 10 + 20 from both edges. Width over right turns layout
        // units into the window's pixels, which the pointer uses.
        Tap(new Vector2(right - 30, bottom - 30) * width / right);

        Assert.Equal(new SKRect(right - 50, bottom - 50, right - 10, bottom - 10), corner.ScreenBounds);
        AssertEvents("tap");
    }

    private static Widget Box(float width) => new Widget().Sized(width, 20);

    private static IEnumerable<SKRect> Places(params Widget[] widgets) => widgets.Select(widget => widget.ScreenBounds);
}
