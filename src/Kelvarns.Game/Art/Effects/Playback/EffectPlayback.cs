/*
 * Runs a list of timed beats over a fighter and hands itself back to its pool once they are spent.
 * Begin comes first: it resets the clock and fixes the target, the mirroring and the landmarks
 * that Locate adds to a spot. Each update then moves the clock on, lets the beats that overlap the
 * frame act, and advances the particles they emitted. Drawing only reads that clock, once for the
 * air and once through the nested ground pass.
 */
using Kelvarns.Game.Art.Figures;

namespace Kelvarns.Game.Art.Effects.Playback;

/// <summary>Plays one battle effect at a time on a fighter, mirrored when it comes from the right.</summary>
internal sealed class EffectPlayback : Visual
{
    private const float UsualReach = 260;

    private SceneObject? target;
    private Vector2 source;
    private float height;
    private float chest;
    private float elapsed;

    public EffectPlayback()
    {
        Layer = WorldLayer.Air;
        Ground = Add(new GroundPass(this) { Layer = WorldLayer.Ground });
    }

    public Beat[] Beats { get; private set; } = [];

    public ParticleField Particles { get; } = new(96);

    /// <summary>The share of its particles that it gives off.</summary>
    public float Richness { get; private set; }

    private Visual Ground { get; }

    public void Begin(Beat[] beats, SceneObject on, SceneObject? from, float richness)
    {
        var figure = Figure.On(on);
        (Beats, target, Richness, elapsed, Position) = (beats, on, richness, 0, on.Position);
        (height, chest) = (figure?.Height ?? 0, figure?.ChestHeight ?? 0);
        var away = from is null || from == on ? null : Display.Current.World.Camera?.Flatten(from.Position - on.Position);

        // With nobody else behind it, an effect on the caster goes the way it faces, and one on a victim comes from there.
        var fromRight = away is { } offset ? offset.X > 0 : (figure?.FacesLeft == true) == (from == on);
        Scale = Ground.Scale = new Vector2(fromRight ? -1 : 1, 1);
        // X is kept negative because Scale does the mirroring: a source 180 to the right becomes
        // -180 here and is flipped back to the right.
        source = away is { } way
            ? new Vector2(-Math.Abs(way.X), way.Y - (Figure.On(from)?.ChestHeight ?? 0))
            : new Vector2(-UsualReach, -chest);
        Particles.Clear();
    }

    public Vector2 Locate(Spot spot) => new Vector2(spot.X, spot.Y) + spot.Landmark switch
    {
        Landmark.Chest => new Vector2(0, -chest),
        Landmark.Head => new Vector2(0, -height),
        Landmark.Source => source,
        _ => Vector2.Zero,
    };

    protected override void OnUpdate()
    {
        // Once the target is no longer live, the effect plays on where it last stood.
        if (target is { IsLive: true })
        {
            Position = target.Position;
        }

        var before = elapsed;
        var isOver = true;
        elapsed += Clock.Delta;
        foreach (var beat in Beats)
        {
            var (start, end) = (beat.Delay, beat.Delay + beat.Seconds);
            isOver &= elapsed > end;
            // A beat of zero length still acts once: the first frame to pass its start gets the
            // fractions 0 and 1, without dividing by Seconds.
            if (elapsed > start && before <= end)
            {
                var done = before <= start ? 0 : (before - start) / beat.Seconds;
                beat.Advance(this, done, elapsed >= end ? 1 : (elapsed - start) / beat.Seconds);
            }
        }

        Particles.Advance(Clock.Delta);
        if (isOver && Particles.Count == 0)
        {
            target = null;
            (Parent as BattleEffects.Pool)?.ReturnObject(this);
        }
    }

    protected override void Draw(Painter painter)
    {
        DrawBeats(painter, onGround: false);
        // Flare.Draw leaves its own fade in Alpha, which would otherwise dim the particles.
        painter.Alpha = 1;
        Particles.Draw(painter);
    }

    private void DrawBeats(Painter painter, bool onGround)
    {
        foreach (var beat in Beats)
        {
            // Strict bounds keep beats of zero length out, so the division below has a positive
            // divisor.
            if (elapsed > beat.Delay && elapsed < beat.Delay + beat.Seconds && (beat is Flare { IsOnGround: true }) == onGround)
            {
                beat.Draw(painter, this, (elapsed - beat.Delay) / beat.Seconds);
            }
        }
    }

    private sealed class GroundPass(EffectPlayback playback) : Visual
    {
        protected override void Draw(Painter painter) => playback.DrawBeats(painter, onGround: true);
    }
}
