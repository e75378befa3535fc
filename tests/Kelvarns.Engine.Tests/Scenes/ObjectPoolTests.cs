/*
 * Checks that ObjectPool prefills with inactive copies, ignores a second return of the same object
 * and creates a new one only when none is free.
 */
namespace Kelvarns.Engine.Tests.Scenes;

public sealed class ObjectPoolTests : StageTest
{
    [Fact]
    public void APoolReusesWhatCameBackOnceAndGrowsOnlyWhenEmpty()
    {
        var made = 0;
        var pool = Stage.Scene.Add(new ObjectPool<SceneObject>(() => new SceneObject($"{++made}"), initialSize: 2));
        Assert.Equal([false, false], pool.Children.Select(copy => copy.Active));

        var (first, second) = (pool.GetObject(), pool.GetObject());
        pool.ReturnObject(first);
        pool.ReturnObject(first);
        Assert.False(first.IsLive);
        Assert.Same(first, pool.GetObject());
        Assert.Equal("3", pool.GetObject().Name);

        Stage.Scene.Add(first);
        second.Destroy();
        // Reset takes back 2, which was moved away, and 3. Object 1 was destroyed, so the third
        // request makes 4.
        pool.Reset();
        Assert.Same(pool, first.Parent);
        Assert.Equal(["2", "3", "4"], [pool.GetObject().Name, pool.GetObject().Name, pool.GetObject().Name]);
    }
}
