namespace Kelvarns.Game.World.MapObjects;

/// <summary>Flies its owner out of its lair, and then from one random point of the sky near that to the next.</summary>
public sealed class FlyingDragonController(Vector3 lair) : Component
{
    private const float Speed = 3;
    private const float Arrived = 0.1f;

    protected override void OnCreate() => Owner.Position = lair + Vector3.UnitY;

    protected override void OnEnable() => Run(FlyToRandomPosition());

    private IEnumerable<Wait> FlyToRandomPosition()
    {
        while (true)
        {
            yield return Wait.For(Run(FlyToPosition(GetRandomPoint())));
        }
    }

    private IEnumerable<Wait> FlyToPosition(Vector3 targetPosition)
    {
        for (var way = targetPosition - Owner.Position; way.Length() > Arrived; way = targetPosition - Owner.Position)
        {
            Owner.Position += Vector3.Normalize(way) * Math.Min(way.Length(), Speed * Clock.Delta);
            (Owner as Visual)?.Scale = new Vector2(MathF.CopySign(1, way.X), 1);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The flight area leans toward the middle of the map, since lairs lie at its end, and stays under the top bar.</summary>
    private Vector3 GetRandomPoint() =>
        new((lair.X * 0.6f) + Chance.Looks.Between(-8, 8), Chance.Looks.Between(1.6f, 2.6f), Chance.Looks.Between(-1, 0));
}
