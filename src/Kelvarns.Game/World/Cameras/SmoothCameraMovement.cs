/*
 * Holds one target at a time and moves the world camera's focus part of the way to it on each
 * update, until a timer clears it.
 */
namespace Kelvarns.Game.World.Cameras;

/// <summary>Glides the world camera toward a target for half a second.</summary>
public sealed class SmoothCameraMovement : Component
{
    private const float SmoothSpeed = 7.5f;
    private const float GlideSeconds = 0.5f;

    private Vector3? target;
    private Routine? stopRoutine;

    public void SetTarget(Vector3 place)
    {
        // Stops the previous timer, which would otherwise cut the new glide short.
        Clear();
        target = place;
        stopRoutine = After(GlideSeconds, Clear);
    }

    public void Clear()
    {
        stopRoutine?.Stop();
        target = null;
    }

    protected override void OnUpdate()
    {
        if (target is { } place && BattleMapController.Instance?.GetWorldMapCamera() is { } camera)
        {
            // At 60 updates a second this covers 7.5 / 60 = 0.125 of the remaining distance. The
            // limit of 1 prevents overshooting after a long frame.
            camera.Focus = Vector3.Lerp(camera.Focus, place, Math.Min(1, SmoothSpeed * Clock.Delta));
        }
    }

    protected override void OnDisable() => Clear();
}
