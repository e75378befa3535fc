using System.Collections;

namespace Kelvarns.Engine.Scenes;

/// <summary>
/// A node of the scene tree. Build a branch with a collection initialiser, then add it under something that is on the
/// stage; its life cycle begins there. Derive from it, or attach components.
/// </summary>
public class SceneObject : Actor, IEnumerable
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;
    private bool isBranchCreated;
    private bool isLeaving;

    public SceneObject(string name = "") => Name = name;

    /// <summary>What scripts call it, as in <c>#HEALER</c>.</summary>
    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Switches it, with everything under it, on or off. What is off is not updated, laid out, drawn or hit.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.OnChildrenChanged();
                RefreshLive();
            }
        }
    } = true;

    /// <summary>The offset from its parent in the world: x to the right, y up from the ground, z into the picture.</summary>
    public Vector3 LocalPosition { get; set; }

    public Vector3 Position
    {
        get => LocalPosition + (Parent?.Position ?? Vector3.Zero);
        set => LocalPosition = value - (Parent?.Position ?? Vector3.Zero);
    }

    /// <summary>Makes <paramref name="child"/> the last child, taking it from its former parent.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        ObjectDisposedException.ThrowIf(child.IsDestroyed, child);
        child.Detach();
        child.Parent = this;
        children.Add(child);
        OnChildrenChanged();
        if (IsCreated && !isLeaving)
        {
            child.CreateBranch();
        }

        child.RefreshLive();
        return child;
    }

    /// <summary>Attaches a component; this form serves collection initialisers.</summary>
    public void Add(Component component) => Attach(component);

    public T Attach<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        if (IsCreated && !isLeaving)
        {
            component.Create();
        }

        component.SetLive(IsLive && component.Enabled);
        return component;
    }

    /// <summary>Calls, on each of its components that has one, the public method of that name that takes nothing.</summary>
    public void SendMessage(string method)
    {
        foreach (var component in components.ToArray())
        {
            component.GetType().GetMethod(method, Type.EmptyTypes)?.Invoke(component, null);
        }
    }

    /// <summary>Its first component of a kind.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>This object and all under it, parents first.</summary>
    public IEnumerable<SceneObject> Branch() => children.SelectMany(child => child.Branch()).Prepend(this);

    /// <summary>This object and all above it, nearest first.</summary>
    public IEnumerable<SceneObject> Lineage()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    /// <summary>Makes it the last of its siblings, which is drawn on top.</summary>
    public void BringToFront() => Parent?.Add(this);

    /// <summary>Ends it and everything under it, at once.</summary>
    public void Destroy()
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        RefreshLive();
        Clear();
        components.ForEach(static component => component.MarkDestroyed());
        MarkDestroyed();
        Detach();
    }

    /// <summary>Destroys all its children.</summary>
    public void Clear()
    {
        foreach (var child in Snapshot())
        {
            child.Destroy();
        }
    }

    /// <summary>Destroys all its children and adds the given ones: how a list of tiles is rendered anew.</summary>
    public void Fill(IEnumerable<SceneObject> replacements)
    {
        Clear();
        foreach (var child in replacements)
        {
            Add(child);
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>A child was added, removed, moved or switched.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void BecomeRoot()
    {
        isRoot = true;
        CreateBranch();
        RefreshLive();
    }

    private void Detach()
    {
        var former = Parent;
        Parent = null;
        former?.children.Remove(this);
        former?.OnChildrenChanged();
    }

    private void CreateBranch()
    {
        // Any of these callbacks may destroy this object, and what is created after that would never be destroyed.
        Create();
        for (var i = 0; i < components.Count && !isLeaving; i++)
        {
            components[i].Create();
        }

        foreach (var child in Snapshot())
        {
            child.CreateBranch();
        }

        isBranchCreated = true;
    }

    private void RefreshLive()
    {
        var live = Active && !isLeaving && isBranchCreated && (isRoot || Parent?.IsLive == true);
        if (live == IsLive)
        {
            return;
        }

        // Any of these callbacks may switch this object again, so each step reads the state afresh.
        SetLive(live);
        for (var i = 0; i < components.Count; i++)
        {
            components[i].SetLive(IsLive && components[i].Enabled);
        }

        foreach (var child in Snapshot())
        {
            child.RefreshLive();
        }
    }

    private SceneObject[] Snapshot() => [.. children];
}
