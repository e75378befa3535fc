namespace Kelvarns.Engine.Audio;

/// <summary>A sound that repeats until it is disposed.</summary>
public interface IAudioLoop : IDisposable
{
    void SetVolume(float volume);
}
