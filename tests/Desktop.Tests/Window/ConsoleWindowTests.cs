using Pawcel.Desktop.Fixture;
using Pawcel.Desktop.Tests.Support;

namespace Pawcel.Desktop.Tests.Window;

/// <summary>
/// What a player who starts the game from a terminal reads there while playing. A minute of real play on a display
/// of its own, beside the tests that share the test display.
/// </summary>
[Collection(nameof(ConsoleWindowTests))]
public sealed class ConsoleWindowTests
{
    // Display numbers far from the ones the other tests' displays are picked from, so two starting at once don't meet.
    private static readonly string[] OwnDisplay = ["xvfb-run", "-a", "-n", "180", "-s", "-screen 0 1280x720x24"];

    [Fact]
    public void Level_1_won_and_left_by_Continuar_to_the_menus_ad_says_on_the_console_only_that_there_is_no_sound()
    {
        using var sound = new SoundConfig(SoundConfig.NoDevice);
        // About 35 s of play, the menu and its 6 s ad; the frames bound the run, each at least 1/60 s of play.
        using var run = FixtureRun.Start([PlayedGame.Option, "--scene", PlayedGame.ToWin, "--frames", "3300", "--data-dir", "{data}", "--seed", "1"],
            environment: sound.Environment, under: OwnDisplay);

        Assert.True(run.WaitForLog("[Info] Recompensou o Ad interstitial", TimeSpan.FromSeconds(120)), $"{run.Output}\n{run.Errors}\n{run.ReadLog()}");
        Assert.Equal(0, run.WaitForExit());

        Assert.Contains("[Info] Money: ", run.ReadLog());
        var console = (run.Output + run.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var said = Assert.Single(console);
        Assert.StartsWith("[Warning] No sound device", said);
    }
}
