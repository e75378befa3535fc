namespace Kelvarns.Game.Combat.Cameras;

/// <summary>Keeps the camera that it is attached to on a fighter.</summary>
public sealed class SimpleCameraFollow : Component
{
    private const float Smoothing = 5;

    private Vector3 offset;

    public SceneObject? target { get; private set; }

    private Camera Camera => (Camera)Owner;

    public void SetTarget(SceneObject? trn) => target = trn;

    public void ClearTarget() => target = null;

    /// <summary>For a battle in the town or a location. The enemies come from the right, so more of that side is shown.</summary>
    public void SetAsCityView() => offset = new Vector3(2.5f, 0, 0);

    /// <summary>Looks far enough down the hall to show the next pack.</summary>
    public void SetAsDungeonView() => offset = new Vector3(5, 0, 0);

    /// <summary>Jumps to where it would stand if it followed a fighter at that position.</summary>
    public void ResetPosition(Vector3 position) => Camera.Focus = position + offset;

    protected override void OnLateUpdate()
    {
        if (target is { IsDestroyed: false })
        {
            Camera.Focus = Vector3.Lerp(Camera.Focus, target.Position + offset, Math.Min(1, Smoothing * Clock.Delta));
        }
    }
}
