/*
 * Runs the fixture program's audio scene in a child process and judges it afterwards by exit code,
 * console text and log. The three tests cover a null sound device, no device at all, and sound
 * switched off by an option. The first two go through RunWithSoundConfig, which sets up the sound
 * environment for the child; the third starts the child directly.
 */
using Pawcel.Desktop.Fixture;
using Pawcel.Desktop.Tests.Support;

namespace Pawcel.Desktop.Tests.Window;

public sealed class AudioWindowTests
{
    [Fact]
    public void Music_and_one_shots_play_on_a_sound_device_through_mute_stop_and_restart()
    {
        using var run = RunWithSoundConfig(SoundConfig.NullDevice, frames: 90);

        // Assert.True takes a message, so a failed run prints the program's own error output
        // instead of just two numbers.
        Assert.True(run.Process.ExitCode == 0, run.Errors);
        Assert.DoesNotContain("No sound device", run.Output);
        Assert.DoesNotContain("WARNING", run.Output);
        Assert.Contains(AudioScene.DoneLog, run.ReadLog());
        Assert.Contains(AudioScene.MadeByWorkerLog, run.ReadLog());
        Assert.DoesNotContain("[Error]", run.ReadLog());
    }

    [Fact]
    public void Without_a_sound_device_the_game_runs_silent_after_one_line_on_the_console_and_in_the_log()
    {
        using var run = RunWithSoundConfig(SoundConfig.NoDevice, frames: 70);

        Assert.True(run.Process.ExitCode == 0, run.Errors);
        var log = run.ReadLog();
        // Single fails on zero matches as well as on two, so the line must be there and must not
        // be repeated.
        Assert.Single(log.Split('\n'), line => line.Contains("No sound device"));
        Assert.Contains(AudioScene.DoneLog, log);
        Assert.Contains(AudioScene.NeverMadeLog, log);
        // The sound libraries' own complaints would come before ours, in lines of their own making.
        var console = (run.Output + run.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(console, line => line.Contains("No sound device"));
        Assert.All(console, line => Assert.StartsWith("[Warning]", line));
    }

    [Fact]
    public void With_no_audio_asked_for_no_sound_is_made()
    {
        // No sound configuration is passed here, so the option alone has to keep the sound from
        // being made.
        using var run = FixtureRun.Finished(["--scene", FixtureScenes.Audio, "--frames", "70", "--data-dir", "{data}", "--no-audio"]);

        Assert.True(run.Process.ExitCode == 0, run.Errors);
        Assert.Contains(AudioScene.NeverMadeLog, run.ReadLog());
    }

    private static FixtureRun RunWithSoundConfig(string config, int frames)
    {
        // The configuration is disposed as this method returns, after Finished has come back; the
        // returned run belongs to the caller, who disposes it.
        using var sound = new SoundConfig(config);
        return FixtureRun.Finished(["--scene", FixtureScenes.Audio, "--frames", frames.ToString(), "--data-dir", "{data}"], environment: sound.Environment);
    }
}
