namespace Kelvarns.Game.Ui.World.MemoryGame.Support;

/// <summary>Blends the colour of its label, or the tint of another widget, through a list of colours in a loop.</summary>
public sealed class PlxAnimateColors(params SKColor[] colorList) : Component
{
    private int colorIndex;
    private float changeTimeCount;
    private SKColor color;

    /// <summary>Seconds for each colour.</summary>
    public float changeTime { get; init; } = 1;

    /// <summary>The share of the way to the next colour that a second covers.</summary>
    public float changeSpeed { get; init; } = 1;

    /// <summary>Holds the first colour.</summary>
    public bool isPaused { get; set; }

    protected override void OnStart()
    {
        changeTimeCount = changeTime;
        SetColor(colorList[0]);
    }

    protected override void OnUpdate()
    {
        if (!isPaused && (changeTimeCount -= Clock.Delta) <= 0)
        {
            (changeTimeCount, colorIndex) = (changeTime, (colorIndex + 1) % colorList.Length);
        }

        SetColor(isPaused ? colorList[0] : color.Mix(colorList[colorIndex], Math.Min(1, changeSpeed * Clock.Delta)));
    }

    private void SetColor(SKColor value)
    {
        color = value;
        if (Owner is Label label)
        {
            label.Color = color;
        }
        else if (Owner is Widget widget)
        {
            widget.Tint = color;
        }
    }
}
