/*
 * Draws one card and animates it, while the controller decides what a tap means. Select and Judge
 * set IsFaceUp, and OnUpdate moves the visible turn towards it frame by frame, so the state
 * changes at once and the picture follows.
 */
using Kelvarns.Game.Ui.World.MemoryGame.Support;

namespace Kelvarns.Game.Ui.World.MemoryGame.View;

/// <summary>A card of the memory game, which turns over, shakes at a wrong guess and lights up when its twin is found.</summary>
public sealed class MemoryCard : Tappable
{
    private const float TurnSeconds = 0.22f;
    private const float LookSeconds = 0.8f;

    private readonly Widget body = new();
    private readonly Widget front;
    private readonly CardBack back;
    private readonly Frame faceFrame;
    private readonly PlxPlaySound flipSound = new("card-flip", playOnStart: false) { soundSourceTag = MemoryScene.MusicTag };
    /// <summary>
    /// The running shake of a wrong guess, which turns the card face down when it finishes.
    /// </summary>
    private Routine? refusal;
    private float turn;

    public MemoryCard(int pair, Widget face, SKColor color, Action<MemoryCard> selectObject)
    {
        (Pair, Name, Sound, Tapped) = (pair, $"Card:{pair}", null, () => selectObject(this));
        (Width, Height) = (134, 154);
        back = new CardBack(color);
        faceFrame = new Frame(new Palette(color.Mix(Theme.Ink, 0.5f), Theme.Ink), Theme.Text, Radius: 12, EdgeWidth: 2, Shadow: 5);
        front = new Widget { new Image(new Glow(color.Mix(SKColors.White, 0.3f).Faded(0.6f), 0.2f)), face.Pad(Theme.Gap) }.Hidden();
        Add(body.On(back)).Add(front);
        Attach(flipSound);
    }

    public int Pair { get; }

    public bool IsFaceUp { get; private set; }

    /// <summary>
    /// A found card loses its tap action, and that loss is also the mark of being matched.
    /// </summary>
    public bool IsMatched => Tapped is null;

    public void Appear(float delay)
    {
        body.Alpha = 0;
        After(delay, () => this.Tween(0.25f, t => (body.Alpha, body.Offset) = (t, new Vector2(0, -30 * (1 - t)))));
    }

    public void Select()
    {
        // Without this, a card picked again during its shake would be turned down by the old
        // shake's end. Stopping midway can leave the card tilted, hence the rotation reset.
        refusal?.Stop();
        (IsFaceUp, body.Rotation) = (true, 0);
        flipSound.PlaySoundCurrent();
    }

    public void Judge(bool isCorrect)
    {
        if (isCorrect)
        {
            Tapped = null;
            front.Background = faceFrame with { Fill = new Palette(Theme.Heading.Faded(0.3f), default), Edge = Theme.Heading, Shadow = 0 };
            this.Pulse(0.12f, 0.45f);
        }
        else
        {
            // The pair stays up long enough to be learned, though the next card can be turned sooner.
            refusal = this.Tween(LookSeconds, t => body.Rotation = 5 * (1 - t) * MathF.Sin(t * 25), Ease.Linear, () => IsFaceUp = false);
        }
    }

    /// <summary>
    /// Waits out a turn, so the last card is seen face up first. It ends after 0.22 + 0.25 = 0.47
    /// seconds, just inside the controller's 0.5 second wait before the next deal.
    /// </summary>
    public void Remove() => After(TurnSeconds, () => this.Tween(0.25f, t => (body.Alpha, body.Offset) = (1 - t, new Vector2(0, -30 * t))));

    protected override void OnUpdate()
    {
        turn = Ease.Toward(turn, IsFaceUp ? 1 : 0, Clock.Delta / TurnSeconds);
        // The width follows the cosine: full at turn 0, about 0.71 at 0.25, almost nothing at 0.5
        // and full again at 1. Front and back swap at the thinnest point, where the change hardly
        // shows.
        body.Scale = new Vector2(Math.Max(0.02f, Math.Abs(MathF.Cos(turn * MathF.PI))), 1 + (0.08f * Ease.ThereAndBack(turn)));
        front.Active = turn > 0.5f;
        body.Background = front.Active ? faceFrame : back;
    }
}
