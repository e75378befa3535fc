namespace Kelvarns.Game.Art.Figures;

/// <summary>An animated hero or monster that stands on its shadow. Its states are those of <see cref="FigureStates"/>.</summary>
public abstract class Figure : Visual
{
    public const float HeroHeight = 150;

    /// <summary>The seconds from the start of a strike or a shot to the moment when the blow lands or the arrow leaves.</summary>
    public const float WindUp = 0.22f;

    private const float HurtSeconds = 0.22f;

    // Turned parts are filtered, and would look soft if they were rasterised no finer than the screen.
    private const float Oversampling = 1.5f;

    private static readonly Glow Shadow = new(SKColors.Black.Faded(0.5f), Core: 0.6f);
    private static readonly Drawn Oval = Drawn.Of(new(-56, -20, 56, 20), SKColors.White, static (s, color) =>
    {
        const string Rim = "M-50 0a50 14 0 0 1 100 0a50 14 0 0 1-100 0Z";
        s.Patch(Rim, color.Faded(0.15f));
        s.Halo(Rim, color.Faded(0.6f), 4);
        s.Line(Rim, color, 1.6f);
    });

    private static readonly Picture Star = "icon:round-star/gold";

    private float hurt;

    protected Figure(IReadOnlyDictionary<string, AnimationClip<Pose>> clips)
    {
        Animator = new Animator<Pose>(clips, FigureStates.Idle);
        Animator.Advance(Age);
    }

    /// <summary>Enlarges it while keeping it sharp. Each value is rasterised anew, so animate <see cref="Visual.Scale"/> instead.</summary>
    public float Size { get; set; } = 1;

    /// <summary>From the ground to the top of its head, in design pixels.</summary>
    public float Height => NaturalSize.Y * Size;

    /// <summary>The rectangle that its body fills at rest, in its own coordinates: the hit box of a figure that can be tapped.</summary>
    public SKRect Body => BodyAt(Size);

    /// <summary>The rectangle that its body would fill at rest at another <see cref="Size"/>.</summary>
    public SKRect BodyAt(float size) => SKRect.Create(-NaturalSize.X * size / 2, -NaturalSize.Y * size, NaturalSize.X * size, NaturalSize.Y * size);

    /// <summary>How far above the ground blows land, in design pixels.</summary>
    public virtual float ChestHeight => Height * 0.58f;

    public bool FacesLeft { get; set; }

    public bool IsWalking { get; set; }

    public bool IsStunned { get; set; }

    public bool IsFallen => State == FigureStates.Die;

    public string State => Animator.State;

    /// <summary>Whether it is doing nothing more than standing, walking or reeling.</summary>
    public bool IsResting => Animator.IsResting;

    /// <summary>The state of its ordinary attack.</summary>
    public virtual string AttackState => FigureStates.Strike;

    /// <summary>The colour of a ring around its feet, which marks a target.</summary>
    public SKColor? Ring { get; set; }

    protected Animator<Pose> Animator { get; }

    /// <summary>Seconds that it has been moving, from a start of its own, so that no two figures move in step.</summary>
    protected float Age { get; private set; } = Chance.Looks.Between(0, 10);

    /// <summary>Its body's width and height at <see cref="Size"/> 1.</summary>
    protected abstract Vector2 NaturalSize { get; }

    /// <summary>Plays a state, after which it rests again. The fallen stay down.</summary>
    public void Play(string state)
    {
        if (!IsFallen)
        {
            Animator.SetTrigger(state);
        }
    }

    /// <summary>As <see cref="Play"/>, blending out of the present pose over the given seconds.</summary>
    /// <param name="restAfter">How long after its start it returns to rest at the earliest.</param>
    public void CrossFade(string state, float seconds, float restAfter = 0)
    {
        if (!IsFallen)
        {
            Animator.CrossFade(state, seconds, restAfter);
        }
    }

    /// <summary>Flashes and recoils, without breaking off an attack.</summary>
    public void Flinch()
    {
        hurt = 1;
        if (IsResting)
        {
            Play(FigureStates.Flinch);
        }
    }

    /// <summary>Turns toward a point, unless that is all but straight ahead or behind.</summary>
    public void Face(Vector3 point)
    {
        if (!IsFallen && Math.Abs(point.X - Position.X) > 0.05f)
        {
            FacesLeft = point.X < Position.X;
        }
    }

    /// <summary>The figure of a monster: jointed if it has a look, or else made of its picture.</summary>
    public static Figure Of(EnemyTemplate monster) =>
        monster.Look is { } look ? new HeroFigure(Outfit.Of(look)) { Stature = monster.Size } : new MonsterFigure(monster);

    /// <summary>The figure that a scene object is or holds.</summary>
    public static Figure? On(SceneObject? go)
    {
        var figure = go as Figure;
        for (var i = 0; figure is null && i < go?.Children.Count; i++)
        {
            figure = On(go.Children[i]);
        }

        return figure;
    }

    internal void Advance(float seconds)
    {
        Age += seconds;
        hurt = Ease.Toward(hurt, 0, seconds / HurtSeconds);
        Animator.RestState = IsStunned ? FigureStates.Stunned : IsWalking ? FigureStates.Walk : FigureStates.Idle;
        Animator.Advance(seconds);
    }

    /// <summary>Draws it with its feet at the canvas's origin.</summary>
    internal void Paint(Painter painter, float size)
    {
        var (pose, canvas) = (Animator.Pose, painter.Canvas);
        var (density, alpha, flash) = (painter.PixelScale, painter.Alpha, painter.Flash);
        var saved = canvas.Save();
        painter.PixelScale *= size * Oversampling;
        painter.Alpha *= 1 - pose.Fade;
        canvas.Scale(FacesLeft ? -size : size, size);
        DrawGround(painter, pose);
        canvas.Translate(pose.Forward - (7 * hurt), -pose.Lift);
        canvas.Save();
        canvas.RotateDegrees(pose.Topple);
        var turn = MathF.Cos(float.DegreesToRadians(pose.Twirl));
        canvas.Scale((1 + pose.Squash) * MathF.CopySign(Math.Max(0.3f, Math.Abs(turn)), turn), 1 - pose.Squash);
        painter.Flash = Math.Max(flash, hurt * 0.85f);
        DrawBody(painter, pose);
        canvas.Restore();
        if (IsStunned && !IsFallen)
        {
            DrawStars(painter);
        }

        canvas.RestoreToCount(saved);
        (painter.PixelScale, painter.Alpha, painter.Flash) = (density, alpha, flash);
    }

    protected abstract void DrawBody(Painter painter, in Pose pose);

    protected override void OnUpdate() => Advance(Clock.Delta);

    protected override void Draw(Painter painter)
    {
        if (!painter.Canvas.QuickReject(SKRect.Inflate(Body, Height, Height / 2)))
        {
            Paint(painter, Size);
        }
    }

    private void DrawGround(Painter painter, in Pose pose)
    {
        var width = NaturalSize.X * 1.3f;
        if (Ring is { } color && !IsFallen)
        {
            var tint = painter.Tint;
            painter.Tint = color;
            painter.Draw(Oval, 0, -1, width * 1.25f, width * 0.45f);
            painter.Tint = tint;
        }

        var lying = MathF.Sin(float.DegreesToRadians(pose.Topple));
        painter.Canvas.Save();
        painter.Canvas.Translate(pose.Forward + (lying * NaturalSize.Y * 0.45f), -1);
        painter.Canvas.Scale(1 + (Math.Abs(lying) * 0.8f) - (pose.Lift / 250), 1);
        painter.Draw(Shadow, 0, 0, width, width * 0.28f);
        painter.Canvas.Restore();
    }

    private void DrawStars(Painter painter)
    {
        for (var i = 0; i < 3; i++)
        {
            var (sin, cos) = MathF.SinCos((Age * 5) + (i * MathF.Tau / 3));
            painter.Draw(Star, 4 + (cos * 24), 10 - NaturalSize.Y + (sin * 7), 15, 15);
        }
    }
}
