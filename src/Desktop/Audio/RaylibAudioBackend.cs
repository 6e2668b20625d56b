using Pawcel.Engine;
using Raylib_cs;

namespace Pawcel.Desktop.Audio;

/// <summary>
/// Plays the sources on the sound device. A looping source streams its clip, so the loop is seamless;
/// any other plays it as a sound. Muting sets the volume to 0 and lets everything play on. A source whose clip has no
/// samples yet starts once a worker has made them, so a long piece of music never holds up a frame.
/// </summary>
internal sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<AudioClip, ClipBuffer> _clips = new();
    private readonly Dictionary<AudioSource, Voice> _voices = new();
    private readonly List<(AudioSource Source, Sound Sound)> _oneShots = new();
    private readonly Dictionary<AudioClip, Task> _making = new();
    private readonly List<(AudioSource Source, AudioClip Clip, Task Making)> _waiting = new();

    private RaylibAudioBackend() { }

    /// <summary>Opens the sound device; null, after one line in the log, when there is none.</summary>
    public static RaylibAudioBackend? TryOpen()
    {
        // Looking for a device that is not there makes the libraries below write line after line; ours says it once.
        AlsaLog.Silence();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Raylib.IsAudioDeviceReady())
            return new RaylibAudioBackend();
        Log.Warning("No sound device could be opened; the game plays without sound (--no-audio skips looking for one).");
        return null;
    }

    public void Play(AudioSource source)
    {
        var clip = source.Clip;
        if (clip is null)
            return;
        Stop(source);
        if (clip.IsReady)
            Start(source, clip);
        else
            _waiting.Add((source, clip, MakingOf(clip)));
    }

    public void Stop(AudioSource source)
    {
        for (int i = _waiting.Count - 1; i >= 0; i--)
            if (_waiting[i].Source == source)
                _waiting.RemoveAt(i);
        if (!_voices.Remove(source, out var voice))
            return;
        if (voice.IsMusic)
        {
            Raylib.StopMusicStream(voice.Music);
            Raylib.UnloadMusicStream(voice.Music);
        }
        else
        {
            Raylib.StopSound(voice.Sound);
            Raylib.UnloadSoundAlias(voice.Sound);
        }
    }

    public void PlayOneShot(AudioSource source, AudioClip clip)
    {
        if (clip.Samples.Length == 0)
            return;
        var sound = BufferFor(clip).FreeOneShot();
        Raylib.SetSoundVolume(sound, VolumeOf(source));
        Raylib.PlaySound(sound);
        _oneShots.Add((source, sound));
    }

    public void Changed(AudioSource source)
    {
        float volume = VolumeOf(source);
        if (_voices.TryGetValue(source, out var voice))
        {
            if (voice.IsMusic)
                Raylib.SetMusicVolume(voice.Music, volume);
            else
                Raylib.SetSoundVolume(voice.Sound, volume);
        }
        for (int i = 0; i < _oneShots.Count; i++)
            if (_oneShots[i].Source == source)
                Raylib.SetSoundVolume(_oneShots[i].Sound, volume);
    }

    /// <summary>Once a frame: starts the sources whose samples are made, refills the looping streams and forgets finished one-shots.</summary>
    public void Update()
    {
        for (int i = _waiting.Count - 1; i >= 0; i--)
        {
            var (source, clip, making) = _waiting[i];
            if (!making.IsCompleted)
                continue;
            _waiting.RemoveAt(i);
            if (making.IsFaulted)
                Log.Error($"Sound \"{clip.Name}\" could not be made: {making.Exception!.GetBaseException().Message}", source);
            else if (source.IsAlive && source.IsPlaying && source.Clip == clip)
                Start(source, clip);
        }
        foreach (var voice in _voices.Values)
            if (voice.IsMusic)
                Raylib.UpdateMusicStream(voice.Music);
        _oneShots.RemoveAll(static shot => !Raylib.IsSoundPlaying(shot.Sound));
    }

    public void Dispose()
    {
        _waiting.Clear();
        _making.Clear();
        foreach (var source in new List<AudioSource>(_voices.Keys))
            Stop(source);
        _oneShots.Clear();
        foreach (var buffer in _clips.Values)
            buffer.Dispose();
        _clips.Clear();
        Raylib.CloseAudioDevice();
    }

    private void Start(AudioSource source, AudioClip clip)
    {
        if (clip.Samples.Length == 0)
            return;
        var buffer = BufferFor(clip);
        float volume = VolumeOf(source);
        Voice voice;
        if (source.Loop)
        {
            fixed (byte* type = ".wav"u8)
                voice = new Voice(Raylib.LoadMusicStreamFromMemory((sbyte*)type, buffer.Wav, buffer.WavLength));
            Raylib.SetMusicVolume(voice.Music, volume);
            Raylib.PlayMusicStream(voice.Music);
        }
        else
        {
            voice = new Voice(Raylib.LoadSoundAlias(buffer.Sound));
            Raylib.SetSoundVolume(voice.Sound, volume);
            Raylib.PlaySound(voice.Sound);
        }
        _voices[source] = voice;
    }

    // Every source that waits for the same clip waits for the same worker.
    private Task MakingOf(AudioClip clip)
    {
        if (!_making.TryGetValue(clip, out var making))
        {
            making = Task.Run(() => clip.Samples);
            _making.Add(clip, making);
        }
        return making;
    }

    private ClipBuffer BufferFor(AudioClip clip)
    {
        if (!_clips.TryGetValue(clip, out var buffer))
        {
            buffer = ClipBuffer.Create(clip);
            _clips.Add(clip, buffer);
        }
        return buffer;
    }

    private static float VolumeOf(AudioSource source) => source.Mute ? 0 : source.Volume;

    private readonly struct Voice
    {
        public Voice(Music music)
        {
            Music = music;
            IsMusic = true;
        }

        public Voice(Sound sound) => Sound = sound;

        public Music Music { get; }

        public Sound Sound { get; }

        public bool IsMusic { get; }
    }
}
