using Pawcel.Engine;

namespace Pawcel.Desktop.Audio;

/// <summary>Plays nothing: for runs without sound, by choice or for want of a device.</summary>
internal sealed class SilentAudioBackend : IAudioBackend
{
    public void Play(AudioSource source) { }

    public void Stop(AudioSource source) { }

    public void PlayOneShot(AudioSource source, AudioClip clip) { }

    public void Changed(AudioSource source) { }
}
