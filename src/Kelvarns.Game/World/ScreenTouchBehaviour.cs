namespace Kelvarns.Game.World;

/// <summary>Announces each tap on the world to the map's objects. A tap while a panel, a pane or a battle is up is dropped.</summary>
public sealed class ScreenTouchBehaviour(Camera camera) : Component
{
    public event Action<SceneObject>? ColliderFindAction;

    public static ScreenTouchBehaviour? Instance => PerRun.Find<ScreenTouchBehaviour>();

    protected override void OnCreate()
    {
        PerRun.Publish(this);
        camera.AcceptsTaps = static () => !UserInterfaceController.Instance.IsAnyPanelOpened();
        camera.Tapped += tapped => ColliderFindAction?.Invoke(tapped);
    }
}
