/*
 * Checks that the menu's Play button leads a new player to the tutorial and a returning one to the
 * level selection, and that the sound switch set in the menu still holds in a level.
 */
using Pawcel.Engine;
using Pawcel.Game.Content;
using Ruvo.SaveSystem;

namespace Pawcel.Game.Tests.Menu;

public class MainMenuTests
{
    [Fact]
    public void On_a_first_run_play_opens_the_tutorial_and_once_it_is_finished_the_level_selection()
    {
        // The first run is disposed at the end of this block, before the second menu opens with a
        // state of its own.
        using (var first = MenuPlay.Open())
        {
            Assert.Equal(("000", "000", "x00"), (first.Coins, first.Stars, first.Stock("Bola")));
            first.Click("Play");
            Assert.Equal(GameScenes.Tutorial, first.Host.Scene.Name);
            Assert.NotNull(TutorialManager.Instance);
            Assert.False(GameManager.Instance!.hasFinishTutorial);
            Assert.Empty(first.Run.Errors());
        }

        using var later = MenuPlay.AfterTutorial();
        later.Click("Play");
        later.Host.Step();
        Assert.Equal(GameScenes.MainMenu, later.Host.Scene.Name);
        Assert.True(later.Shown("Level Selection"));
        Assert.Empty(later.Run.Errors());
    }

    [Fact]
    public void The_menu_plays_the_music_and_its_sound_switch_is_the_one_the_levels_share()
    {
        using var menu = MenuPlay.AfterTutorial();
        Assert.Contains(menu.Host.Audio.Calls, c => c.Kind == AudioCallKind.Play && c.Clip == GameSounds.Music.Name);
        Assert.True(menu.Shown("Sound On Icon"));

        menu.Click("Mute Button");
        Assert.True(SoundManager.Instance!.audioMusic!.Mute);
        Assert.True(menu.Shown("Sound Off Icon"));
        Assert.False(menu.Shown("Sound On Icon"));

        // SoundManager.Instance is read again after the load, so the check is on the sound the
        // level uses and not on an object kept from the menu.
        menu.Run.Load("Level1");
        Assert.True(SoundManager.Instance!.audioMusic!.Mute);
        Assert.Empty(menu.Run.Errors());
    }
}
