/*
 * Lays out the board between two side panels and shows what the controller tells it. Deal and
 * RemoveCards bring cards in and out, while UpdateScore and UpdateTime refresh the figures. It
 * holds no rules of the game, only what is on display, such as the gold counted so far and the
 * second last shown.
 */
using Kelvarns.Game.Ui.World.MemoryGame.Support;

namespace Kelvarns.Game.Ui.World.MemoryGame.View;

/// <summary>The board of cards, between the round and gold on one side and the clock and buttons on the other.</summary>
public sealed class MemoryTable : Row
{
    private const float SideWidth = 250;
    private const float SideHeight = 420;
    private const float HurrySeconds = 10;
    private const float DealInterval = 0.025f;

    private readonly Label levelText = new(TextStyle.Title);
    private readonly Label scoreText = new("0", TextStyle.Figure);
    private readonly Label timerText = new(TextStyle.Figure);
    private readonly ProgressBar timerBar = new(Theme.VioletBar);
    /// <summary>
    /// While paused it holds the first colour, the normal text colour; once released it blends to
    /// and fro between the two.
    /// </summary>
    private readonly PlxAnimateColors hurry = new(Theme.Text, Theme.Bad) { changeTime = 0.4f, changeSpeed = 8, isPaused = true };
    /// <summary>
    /// The gold as displayed at this moment, which lags behind the real score while the count runs.
    /// </summary>
    private float scoreCount;
    /// <summary>
    /// Starts at a value that no clock reading gives, so the first update writes the text.
    /// </summary>
    private int shownSeconds = -1;
    private Routine? counting;

    public MemoryTable(PlxGameController controller)
        : base(Theme.LargeGap, Align.Center)
    {
        // The component colours the label it is attached to, so it must sit on the timer text and
        // not on the table.
        timerText.Attach(hurry);
        var emblem = new Emblem("icon:moon-bats/white") { new PlxAnimateColors(0xffdcb8ff, 0xff8fe6f0, Theme.Heading) { changeTime = 2 } };
        var soundButton = new Button("Sound", ToggleSound, icon: "icon:speaker");
        Attach(new PlxToggleSound(soundButton) { soundObjectTag = MemoryScene.MusicTag });

        Add(Side(
            emblem,
            new Label("Zodir'o Zera Ruroda", TextStyle.Heading),
            new Label("Turn two cards at a time and find every pair.", TextStyle.Caption.Centered),
            new Divider(),
            levelText,
            Gauge("Gold earned", Icons.Gold, scoreText)));
        Add(Cards.At(Anchor.Center).Pad(Theme.LargeGap).On(Theme.Panel with { Fill = new Palette(0xd01c1830, 0xe00e0c1a) }));
        Add(Side(
            Gauge("Time left", Icons.Time, timerText),
            timerBar,
            new Divider(),
            new Button("Pause", controller.Pause, icon: "icon:pause-button") { Shortcut = Key.Escape },
            soundButton,
            new Label("Arrow keys move, Enter turns a card, Esc pauses.", TextStyle.Caption.Centered)));
    }

    /// <summary>
    /// With four columns, rounds of 4, 6 and 8 pairs fill 2, 3 and 4 rows.
    /// </summary>
    public Grid Cards { get; } = new(columns: 4);

    public void Deal(int round, List<MemoryCard> cards)
    {
        levelText.Text = Texts.Format("ROUND {0}", round);
        levelText.Pulse();
        Cards.Fill(cards);
        Sounds.Play("card-draw");
        foreach (var (index, card) in cards.Index())
        {
            // Cards appear one after another: the last of 16 starts after 15 × 0.025 = 0.375
            // seconds.
            card.Appear(index * DealInterval);
        }
    }

    public void RemoveCards()
    {
        foreach (var card in Cards.Children.OfType<MemoryCard>())
        {
            card.Remove();
        }
    }

    public void UpdateScore(int score)
    {
        // Copied because the tween overwrites scoreCount as it runs. If a pair is found while the
        // count from 0 to 14 stands at 9, the next count goes on from 9 to 28 without a jump.
        var from = scoreCount;
        counting?.Stop();
        counting = this.Tween(0.4f, t => scoreText.Text = Texts.Number((int)Math.Ceiling(scoreCount = float.Lerp(from, score, t))));
        scoreText.Pulse();
    }

    public void UpdateTime(float timeLeft, float time)
    {
        timerBar.Set(timeLeft, time);
        // The controller calls this each frame of play, but text, colour and tick change only with
        // the rounded second. At 10.4 seconds left, 10 is shown and the hurry begins; a new
        // round's full clock ends it.
        var seconds = (int)MathF.Round(timeLeft);
        if (seconds != shownSeconds)
        {
            (shownSeconds, timerText.Text, hurry.isPaused) = (seconds, Texts.Number(seconds), seconds > HurrySeconds);
            if (!hurry.isPaused)
            {
                Sounds.Play("tick");
            }
        }
    }

    private static Column Side(params Widget[] parts) =>
        new Column(Theme.Gap, Align.Center).Holding(parts).Sized(SideWidth, SideHeight).On(Theme.Panel).Pad(Theme.LargeGap)
            .At(Anchor.Center);

    /// <summary>
    /// The caller passes in the value label and keeps its own reference, through which the figure
    /// is updated later.
    /// </summary>
    private static Column Gauge(string caption, Picture icon, Label value) => new Column(gap: 0)
    {
        new Label(caption, TextStyle.Caption.Centered),
        new Row(justify: Align.Center) { new Image(icon, Theme.Icon), value },
    }.On(Theme.Well).Pad(Theme.Gap, Theme.SmallGap);

    /// <summary>
    /// Looks the component up on press, since the button must exist before the component that is
    /// built around it.
    /// </summary>
    private void ToggleSound() => Get<PlxToggleSound>()?.ToggleSound();
}
