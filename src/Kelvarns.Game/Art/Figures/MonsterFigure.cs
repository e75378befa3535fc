/*
 * Draws a creature from a single picture by moving the canvas, since there are no joints to bend.
 * The constructor settles the picture, side and hover height, and hands the shared clips of
 * MonsterMoves to the base class. DrawBody then places the picture for a pose, reading only its
 * Lean, Fade and Glow, with an aura painted behind it when one is due.
 */
namespace Kelvarns.Game.Art.Figures;

/// <summary>A monster: one picture that breathes, hops, lunges and falls.</summary>
public sealed class MonsterFigure : Figure
{
    private const float HoverHeight = 24;
    private const float PictureMargin = 0.05f;

    private static readonly Picture Unknown = "icon:evil-minion/shadow";
    private static readonly Glow BossAura = new(new SKColor(0x70ff3b24), Core: 0.2f);
    private static readonly Glow SpellAura = new(new SKColor(0xb0b987ff), Core: 0.3f);

    private readonly Picture picture;
    private readonly float side;
    private readonly float hover;

    /// <param name="size">Its height, where a hero's is 1.</param>
    public MonsterFigure(Picture? picture, float size = 1, bool floats = false)
        : base(MonsterMoves.Clips)
    {
        // An icon is wrapped in a Relief and any other picture is kept as it is; null becomes
        // Unknown, which is not wrapped.
        this.picture = picture is IconPicture icon ? new Relief(icon) : picture ?? Unknown;
        (side, hover) = (HeroHeight * size, floats ? HoverHeight : 0);
    }

    public MonsterFigure(EnemyTemplate template)
        : this(template.sprite, template.Size, template.Floats) =>
        (Mirrored, IsBoss, IsRanged) = (template.FacesLeft, template.IsBoss, template.IsRanged);

    /// <summary>For a picture that looks to the left.</summary>
    public bool Mirrored { get; init; }

    /// <summary>Gives it a smouldering aura.</summary>
    public bool IsBoss { get; init; }

    public bool IsRanged { get; init; }

    public override string AttackState => IsRanged ? FigureStates.Shoot : FigureStates.Strike;

    public override float ChestHeight => (hover + (side / 2)) * Size;

    protected override Vector2 NaturalSize => new(side * 0.72f, (side * (1 - PictureMargin)) + hover);

    protected override void DrawBody(Painter painter, in Pose pose)
    {
        // With a hover of 24 the height swings between 18 and 30, and it sinks to 0 as Fade
        // reaches 1, so a floating monster dies on the ground.
        var aloft = hover * (1 + (0.25f * MathF.Sin(Age * 2.4f))) * (1 - pose.Fade);
        painter.Canvas.Translate(0, -aloft);
        // The lean is set before the mirroring, so Mirrored flips the picture but not the
        // direction of the lean.
        painter.Canvas.Skew(-pose.Lean / 90, 0);
        painter.Canvas.Scale(Mirrored ? -1 : 1, 1);
        // The centre lies 0.45 of the side above the ground, which leaves the lowest 5% of the
        // picture below it; NaturalSize leaves out that same margin.
        var middle = -side * (0.5f - PictureMargin);
        var alpha = painter.Alpha;
        if (pose.Glow > 0 || IsBoss)
        {
            // A boss's aura pulses between 0.6 and 1 of the current alpha, which is restored below
            // so that the picture does not pulse too.
            painter.Alpha *= Math.Max(pose.Glow, IsBoss ? 0.8f + (0.2f * MathF.Sin(Age * 3)) : 0);
            painter.Draw(IsBoss ? BossAura : SpellAura, 0, middle, side * 1.25f, side * 1.25f);
        }

        painter.Alpha = alpha;
        painter.Draw(picture, 0, middle, side * (picture.Aspect ?? 1), side);
    }
}
