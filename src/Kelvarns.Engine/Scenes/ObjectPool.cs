namespace Kelvarns.Engine.Scenes;

/// <summary>Keeps switched-off copies of something short-lived for reuse. A new copy starts as the pool's child.</summary>
/// <param name="initialSize">How many copies <see cref="Initialize"/> makes.</param>
public class ObjectPool<T>(Func<T> make, int initialSize = 0) : SceneObject where T : SceneObject
{
    private readonly List<T> instances = [];
    private readonly List<T> handedOut = [];

    public IReadOnlyList<T> HandedOut => handedOut;

    public void Initialize()
    {
        while (instances.Count + handedOut.Count < initialSize)
        {
            instances.Add(Add(make().Hidden()));
        }
    }

    /// <summary>Switches on the copy that came back last, or a new one when all are out.</summary>
    public T GetObject()
    {
        if (instances is [.., var copy])
        {
            instances.RemoveAt(instances.Count - 1);
        }
        else
        {
            copy = Add(make().Hidden());
        }

        handedOut.Add(copy);
        copy.Active = true;
        return copy;
    }

    /// <summary>Switches a copy off and takes it back, from wherever it was moved to. A second return does nothing.</summary>
    public void ReturnObject(T copy)
    {
        if (handedOut.Remove(copy) && !copy.IsDestroyed)
        {
            copy.Active = false;
            instances.Add(copy.Parent == this ? copy : Add(copy));
        }
    }

    /// <summary>Takes back every copy that is out.</summary>
    public void Reset()
    {
        while (handedOut is [.., var copy])
        {
            ReturnObject(copy);
        }
    }

    protected override void OnCreate() => Initialize();
}
