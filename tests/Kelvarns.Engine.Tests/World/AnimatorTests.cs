/*
 * Checks how an animator moves between clips, blends them and comes to rest. Poses are single
 * numbers, so each blend can be worked out by hand, and After advances the time and reads the
 * pose, which makes the times within a test add up.
 */
namespace Kelvarns.Engine.Tests.World;

public sealed class AnimatorTests
{
    /// <summary>
    /// Clips receive the fraction of their length, so walk, 2 seconds long, shows 0.25 after half a
    /// second.
    /// </summary>
    private readonly Animator<Height> animator = new(
        new Dictionary<string, AnimationClip<Height>>
        {
            ["stand"] = new(1, ClipEnd.Loop, _ => new Height(0)),
            ["walk"] = new(2, ClipEnd.Loop, t => new Height(t)),
            ["jump"] = new(1, ClipEnd.Return, _ => new Height(10)),
            ["fall"] = new(1, ClipEnd.Hold, (0, new Height(0)), (0.5f, new Height(-2)), (1, new Height(-8))),
        },
        "stand");

    [Fact]
    public void AnInterruptedCrossFadeGoesOnFromThePoseItHadReached()
    {
        animator.CrossFade("jump", 0.5f);
        Assert.Equal(5, After(0.25f));
        // The new fade starts at 5, the pose reached halfway to jump, and not at jump's own 10.
        animator.CrossFade("stand", 1);
        Assert.Equal([5, 2.5f, 0], [After(0), After(0.5f), After(0.5f)]);
    }

    [Fact]
    public void ATriggeredStateEndsInTheRestThatWasChosenMeanwhileWhichLoops()
    {
        animator.SetTrigger("jump");
        animator.RestState = "walk";
        Assert.Equal(10, After(0.5f));
        After(0.5f);
        Assert.Equal("walk", animator.State);
        // Walk has run one full round of 2 seconds and 0.5 of the next.
        Assert.Equal(0.25f, After(2.5f));
        animator.RestState = "stand";
        Assert.Equal("stand", animator.State);
    }

    [Fact]
    public void AStateToldToRestLaterKeepsItsLastPoseUntilThen()
    {
        animator.CrossFade("jump", 0, restAfter: 1.5f);
        Assert.Equal(10, After(1.2f));
        Assert.Equal("jump", animator.State);
        After(0.3f);
        Assert.Equal("stand", animator.State);

        // Restarting by trigger must drop the later rest: jump then ends after its own 1 second,
        // while the old 1.5 would still hold it at 1.2.
        animator.CrossFade("jump", 0, restAfter: 1.5f);
        After(0.5f);
        animator.SetTrigger("jump");
        After(1.2f);
        Assert.Equal("stand", animator.State);
    }

    [Fact]
    public void AHeldStatePassesThroughItsKeysAndKeepsTheLast()
    {
        animator.SetTrigger("fall");
        // The times add up to 0.5, 0.75 and 60.75; the second lies midway between the keys -2 and
        // -8.
        Assert.Equal([-2, -5, -8], [After(0.5f), After(0.25f), After(60)]);
        Assert.Throws<ArgumentException>(() => animator.SetTrigger("fly"));
        Assert.Equal("fall", animator.State);
    }

    private float After(float seconds)
    {
        animator.Advance(seconds);
        return animator.Pose.Value;
    }

    private readonly record struct Height(float Value) : IPose<Height>
    {
        public static Height Lerp(Height from, Height to, float t) => new(float.Lerp(from.Value, to.Value, t));
    }
}
