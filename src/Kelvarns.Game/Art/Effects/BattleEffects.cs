using Kelvarns.Game.Art.Effects.Playback;

namespace Kelvarns.Game.Art.Effects;

/// <summary>Plays the sights and sounds of battle by name. docs/content.md lists them.</summary>
public static class BattleEffects
{
    /// <summary>How long a shot takes to reach its target.</summary>
    public const float FlightSeconds = 0.18f;

    // In a crowded fight each effect gets fewer particles, and past a point only those on a caster are added.
    private const float Crowd = 6;
    private const int MostAtOnce = 40;

    public static IEnumerable<string> Names => EffectBook.Effects.Keys;

    /// <summary>How many are playing.</summary>
    public static int Playing => PerRun.Find<Pool>()?.HandedOut.Count ?? 0;

    /// <summary>Plays an effect on a fighter, or on any other place. An unknown name is logged as a defect.</summary>
    /// <param name="source">Who caused it: shots fly from there. For an effect on the caster, the target itself.</param>
    public static void Play(string name, SceneObject target, SceneObject? source = null)
    {
        if (!EffectBook.Effects.TryGetValue(name, out var beats))
        {
            Log.Exception(new ArgumentException($"There is no battle effect \"{name}\".", nameof(name)));
        }
        else if (!target.IsDestroyed && (Playing < MostAtOnce || source == target))
        {
            PerRun.InScene<Pool>().GetObject().Begin(beats, target, source, richness: Math.Min(1, Crowd / Playing));
        }
    }

    internal sealed class Pool() : ObjectPool<EffectPlayback>(() => new EffectPlayback(), initialSize: 8);
}
