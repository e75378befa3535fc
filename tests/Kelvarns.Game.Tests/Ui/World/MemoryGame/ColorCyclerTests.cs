/*
 * Checks which colour a cycler gives its label as time passes in a bare stage. Cycled puts a label
 * with the cycler on the stage, Pass moves the clock on in small frames, and the label's colour is
 * then read back as an index into Colors.
 */
using Kelvarns.Game.Ui.World.MemoryGame.Support;

namespace Kelvarns.Game.Tests.Ui.World.MemoryGame;

public sealed class ColorCyclerTests : IDisposable
{
    private static readonly SKColor[] Colors = [SKColors.Red, SKColors.Lime, SKColors.Blue];

    private readonly BareStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(true, new[] { 0, 1, 2, 0, 1 })]
    [InlineData(false, new[] { 0, 1, 2, 2, 2 })]
    public void EachColourHoldsForItsTimeAndTheCycleLoopsOrStays(bool isLooping, int[] shown)
    {
        var label = Cycled(new PlxAnimateColors(Colors) { changeSpeed = 100, isLooping = isLooping });

        List<int> seen = [];
        for (var second = 0; second < shown.Length; second++)
        {
            // Reading half a second into each second keeps the sample away from the moment of
            // change, where one frame more or less would decide the colour.
            Pass(0.5f);
            seen.Add(Array.IndexOf(Colors, label.Color));
            Pass(0.5f);
        }

        Assert.Equal(shown, seen);
    }

    [Fact]
    public void APauseHoldsTheFirstColour()
    {
        var cycler = new PlxAnimateColors(Colors) { changeSpeed = 100 };
        var label = Cycled(cycler);
        // After 1.5 seconds the second colour is showing, so finding the first one below proves
        // that the pause reset it.
        Pass(1.5f);
        cycler.Pause(true);
        Pass(0.1f);

        Assert.Equal(Colors[0], label.Color);
    }

    private void Pass(float seconds)
    {
        // Rounding matters because a float quotient can fall just under a whole number, and a bare
        // cast would then lose a frame: 0.5 seconds must give 10 steps.
        for (var step = 0; step < (int)Math.Round(seconds / 0.05f); step++)
        {
            stage.Step(0.05f);
        }
    }

    private Label Cycled(PlxAnimateColors cycler)
    {
        var label = stage.Stage.Persistent.Add(new Label("Zodir'o"));
        label.Attach(cycler);
        stage.Step(0);
        return label;
    }
}
