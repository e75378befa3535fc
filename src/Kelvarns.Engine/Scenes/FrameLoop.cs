/*
 * Turns one advance of the clock into ordered callbacks. Stage.Update calls AdvanceTime before
 * Run, so input handled in between sees the new time. Actors join through Enlist on becoming live,
 * and the end of Run drops those that no longer are.
 */
namespace Kelvarns.Engine.Scenes;

/// <summary>Keeps game time and gives every live actor and routine its turn: start, steps, update, routines, late update.</summary>
internal sealed class FrameLoop
{
    private readonly List<Actor> actors = [];
    private readonly List<Routine> routines = [];
    private readonly Queue<Actor> starting = new();
    private double steppedUntil;

    public long Frame { get; private set; }

    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public void Enlist(Actor actor)
    {
        if (!actor.IsEnlisted)
        {
            actor.IsEnlisted = true;
            actors.Add(actor);
        }

        // Toggling before the start can queue an actor twice; StartIfLive ignores the repeat.
        if (!actor.HasStarted)
        {
            starting.Enqueue(actor);
        }
    }

    public void Begin(Routine routine)
    {
        routines.Add(routine);
        routine.Advance(Frame);
    }

    public void AdvanceTime(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        UnscaledTime += seconds;
        Delta = seconds * Scale;
        Time += Delta;
    }

    public void Run()
    {
        // Catches up in whole steps and carries the rest over: were the step 0.25, a Time of 0.6
        // would give two and leave 0.1.
        for (; steppedUntil + Clock.FixedStep <= Time; steppedUntil += Clock.FixedStep)
        {
            Visit(static actor => actor.CallStep());
        }

        Visit(static actor => actor.CallUpdate());
        for (var i = 0; i < routines.Count; i++)
        {
            routines[i].ResumeIfDue(Frame);
        }

        Visit(static actor => actor.CallLateUpdate());
        routines.RemoveAll(static routine => !routine.IsRunning);
        // Clearing the flag on removal lets Enlist add the actor again later.
        actors.RemoveAll(static actor => !(actor.IsEnlisted = actor.IsLive));
    }

    private void Visit(Action<Actor> callback)
    {
        while (starting.TryDequeue(out var actor))
        {
            actor.StartIfLive();
        }

        // Callbacks may append actors, which an enumerator would not survive; newcomers wait
        // unstarted for the next Visit.
        for (var i = 0; i < actors.Count; i++)
        {
            if (actors[i] is { IsLive: true, HasStarted: true } actor)
            {
                Log.Guard(actor, callback);
            }
        }
    }
}
