using Pawcel.Desktop.Fixture;
using Pawcel.Desktop.Tests.Support;

namespace Pawcel.Desktop.Tests.Window;

/// <summary>Escape, the window's back key, in a level of the game's own.</summary>
public sealed class BackKeyWindowTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void Escape_pauses_a_running_level_behind_the_pause_panel_and_Escape_again_sets_it_running()
    {
        // The frames are only a bound: the run is ended once the level has been seen running again.
        using var run = FixtureRun.Start([PlayedGame.Option, "--scene", PlayedGame.Watched, "--frames", "3600", "--data-dir", "{data}", "--no-audio"]);
        var window = Xdotool.WindowOf(run.Process);
        Assert.True(run.WaitForLog(PlayedGame.RunningLog + 1, Patience), Said(run));

        Xdotool.Press(window, "Escape");
        Assert.True(run.WaitForLog(PlayedGame.PausedLog + 1, Patience), Said(run));
        Xdotool.Press(window, "Escape");
        Assert.True(run.WaitForLog(PlayedGame.RunningLog + 2, Patience), Said(run));

        Assert.DoesNotContain(PlayedGame.PausedLog + 2, run.ReadLog());
        Assert.DoesNotContain("[Error]", run.ReadLog());
    }

    private static string Said(FixtureRun run) => $"{run.Output}\n{run.Errors}\n{run.ReadLog()}";
}
