namespace Kelvarns.Game.Ui.Shell.Parts;

/// <summary>Removes a short-lived object, or parks it for reuse, some time after it was switched on.</summary>
public sealed class SelfDestroy : Component
{
    /// <summary>Seconds of game time.</summary>
    public int delay { get; init; } = 1;

    /// <summary>Switch the object off in place of destroying it.</summary>
    public bool deActive { get; init; }

    /// <summary>Where a switched-off object is parked.</summary>
    public SceneObject? onDisableSetToThisParent { get; set; }

    public void MoveToParent()
    {
        if (onDisableSetToThisParent is { IsDestroyed: false } parent)
        {
            parent.Add(Owner);
        }
    }

    protected override void OnEnable() => After(delay, () =>
    {
        Owner.Active = false;
        if (deActive)
        {
            MoveToParent();
        }
    });

    protected override void OnDisable()
    {
        if (!deActive)
        {
            Owner.Destroy();
        }
    }
}
