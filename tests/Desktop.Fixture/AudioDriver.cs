/*
 * Counts its own updates and uses the count as the timeline for the music, whose source sits on
 * another object, while the one-shots play through the AudioSource on its own.
 */
using Pawcel.Engine;

namespace Pawcel.Desktop.Fixture;

/// <summary>Fires a one-shot every few frames and mutes, stops and restarts the music at set frames.</summary>
internal sealed class AudioDriver : Component
{
    private int _frame;

    public AudioSource? Music { get; set; }

    public AudioClip? Blip { get; set; }

    /// <summary>
    /// Compares the recorded thread id with the caller's, so it must be called from the main
    /// thread, as Update does.
    /// </summary>
    private static string WhoMadeTheMusic() => AudioScene.MusicMadeOn switch
    {
        0 => AudioScene.NeverMadeLog,
        int thread when thread == Environment.CurrentManagedThreadId => AudioScene.MadeOnMainThreadLog,
        _ => AudioScene.MadeByWorkerLog,
    };

    protected override void Update()
    {
        _frame++;
        // At 60 frames a second a blip starts every 0.07 s and lasts 0.3 s, so several overlap.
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
                Log.Info(WhoMadeTheMusic(), this);
                Log.Info(AudioScene.DoneLog, this);
                break;
        }
    }
}
