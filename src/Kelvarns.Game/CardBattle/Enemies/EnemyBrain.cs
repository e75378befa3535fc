using Kelvarns.Game.Combat.Effects;

namespace Kelvarns.Game.CardBattle.Enemies;

/// <summary>Walks an enemy through its patterns, in the order given, and holds what it has chosen to do next.</summary>
public sealed class EnemyBrain(IReadOnlyList<Pattern> patterns)
{
    private int position;
    private int count;

    /// <summary>Its next move. One without patterns has none.</summary>
    public List<Effect> Effects { get; private set; } = [];

    /// <summary>The picture that its pattern gives the move, if any.</summary>
    public Picture? Sprite { get; private set; }

    public void ChooseMove()
    {
        if (patterns.Count == 0)
        {
            return;
        }

        var pattern = patterns[position % patterns.Count];
        switch (pattern)
        {
            case RepeatPattern repeat:
                (Effects, Sprite) = (repeat.Effects, repeat.Sprite);
                if (++count == repeat.Times)
                {
                    (position, count) = (position + 1, 0);
                }

                break;
            case RepeatForeverPattern forever:
                (Effects, Sprite) = (forever.Effects, forever.Sprite);
                break;
            case RandomPattern random:
                ChooseByWeight(random);
                position++;
                break;
        }

        if (Effects is not [IntegerEffect, ..])
        {
            Log.Warning($"\"{pattern.GetName()}\" gives a move without a number to announce.");
        }
    }

    private void ChooseByWeight(RandomPattern pattern)
    {
        var ticket = Chance.Range(0, pattern.Probabilities.Sum(chance => Math.Max(0, chance.Value)));
        var chosen = pattern.Probabilities.FindIndex(chance => (ticket -= Math.Max(0, chance.Value)) < 0);
        Effects = chosen < 0 ? [] : [pattern.Effects[chosen]];

        // A move that the pattern lists twice shows the picture of its first place.
        var shown = chosen < 0 ? -1 : pattern.Effects.FindIndex(effect => ReferenceEquals(effect, Effects[0]));
        Sprite = pattern.Probabilities.ElementAtOrDefault(shown)?.Sprite;
    }
}
