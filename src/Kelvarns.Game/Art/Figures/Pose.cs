using System.Runtime.InteropServices;

namespace Kelvarns.Game.Art.Figures;

/// <summary>
/// How a figure stands at one moment, seen facing right. Angles are degrees. A limb hangs straight down at 0 and swings
/// forward as its angle grows; the lead limbs are those on the side that it faces.
/// </summary>
public record struct Pose : IPose<Pose>
{
    // Nothing but floats may be added here: Lerp reads a pose as a row of them.
    public float Forward, Lift, Squash, Lean, Head, Cloak;
    public float LeadArm, LeadElbow, RearArm, RearElbow;
    public float LeadLeg, LeadKnee, RearLeg, RearKnee;

    /// <summary>Clockwise from pointing straight up.</summary>
    public float Weapon;

    /// <summary>The whole body's clockwise turn about its feet.</summary>
    public float Topple;

    /// <summary>The whole body's turn about its upright axis.</summary>
    public float Twirl;

    /// <summary>From 0 to 1: how far a bow is drawn, how bright a spell glows, how far the figure has faded.</summary>
    public float Pull, Glow, Fade;

    public static Pose Lerp(Pose from, Pose to, float t)
    {
        var values = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref from));
        var goals = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref to));
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = float.Lerp(values[i], goals[i], t);
        }

        return from;
    }
}
