namespace Kelvarns.Game.Art.Effects.Playback;

/// <summary>Particles, given off at once or evenly over the beat's time.</summary>
internal sealed record Spray(ParticleStyle Style, int Count) : Beat
{
    public override void Advance(EffectPlayback playback, float before, float after)
    {
        var count = Count * playback.Richness;
        for (var i = (int)(before * count); i < (int)(after * count); i++)
        {
            playback.Particles.Emit(Style, Place(playback, i / count));
        }
    }
}
