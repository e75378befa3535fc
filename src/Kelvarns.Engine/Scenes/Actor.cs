namespace Kelvarns.Engine.Scenes;

/// <summary>
/// What scene objects and their components have in common: a life cycle and timed routines. An actor is created when it
/// joins the stage, and is live while it and everything above it is switched on.
/// </summary>
public abstract class Actor
{
    private List<Routine>? routines;

    /// <summary>Whether it is on the stage, switched on, and under nothing that is switched off.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool HasStarted { get; private set; }

    internal bool IsEnlisted { get; set; }

    /// <summary>
    /// Starts a routine and runs its first step at once. It stops when this actor is switched off or destroyed; on an
    /// actor that is not live it does not start.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(IsLive ? steps.GetEnumerator() : null);
        if (IsLive)
        {
            routines ??= [];
            routines.RemoveAll(static old => !old.IsRunning);
            routines.Add(routine);
            Stage.Current.Loop.Begin(routine);
        }

        return routine;
    }

    /// <summary>Runs <paramref name="action"/> once, after a delay.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Runs <paramref name="action"/> now and again after each interval.</summary>
    public Routine Every(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            while (true)
            {
                action();
                yield return Wait.Seconds(seconds);
            }
        }
    }

    public void StopRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Once, on joining the stage, whether switched on or not. The place to publish an instance.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time it becomes live.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before its first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.FixedStep"/> of game time.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Each frame, after all updates and routines.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>Each time it stops being live, also just before it is destroyed.</summary>
    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The engine's own bookkeeping, kept out of the hooks so that no override has to call up.</summary>
    internal virtual void OnBecameLive() { }

    internal void CallStep() => OnStep();

    internal void CallUpdate() => OnUpdate();

    internal void CallLateUpdate() => OnLateUpdate();

    internal void Create()
    {
        if (!IsCreated && !IsDestroyed)
        {
            IsCreated = true;
            Log.Guard(this, static actor => actor.OnCreate());
        }
    }

    internal void StartIfLive()
    {
        if (IsLive && !HasStarted)
        {
            HasStarted = true;
            Log.Guard(this, static actor => actor.OnStart());
        }
    }

    internal void SetLive(bool live)
    {
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        if (live)
        {
            Stage.Current.Loop.Enlist(this);
            OnBecameLive();
            Log.Guard(this, static actor => actor.OnEnable());
        }
        else
        {
            StopRoutines();
            Log.Guard(this, static actor => actor.OnDisable());
        }
    }

    internal void MarkDestroyed()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        if (IsCreated)
        {
            Log.Guard(this, static actor => actor.OnDestroy());
        }
    }
}
