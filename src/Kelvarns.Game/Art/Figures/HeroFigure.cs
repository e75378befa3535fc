/*
 * Draws a hero by walking its joints from the hips outward, turning each part by the angles of the
 * current pose. Figure.Paint has already put the origin at the feet and applied size and facing
 * when it calls DrawBody, which lifts the origin to the hips and paints from back to front. The
 * weapon kind decides the clips, the ordinary attack and whether the off hand shows, so parts and
 * clips are replaced together when the outfit changes.
 */
using Kelvarns.Game.Art.Figures.Outfits;
using Kelvarns.Game.Art.Figures.Parts;

namespace Kelvarns.Game.Art.Figures;

/// <summary>A hero: cached parts hung on joints, dressed in an <see cref="Figures.Outfit"/>.</summary>
public sealed class HeroFigure(Outfit outfit) : Figure(HeroMoves.For(outfit.Weapon.Kind))
{
    private const float UpperArm = 20;
    private const float Forearm = 19;
    private const float Thigh = 29;
    private const float Shin = 33;
    private const float BlinkPeriod = 3.7f;

    private static readonly Vector2 Neck = new(1, -50);
    private static readonly Vector2 LeadShoulder = new(14, -42);
    private static readonly Vector2 RearShoulder = new(-15, -42);

    private HeroParts parts = new(outfit);

    public Outfit Outfit
    {
        get;
        // The initialiser below bypasses this setter, so a new figure gets its first parts and
        // clips from the constructor argument instead.
        set => (field, parts, Animator.Clips) = (value, new HeroParts(value), HeroMoves.For(value.Weapon.Kind));
    } = outfit;

    /// <summary>Its height, where a hero's is 1.</summary>
    public float Stature { get; init; } = 1;

    public override string AttackState => Outfit.Weapon.Kind switch
    {
        WeaponKind.Bow or WeaponKind.Crossbow => FigureStates.Shoot,
        WeaponKind.None or WeaponKind.Spear or WeaponKind.Dagger => FigureStates.Thrust,
        _ => FigureStates.Strike,
    };

    protected override Vector2 NaturalSize => new Vector2(66, HeroHeight + 4) * Stature;

    protected override void DrawBody(Painter painter, in Pose pose)
    {
        var canvas = painter.Canvas;
        // Figure.Paint scales by Size alone, so Stature is applied here, and to PixelScale too, to
        // keep the parts sharp. Paint restores both.
        canvas.Scale(Stature);
        painter.PixelScale *= Stature;

        // The hips sink as the legs bend, so the lower foot is always on the ground.
        canvas.Translate(0, -Math.Max(Reach(pose.LeadLeg, pose.LeadKnee), Reach(pose.RearLeg, pose.RearKnee)));
        canvas.Save();
        canvas.RotateDegrees(pose.Lean);
        // The canvas already leans, so taking off half the lean leaves the cloak hanging closer to
        // upright than the torso.
        DrawAt(painter, parts.Cloak, Neck, pose.Cloak - (pose.Lean / 2));
        canvas.Restore();
        DrawLeg(painter, 6, pose.LeadLeg, pose.LeadKnee);
        DrawLeg(painter, -6, pose.RearLeg, pose.RearKnee);
        if (parts.Skirt is { } skirt)
        {
            DrawAt(painter, skirt, Vector2.Zero, (pose.Cloak / 5) - ((pose.LeadLeg + pose.RearLeg) / 3));
        }

        canvas.RotateDegrees(pose.Lean);
        // The lead arm goes behind the torso and the rear arm in front of it, so this order
        // matters.
        DrawArm(painter, pose, lead: true);
        parts.Torso.Draw(painter);
        var eyesShut = IsFallen || IsStunned || State == FigureStates.Flinch || Age % BlinkPeriod < 0.12f;
        DrawAt(painter, eyesShut ? parts.HeadWithEyesShut : parts.Head, Neck, pose.Head);
        DrawArm(painter, pose, lead: false);
    }

    /// <summary>
    /// Height of the hip above the foot. Standing, the lead leg (13, knee 12) gives 28.3 + 33.0 =
    /// 61.3, just short of the 62 of a straight leg.
    /// </summary>
    private static float Reach(float leg, float knee) => (Thigh * float.CosPi(leg / 180)) + (Shin * float.CosPi((leg - knee) / 180));

    private static void DrawAt(Painter painter, Drawn part, Vector2 joint, float degrees)
    {
        painter.Canvas.Save();
        painter.Canvas.Translate(joint.X, joint.Y);
        painter.Canvas.RotateDegrees(degrees);
        part.Draw(painter);
        painter.Canvas.Restore();
    }

    /// <summary>
    /// Zero degrees points down and 90 forward. Canvas rotation turns a hanging part the other way,
    /// which is why limbs are drawn with negated angles.
    /// </summary>
    private static Vector2 Along(float degrees, float length) =>
        new Vector2(float.SinPi(degrees / 180), float.CosPi(degrees / 180)) * length;

    private void DrawLeg(Painter painter, float x, float leg, float knee)
    {
        var hip = new Vector2(x, 0);
        DrawAt(painter, parts.Thigh, hip, -leg);
        DrawAt(painter, parts.Shin, hip + Along(leg, Thigh), knee - leg);
    }

    private void DrawArm(Painter painter, in Pose pose, bool lead)
    {
        var (shoulder, arm, bend) = lead ? (LeadShoulder, pose.LeadArm, pose.LeadElbow) : (RearShoulder, pose.RearArm, pose.RearElbow);
        var elbow = shoulder + Along(arm, UpperArm);
        var hand = elbow + Along(arm + bend, Forearm);
        DrawAt(painter, parts.UpperArm, shoulder, -arm);
        if (lead)
        {
            // Drawn between the two halves of the arm, so that the forearm covers the grip.
            DrawWeapon(painter, pose, hand);
        }

        DrawAt(painter, parts.Forearm, elbow, -arm - bend);
        // The off hand is emptied only for a shot with a bow or crossbow; other heroes play the
        // casting clip in that state and keep what they hold.
        if (!lead && parts.OffHand is { } offHand && !(State == FigureStates.Shoot && AttackState == State))
        {
            DrawAt(painter, offHand, hand, -arm / 4);
        }
    }

    private void DrawWeapon(Painter painter, in Pose pose, Vector2 hand)
    {
        if ((pose.Pull > 0.5f ? parts.DrawnWeapon : parts.Weapon) is { } weapon)
        {
            DrawAt(painter, weapon, hand, pose.Weapon);
        }

        if (pose.Glow > 0)
        {
            var alpha = painter.Alpha;
            painter.Alpha *= pose.Glow;
            // A weapon at 0 points up, so 180 minus its angle gives the direction of its tip,
            // where the light spins by 200 degrees per second.
            DrawAt(painter, parts.SpellLight, hand + Along(180 - pose.Weapon, parts.WeaponLength), Age * 200);
            painter.Alpha = alpha;
        }
    }
}
