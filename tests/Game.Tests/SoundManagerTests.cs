/*
 * Checks that the mute switch works on music and effects together, is saved at each press and is
 * taken up again by the SoundManager of the next scene. One helper compares all the places where
 * the mute state shows, and the host's recorded audio calls tell whether a bark was really played.
 * The test mutes, reloads the level, then unmutes.
 */
using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game.Tests;

public class SoundManagerTests
{
    /// <summary>
    /// Music and effects must agree, and exactly one of the two icons may be active, so a
    /// half-applied switch fails here.
    /// </summary>
    private static void AssertMuted(GameRun run, bool muted)
    {
        var sound = SoundManager.Instance!;
        Assert.Equal(muted, sound.isMute);
        Assert.Equal(muted, sound.muteMusic);
        Assert.Equal(muted, sound.muteSfx);
        Assert.Equal(muted, sound.audioMusic!.Mute);
        Assert.Equal(muted, sound.audioSfx!.Mute);
        Assert.Equal(muted, run.Host.Find("MuteIcon")!.ActiveSelf);
        Assert.Equal(!muted, run.Host.Find("UnmuteIcon")!.ActiveSelf);
    }

    /// <summary>
    /// Counts from the start of the run, not since the last check.
    /// </summary>
    private static int OneShots(GameRun run) => run.Host.Audio.Calls.Count(c => c.Kind == AudioCallKind.PlayOneShot);

    [Fact]
    public void The_mute_switch_is_saved_at_each_press_and_applied_in_the_next_scene()
    {
        using var run = GameRun.AtLevel();
        AssertMuted(run, false);

        // Mute is a toggle: this press turns the sound off, and the same call after the reload
        // turns it on again.
        SoundManager.Instance!.Mute();
        AssertMuted(run, true);
        Assert.True(DataManager.LoadData<bool>("Mute"));
        SoundManager.Instance.PlayOnceRandom(DogManager.Instance!.dogsBarks);
        Assert.Equal(0, OneShots(run));

        var first = SoundManager.Instance;
        run.Load(LevelFixture.Level);
        // The manager is a new object, so its muted state must come from the save and not from a
        // surviving field.
        Assert.NotSame(first, SoundManager.Instance);
        AssertMuted(run, true);

        SoundManager.Instance!.Mute();
        AssertMuted(run, false);
        Assert.False(DataManager.LoadData<bool>("Mute"));
        SoundManager.Instance.PlayOnceRandom(DogManager.Instance!.dogsBarks);
        // One call in the whole run also confirms that the bark asked for while muted was not
        // recorded late.
        var bark = Assert.Single(run.Host.Audio.Calls, c => c.Kind == AudioCallKind.PlayOneShot);
        Assert.Equal("Sfx", bark.Source);
        // The clip is picked at random, so any of the dog's barks is accepted.
        Assert.Contains(bark.Clip, DogManager.Instance.dogsBarks!.Select(c => c!.Name));
    }
}
