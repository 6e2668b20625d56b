using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>A scene's sound manager playing the street music, with the mute button that switches it and its two icons.</summary>
public static class SceneSound
{
    public static SoundManager Build(Scene scene, Button muteButton, SceneObject soundOnIcon, SceneObject soundOffIcon)
    {
        var root = scene.Create("SoundManager");
        var music = scene.Create("Music", root.Transform).AddComponent<AudioSource>();
        music.Clip = GameSounds.Music;
        music.Loop = true;
        music.PlayOnLoad = true;
        var effects = scene.Create("Effects", root.Transform).AddComponent<AudioSource>();
        var sound = root.AddComponent<SoundManager>();
        sound.audioMusic = music;
        sound.audioSfx = effects;
        sound.spriteMute = soundOffIcon;
        sound.spriteUnmute = soundOnIcon;
        muteButton.OnClick.AddPersistentCall(sound, nameof(SoundManager.Mute));
        return sound;
    }
}
