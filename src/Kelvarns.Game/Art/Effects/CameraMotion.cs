namespace Kelvarns.Game.Art.Effects;

/// <summary>Displaces the camera that it is attached to for a while, and leaves it at rest.</summary>
public abstract class CameraMotion : Component
{
    private float duration;

    /// <summary>The largest displacement, in design pixels.</summary>
    protected float Strength { get; private set; }

    protected float Elapsed { get; private set; }

    /// <summary>Falls from 1 to 0 over its duration.</summary>
    protected float Remaining => Elapsed < duration ? 1 - (Elapsed / duration) : 0;

    /// <summary>Starts the current camera's motion of a kind, unless that is moving harder already.</summary>
    protected static void Start<T>(float strength, float duration) where T : CameraMotion, new()
    {
        var camera = Display.Current.World.Camera;
        var motion = camera?.Get<T>() ?? camera?.Attach(new T());
        if (motion is not null && strength >= motion.Strength * motion.Remaining)
        {
            (motion.Strength, motion.duration, motion.Elapsed, motion.Enabled) = (strength, duration, 0, true);
        }
    }

    protected abstract Vector2 Displacement();

    protected override void OnUpdate()
    {
        Elapsed += Clock.UnscaledDelta;
        ((Camera)Owner).Shake = Displacement();
        Enabled = Remaining > 0;
    }

    protected override void OnDisable() => (((Camera)Owner).Shake, duration) = (Vector2.Zero, 0);
}
