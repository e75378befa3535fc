namespace Kelvarns.Game.Art.Effects.Playback;

/// <summary>A sound, and a shake of the screen to go with it.</summary>
/// <param name="Shake">In design pixels.</param>
internal sealed record Noise(string Sound, float Shake = 0) : Beat
{
    public override void Advance(EffectPlayback playback, float before, float after)
    {
        Sounds.Play(Sound);
        if (Shake > 0)
        {
            ScreenShake.Play(Shake, duration: 0.2f + (Shake / 20));
        }
    }
}
