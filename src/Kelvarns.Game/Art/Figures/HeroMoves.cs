/*
 * Holds the animation clips of a hero, one full set for each of four ways to hold a weapon. Build
 * derives each set from a rest pose: it varies that pose into key poses, then strings them into
 * clips or computes a pose from the time. For only picks a finished set, so heroes with the same
 * grip share their clips. HeroFigure turns the angles into limbs, and Figure.Paint applies the
 * movement of the whole body.
 */
using Kelvarns.Game.Art.Figures.Outfits;
using static Kelvarns.Engine.Timing.Ease;
using Clip = Kelvarns.Engine.World.AnimationClip<Kelvarns.Game.Art.Figures.Pose>;

namespace Kelvarns.Game.Art.Figures;

/// <summary>How a hero moves, for each way of holding a weapon.</summary>
internal static class HeroMoves
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so this pose and Striding have to stay
    /// above the sets that Build makes from them.
    /// </summary>
    private static readonly Pose Standing =
        new() { LeadLeg = 13, LeadKnee = 12, RearLeg = -7, RearKnee = 4, RearArm = -17, RearElbow = 38 };
    private static readonly Pose Striding =
        new() { LeadLeg = 46, LeadKnee = 48, RearLeg = -28, RearKnee = 10, RearArm = -48, RearElbow = 55, Cloak = 26 };

    private static readonly Dictionary<string, Clip> Blade = Build(Standing with { LeadArm = 20, LeadElbow = 52, Weapon = 28 });
    private static readonly Dictionary<string, Clip> Pole = Build(Standing with { LeadArm = 26, LeadElbow = 58, Weapon = 5 });
    private static readonly Dictionary<string, Clip> Fists = Build(Standing with { LeadArm = 14, LeadElbow = 30, Weapon = 100 });
    private static readonly Dictionary<string, Clip> Bow = Build(Standing with { LeadArm = 20, LeadElbow = 38, Weapon = 14 }, shoots: true);

    /// <summary>
    /// Daggers fall through to Blade, although HeroFigure.AttackState has them thrust; each set
    /// holds both attacks.
    /// </summary>
    public static IReadOnlyDictionary<string, Clip> For(WeaponKind kind) => kind switch
    {
        WeaponKind.None => Fists,
        WeaponKind.Bow or WeaponKind.Crossbow => Bow,
        WeaponKind.Staff or WeaponKind.Spear or WeaponKind.Scythe => Pole,
        _ => Blade,
    };

    private static Dictionary<string, Clip> Build(Pose rest, bool shoots = false)
    {
        // The legs stay as at rest. Arm and elbow add up to 135 + 45 = 180, so the forearm points
        // straight up.
        var raised = rest with
        {
            Forward = -6,
            Lean = -12,
            Head = 6,
            LeadArm = 135,
            LeadElbow = 45,
            Weapon = -48,
            RearArm = 10,
            RearElbow = 60,
        };
        // Built on Striding, so the blow has the same legs and rear arm whatever the rest pose.
        // The forearm ends at 72 + 6 = 78, nearly level, with the weapon at 98, just below level.
        var struck = Striding with { Forward = 28, Lean = 18, Head = -10, LeadArm = 72, LeadElbow = 6, Weapon = 98 };
        // The upper arm goes back to -25 while the forearm stays forward at -25 + 105 = 80, ready
        // to straighten into the thrust.
        var coiled = rest with { Forward = -9, Lean = -8, LeadArm = -25, LeadElbow = 105, Weapon = 92, RearArm = 12 };
        var thrust = struck with { Forward = 32, Lean = 13, LeadArm = 98, LeadElbow = 0, Weapon = 78 };
        var gathering = rest with
        {
            Lean = -7,
            Head = -6,
            LeadArm = 95,
            LeadElbow = 50,
            Weapon = -4,
            RearArm = -50,
            RearElbow = 40,
            Glow = 1,
            Cloak = 10,
        };
        var casting = Striding with { Forward = 10, Lean = 9, Head = -6, LeadArm = 88, LeadElbow = 12, Weapon = 36, Glow = 1 };
        // No drop is given, because DrawBody lowers the hips as the knees bend: here from about 61
        // to 52 above the ground.
        var crouch = rest with
        {
            Lean = 12,
            Head = 10,
            LeadLeg = 42,
            LeadKnee = 66,
            RearLeg = 12,
            RearKnee = 58,
            RearElbow = 95,
            LeadElbow = 85,
        };
        var cheer = rest with
        {
            Lean = -5,
            Head = -10,
            LeadArm = 132,
            LeadElbow = 22,
            Weapon = 14,
            RearArm = -48,
            RearElbow = 80,
            Cloak = 16,
        };
        // Lift raises the whole body by 66, apart from the folding of the legs.
        var leap = raised with { Forward = 16, Lift = 66, LeadLeg = 55, LeadKnee = 85, RearLeg = -5, RearKnee = 70, Cloak = 40 };
        var slam = struck with { Forward = 36, Lean = 32, LeadLeg = 70, LeadKnee = 88, RearLeg = -22, RearKnee = 48, Weapon = 84 };
        // The weapon tips back from wherever it rests, so a blade goes from 28 to 20 and a pole
        // from 5 to -3.
        var reeling = rest with { Forward = -5, Lean = -15, Head = -14, RearArm = -42, LeadArm = 42, Weapon = rest.Weapon - 8, Cloak = -6 };
        var slumped = crouch with
        {
            Lean = 10,
            Head = 16,
            LeadArm = 16,
            LeadElbow = 18,
            Weapon = 100,
            RearArm = 4,
            RearElbow = 10,
            LeadLeg = 26,
            LeadKnee = 34,
            RearLeg = 0,
            RearKnee = 26,
        };
        // Starts from an empty pose, so the fallen lie alike whatever they held. The body topples
        // backward about its feet; Forward shifts it part of the way back and Lift keeps it from
        // sinking into the ground.
        var lying = new Pose
        {
            Forward = 26,
            Lift = 11,
            Topple = -88,
            Head = -8,
            LeadArm = 6,
            LeadElbow = 10,
            Weapon = 172,
            RearArm = -8,
            LeadLeg = 22,
            LeadKnee = 44,
            RearLeg = 2,
            Cloak = -14,
        };
        var nocked = Striding with
        {
            LeadLeg = 24,
            LeadKnee = 20,
            RearLeg = -18,
            Cloak = 8,
            LeadArm = 92,
            LeadElbow = 0,
            RearArm = 72,
            RearElbow = 22,
        };
        var drawn = nocked with { Lean = -4, Weapon = 3, RearArm = 62, RearElbow = 52, Pull = 1 };
        // Starts from nocked, not drawn, so Pull returns to 0 and HeroFigure goes back to the
        // undrawn weapon.
        var loosed = nocked with { Forward = -4, Lean = -6, Weapon = -5, RearArm = -62, RearElbow = 170 };
        var swept = struck with { LeadArm = 58, Weapon = 112 };
        var whirling = thrust with { Forward = 0, Lean = 4, Cloak = 50 };
        var bobbing = cheer with { LeadArm = 105, LeadElbow = 55, LeadKnee = 34, LeadLeg = 26, RearKnee = 26 };
        // Key times are fractions of the clip. The repeated drawn pose holds the aim until 0.3 *
        // 0.7 = 0.21 seconds, close to Figure.WindUp, when the arrow leaves; change them together.
        var shoot = new Clip(0.7f, ClipEnd.Return, (0, nocked), (0.24f, drawn), (0.3f, drawn), (0.36f, loosed), (0.7f, loosed), (1, rest));
        var cast = new Clip(0.8f, ClipEnd.Return, (0, rest), (0.2f, gathering), (0.36f, casting), (0.6f, casting), (1, rest));
        // Each state in FigureStates needs an entry here. Strike and Thrust reach their blow at
        // 0.38 * 0.6 = 0.23 seconds, again to match Figure.WindUp. Keyed clips that return begin
        // and end at rest, so they join the resting states without a jump, while Die holds its
        // last pose. In Spin, a product of 540 wraps to 180, which Figure.Paint shows as a
        // mirrored body.
        return new()
        {
            [FigureStates.Idle] = new(2.2f, ClipEnd.Loop, t => Breathe(rest, t)),
            [FigureStates.Walk] = new(0.56f, ClipEnd.Loop, t => Stride(rest, t)),
            [FigureStates.Stunned] = new(1.3f, ClipEnd.Loop, t => slumped with { Topple = 4 * Wave(t), Head = 14 + (8 * Wave(t + 0.2f)) }),
            [FigureStates.Strike] = new(0.6f, ClipEnd.Return, (0, rest), (0.22f, raised), (0.38f, struck), (0.55f, swept), (1, rest)),
            [FigureStates.Thrust] = new(0.6f, ClipEnd.Return, (0, rest), (0.22f, coiled), (0.38f, thrust), (0.55f, thrust), (1, rest)),
            [FigureStates.Shoot] = shoots ? shoot : cast,
            [FigureStates.Cast] = cast,
            [FigureStates.Buff] = new(
                0.9f, ClipEnd.Return, (0, rest), (0.18f, crouch), (0.42f, cheer with { Lift = 7, Glow = 1 }), (0.72f, cheer), (1, rest)),
            [FigureStates.Spin] = new(0.7f, ClipEnd.Return, t => whirling with { Twirl = 720 * InOut(t) % 360 }),
            [FigureStates.Smash] = new(
                0.9f, ClipEnd.Return, (0, rest), (0.34f, raised with { Lean = -22, Glow = 1 }), (0.48f, slam), (0.72f, slam), (1, rest)),
            [FigureStates.Jump] = new(1, ClipEnd.Return, (0, rest), (0.14f, crouch), (0.4f, leap), (0.56f, slam), (0.74f, slam), (1, rest)),
            [FigureStates.Flinch] = new(0.32f, ClipEnd.Return, (0, rest), (0.25f, reeling), (1, rest)),
            [FigureStates.Die] = new(
                0.9f, ClipEnd.Hold, (0, rest), (0.25f, reeling with { Lift = 8, Topple = -12 }), (0.65f, lying),
                (0.8f, lying with { Topple = -82 }), (1, lying)),
            [FigureStates.Victory] =
                new(1.1f, ClipEnd.Loop, (0, cheer), (0.25f, bobbing), (0.55f, cheer with { Lift = 13, Cloak = 28 }), (0.8f, cheer)),
        };
    }

    /// <summary>
    /// Each knee bends by twice what its leg turns, so the shin swings back as far as the thigh
    /// swings forward: the feet stay nearly still while the hips sink. The offsets inside Wave let
    /// head, arms, weapon and cloak trail behind the chest.
    /// </summary>
    private static Pose Breathe(Pose rest, float t) => rest with
    {
        Squash = 0.007f * Wave(t),
        Lean = 1 + Wave(t),
        Head = -1.5f * Wave(t - 0.1f),
        LeadElbow = rest.LeadElbow + (3 * Wave(t - 0.15f)),
        RearArm = rest.RearArm - (2 * Wave(t - 0.15f)),
        LeadLeg = rest.LeadLeg + (2 * Wave(t)),
        LeadKnee = rest.LeadKnee + (4 * Wave(t)),
        RearLeg = rest.RearLeg + (2 * Wave(t)),
        RearKnee = rest.RearKnee + (4 * Wave(t)),
        Weapon = rest.Weapon + (1.5f * Wave(t - 0.25f)),
        Cloak = 3 + (3 * Wave(t - 0.3f)),
    };

    /// <summary>
    /// The legs swing in opposition: where Wave is 1 they stand at 40 and -20, where it is -1 at
    /// -24 and 44. Max keeps a knee from bending below 14, and the opposite signs make the knees
    /// take turns. The lead arm swings against its leg, and the absolute value in Lift gives one
    /// bounce per step.
    /// </summary>
    private static Pose Stride(Pose rest, float t) => rest with
    {
        Lift = 4 * Math.Abs(Wave(t)),
        Lean = 9,
        Head = -6,
        LeadLeg = 8 + (32 * Wave(t)),
        LeadKnee = 14 + (56 * Math.Max(0, Wave(t + 0.3f))),
        RearLeg = 12 - (32 * Wave(t)),
        RearKnee = 14 + (56 * Math.Max(0, -Wave(t + 0.3f))),
        LeadArm = rest.LeadArm - (14 * Wave(t)),
        RearArm = -14 + (30 * Wave(t)),
        RearElbow = 65,
        Cloak = 20 + (6 * Wave(2 * t)),
    };
}
