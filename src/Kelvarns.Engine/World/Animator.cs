namespace Kelvarns.Engine.World;

/// <summary>Plays clips by the names of their states and cross-fades between them. Its owner advances it and draws its pose.</summary>
public sealed class Animator<TPose>(IReadOnlyDictionary<string, AnimationClip<TPose>> clips, string restState)
    where TPose : struct, IPose<TPose>
{
    private const float TriggerFade = 0.08f;
    private const float RestFade = 0.18f;

    private TPose faded;
    private float fadeSeconds;
    private float elapsed;
    private float restIn;

    /// <summary>May be exchanged for another set with the same states.</summary>
    public IReadOnlyDictionary<string, AnimationClip<TPose>> Clips { get; set; } = clips;

    public string State { get; private set; } = restState;

    /// <summary>Where it returns after a triggered state. A change waits for such a state to end.</summary>
    public string RestState
    {
        get;
        set
        {
            var leavesRest = IsResting && field != value;
            field = value;
            if (leavesRest)
            {
                CrossFade(value, RestFade);
            }
        }
    } = restState;

    public bool IsResting => State == RestState;

    public TPose Pose
    {
        get
        {
            var clip = Clips[State];
            var t = elapsed / clip.Seconds;
            var pose = clip.Sample(clip.End == ClipEnd.Loop ? t % 1 : Math.Min(t, 1));
            return elapsed < fadeSeconds ? TPose.Lerp(faded, pose, elapsed / fadeSeconds) : pose;
        }
    }

    /// <summary>Starts a state from its beginning, almost at once.</summary>
    public void SetTrigger(string state) => CrossFade(state, TriggerFade);

    /// <summary>Starts a state from its beginning, blending out of the present pose.</summary>
    /// <param name="restAfter">
    /// No state returns to rest before this long from now: one that ends sooner keeps its last pose, also one started meanwhile.
    /// </param>
    /// <exception cref="ArgumentException">There is no such state.</exception>
    public void CrossFade(string state, float seconds, float restAfter = 0)
    {
        if (!Clips.ContainsKey(state))
        {
            throw new ArgumentException($"There is no animation state \"{state}\".", nameof(state));
        }

        (faded, State, fadeSeconds, elapsed, restIn) = (Pose, state, seconds, 0, Math.Max(restIn, restAfter));
    }

    public void Advance(float seconds)
    {
        elapsed += seconds;
        restIn -= seconds;
        if (Clips[State] is { End: ClipEnd.Return } clip && elapsed >= clip.Seconds && restIn <= 0)
        {
            CrossFade(RestState, RestFade);
        }
    }
}
