namespace Kelvarns.Game.World.MapObjects;

/// <summary>Flies its owner from one random point of the sky near its lair to the next.</summary>
public sealed class FlyingDragonController(Vector3 lair) : Component
{
    private const float Speed = 3;
    private const float Arrived = 0.1f;

    private Vector3 targetPosition;

    protected override void OnCreate() => Owner.Position = targetPosition = GetRandomPoint();

    protected override void OnUpdate()
    {
        var way = targetPosition - Owner.Position;
        if (way.Length() <= Arrived)
        {
            targetPosition = GetRandomPoint();
            return;
        }

        Owner.Position += Vector3.Normalize(way) * Math.Min(way.Length(), Speed * Clock.Delta);
        (Owner as Visual)?.Scale = new Vector2(MathF.CopySign(1, way.X), 1);
    }

    /// <summary>The flight area leans toward the middle of the map, since lairs lie at its end, and stays under the top bar.</summary>
    private Vector3 GetRandomPoint() =>
        new((lair.X * 0.6f) + Chance.Looks.Between(-8, 8), Chance.Looks.Between(1.6f, 2.6f), Chance.Looks.Between(-1, 0));
}
