namespace Kelvarns.Engine.Scenes;

/// <summary>A piece of behaviour attached to a scene object, living and dying with it.</summary>
public abstract class Component : Actor
{
    private SceneObject? owner;

    public SceneObject Owner
    {
        get => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");
        internal set => owner = value;
    }

    /// <summary>Switches this component alone on or off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SetLive(value && owner?.IsLive == true);
        }
    } = true;
}
