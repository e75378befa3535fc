/*
 * Plays and loops synthesised sounds, keeping each finished effect until the speaker is disposed.
 * One-shot and looped sounds share one path: a kept effect is used at once, while a new one is
 * rendered in a task and then finished through the stage's MainThread.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Kelvarns.Desktop;

/// <summary>The machine's sound device, opened for the first sound. Without one the game plays on in silence.</summary>
internal sealed class Speaker : IAudioOutput, IDisposable
{
    /// <summary>
    /// Keyed by identity, so equal recipes in separate objects get separate effects.
    /// </summary>
    private readonly Dictionary<SoundRecipe, SoundEffect> effects = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The outcome is remembered, so a missing device is logged once and not tried again.
    /// </summary>
    private readonly Lazy<bool> hasDevice = new(OpenDevice);

    public void Play(SoundRecipe sound, float volume) => Load(sound, effect => effect.Play(volume, pitch: 0, pan: 0));

    public IAudioLoop Loop(SoundRecipe sound)
    {
        // The caller gets the loop before its sound may exist; without a device it simply stays
        // silent.
        var loop = new LoopingEffect();
        Load(sound, loop.Start);
        return loop;
    }

    public void Dispose()
    {
        foreach (var effect in effects.Values)
        {
            effect.Dispose();
        }
    }

    private static bool OpenDevice()
    {
        try
        {
            NativeErrorHush.While(SoundEffect.Initialize);
            return true;
        }
        catch (NoAudioHardwareException)
        {
            Log.Info("There is no sound device; the game is silent.");
            return false;
        }
    }

    /// <summary>
    /// Clamping keeps loud samples from overflowing 16 bits: 0.5 becomes 16383, and 2 becomes
    /// 32767.
    /// </summary>
    private static byte[] ToPcm(float[] samples) =>
        MemoryMarshal.AsBytes(Array.ConvertAll(samples, sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue)).AsSpan()).ToArray();

    /// <summary>Synthesises on another thread, so that no frame waits for a sound's first use.</summary>
    private void Load(SoundRecipe sound, Action<SoundEffect> use)
    {
        if (effects.TryGetValue(sound, out var loaded))
        {
            use(loaded);
        }
        else if (hasDevice.Value)
        {
            Stage.Current.MainThread.Await(Task.Run(() => ToPcm(Synthesiser.Render(sound))), pcm =>
            {
                // A sound asked for again while it renders is rendered twice; the first result is
                // kept and serves both requests.
                if (!effects.ContainsKey(sound))
                {
                    effects[sound] = new SoundEffect(pcm.Result, Synthesiser.SampleRate, AudioChannels.Mono);
                }

                use(effects[sound]);
            });
        }
    }

    private sealed class LoopingEffect : IAudioLoop
    {
        private SoundEffectInstance? instance;
        private bool hasEnded;

        public void Start(SoundEffect effect)
        {
            // A loop disposed while its sound was rendering must not start, as nothing would stop
            // it.
            if (!hasEnded)
            {
                instance = effect.CreateInstance();
                (instance.IsLooped, instance.Volume) = (true, 0);
                instance.Play();
            }
        }

        /// <summary>
        /// Has no effect before Start, which begins at volume 0.
        /// </summary>
        public void SetVolume(float volume) => instance?.Volume = volume;

        public void Dispose()
        {
            instance?.Dispose();
            (instance, hasEnded) = (null, true);
        }
    }
}
