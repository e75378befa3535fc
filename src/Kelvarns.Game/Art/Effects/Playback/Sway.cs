namespace Kelvarns.Game.Art.Effects.Playback;

/// <summary>A slow rocking of the screen.</summary>
internal sealed record Sway : Beat
{
    public override void Advance(EffectPlayback playback, float before, float after) => ScreenWave.Play(waveAmplitude: 4, duration: 0.5f);
}
