namespace Pawcel.Engine;

/// <summary>What plays the sources: the window host's sound device, or a recorder when headless.</summary>
public interface IAudioBackend
{
    void Play(AudioSource source);

    void Stop(AudioSource source);

    void PlayOneShot(AudioSource source, AudioClip clip);

    /// <summary>The source's mute or volume changed; what it plays goes on.</summary>
    void Changed(AudioSource source);
}
