namespace Kelvarns.Game.Art.Effects.Playback;

/// <summary>One thing that happens in a battle effect.</summary>
internal abstract record Beat
{
    /// <summary>When it begins, in seconds from the start of the effect.</summary>
    public float Delay { get; init; }

    public float Seconds { get; init; }

    public Spot From { get; init; }

    /// <summary>Where it has moved to at its end; without it, it stays.</summary>
    public Spot? To { get; init; }

    /// <summary>Called in each frame that overlaps it, with the fractions of it that had passed before and after the frame.</summary>
    public virtual void Advance(EffectPlayback playback, float before, float after) { }

    public virtual void Draw(Painter painter, EffectPlayback playback, float t) { }

    protected Vector2 Place(EffectPlayback playback, float t) => Vector2.Lerp(playback.Locate(From), playback.Locate(To ?? From), t);
}
