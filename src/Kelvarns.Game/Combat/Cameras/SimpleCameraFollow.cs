namespace Kelvarns.Game.Combat.Cameras;

/// <summary>Keeps the camera that it is attached to on a fighter.</summary>
public sealed class SimpleCameraFollow : Component
{
    private const float Smoothing = 5;

    /// <summary>The enemies come from the right, so more of that side is shown.</summary>
    private static readonly Vector3 Offset = new(2.5f, 0, 0);

    public SceneObject? target { get; private set; }

    private Camera Camera => (Camera)Owner;

    public void SetTarget(SceneObject? trn) => target = trn;

    public void ClearTarget() => target = null;

    public void JumpTo(Vector3 position) => Camera.Focus = position + Offset;

    protected override void OnLateUpdate()
    {
        if (target is { IsDestroyed: false })
        {
            Camera.Focus = Vector3.Lerp(Camera.Focus, target.Position + Offset, Math.Min(1, Smoothing * Clock.Delta));
        }
    }
}
