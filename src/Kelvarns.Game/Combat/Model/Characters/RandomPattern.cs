namespace Kelvarns.Game.Combat.Model.Characters;

/// <summary>Plays one of its effects, chosen by weight.</summary>
public sealed class RandomPattern : Pattern
{
    [PairedWith(nameof(Effects))]
    public List<Probability> Probabilities { get; init; } = [];

    public override string GetName() => "Randomize";
}
