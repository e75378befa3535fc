namespace Kelvarns.Game.Art.Effects;

/// <summary>Rocks the camera along a diagonal.</summary>
public sealed class ScreenWave : CameraMotion
{
    private const float WaveFrequency = 2;

    /// <param name="waveAmplitude">In design pixels.</param>
    public static void Play(float waveAmplitude, float duration) => Start<ScreenWave>(waveAmplitude, duration);

    protected override Vector2 Displacement() => new Vector2(1, -1) * Strength * float.SinPi(2 * Elapsed * WaveFrequency);
}
