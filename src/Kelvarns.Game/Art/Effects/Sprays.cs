/*
 * Describes the look and motion of the particles that a Spray emits. Most styles are built anew on
 * each call, from art in the caller's palette or from a given sign, while the stars share one
 * instance.
 */
namespace Kelvarns.Game.Art.Effects;

/// <summary>The kinds of particle in battle effects.</summary>
internal static class Sprays
{
    public static ParticleStyle Stars { get; } =
        new("icon:round-star/gold", 24, 0.7f) { Speed = 240, Spread = 150, Gravity = 520, Spin = 400 };

    public static ParticleStyle Sparks(Palette palette) =>
        new(EffectArt.Shard(palette), 24, 0.45f) { Speed = 460, Drag = 4, Gravity = 500, EndScale = 0.4f, Aimed = true };

    public static ParticleStyle Sparkles(Palette palette) =>
        new(EffectArt.Sparkle(palette), 26, 0.8f) { Speed = 110, Spread = 30, Scatter = new(42, 40), EndScale = 0.3f, Spin = 120 };

    /// <summary>
    /// Gravity is negative here and in Smoke, against the pull on Stars and Sparks.
    /// </summary>
    public static ParticleStyle Flames(Palette palette) =>
        new(EffectArt.Flame(palette), 62, 0.6f) { Speed = 110, Spread = 70, Scatter = new(32, 26), Gravity = -260, EndScale = 0.25f };

    /// <summary>
    /// The only EndScale above 1 here: smoke ends larger than it began, where Flames shrink to a
    /// quarter.
    /// </summary>
    public static ParticleStyle Smoke(Palette palette) =>
        new(EffectArt.Puff(palette), 42, 0.8f) { Speed = 150, Drag = 3.5f, Scatter = new(22), Gravity = -70, EndScale = 1.5f, Spin = 90 };

    public static ParticleStyle Trail(Palette palette) =>
        new(EffectArt.Light(palette, 12), 26, 0.3f) { Speed = 50, Scatter = new(4, 6), EndScale = 0.2f };

    /// <summary>Signs that drift up the body.</summary>
    public static ParticleStyle Rising(Picture sign) => new(sign, 26, 0.8f) { Speed = 130, Spread = 0, Scatter = new(40, 28) };
}
