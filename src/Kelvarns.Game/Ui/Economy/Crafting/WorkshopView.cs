/*
 * Draws a room in fixed layers: floor, pulsing light, the subclass's work, then the particles over
 * it. Draw is sealed to keep that order, and subclasses supply only DrawWork. The particle field
 * is shared with them and follows the widget's life: filled by a timer from OnEnable, advanced in
 * OnUpdate, emptied in OnDisable. A subclass that overrides one of these must call the base
 * method, or the motes stop working.
 */
namespace Kelvarns.Game.Ui.Economy.Crafting;

/// <summary>A small lit room with motes in the air, in which a crafting screen shows its work.</summary>
public class WorkshopView : Widget
{
    protected const float FloorHeight = 34;

    private static readonly Frame Floor = new(new Palette(0xff342c38, 0xff17151f), Radius: 6);

    private readonly Glow light;
    private readonly ParticleStyle mote;

    public WorkshopView(SKColor color)
    {
        (Background, Clips) = (new Frame(new Palette(Theme.Night, Theme.Night.Mix(color, 0.22f)), Theme.QuietEdge), true);
        light = new Glow(color.Faded(0.5f));
        mote = new ParticleStyle(new Glow(color.Mix(SKColors.White, 0.4f), 0.3f), 9, 3)
        {
            Speed = 70,
            Spread = 50,
            Scatter = new(110, 10),
        };
    }

    protected ParticleField Particles { get; } = new(120);

    /// <summary>The middle of the floor.</summary>
    protected Vector2 Ground => new(Area.MidX, Area.Bottom - (FloorHeight / 2));

    protected override void OnEnable() => Every(0.2f, () => Particles.Emit(mote, Ground));

    protected override void OnUpdate() => Particles.Advance(Clock.Delta);

    protected override void OnDisable() => Particles.Clear();

    protected sealed override void Draw(Painter painter)
    {
        base.Draw(painter);
        // The inset of 2 on each side keeps the scene from painting over the frame's edge.
        var inside = SKRect.Inflate(Area, -2, -2);
        painter.Canvas.Save();
        painter.Canvas.ClipRect(inside);
        painter.Draw(Floor, inside with { Top = inside.Bottom - FloorHeight });
        var alpha = painter.Alpha;
        // The light swings between 0.70 and 1.00 of the current alpha, once in about 2.1 units of
        // Clock.Time (2π / 3). The old alpha is put back afterwards so that the work is not dimmed
        // as well.
        painter.Alpha *= 0.85f + (0.15f * (float)Math.Sin(Clock.Time * 3));
        painter.Draw(light, Area.MidX, Area.Height * 0.6f, Area.Width, Area.Height);
        painter.Alpha = alpha;
        painter.Canvas.Translate(Ground.X, Ground.Y);
        DrawWork(painter);
        // Particles are emitted at positions that already include Ground, so the origin must be
        // moved back or they would be shifted twice.
        painter.Canvas.Translate(-Ground.X, -Ground.Y);
        Particles.Draw(painter);
        painter.Canvas.Restore();
    }

    /// <summary>Draws what stands in the room, with the origin at <see cref="Ground"/>.</summary>
    protected virtual void DrawWork(Painter painter) { }

    protected static void DrawStanding(Painter painter, Picture picture, float x, float width)
    {
        // Without a known aspect the picture is taken as square. The centre goes half the height
        // above the origin, so the base rests on it: a width of 290 at an aspect of 1.45 gives a
        // height of 200 and a centre at -100.
        var height = width / (picture.Aspect ?? 1);
        painter.Draw(picture, x, -height / 2, width, height);
    }

    protected static void DrawTurned(Painter painter, Picture picture, Vector2 at, float size, float degrees)
    {
        // Save and Restore confine the rotation to this picture; otherwise it would tilt what is
        // drawn next.
        painter.Canvas.Save();
        painter.Canvas.RotateDegrees(degrees, at.X, at.Y);
        painter.Draw(picture, at.X, at.Y, size, size);
        painter.Canvas.Restore();
    }
}
