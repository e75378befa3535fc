/*
 * Checks how routines, delayed calls, tweens and fixed steps advance as frames pass. A test starts
 * work on the scene object its constructor made, runs frames of 0.02 seconds with Step, and
 * compares the words the callbacks left in Events. AssertEvents empties that list, so every check
 * covers only what came after the one before. Exceptions thrown in callbacks gather in
 * Stage.Faults and fail the test at disposal unless TakeFaults removes them.
 */
namespace Kelvarns.Engine.Tests.Timing;

public sealed class RoutineTests : StageTest
{
    private readonly SceneObject owner;

    public RoutineTests() => owner = Stage.Scene.Add(new SceneObject());

    [Theory]
    [InlineData(1, 50)]
    [InlineData(2, 25)]
    [InlineData(0.5f, 100)]
    public void ARoutineBeginsAtOnceAndWaitsOnScaledTime(float scale, int frames)
    {
        // One frame adds 0.02 times the scale to game time, so a wait of 1 second takes 50 frames
        // at scale 1, 25 at 2 and 100 at 0.5.
        Clock.Scale = scale;
        var routine = owner.Run(Between(Wait.Seconds(1)));
        Step(frames - 1);
        AssertEvents("before");

        Step();
        AssertEvents("after");
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void APauseHoldsWaitsAndTweensButNotRealTime()
    {
        owner.After(0.1f, () => Events.Add("waited"));
        owner.MoveTo(Vector3.One, 0.1f);
        Clock.Scale = 0;
        Step(50);

        AssertEvents("");
        Assert.Equal(Vector3.Zero, owner.Position);
        Assert.Equal(1, Clock.UnscaledTime, 3);
    }

    [Theory]
    [InlineData(0.005f, 201, 50)]
    [InlineData(0.101f, 10, 50)]
    [InlineData(60, 1, 12)]
    public void FixedStepsFollowGameTimeAtAnyFrameRateButNotThroughAStall(float frameSeconds, int frames, int steps)
    {
        // 201 frames of 0.005 make 1.005 seconds and give 50 steps, as do ten frames of 0.101. One
        // frame of 60 seconds gives just 12, so a stall is cut short instead of caught up.
        var counter = owner.Attach(new StepCounter());
        for (var i = 0; i < frames; i++)
        {
            Stage.Update(frameSeconds);
        }

        Assert.Equal(steps, counter.Steps);
    }

    [Fact]
    public void RoutinesEndForGoodWithTheirOwnerAndDoNotBeginWhileItIsOff()
    {
        owner.Every(0.1f, () => Events.Add("tick"));
        // Three ticks in 0.2 seconds mean that the first comes without waiting out the interval.
        Step(10);
        AssertEvents("tick tick tick");

        Stage.Scene.Active = false;
        var refused = owner.Run(Between(Wait.NextFrame));
        Stage.Scene.Active = true;
        Step(10);
        AssertEvents("");
        Assert.False(refused.IsRunning);
    }

    [Fact]
    public void ARoutineBegunInAFrameResumesInTheNext()
    {
        owner.After(0, () => owner.Run(Between(Wait.NextFrame)));
        Step();
        AssertEvents("before");
        Step();
        AssertEvents("after");
    }

    [Fact]
    public void ARoutineThatThrowsEndsAloneAndReleasesThoseWaitingForIt()
    {
        var failing = owner.After(0.04f, () => throw new InvalidOperationException("boom"));
        owner.Run(Between(Wait.For(failing)));
        Step();
        AssertEvents("before");

        // The waiting routine must go on although the one it waits for ended by an exception.
        Step(5);
        AssertEvents("after");
        Assert.Equal(["boom"], TakeFaults());
    }

    [Fact]
    public void WorkFinishedOnAnotherThreadComesBackInAFrame()
    {
        var work = new TaskCompletionSource();
        owner.Run(Between(Wait.For(work.Task)));
        Step(3);
        Assert.Equal(1, Stage.MainThread.Pending);

        // Join makes sure the task is cancelled before the next check, which shows that the
        // waiting routine resumes in a frame and not on the worker. Cancelling releases the wait
        // too.
        var worker = new Thread(work.SetCanceled);
        worker.Start();
        worker.Join();
        AssertEvents("before");
        Step();
        AssertEvents("after");
        Assert.True(Stage.MainThread.IsIdle);
    }

    /// <summary>
    /// Frames of 0.02 in 0.05 seconds give 0, 0.4 and 0.8; the next would be 1.2 and is held at 1.
    /// </summary>
    [Theory]
    [InlineData(0.05f, new[] { 0, 0.4f, 0.8f, 1 })]
    [InlineData(0, new[] { 1f })]
    public void ATweenEndsExactlyOnItsGoalAndThenCallsBackOnce(float seconds, float[] expected)
    {
        var seen = new List<float>();
        owner.Tween(seconds, t => seen.Add(MathF.Round(t, 4)), Ease.Linear, () => Events.Add("done"));
        Step(10);

        Assert.Equal(expected, seen);
        AssertEvents("done");
    }

    [Fact]
    public void AStoppedTweenStaysWhereItIsAndDoesNotCallBack()
    {
        var tween = owner.MoveTo(new Vector3(10, 0, 0), 0.2f, Ease.Linear, () => Events.Add("done"));
        Step(5);
        tween.Stop();
        Step(20);

        Assert.Equal(5, owner.Position.X, 3);
        AssertEvents("");
    }

    /// <summary>
    /// Records a word on either side of the wait, so Events shows how far the routine has come.
    /// </summary>
    private IEnumerable<Wait> Between(Wait wait)
    {
        Events.Add("before");
        yield return wait;
        Events.Add("after");
    }

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        protected override void OnStep() => Steps++;
    }
}
