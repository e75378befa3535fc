namespace Kelvarns.Engine.Scenes;

/// <summary>
/// The home of everything that looks static but belongs to one run: single instances, event buses, hand-offs. It lives
/// in the stage, so a new stage starts with none of it. Keep no mutable static field anywhere else.
/// </summary>
public static class PerRun
{
    /// <summary>Makes <paramref name="instance"/> the one of its type, until it is destroyed or another is published.</summary>
    public static void Publish<T>(T instance) where T : class => Stage.Current.Instances[typeof(T)] = instance;

    /// <summary>The published instance, or none: for scene controllers, which callers test for absence.</summary>
    public static T? Find<T>() where T : class =>
        Stage.Current.Instances.TryGetValue(typeof(T), out var instance) && instance is not Actor { IsDestroyed: true }
            ? (T)instance
            : null;

    /// <summary>The published instance of something that callers can count on.</summary>
    public static T Require<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet.");

    /// <summary>The run's one <typeparamref name="T"/>, made on first use.</summary>
    public static T Shared<T>() where T : class, new()
    {
        if (Find<T>() is not { } instance)
        {
            Publish(instance = new T());
        }

        return instance;
    }

    /// <summary>The loaded scene's one <typeparamref name="T"/>, added to it on first use.</summary>
    public static T InScene<T>() where T : SceneObject, new()
    {
        if (Find<T>() is not { } instance)
        {
            Publish(instance = Stage.Current.Scene.Add(new T()));
        }

        return instance;
    }
}
