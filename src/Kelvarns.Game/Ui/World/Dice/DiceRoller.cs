/*
 * Draws the die in a simple top-down perspective and drives it with one routine at a time. Hover
 * turns it in the air from OnEnable or Reset on; Throw replaces that with Tumble, which steps a
 * TumblingDie and copies its pose every frame. Both write position and orientation, which Draw
 * projects face by face. When the die has a result, Tumble sets litFace, so that face is drawn in
 * gold over a halo, and then passes the number to the caller.
 */
namespace Kelvarns.Game.Ui.World.Dice;

/// <summary>The felt table seen from above, with the die on it: hovering until it is thrown, then tumbling to rest.</summary>
public sealed class DiceRoller : Widget
{
    private const float PixelsPerUnit = 80;
    private const float PhysicsStep = 1f / 120;
    private const float AudibleKnock = 2.5f;

    private static readonly Vector3 Eye = new(0, 20, 0);
    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.4f, 1, -0.5f));
    private static readonly Picture Shadow = new Glow(SKColors.Black.Faded(0.7f), Core: 0.5f);
    private static readonly Picture Halo = new Glow(Theme.Heading.Faded(0.6f), Core: 0.3f);
    /// <summary>
    /// Keeps the order of DieFace.All, because Draw takes the geometry and the picture of a face by
    /// the same index.
    /// </summary>
    private static readonly Picture[] Faces = [.. DieFace.All.Select(face => new DieFacePicture(face.Number, IsLit: false))];

    private TumblingDie? die;
    private Vector3 position;
    private Quaternion orientation;
    /// <summary>
    /// Null until a throw has ended. Reset clears it; Throw leaves it as it is.
    /// </summary>
    private DieFacePicture? litFace;

    /// <summary>
    /// The tray's walls project to 400 and 264 pixels from the centre at floor level, 22 inside the
    /// felt's edges at 422 and 286. A change of size, scale, rim or TrayReach must keep them
    /// matched.
    /// </summary>
    public DiceRoller() => (Width, Height, Background) = (920, 648, new FeltTablePicture());

    /// <summary>Takes the die of the last throw back into the hand.</summary>
    public void Reset()
    {
        litFace = null;
        if (IsLive)
        {
            Hover();
        }
    }

    /// <param name="onResult">Gets the number that lies up.</param>
    public void Throw(Action<int> onResult)
    {
        // Ends the hovering or an earlier tumble first, or two routines would write the pose.
        StopRoutines();
        Run(Tumble(die ??= new TumblingDie(), onResult));
    }

    protected override void OnEnable() => Hover();

    protected override void OnDestroy() => die?.Dispose();

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        // The offset's Y equals the die's height, so the shadow lands on y = 0. From the hovering
        // height of 4 it falls 0.96 to the right and 1.2 down the table.
        var ground = Project(position - (Light * (position.Y * 0.6f / Light.Y)) with { Y = position.Y });
        painter.Draw(litFace is null ? Shadow : Halo, ground.X, ground.Y, PixelsPerUnit * 2.8f, PixelsPerUnit * 2.8f);
        for (var i = 0; i < Faces.Length; i++)
        {
            var face = DieFace.All[i];
            DrawFace(painter, face, litFace?.Number == face.Number ? litFace : Faces[i]);
        }
    }

    private void Hover()
    {
        StopRoutines();
        position = new Vector3(0, 4, 0);
        this.Loop(16, t => orientation = Quaternion.CreateFromYawPitchRoll(t * MathF.Tau, 2 * t * MathF.Tau, 0.5f));
    }

    private IEnumerable<Wait> Tumble(TumblingDie thrown, Action<int> onResult)
    {
        thrown.Throw(Chance.Rules);
        for (var owed = 0f; thrown.Result is null; owed += Clock.Delta)
        {
            var speed = thrown.Speed;
            // Fixed steps keep the physics independent of the frame rate; the time left over waits
            // for the next frame. A frame of 1/60 second gives two steps.
            for (; owed >= PhysicsStep && thrown.Result is null; owed -= PhysicsStep)
            {
                thrown.Step(PhysicsStep);
            }

            if (speed - thrown.Speed > AudibleKnock)
            {
                Sounds.Play("dice", Math.Min(1, speed / 15));
            }

            (position, orientation) = (thrown.Position, thrown.Orientation);
            yield return Wait.NextFrame;
        }

        litFace = new DieFacePicture(thrown.Result.Value, IsLit: true);
        onResult(litFace.Number);
    }

    private void DrawFace(Painter painter, DieFace face, Picture picture)
    {
        var normal = Vector3.Transform(face.Normal, orientation);
        // Skips faces turned away from the eye. The die is convex, so those left do not overlap
        // and need no sorting.
        if (Vector3.Dot(normal, Eye - Place(face.Centre)) <= 0)
        {
            return;
        }

        // The picture's triangle has its apex at the middle of its top edge and its base along its bottom edge.
        var (apex, left, right) = (Project(Place(face.Apex)), Project(Place(face.Left)), Project(Place(face.Right)));
        var size = DieFacePicture.Size;
        var (across, down) = ((right - left) / size.Width, (((left + right) / 2) - apex) / size.Height);
        // Puts the picture's (60, 0) on the apex, (0, 104) on the left corner and (120, 104) on
        // the right one.
        var origin = apex - ((right - left) / 2);
        var (tint, lit) = (painter.Tint, Math.Max(0, Vector3.Dot(normal, Light)));
        var shade = ReferenceEquals(picture, litFace) ? 1 : float.Lerp(0.4f, 1, lit * lit);
        (painter.Tint, painter.Flash) = (Colors.Rgb(shade, shade, shade), 0.2f * MathF.Pow(lit, 24));
        painter.Canvas.Save();
        painter.Canvas.Concat(new SKMatrix(across.X, down.X, origin.X, across.Y, down.Y, origin.Y, 0, 0, 1));
        painter.Draw(picture, SKRect.Create(size));
        painter.Canvas.Restore();
        (painter.Tint, painter.Flash) = (tint, 0);
        var edge = painter.Stroke(Theme.Edge.Mix(Theme.Heading, lit), 2);
        painter.Canvas.DrawLine(apex, left, edge);
        painter.Canvas.DrawLine(left, right, edge);
        painter.Canvas.DrawLine(right, apex, edge);
    }

    private Vector3 Place(Vector3 onDie) => position + Vector3.Transform(onDie, orientation);

    /// <summary>
    /// Scale grows with height: 80 pixels a unit on the floor, 100 at a height of 4.
    /// </summary>
    private Vector2 Project(Vector3 point) =>
        new Vector2(Area.MidX, Area.MidY) + (new Vector2(point.X, point.Z) * (PixelsPerUnit * Eye.Y / (Eye.Y - point.Y)));
}
