namespace Pawcel.Engine;

/// <summary>A sound channel. Muting silences it without stopping it, so music picks up where it is.</summary>
public sealed class AudioSource : Component
{
    private bool _mute;
    private float _volume = 1;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Starts the clip when the source is enabled in its scene.</summary>
    public bool PlayOnLoad { get; set; }

    public bool IsPlaying { get; private set; }

    public bool Mute
    {
        get => _mute;
        set
        {
            if (_mute == value)
                return;
            _mute = value;
            Backend.Changed(this);
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0, 1);
            Backend.Changed(this);
        }
    }

    private static IAudioBackend Backend => Runtime.Current.Audio;

    public void Play()
    {
        if (Clip is null)
            return;
        IsPlaying = true;
        Backend.Play(this);
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        Backend.Stop(this);
    }

    /// <summary>Plays a clip over whatever the source plays.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is not null)
            Backend.PlayOneShot(this, clip);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnLoad)
            Play();
    }

    protected internal override void OnDisable() => Stop();
}
