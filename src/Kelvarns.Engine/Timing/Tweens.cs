namespace Kelvarns.Engine.Timing;

/// <summary>
/// Value animations. A tween is a routine of its owner: stop it like one, and chain tweens in a routine with
/// <see cref="Wait.For(Routine)"/>.
/// </summary>
public static class Tweens
{
    /// <summary>Calls <paramref name="apply"/> each frame with the progress, from 0 to exactly the curve's end.</summary>
    public static Routine Tween(
        this Actor owner, float seconds, Action<float> apply, Func<float, float>? ease = null, Action? then = null) =>
        owner.Run(Play(seconds, apply, ease ?? Ease.Out, then));

    /// <summary>Plays the tween over and over until it is stopped.</summary>
    public static Routine Loop(this Actor owner, float seconds, Action<float> apply, Func<float, float>? ease = null) =>
        owner.Run(Repeat(seconds, apply, ease ?? Ease.Linear));

    public static Routine MoveTo(
        this SceneObject target, Vector3 position, float seconds, Func<float, float>? ease = null, Action? then = null)
    {
        var from = target.Position;
        return target.Tween(seconds, t => target.Position = Vector3.Lerp(from, position, t), ease, then);
    }

    private static IEnumerable<Wait> Play(float seconds, Action<float> apply, Func<float, float> ease, Action? then)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.Delta)
        {
            apply(ease(elapsed / seconds));
            yield return Wait.NextFrame;
        }

        apply(ease(1));
        then?.Invoke();
    }

    private static IEnumerable<Wait> Repeat(float seconds, Action<float> apply, Func<float, float> ease)
    {
        for (var elapsed = 0f; ; elapsed = (elapsed + Clock.Delta) % seconds)
        {
            apply(ease(elapsed / seconds));
            yield return Wait.NextFrame;
        }
    }
}
