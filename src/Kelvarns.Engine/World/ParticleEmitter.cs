namespace Kelvarns.Engine.World;

/// <summary>Gives off particles at its place in the world, steadily or in bursts: chimney smoke, embers, a sparkle.</summary>
public class ParticleEmitter : Visual
{
    private readonly ParticleStyle style;
    private readonly ParticleField particles;
    private float due;

    public ParticleEmitter(ParticleStyle style, float rate = 0, int capacity = 64)
    {
        (this.style, Rate, Layer) = (style, rate, WorldLayer.Air);
        particles = new ParticleField(capacity);
    }

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    public int Count => particles.Count;

    public void Burst(int count) => particles.Emit(style, Vector2.Zero, count);

    protected internal override void Draw(Painter painter) => particles.Draw(painter);

    protected override void OnUpdate()
    {
        due += Rate * Clock.Delta;
        Burst((int)due);
        due %= 1;
        particles.Advance(Clock.Delta);
    }

    protected override void OnDisable() => particles.Clear();
}
