namespace Kelvarns.Game.Ui.World.MemoryGame.Support;

/// <summary>Blends the colour of its label, or the tint of another widget, through a list of colours.</summary>
public sealed class PlxAnimateColors(params SKColor[] colorList) : Component
{
    private int colorIndex;
    private float changeTimeCount;
    private SKColor color;

    /// <summary>Seconds for each colour; 0 holds the present one.</summary>
    public float changeTime { get; init; } = 1;

    /// <summary>The share of the way to the next colour that a second covers.</summary>
    public float changeSpeed { get; init; } = 1;

    /// <summary>Holds the first colour, or a random one.</summary>
    public bool isPaused { get; set; }

    /// <summary>After the last colour, starts again from the first; else stays on the last.</summary>
    public bool isLooping { get; init; } = true;

    /// <summary>Where it rests, and where it starts, is a colour of the list drawn by chance rather than the first.</summary>
    public bool randomColor { get; init; }

    public void Pause(bool pauseState) => isPaused = pauseState;

    protected override void OnStart()
    {
        // The first colour is shown for its time too, before the cycle moves on.
        changeTimeCount = changeTime;
        SetColor();
    }

    protected override void OnUpdate()
    {
        if (isPaused)
        {
            SetColor();
            return;
        }

        if (changeTime > 0 && (changeTimeCount -= Clock.Delta) <= 0)
        {
            changeTimeCount = changeTime;
            colorIndex = colorIndex + 1 < colorList.Length ? colorIndex + 1 : isLooping ? 0 : colorIndex;
        }

        Apply(color.Mix(colorList[colorIndex], Math.Min(1, changeSpeed * Clock.Delta)));
    }

    private void SetColor() => Apply(colorList[randomColor ? Chance.Looks.Next(colorList.Length) : 0]);

    private void Apply(SKColor value)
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
