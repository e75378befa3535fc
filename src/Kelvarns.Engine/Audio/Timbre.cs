namespace Kelvarns.Engine.Audio;

/// <summary>The instruments of the <see cref="Synthesiser"/>.</summary>
public enum Timbre
{
    Sine,
    Flute,
    Harp,
    Horn,
    Bell,
    Metal,
    Wood,

    /// <summary>A band of noise around the note's pitch.</summary>
    Noise,
}
