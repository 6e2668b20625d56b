/*
 * Checks how the window's opening size is chosen, first as arithmetic and then in a real run.
 * FitIn is tried on given room sizes; after that the fixture runs on small virtual screens, and
 * its screenshot's size tells how large the window was.
 */
using Pawcel.Desktop.Fixture;
using Pawcel.Desktop.Tests.Support;

namespace Pawcel.Desktop.Tests.Window;

public sealed class WindowSizeTests
{
    /// <summary>
    /// Room beyond 1280 by 720 is not used. With 690 of height the width is 690 * 16 / 9 = 1226.67,
    /// cut to 1226.
    /// </summary>
    [Theory]
    [InlineData(1920, 1050, 1280, 720)]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(800, 600, 800, 450)]
    [InlineData(1280, 690, 1226, 690)]
    [InlineData(640, 400, 640, 360)]
    public void The_window_opens_at_1280_by_720_or_the_largest_16_by_9_that_the_screen_has_room_for(int roomWidth, int roomHeight, int width, int height)
    {
        Assert.Equal(new WindowSize(width, height), WindowSize.Preferred.FitIn(new WindowSize(roomWidth, roomHeight)));
    }

    /// <summary>
    /// Each row holds a screen, a shell command that prepares the desktop, and the expected size;
    /// "true" prepares nothing. The work area property has four numbers per desktop, and current
    /// desktop 1 selects the second four. Reading the first four, 800 by 570, would give 800 by 450
    /// and fail.
    /// </summary>
    public static TheoryData<string, string, int, int> Screens => new()
    {
        { "800x600", "true", 800, 450 },
        // A window manager's panels leave less: the second desktop, the current one, has 640 by 400 of the 800 by 600.
        {
            "800x600",
            "xprop -root -f _NET_WORKAREA 32c -set _NET_WORKAREA '0, 0, 800, 570, 80, 100, 640, 400' && " +
            "xprop -root -f _NET_CURRENT_DESKTOP 32c -set _NET_CURRENT_DESKTOP 1",
            640, 360
        },
    };

    /// <summary>
    /// The shell prepares the desktop and then, through exec, becomes the program: with sh -c, the
    /// words after the script arrive as $0 and $@. The &amp;&amp; keeps the program from starting
    /// if the preparation fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void On_a_small_screen_the_window_fits_the_room_the_desktop_leaves(string screen, string desktop, int width, int height)
    {
        // Without -noreset the server forgets the desktop's properties when the command that set them disconnects.
        using var run = FixtureRun.Finished(["--scene", FixtureScenes.Showcase, "--frames", "10", "--screenshot", "{shot}", "--data-dir", "{data}", "--no-audio"],
            under: ["xvfb-run", "-a", "-s", $"-screen 0 {screen}x24 -noreset", "sh", "-c", desktop + " && exec \"$0\" \"$@\""]);

        Assert.True(run.Process.ExitCode == 0, $"Exit {run.Process.ExitCode}.\n{run.Output}\n{run.Errors}");
        var shot = run.Screenshot();
        Assert.Equal((width, height), (shot.Width, shot.Height));
    }
}
