namespace Kelvarns.Game.Combat.Model.Cards;

/// <summary>One thing that a card does. Content names a kind of effect by its class.</summary>
public abstract class Effect
{
    /// <summary>Played on the instigator.</summary>
    public List<EffectAction> SourceActions { get; init; } = [];

    /// <summary>Played on each target.</summary>
    public List<EffectAction> TargetActions { get; init; } = [];

    /// <summary>Seconds to wait after this effect.</summary>
    public float eachDelay { get; init; }

    /// <summary>The line that describes the effect on a card.</summary>
    public abstract string GetName();
}
