using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kelvarns.Game.Ui.World.Dice;

/// <summary>The die as a rigid body in a walled tray, whose floor is the plane y = 0.</summary>
public sealed class TumblingDie : IDisposable
{
    /// <summary>However it moves, the die is laid on its nearest face after this long.</summary>
    public const float LongestThrowSeconds = 8;

    /// <summary>From the tray's centre to its walls, along x and z.</summary>
    public static readonly Vector2 TrayReach = new(5, 3.3f);

    private const float StillSeconds = 0.2f;
    private const float StillSpeed = 0.15f;
    private const float FlatCosine = 0.995f;
    private const float WallThickness = 20;

    private readonly Jitter2.World world = new() { Gravity = new JVector(0, -34, 0), SubstepCount = 3, AllowDeactivation = false };
    private readonly RigidBody body;
    private float elapsed;
    private float stillFor;

    public TumblingDie()
    {
        var (x, z) = (TrayReach.X + (WallThickness / 2), TrayReach.Y + (WallThickness / 2));
        AddBlock(new JVector(0, -WallThickness / 2, 0), friction: 0.7f);
        foreach (var wall in new JVector[] { new(x, 0, 0), new(-x, 0, 0), new(0, 0, z), new(0, 0, -z) })
        {
            AddBlock(wall, friction: 0);
        }

        body = world.CreateRigidBody();
        body.AddShape(new PointCloudShape(DieFace.All.SelectMany(face => new JVector[] { face.Apex, face.Left, face.Right }).Distinct()));
        (body.Friction, body.Restitution, body.Damping) = (0.1f, 0.45f, (0.004f, 0.012f));
    }

    public Vector3 Position => body.Position;

    public Quaternion Orientation => body.Orientation;

    public float Speed => body.Velocity.Length();

    /// <summary>The number that lies up, once the throw has ended.</summary>
    public int? Result { get; private set; }

    public void Throw(Random random)
    {
        // The die is symmetrical and leaves the hand in a uniformly random attitude, so no face is favoured whatever follows.
        var (split, first, second) = (random.NextSingle(), random.Between(0, MathF.Tau), random.Between(0, MathF.Tau));
        var (a, b) = (MathF.Sqrt(1 - split), MathF.Sqrt(split));
        body.ClearContactCache();
        body.Orientation = new JQuaternion(a * MathF.Sin(first), a * MathF.Cos(first), b * MathF.Sin(second), b * MathF.Cos(second));
        body.Position = new JVector(1.2f - TrayReach.X, 4, random.Between(-2, 2));
        body.Velocity = new JVector(random.Between(12, 22), 0, random.Between(-7, 7));
        body.AngularVelocity = new JVector(random.Between(-12, 12), random.Between(-8, 8), random.Between(-16, -8));
        (elapsed, stillFor, Result) = (0, 0, null);
    }

    public void Step(float seconds)
    {
        world.Step(seconds, multiThread: false);
        elapsed += seconds;
        stillFor = Speed < StillSpeed && body.AngularVelocity.Length() < StillSpeed ? stillFor + seconds : 0;
        if (stillFor < StillSeconds && elapsed < LongestThrowSeconds)
        {
            return;
        }

        var face = DieFace.Uppermost(Orientation);
        var normal = Vector3.Transform(face.Normal, Orientation);
        if (normal.Y < FlatCosine && elapsed < LongestThrowSeconds)
        {
            // It leans on a wall: knock it towards the middle.
            body.Velocity = new JVector(-Position.X, 6, -Position.Z);
            return;
        }

        var levelling = new Quaternion(Vector3.Cross(normal, Vector3.UnitY), 1 + normal.Y);
        body.Orientation = Quaternion.Normalize(levelling * Orientation);
        body.Position = Position with { Y = face.Centre.Length() };
        Result = face.Number;
    }

    public void Dispose() => world.Dispose();

    private void AddBlock(JVector centre, float friction)
    {
        var block = world.CreateRigidBody();
        block.AddShape(new BoxShape(WallThickness));
        (block.Position, block.Friction, block.MotionType) = (centre, friction, MotionType.Static);
    }
}
