/*
 * Renders a recipe by adding its notes into one buffer, then the room's reflections, and then
 * folding a loop's tail over its start. Scaling to the peak comes last, because each earlier step
 * can raise the loudest sample. Everything works on samples that Render allocates itself, so calls
 * share no changing state.
 */
namespace Kelvarns.Engine.Audio;

/// <summary>Turns a recipe into mono samples. It needs no stage, so it can run on any thread.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    private const float RoomSeconds = 0.35f;

    private static readonly float[] ReflectionSeconds = [0.0437f, 0.0713f, 0.1091f];

    /// <summary>The samples, between minus and plus the recipe's peak.</summary>
    public static float[] Render(SoundRecipe sound)
    {
        var notes = sound.Voices.SelectMany(voice => voice.Score().Select(note => (Voice: voice, note.Start, note.Hertz))).ToList();
        // Start and length are rounded down separately, just as for the slices below, so no note's
        // slice can reach past the buffer.
        var end = notes.Max(note => Count(note.Start) + Count(note.Voice.Length));
        var samples = new float[end + (sound.Room > 0 ? Count(RoomSeconds) : 0)];

        // Seeded, since a recipe must always give the same sound.
        var noise = new Random(1);
        foreach (var (voice, start, hertz) in notes)
        {
            AddNote(samples.AsSpan(Count(start), Count(voice.Length)), voice, hertz, noise);
        }

        if (sound.Room > 0)
        {
            AddReflections(samples, sound.Room);
        }

        samples = sound.LoopSeconds is { } seconds ? Fold(samples, Count(seconds)) : samples;
        var scale = sound.Peak / samples.Max(Math.Abs);
        return Array.ConvertAll(samples, sample => sample * scale);
    }

    private static int Count(float seconds) => (int)(seconds * SampleRate);

    /// <summary>An instrument's overtones: the multiple of the pitch, the level, and how much faster than the note each fades.</summary>
    private static (float Ratio, float Level, float Fade)[] PartialsOf(Timbre timbre) => timbre switch
    {
        Timbre.Flute => [(1, 1, 0), (2, 0.18f, 0), (3, 0.08f, 1)],
        Timbre.Harp => [(1, 1, 0), (2, 0.4f, 2), (3, 0.2f, 5), (4, 0.08f, 9)],
        Timbre.Horn => [(1, 0.7f, 0), (2, 0.5f, 0), (3, 0.35f, 0.5f), (4, 0.2f, 1), (5, 0.12f, 1.5f), (6, 0.06f, 2)],
        Timbre.Bell => [(1, 1, 0), (2, 0.25f, 2), (3.01f, 0.1f, 4), (4.2f, 0.07f, 8)],
        Timbre.Metal => [(1, 0.7f, 0), (1.51f, 0.4f, 1), (2.76f, 0.45f, 2), (4.07f, 0.2f, 4), (5.4f, 0.12f, 7)],
        Timbre.Wood => [(1, 1, 0), (2.57f, 0.35f, 6), (4.1f, 0.12f, 12)],
        _ => [(1, 1, 0)],
    };

    private static void AddNote(Span<float> samples, Voice voice, float hertz, Random noise)
    {
        var partials = PartialsOf(voice.Timbre);
        var (phase, low, band) = (0.0, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            // The phase step in radians per sample. With 440 Hz and a glide of 2, the pitch is 440
            // at the start, about 622 halfway and close to 880 at the end.
            var turn = MathF.Tau * hertz * MathF.Pow(voice.Glide, progress) / SampleRate;
            var value = 0f;
            if (voice.Timbre == Timbre.Noise)
            {
                // A state-variable band-pass filter, which is stable only below a turn of 1. A low band is narrow and needs more gain.
                turn = Math.Min(turn, 0.9f);
                low += turn * band;
                band += turn * (noise.Between(-1, 1) - low - band);
                value = band / MathF.Sqrt(turn);
            }
            else
            {
                // Summing the steps keeps the wave continuous while the pitch glides.
                phase += turn;
                foreach (var (ratio, level, fade) in partials)
                {
                    // Partials at or above half the sample rate are left out, since they would
                    // fold back as false lower tones. For a horn at 5000 Hz, the fourth at 20000
                    // Hz sounds and the fifth at 25000 Hz does not.
                    value += turn * ratio < MathF.PI ? level * MathF.Exp(-fade * progress) * (float)Math.Sin(phase * ratio) : 0;
                }
            }

            samples[i] += value * Envelope(voice, progress);
        }
    }

    /// <summary>Starts and ends at nothing, so that no note clicks.</summary>
    private static float Envelope(Voice voice, float progress)
    {
        const float Release = 0.2f;
        var seconds = progress * voice.Length;
        // Swings between 0.4 and 1; without flutter the cosine stays at 1 and the level is
        // untouched.
        var tremble = 0.7f + (0.3f * MathF.Cos(MathF.Tau * voice.Flutter * seconds));
        // The release covers the last fifth of the note: at progress 0.9 it is down to half.
        var edges = Math.Min(1, seconds / voice.Attack) * Math.Min(1, (1 - progress) / Release);
        return voice.Gain * edges * tremble * MathF.Exp(-voice.Decay * progress);
    }

    private static void AddReflections(float[] samples, float room)
    {
        const float Feedback = 0.45f;
        var dry = samples.ToArray();
        foreach (var delay in ReflectionSeconds.Select(Count))
        {
            var wet = new float[samples.Length];
            for (var i = delay; i < samples.Length; i++)
            {
                // Each pass feeds back on itself, so a click returns at 0.45, then 0.2025, and so
                // on. It reads the dry copy, so one delay's echoes don't feed the next.
                wet[i] = Feedback * (dry[i - delay] + wet[i - delay]);
                // Fades the echoes out over the buffer's last 0.35 s, where they would otherwise
                // be cut off.
                samples[i] += room * wet[i] * Math.Min(1, (samples.Length - i) / (RoomSeconds * SampleRate));
            }
        }
    }

    private static float[] Fold(float[] samples, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            // With a loop of 44100 samples, sample 44110 is added onto sample 10.
            loop[i % length] += samples[i];
        }

        return loop;
    }
}
