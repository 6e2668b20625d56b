using Pawcel.Engine;

namespace Pawcel.Desktop.Fixture;

/// <summary>Fires a one-shot every few frames and mutes, stops and restarts the music at set frames.</summary>
internal sealed class AudioDriver : Component
{
    private int _frame;

    public AudioSource? Music { get; set; }

    public AudioClip? Blip { get; set; }

    protected override void Update()
    {
        _frame++;
        if (_frame % 4 == 0)
            GetComponent<AudioSource>()!.PlayOneShot(Blip);
        switch (_frame)
        {
            case 20:
                Music!.Mute = true;
                break;
            case 30:
                Music!.Mute = false;
                Music.Volume = 0.5f;
                break;
            case 40:
                Music!.Stop();
                break;
            case 45:
                Music!.Play();
                break;
            case 60:
                Log.Info(AudioScene.DoneLog, this);
                break;
        }
    }
}
