namespace Kelvarns.Game.Combat.Effects;

/// <summary>An effect with a whole-number strength. It leaves a dead target alone.</summary>
public abstract class IntegerEffect : TargetableEffect
{
    private RuntimeCard? currentRuntimeCard;

    public int Value { get; set; }

    /// <summary>The colour of the damage numbers that it causes.</summary>
    public LabelColorType ColorType { get; init; }

    public sealed override void RegisterRuntimeCard(RuntimeCard runtimeCard) => currentRuntimeCard = runtimeCard;

    public sealed override void Resolve(RuntimeCharacter instigator, RuntimeCharacter target)
    {
        // Fighters share effects and monsters play them without a card, so a card serves one resolution only.
        var card = currentRuntimeCard;
        currentRuntimeCard = null;
        if (!target.IsDead() && target.Go?.IsDestroyed != true)
        {
            Apply(instigator, target, card);
        }
    }

    protected abstract void Apply(RuntimeCharacter instigator, RuntimeCharacter target, RuntimeCard? card);
}
