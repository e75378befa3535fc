/*
 * Builds the one table of clips that monsters share, keyed by the names in FigureStates. A clip is
 * either a function of its progress t or a list of poses at keys from 0 to 1. The keyed clips
 * reuse a few base poses, changed through "with", so an edit to a base pose alters each move built
 * on it. The functions depend on t alone, which lets figures share them.
 */
using static Kelvarns.Engine.Timing.Ease;
using Clip = Kelvarns.Engine.World.AnimationClip<Kelvarns.Game.Art.Figures.Pose>;

namespace Kelvarns.Game.Art.Figures;

/// <summary>How a figure without joints moves: by leaning, squashing and leaping.</summary>
internal static class MonsterMoves
{
    public static IReadOnlyDictionary<string, Clip> Clips { get; } = Build();

    private static Dictionary<string, Clip> Build()
    {
        // Keyed clips that end with Return start and finish on this all-zero pose, so a monster
        // leaves and regains its rest without a jump.
        var still = default(Pose);
        var crouch = new Pose { Squash = 0.14f };
        var rear = new Pose { Forward = -12, Lean = -14, Squash = -0.05f };
        // Shoot and Cast cut Forward from 42 to 12, so a ranged attack keeps the lean of the lunge
        // but hardly leaves its place.
        var lunge = new Pose { Forward = 42, Lift = 6, Lean = 20, Topple = 7, Squash = 0.06f };
        // Glow lights the aura in MonsterFigure; Victory borrows this pose with Glow at 0 to
        // celebrate without it.
        var swell = new Pose { Lift = 10, Lean = -8, Squash = -0.09f, Glow = 1 };
        var leap = new Pose { Forward = 20, Lift = 62, Lean = -8, Squash = -0.1f };
        // Lift is 0 because this is the landing: in Jump it drops from 62 at 0.42 to 0 at 0.6,
        // while Squash turns from -0.1 to 0.2.
        var slam = lunge with { Lift = 0, Squash = 0.2f };
        // Die passes through this pose and ends on a flatter copy with Fade at 1, which Hold keeps
        // instead of going back to rest.
        var down = new Pose { Forward = -16, Topple = -24, Lean = -20, Squash = 0.35f };
        // Spin wraps two full turns into 0 to 360: an eased value of 0.75 gives 540, hence 180,
        // and the end gives 720, hence 0, so the figure finishes facing as it began.
        return new()
        {
            [FigureStates.Idle] = new(1.7f, ClipEnd.Loop, t => new Pose { Squash = 0.022f * Wave(t), Lean = 2 * Wave(t + 0.25f) }),
            [FigureStates.Walk] = new(
                0.6f, ClipEnd.Loop,
                t => new Pose { Lift = 8 * Math.Abs(Wave(t)), Topple = 4 * Wave(t), Lean = 6, Squash = 0.04f * Wave((2 * t) + 0.25f) }),
            [FigureStates.Stunned] = new(1.2f, ClipEnd.Loop, t => new Pose { Lean = 9 * Wave(t), Squash = 0.06f }),
            [FigureStates.Strike] = new(0.55f, ClipEnd.Return, (0, still), (0.24f, rear), (0.42f, lunge), (1, still)),
            [FigureStates.Thrust] = new(0.55f, ClipEnd.Return, (0, still), (0.2f, crouch), (0.42f, lunge with { Lift = 20 }), (1, still)),
            [FigureStates.Shoot] =
                new(0.55f, ClipEnd.Return, (0, still), (0.26f, rear with { Glow = 1 }), (0.42f, lunge with { Forward = 12 }), (1, still)),
            [FigureStates.Cast] =
                new(0.7f, ClipEnd.Return, (0, still), (0.3f, swell), (0.5f, lunge with { Forward = 12, Glow = 1 }), (1, still)),
            [FigureStates.Buff] = new(0.8f, ClipEnd.Return, (0, still), (0.2f, crouch), (0.5f, swell), (1, still)),
            [FigureStates.Spin] =
                new(0.6f, ClipEnd.Return, t => new Pose { Twirl = 720 * InOut(t) % 360, Lift = 12 * ThereAndBack(t) }),
            [FigureStates.Smash] = new(0.8f, ClipEnd.Return, (0, still), (0.35f, leap with { Lift = 24 }), (0.5f, slam), (1, still)),
            [FigureStates.Jump] = new(0.9f, ClipEnd.Return, (0, still), (0.15f, crouch), (0.42f, leap), (0.6f, slam), (1, still)),
            [FigureStates.Flinch] = new(0.3f, ClipEnd.Return, (0, still), (0.25f, rear with { Forward = -6, Squash = 0.07f }), (1, still)),
            [FigureStates.Die] = new(
                1.1f, ClipEnd.Hold, (0, still), (0.2f, rear with { Lift = 12 }), (0.5f, down),
                (1, down with { Squash = 0.55f, Fade = 1 })),
            [FigureStates.Victory] = new(0.8f, ClipEnd.Loop, (0, crouch), (0.5f, swell with { Lift = 22, Glow = 0 }), (1, crouch)),
        };
    }
}
