namespace Kelvarns.Game.Ui.Economy.Bars;

/// <summary>A running elixir. It counts down by itself and goes at zero.</summary>
public sealed class ActiveElixirWidget : Widget
{
    private static readonly TextStyle Amber = TextStyle.Overlay with { Color = Colors.Rgb(1, 0.78f, 0) };

    private readonly CountdownLabel timer = new(Amber, Texts.MinutesSeconds);

    public ActiveElixirWidget(GameItem gameItem, int timeInSeconds)
    {
        Add(EqItemWidget.Of(gameItem, size: Theme.SmallTile));
        Add(timer.At(Anchor.Bottom));
        timer.Finished = Destroy;
        timer.StartTimer(timeInSeconds);
    }
}
