namespace Kelvarns.Engine.Tests.Drawing;

public sealed class PaintingTests : StageTest
{
    [Fact]
    public void APictureIsRasterisedOnceForEachSizeAndIsSharpOnADenseDisplay()
    {
        Show(new Row { new Image(new Swatch(Events), 10), new Image(new Swatch(Events), 10) }.At(Anchor.TopLeft, 10.3f));
        Paint().Dispose();
        Paint().Dispose();
        AssertEvents("painted");

        Stage.Display.Resize(2560, 1440);
        Step();
        using var picture = Paint();

        AssertEvents("painted");
        Assert.Equal(2 * 20 * 20, Pixels(picture, color => color == SKColors.Red).Count);
        Assert.Equal(2 * 20 * 20, Pixels(picture, color => color != Theme.Night).Count);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 10, 90, 40, 90)]
    [InlineData(FillMethod.Vertical, 10, 90, 10, 60)]
    [InlineData(FillMethod.Radial, 25, 25, 75, 25)]
    public void AQuarterFilledImageShowsTheRightQuarter(FillMethod method, int shownX, int shownY, int hiddenX, int hiddenY)
    {
        Show(new Image(new Swatch(Events), 100) { FillMethod = method, FillAmount = 0.25f, Anchor = Anchor.TopLeft });

        using var picture = Paint();

        Assert.Equal((SKColors.Red, Theme.Night), (picture.GetPixel(shownX, shownY), picture.GetPixel(hiddenX, hiddenY)));
        Assert.InRange(Pixels(picture, color => color == SKColors.Red).Count, 2400, 2600);
    }

    private sealed record Swatch(List<string> Events) : Picture
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            Events.Add("painted");
            canvas.Clear(SKColors.Red);
        }
    }
}
