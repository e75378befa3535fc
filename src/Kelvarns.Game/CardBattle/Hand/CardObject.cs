using Kelvarns.Game.Combat.View;

namespace Kelvarns.Game.CardBattle.Hand;

/// <summary>A card in the hand. It glides toward wherever it belongs: its place in the fan, the pointer, or a pile.</summary>
public sealed class CardObject : Widget
{
    public const float CardToDiscardPileAnimationTime = 0.3f;

    private const float ShowSeconds = 0.3f;
    private const float HoverScale = 1.35f;
    private const float Glide = 16;

    private static readonly Picture InHandGlow = new Halo(0xff58c7ff);
    private static readonly Picture AboutToBePlayedGlow = new Halo(0xffffd45e);

    private readonly CardWidget face;
    private readonly Action<CardObject> pressed;
    private readonly Action<Vector2> released;
    private (int Index, int Count) slot;
    private CardPose pose;
    private bool isInHand;
    private float density;

    public CardObject(RuntimeCard card, Action<CardObject> pressed, Action<Vector2> released)
    {
        (RuntimeCard, this.pressed, this.released) = (card, pressed, released);
        (Anchor, Alpha) = (Anchor.TopLeft, 0);
        face = Add(new CardWidget(card.Template, CardWidget.DescribeInHand) { Flattened = true, Shaded = true });
    }

    public RuntimeCard RuntimeCard { get; }

    public CardTemplate Template => RuntimeCard.Template;

    /// <summary>A playable card glows; any other is shaded.</summary>
    public bool IsGlowEnabled
    {
        get;
        set
        {
            field = value;
            Shade();
        }
    }

    public CardState State { get; set; }

    /// <summary>Where the player holds it, if it is out of the fan.</summary>
    public CardPose? Held { get; set; }

    /// <summary>Whether it stands upright over the others, to be read and picked.</summary>
    public bool IsRaised
    {
        get;
        set
        {
            field = value;
            Shade();
        }
    }

    /// <summary>Whether a point of the design surface lies on it where it rests in the fan.</summary>
    public bool RestsUnder(Vector2 point)
    {
        var rest = CardPose.InFan(slot.Index, slot.Count);
        var local = Vector2.Transform(point - rest.Centre, Matrix3x2.CreateRotation(-rest.Rotation * MathF.PI / 180));
        return isInHand && MathF.Abs(local.X) <= CardWidget.CardWidth / 2 && MathF.Abs(local.Y) <= CardWidget.CardHeight / 2;
    }

    /// <summary>Whether a point of the design surface lies on it where it is now.</summary>
    public bool Covers(Vector2 point) => isInHand && Area.Contains(ToLocal(point));

    public void SetSlot(int index, int count) => (slot, Name) = ((index, count), $"Card:{index}");

    /// <summary>Lets it glide back into the fan.</summary>
    public void Reset() => (Held, State) = (null, CardState.InHand);

    public void DealFrom(Vector2 pile)
    {
        (isInHand, BlocksInput, Alpha) = (true, true, 1);
        Place(new CardPose(pile, -20, 0.2f));
        Sounds.Play("page");
    }

    /// <summary>Leaves the hand for good, shrinking into a pile.</summary>
    /// <param name="showAt">Where a played card is held up for a moment first.</param>
    public void FlyTo(Vector2 pile, CardPose? showAt = null)
    {
        (isInHand, BlocksInput, Name) = (false, false, "");
        Run(Fly());

        IEnumerable<Wait> Fly()
        {
            if (showAt is { } stage)
            {
                (State, IsGlowEnabled) = (CardState.AboutToBePlayed, true);
                yield return Wait.For(MoveTo(stage, Ease.OutBack));
                yield return Wait.Seconds(ShowSeconds);
            }

            yield return Wait.For(MoveTo(new CardPose(pile, 25, 0.15f), Ease.In));
            Destroy();
        }
    }

    protected override void OnUpdate()
    {
        if (isInHand)
        {
            var rest = CardPose.InFan(slot.Index, slot.Count);
            var goal = Held ?? (IsRaised ? CardPose.Raised(rest.Centre.X, HoverScale) : rest);
            var hasArrived = Vector2.DistanceSquared(pose.Centre, goal.Centre) < 0.1f;
            Place(hasArrived ? goal : pose.Toward(goal, 1 - MathF.Exp(-Glide * Clock.Delta)));
        }
    }

    protected override void OnPress(Vector2 point) => pressed(this);

    protected override bool OnDragStart() => true;

    protected override void OnRelease(Vector2 point) => released(point);

    protected override void Draw(Painter painter)
    {
        // Its pictures are rasterised for its largest size, so that it stays sharp when it is turned or enlarged.
        density = painter.PixelScale;
        painter.PixelScale *= HoverScale;
        if (IsGlowEnabled)
        {
            painter.Draw(State == CardState.AboutToBePlayed ? AboutToBePlayedGlow : InHandGlow, Area);
        }
    }

    protected override void DrawOver(Painter painter) => painter.PixelScale = density;

    private void Shade() => face.Shaded = !IsGlowEnabled && !IsRaised;

    private Routine MoveTo(CardPose goal, Func<float, float> ease)
    {
        var from = pose;
        return this.Tween(CardToDiscardPileAnimationTime, t => Place(from.Toward(goal, t)), ease);
    }

    private void Place(CardPose value)
    {
        pose = value;
        Offset = pose.Centre - (new Vector2(CardWidget.CardWidth, CardWidget.CardHeight) / 2);
        (Rotation, Scale) = (pose.Rotation, new Vector2(pose.Scale));
    }

    private sealed record Halo(SKColor Color) : Picture
    {
        public override float Bleed => 22;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
            using var paint = new SKPaint { Color = Color, MaskFilter = blur };
            canvas.DrawRoundRect(SKRect.Inflate(SKRect.Create(size), 4, 4), 14, 14, paint);
        }
    }
}
