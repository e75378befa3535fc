/*
 * Keeps the live particles packed in the first Count slots of an array of fixed length. Emit fills
 * the next free slots with random variations of a style, Advance ages, moves and removes
 * particles, and Draw shows those that are left. Nothing moves unless the owner calls Advance with
 * the seconds that have passed.
 */
namespace Kelvarns.Engine.World;

/// <summary>A bounded swarm of particles, which a visual or a widget advances and draws. When it is full, no more are born.</summary>
public sealed class ParticleField(int capacity)
{
    private readonly Particle[] particles = new Particle[capacity];

    public int Count { get; private set; }

    public void Emit(ParticleStyle style, Vector2 at, int count = 1)
    {
        var random = Chance.Looks;
        for (; count > 0 && Count < particles.Length; count--)
        {
            // A direction of -90 with a spread of 360 gives angles from -270 to 90 degrees. As y
            // points down, -90 is straight up.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Direction + (style.Spread * random.Between(-0.5f, 0.5f))));
            particles[Count++] = new Particle
            {
                Style = style,
                Position = at + (style.Scatter * new Vector2(random.Between(-1, 1), random.Between(-1, 1))),
                Velocity = new Vector2(cos, sin) * style.Speed * random.Between(0.45f, 1),
                Seconds = style.Seconds * random.Between(0.6f, 1),
                Scale = random.Between(0.6f, 1),
                Spin = style.Spin * random.Between(-1, 1),
            };
        }
    }

    public void Advance(float seconds)
    {
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds / particle.Seconds;
            // Without the floor at 0 a long step would reverse the velocity: a drag of 4 over 0.5
            // seconds gives 1 - 2 = -1.
            particle.Velocity *= Math.Max(0, 1 - (particle.Style.Drag * seconds));
            particle.Velocity.Y += particle.Style.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= 1)
            {
                // The last live particle fills the gap. As the loop runs from the end, that one
                // has already been advanced in this call, so none is skipped or advanced twice.
                particle = particles[--Count];
            }
        }
    }

    public void Clear() => Count = 0;

    public void Draw(Painter painter)
    {
        var alpha = painter.Alpha;
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var style = particle.Style;
            var scale = particle.Scale * float.Lerp(1, style.EndScale, particle.Age);
            // Age times Seconds is the time lived, which makes Spin degrees per second.
            var turn = style.Aimed
                ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X)
                : float.DegreesToRadians(particle.Spin * particle.Age * particle.Seconds);
            // Fades in over the first twelfth of its life and out from an age of 0.6: at 0.8 the
            // factor is 0.2 * 2.5 = 0.5.
            painter.Alpha = alpha * Math.Min(1, Math.Min(particle.Age * 12, (1 - particle.Age) * 2.5f));
            painter.Canvas.Save();
            painter.Canvas.Translate(particle.Position.X, particle.Position.Y);
            painter.Canvas.RotateRadians(turn);
            painter.Canvas.Scale(scale);
            painter.Draw(style.Picture, 0, 0, style.Size, style.Size / (style.Picture.Aspect ?? 1));
            painter.Canvas.Restore();
        }

        painter.Alpha = alpha;
    }

    private struct Particle
    {
        public ParticleStyle Style;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Seconds;
        /// <summary>
        /// The share of its life that has passed, from 0 at birth; Advance removes it at 1.
        /// </summary>
        public float Age;
        public float Scale;
        public float Spin;
    }
}
