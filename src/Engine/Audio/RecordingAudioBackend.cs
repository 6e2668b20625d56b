/*
 * Turns each backend call into an entry appended to one list, in call order. The entry holds the
 * names and mute flag as they were at that moment, so later changes to the source leave it as it
 * is.
 */
namespace Pawcel.Engine;

/// <summary>Plays nothing and remembers every call, so tests can hear what the game played.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly List<AudioCall> _calls = new();

    /// <summary>
    /// A live view: later calls show up in it and Clear empties it.
    /// </summary>
    public IReadOnlyList<AudioCall> Calls => _calls;

    public void Play(AudioSource source) => Record(AudioCallKind.Play, source, source.Clip);

    public void Stop(AudioSource source) => Record(AudioCallKind.Stop, source, source.Clip);

    public void PlayOneShot(AudioSource source, AudioClip clip) => Record(AudioCallKind.PlayOneShot, source, clip);

    public void Changed(AudioSource source) => Record(AudioCallKind.Changed, source, source.Clip);

    public void Clear() => _calls.Clear();

    private void Record(AudioCallKind kind, AudioSource source, AudioClip? clip) =>
        _calls.Add(new AudioCall(kind, source.SceneObject.Name, clip?.Name, source.Mute));
}
