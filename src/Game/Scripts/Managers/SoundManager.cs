/*
 * Awake reads the saved mute and Mute flips it; both copy the value to the music and effects
 * flags, their two sources and the icons, and only Mute writes it back. PlayOnce drops an effect
 * while its flag is set, and PlayOnceRandom goes through it. ChangeBossMusic swaps the clip on the
 * music source and leaves the mute as it is.
 */
using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game;

/// <summary>The scene's music and effects channels and the game's one mute switch, saved under "Mute".</summary>
public class SoundManager : Component
{
    public static SoundManager? Instance { get; private set; }

    public bool isMute;
    public SceneObject? spriteMute;
    public SceneObject? spriteUnmute;
    public AudioClip? bossFightSong;
    public AudioSource? audioMusic;
    public bool muteMusic;
    public AudioSource? audioSfx;
    public bool muteSfx;
    public AudioSource? audioEnvironment;
    public bool muteEnvironment;

    protected override void Awake()
    {
        // The first live instance keeps the place, yet a later one still applies the saved mute to
        // its own sources.
        if (!Alive(Instance))
            Instance = this;
        bool saved = DataManager.LoadData<bool>("Mute");
        muteMusic = saved;
        isMute = saved;
        audioMusic!.Mute = saved;
        muteSfx = isMute;
        audioSfx!.Mute = isMute;
        ShowMuteIcon();
    }

    public void Mute()
    {
        isMute = !isMute;
        muteMusic = isMute;
        audioMusic!.Mute = isMute;
        muteSfx = isMute;
        audioSfx!.Mute = isMute;
        ShowMuteIcon();
        DataManager.SaveData("Mute", isMute);
    }

    public void PlayOnce(AudioClip? clip)
    {
        if (Alive(audioSfx) && clip is not null && !muteSfx)
            audioSfx!.PlayOneShot(clip);
    }

    public void PlayOnceRandom(AudioClip?[]? clips)
    {
        // An empty list has no entry to draw; a null entry that is drawn is dropped by PlayOnce.
        if (clips is null || clips.Length == 0)
            return;
        PlayOnce(clips[GameRandom.Range(0, clips.Length)]);
    }

    // No mute test: a muted music source stays silent on its own and is heard again on unmute.
    public void ChangeBossMusic()
    {
        audioMusic!.Stop();
        audioMusic.Clip = bossFightSong;
        audioMusic.Play();
    }

    private void ShowMuteIcon()
    {
        spriteMute?.SetActive(isMute);
        spriteUnmute?.SetActive(!isMute);
    }
}
