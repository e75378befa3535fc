/*
 * Stacks three images, a glow, the framed picture and an inked ring, and shows them according to
 * one state. SetState decides which of them are active and what disc and tint the picture gets,
 * and OnUpdate then animates the tint and glow while the state is Reachable. The constructor adds
 * the images before it calls SetState, which uses all three.
 */
namespace Kelvarns.Game.CardBattle.RunMap.View;

/// <summary>A node's round token: faded while locked, pulsing while it can be entered, and ringed in red ink once visited.</summary>
public sealed class NodeMarker : Widget
{
    private const float PulseSeconds = 0.5f;

    private static readonly SKColor lockedColor = 0xffe4cfa8;
    private static readonly SKColor visitedColor = SKColors.White;
    private static readonly Frame LockedDisc = new(new Palette(0xfffff6e2, 0xffecd9b4), Parchment.Ink.Faded(0.7f), Frame.Round, 2);
    private static readonly Frame LitDisc = new(new Palette(0xff9c4a2a, 0xff55221a), Theme.Heading, Frame.Round, 2.5f, Shadow: 4);

    private readonly Image halo;
    private readonly Image picture;
    private readonly Image swirl;

    public NodeMarker(Picture sprite, float size)
    {
        (Width, Height) = (size, size);
        halo = Add(new Image(new Glow(0xffffa726, 0.45f), size * 1.9f));
        picture = Add(new Image(sprite) { Padding = size * 0.16f });
        swirl = Add(new Image(new Swirl(), size * 1.45f));
        SetState(NodeViewState.Locked);
    }

    public NodeViewState State { get; private set; }

    public void SetState(NodeViewState state)
    {
        State = state;
        (halo.Active, swirl.Active) = (state == NodeViewState.Reachable, state == NodeViewState.Visited);
        (picture.Background, picture.Tint) = state == NodeViewState.Locked ? (LockedDisc, lockedColor) : (LitDisc, visitedColor);
    }

    protected override void OnUpdate()
    {
        if (State == NodeViewState.Reachable)
        {
            // A triangle wave between 1 and 0, then eased: time 0 gives 1, 0.25 s gives 0.5, 0.5 s
            // gives 0 and 1 s gives 1 again, so a full pulse takes twice PulseSeconds.
            var beat = Ease.InOut((float)Math.Abs((Clock.Time / PulseSeconds % 2) - 1));
            (picture.Tint, halo.Alpha) = (lockedColor.Mix(visitedColor, beat), float.Lerp(0.45f, 1, beat));
        }
    }

    private sealed record Swirl : Picture
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            // The path is drawn on a field 100 units wide. One factor serves both axes, which fits
            // because the image is square.
            canvas.Scale(size.Width / 100);
            new Art.Sketch(canvas).Line(
                "M62 12C32 2 8 26 9 52C10 78 32 93 54 91C78 89 93 68 91 46C89 26 72 14 44 17", Parchment.RedInk, width: 5);
        }
    }
}
