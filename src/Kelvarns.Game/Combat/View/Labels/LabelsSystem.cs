namespace Kelvarns.Game.Combat.View.Labels;

/// <summary>A pool of floating labels of one size.</summary>
public abstract class LabelsSystem(float textSize) : ObjectPool<FloatingLabel>(() => new FloatingLabel(textSize), initialSize: 12)
{
    private const float Spacing = 0.24f;
    private const float LongestDelay = 1;

    private static readonly Vector2 Rise = new(0, -120);

    protected static SKColor ColorOf(LabelColorType colorType) => colorType switch
    {
        LabelColorType.MAGIC => Colors.Rgb(0, 1, 1),
        LabelColorType.POISON => Colors.Rgb(0.09f, 0.63f, 0),
        _ => Colors.Rgb(0.99f, 0.83f, 0.3f),
    };

    /// <summary>Floats a label, unless the fighter is gone.</summary>
    protected FloatingLabel? Spawn(SceneObject fighter, string value, SKColor color, Vector2 drift, float delay = 0)
    {
        var label = fighter.IsDestroyed ? null : GetObject();
        label?.Begin(fighter, value, color, drift, delay);
        return label;
    }

    /// <summary>Floats words straight up, a moment after the fighter's previous ones so that both can be read.</summary>
    protected FloatingLabel? SpawnInTurn(SceneObject fighter, string value, SKColor color)
    {
        var turns = fighter.Get<Turns>() ?? fighter.Attach(new Turns());
        if (turns.Last == (value, Clock.Time))
        {
            // A card that is resolved on many targets says the same of its caster for each.
            return null;
        }

        turns.Last = (value, Clock.Time);
        var delay = (float)Math.Clamp(turns.Next - Clock.Time, 0, LongestDelay);
        turns.Next = Clock.Time + delay + Spacing;
        return Spawn(fighter, value, color, Rise, delay);
    }

    private sealed class Turns : Component
    {
        public double Next { get; set; }

        public (string Text, double Time) Last { get; set; }
    }
}
