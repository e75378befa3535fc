using System.Globalization;

namespace Kelvarns.Engine.Audio;

/// <summary>One instrument's part in a sound. Times are in seconds.</summary>
/// <param name="Notes">Steps between spaces: a note (<c>F#4</c>), hertz (<c>180</c>), a chord (<c>C4+E4</c>) or a rest (<c>-</c>).</param>
/// <param name="Length">How long each note rings.</param>
/// <param name="At">When the first step begins.</param>
/// <param name="Step">From one step to the next.</param>
/// <param name="Attack">How long a note takes to reach its full level.</param>
/// <param name="Decay">How steeply it dies away: 0 holds it, 6 is a knock.</param>
/// <param name="Glide">The factor by which its pitch has changed at its end.</param>
/// <param name="Flutter">How many times a second it trembles.</param>
public sealed record Voice(
    Timbre Timbre,
    string Notes,
    float Length,
    float At = 0,
    float Step = 0.1f,
    float Gain = 1,
    float Attack = 0.003f,
    float Decay = 4,
    float Glide = 1,
    float Flutter = 0)
{
    /// <summary>The letters at their distance in semitones from C.</summary>
    private const string Octave = "C D EF G A B";

    internal IEnumerable<(float Start, float Hertz)> Score() => Notes.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .SelectMany((step, index) => step == "-" ? [] : step.Split('+').Select(note => (At + (index * Step), HertzOf(note))));

    private static float HertzOf(string note)
    {
        if (Octave.IndexOf(note[0]) is not (>= 0 and var letter))
        {
            return float.Parse(note, CultureInfo.InvariantCulture);
        }

        var semitonesFromA4 = letter + (note[1] == '#' ? 1 : 0) - 9 + (12 * (note[^1] - '4'));
        return 440 * MathF.Pow(2, semitonesFromA4 / 12f);
    }
}
