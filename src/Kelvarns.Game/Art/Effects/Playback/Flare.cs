namespace Kelvarns.Game.Art.Effects.Playback;

/// <summary>A picture that appears, moves, grows, turns and fades.</summary>
internal sealed record Flare : Beat
{
    private const float GroundTilt = 0.3f;

    private readonly Drawn picture;

    public Flare(Drawn picture, float seconds) => (this.picture, Seconds) = (picture, seconds);

    public (float From, float To) Scale { get; init; } = (1, 1);

    /// <summary>In degrees, clockwise.</summary>
    public (float From, float To) Turn { get; init; }

    /// <summary>The fraction of its time, at the end, over which it fades.</summary>
    public float Fade { get; init; } = 0.5f;

    /// <summary>Lies flat; at the feet, it is drawn under the fighters.</summary>
    public bool Flat { get; init; }

    /// <summary>Points its right side the way it moves.</summary>
    public bool Aimed { get; init; }

    /// <summary>How often it beats like a wing.</summary>
    public float Flaps { get; init; }

    public bool IsOnGround => Flat && From.Landmark == Landmark.Feet;

    public override void Draw(Painter painter, EffectPlayback playback, float t)
    {
        var (place, way) = (Place(playback, t), Place(playback, 1) - Place(playback, 0));
        var scale = float.Lerp(Scale.From, Scale.To, Ease.Out(t));
        var turn = Aimed ? float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) : float.Lerp(Turn.From, Turn.To, Ease.Out(t));
        var height = Flat ? GroundTilt : Flaps > 0 ? 0.2f + (0.8f * float.CosPi(2 * Flaps * t)) : 1;
        painter.Alpha = Fade > 0 ? Math.Min(1, (1 - t) / Fade) : 1;
        painter.Canvas.Save();
        painter.Canvas.Translate(place.X, place.Y);
        painter.Canvas.Scale(scale, scale * height);
        painter.Canvas.RotateDegrees(turn);
        picture.Draw(painter);
        painter.Canvas.Restore();
    }
}
