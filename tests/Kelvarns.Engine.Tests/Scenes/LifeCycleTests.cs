/*
 * Pins down the order in which components receive their callbacks, from creation through the
 * frames to destruction. Probe builds a Recorder that writes "name.callback" to the shared Events
 * list and can run an extra action inside one chosen callback, which lets a test destroy, activate
 * or throw at that exact moment. Joining a live scene creates and enables at once, while start
 * waits for the next Step. AssertEvents empties the list after comparing, and Events.Clear drops
 * the entries made by the setup.
 */
namespace Kelvarns.Engine.Tests.Scenes;

public sealed class LifeCycleTests : StageTest
{
    [Fact]
    public void ABranchIsCreatedWholeBeforeAnyOfItIsEnabledAndStartsBeforeItsFirstFrame()
    {
        var branch = new SceneObject { Probe("a"), new SceneObject { Probe("b") }, new SceneObject { Probe("off") }.Hidden() };
        AssertEvents("");

        Stage.Scene.Add(branch);
        AssertEvents("a.create b.create off.create a.enable b.enable");
        Step();
        AssertEvents("a.start b.start a.step b.step a.update b.update a.late b.late");
        branch.Destroy();
        branch.Destroy();
        Step();
        // The hidden probe was created but never enabled, so it gets destroy without disable.
        // Children are destroyed before their parent's own component, and the second Destroy adds
        // nothing.
        AssertEvents("a.disable b.disable b.destroy off.destroy a.destroy");
    }

    [Fact]
    public void SwitchingOffAndOnNeitherStartsAgainNorUpdatesTwice()
    {
        var probe = Probe("a");
        var parent = Stage.Scene.Add(new SceneObject { new SceneObject { probe } });
        Step();
        Events.Clear();

        parent.Active = false;
        parent.Active = true;
        Step();
        AssertEvents("a.disable a.enable a.step a.update a.late");

        // The probe is disabled at once by its own switch, so toggling the parent afterwards must
        // not wake it or disable it a second time.
        probe.Enabled = false;
        parent.Active = false;
        parent.Active = true;
        Step();
        AssertEvents("a.disable");
    }

    [Fact]
    public void WhatIsMovedUnderPersistentOutlivesItsSceneUndisturbed()
    {
        var survivor = Stage.Scene.Add(new SceneObject { Probe("kept") });
        Stage.Scene.Attach(Probe("old"));
        Events.Clear();
        Stage.SceneLoaded += scene => Events.Add(scene.Name);

        // Moving a live object must cause no callback at all, hence no "kept" entry in the
        // expected events.
        Stage.Persistent.Add(survivor);
        Stage.LoadScene("Town", () => new SceneObject { Probe("new") });

        // The old scene is torn down before the new one is created, and SceneLoaded comes last,
        // all within LoadScene and without a Step.
        AssertEvents("old.disable old.destroy new.create new.enable Town");
        Assert.True(survivor.IsLive);
    }

    [Fact]
    public void AnObjectThatSwitchesItselfOnWhileBeingCreatedBringsItsBranchToLife()
    {
        // The owner becomes active while b and c are not yet created. Enabling has to wait until
        // the whole branch exists.
        var panel = new SceneObject { Probe("a", "create", self => self.Owner.Active = true), Probe("b"), new SceneObject { Probe("c") } };

        Stage.Scene.Add(panel.Hidden());

        AssertEvents("a.create b.create c.create a.enable b.enable c.enable");
    }

    [Fact]
    public void NothingIsCreatedInABranchThatIsAlreadyDestroyed()
    {
        var twin = Stage.Scene.Add(new SceneObject { Probe("a", "create", self => self.Owner.Destroy()), Probe("b") });
        // Adding to a destroyed object neither throws nor runs a callback. Probe b is skipped as
        // well, because a destroyed their owner before its turn came.
        twin.Add(new SceneObject { Probe("late child") });
        twin.Attach(Probe("late component"));
        Step();

        AssertEvents("a.create a.destroy");
    }

    [Fact]
    public void AnObjectDestroyedInMidFrameGetsNoFurtherTurn()
    {
        var victim = new SceneObject { Probe("b") };
        Stage.Scene.Add(new SceneObject { Probe("a", "step", _ => victim.Destroy()), victim });
        Events.Clear();

        Step();

        // Destroy takes effect inside the running phase: b has already started, but is disabled
        // and destroyed before its own step.
        AssertEvents("a.start b.start a.step b.disable b.destroy a.update a.late");
    }

    [Theory]
    [InlineData("create")]
    [InlineData("enable")]
    [InlineData("start")]
    [InlineData("step")]
    [InlineData("update")]
    [InlineData("late")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void AnExceptionInACallbackIsLoggedAndEveryOtherCallbackStillRuns(string callback)
    {
        var owner = Stage.Scene.Add(new SceneObject { Probe("a", callback, _ => throw new InvalidOperationException("boom")), Probe("b") });
        Step();
        owner.Destroy();

        Assert.Equal(["boom"], TakeFaults());
        // Two probes with eight callbacks each make 16. The one that throws is counted too,
        // because Probe records the callback before it runs the action.
        Assert.Equal(16, Events.Distinct().Count());
    }

    [Fact]
    public void AnInstanceIsForgottenWhenItIsDestroyedAndByTheNextRun()
    {
        PerRun.Publish(Stage.Scene.Attach(Probe("a")));
        PerRun.Shared<List<int>>().Add(1);
        Assert.NotNull(PerRun.Find<Recorder>());

        Stage.LoadScene("Next", () => new SceneObject());
        Assert.Null(PerRun.Find<Recorder>());
        // Shared objects outlive a change of scene, unlike a published component, and are dropped
        // only when a new Stage is built.
        Assert.Single(PerRun.Shared<List<int>>());

        using var nextRun = new Stage(Stage.Host);
        Assert.Empty(PerRun.Shared<List<int>>());
    }

    private Recorder Probe(string name, string? during = null, Action<Component>? act = null) => new((self, callback) =>
    {
        Events.Add($"{name}.{callback}");
        (callback == during ? act : null)?.Invoke(self);
    });

    private sealed class Recorder(Action<Component, string> note) : Component
    {
        protected override void OnCreate() => note(this, "create");

        protected override void OnEnable() => note(this, "enable");

        protected override void OnStart() => note(this, "start");

        protected override void OnStep() => note(this, "step");

        protected override void OnUpdate() => note(this, "update");

        protected override void OnLateUpdate() => note(this, "late");

        protected override void OnDisable() => note(this, "disable");

        protected override void OnDestroy() => note(this, "destroy");
    }
}
