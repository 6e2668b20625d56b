/*
 * Runs the showcase scene in a real window and compares pixels with the layout constants that the
 * scene shares with these tests. Screen turns world and canvas positions into pixels for a given
 * window size, and Colours compares or counts the colours found there. One test reads a finished
 * run's screenshot, one resizes and clicks a live window, and one checks the refusal to start
 * without a usable display.
 */
using System.Numerics;
using Pawcel.Desktop.Fixture;
using Pawcel.Desktop.Tests.Support;
using Pawcel.Engine;
using static Pawcel.Desktop.Fixture.ShowcaseLayout;

namespace Pawcel.Desktop.Tests.Window;

/// <summary>The fixture program in a real window: what its screenshot holds, and where a click lands.</summary>
public sealed class ShowcaseWindowTests
{
    [Fact]
    public void The_screenshot_shows_world_sprites_in_draw_order_under_every_kind_of_widget()
    {
        using var run = FixtureRun.Finished(["--scene", FixtureScenes.Showcase, "--frames", "20", "--screenshot", "{shot}", "--data-dir", "{data}", "--no-audio"]);
        Assert.True(run.Process.ExitCode == 0, run.Errors);
        var shot = run.Screenshot();
        Assert.Equal((1280, 720), (shot.Width, shot.Height));
        // Built from the screenshot's size, so the positions below are pixels of this very
        // picture.
        var screen = new Screen(shot.Width, shot.Height);

        // Points come in pairs where one alone could mislead. The turned bar must be cyan 0.8
        // above its centre and empty 0.8 to the side, so an unturned bar fails. The polygon's
        // notch must stay empty, so filling its convex outline fails. The quarter pie is sampled
        // in its four quadrants: clockwise from the bottom fills the lower left, at (0.25, 0.75)
        // with y counted downwards. The sprites at the view's edges are sampled half of ReachIn
        // inside it.
        new Colours(shot)
            .Expect("empty world", screen.World(new Vector2(0, 4.5f)), Background)
            .Expect("highest order over two lower ones", screen.World(AllThree), Red)
            .Expect("middle order over the lowest", screen.World(GreenOverBlue), Green)
            .Expect("lowest order where it is alone", screen.World(BlueOnly), Blue)
            .Expect("equal orders: the later in the hierarchy on top", screen.World(EqualOverlap), Magenta)
            .Expect("equal orders: the earlier where uncovered", screen.World(FirstEqual - new Vector2(0.6f, 0)), Yellow)
            .Expect("mirrored sprite: nose on the left", screen.World(Mirrored - new Vector2(NoseOffset, 0)), Nose)
            .Expect("mirrored sprite: nothing on the right", screen.World(Mirrored + new Vector2(NoseOffset, 0)), Background)
            .Expect("turned bar: upright", screen.World(Rotated + new Vector2(0, 0.8f)), Cyan)
            .Expect("turned bar: not lying flat", screen.World(Rotated + new Vector2(0.8f, 0)), Background)
            .Expect("circle fill", screen.World(Ring), Purple)
            .Expect("circle outline", screen.World(Ring + new Vector2(RingRadius, 0)), Rim)
            .Expect("concave polygon: upright arm", screen.World(Notch + new Vector2(-0.5f, 0.5f)), Lime)
            .Expect("concave polygon: foot", screen.World(Notch + new Vector2(0.5f, -0.5f)), Lime)
            .Expect("concave polygon: empty notch", screen.World(Notch + new Vector2(0.5f, 0.5f)), Background)
            .Expect("inactive object and disabled renderer", screen.World(Hidden), Background)
            .Expect("object kept across loads", screen.World(KeptCentre), Kept)
            .Expect("sprite reaching in from left of the view", screen.World(new Vector2(-ViewHalfWidth + ReachIn / 2, LeftEdge.Y)), Teal)
            .Expect("mirrored textured sprite reaching in from the right", screen.World(new Vector2(ViewHalfWidth - ReachIn / 2, RightEdge.Y)), Coral)
            .Expect("turned sprite reaching in from above", screen.World(new Vector2(TopEdge.X, CameraSize - ReachIn / 2)), Indigo)
            .Expect("panel", screen.Canvas(ShowcaseLayout.Panel, 0.02f), PanelColor)
            .Expect("button picture", screen.Canvas(TapButton, 0.1f), ButtonColor)
            .Expect("button that is not interactable", screen.Canvas(LockedButton, 0.1f), UnavailableLook.Fill(ButtonColor))
            .Expect("horizontal fill: filled half", screen.Canvas(HalfFill, 0.25f), FillColor)
            .Expect("horizontal fill: empty half", screen.Canvas(HalfFill, 0.75f), Background)
            .Expect("radial quarter: from the bottom, clockwise", screen.Canvas(QuarterPie, 0.25f, 0.75f), FillColor)
            .Expect("radial quarter: not bottom right", screen.Canvas(QuarterPie, 0.75f, 0.75f), Background)
            .Expect("radial quarter: not top left", screen.Canvas(QuarterPie, 0.25f, 0.25f), Background)
            .Expect("radial quarter: not top right", screen.Canvas(QuarterPie, 0.75f, 0.25f), Background)
            .Expect("image sprite: disc fitted to the box", screen.Canvas(Badge, 0.5f, 0.1f), BadgeDisc)
            .Expect("image sprite: its middle", screen.Canvas(Badge), BadgeMiddle)
            .Expect("progress bar: filled part", screen.Canvas(Bar, BarValue / 2), BarFill)
            .Expect("progress bar: the rest", screen.Canvas(Bar, 0.8f), BarBack)
            .Verify();

        // Text is counted over its whole box, since no single pixel is sure to lie on a glyph.
        Assert.True(Colours.Count(shot, screen.CanvasToPixels(Status), StatusColor) > 150, "The status text is missing.");
        Assert.True(Colours.Count(shot, screen.CanvasToPixels(ShowcaseLayout.Panel), Color.White) > 300, "The panel's text is missing.");
        // The caption is looked for in its unavailable colour, so one drawn in plain white would
        // not count.
        Assert.True(Colours.Count(shot, screen.CanvasToPixels(LockedButton), UnavailableLook.Caption(Color.White)) > 150, "The locked button's caption is missing.");
    }

    [Fact]
    public void A_click_on_a_button_of_a_resized_letterboxed_window_reaches_it_and_a_locked_button_drops_it()
    {
        // Start returns while the program is still running, so the window can be resized and
        // clicked; the frame count ends the run.
        using var run = FixtureRun.Start(["--scene", FixtureScenes.Showcase, "--frames", "300", "--screenshot", "{shot}", "--data-dir", "{data}", "--no-audio"]);
        var window = Xdotool.WindowOf(run.Process);
        Xdotool.Resize(window, 800, 700);
        var screen = new Screen(800, 700);
        // At 16 by 9 a width of 800 gives a view 450 high, leaving 250 of the 700: 125 above and
        // 125 below. The point is halfway up the top bar, at y 62.
        var barAbove = (400, (int)screen.View.Y / 2);
        // Clicks must wait for this: their positions are worked out for the new size and would
        // miss the buttons in the old layout.
        Assert.True(WindowPixels.WaitFor(window, barAbove, Color.Black, TimeSpan.FromSeconds(10)), $"The window was not drawn at its new size.\n{run.Errors}");
        var locked = screen.Canvas(LockedButton);
        // The locked button is clicked first, so once the later tap is in the log, the earlier
        // click has had its chance to appear there too.
        Xdotool.Click(window, locked.X, locked.Y);
        var tap = screen.Canvas(TapButton);
        Xdotool.Click(window, tap.X, tap.Y);

        Assert.True(run.WaitForLog(TappedLog, TimeSpan.FromSeconds(10)), $"The click did not reach the button.\n{run.Output}\n{run.Errors}\n{run.ReadLog()}");
        // The run must end before the final log and screenshot are read.
        Assert.Equal(0, run.WaitForExit());
        var log = run.ReadLog();
        // One click must count once; a second tap in the log fails here.
        Assert.Single(log.Split('\n'), line => line.Contains(TappedLog));
        Assert.DoesNotContain("Locked button tapped", log);

        var shot = run.Screenshot();
        Assert.Equal((800, 700), (shot.Width, shot.Height));
        // The view spans y 125 to 575. The lower point, 699 - 62 = 637, is inside the bottom bar,
        // and the corner point, (3, 128), is just inside the view.
        new Colours(shot)
            .Expect("bar above the view", barAbove, Color.Black)
            .Expect("bar below the view", (400, 699 - (int)screen.View.Y / 2), Color.Black)
            .Expect("the view's own corner", ((int)screen.View.X + 3, (int)screen.View.Y + 3), Background)
            .Expect("a sprite, scaled into the view", screen.World(AllThree), Red)
            .Verify();
        // The floor is lower than at full size: at 800/1280 of the scale, text covers about 0.39
        // of the area.
        Assert.True(Colours.Count(shot, screen.CanvasToPixels(Status), StatusColor) > 50, "The status text is missing.");
    }

    [Theory]
    [InlineData("none")]
    [InlineData("one that cannot be reached")]
    [InlineData("a Wayland one only")]
    public void Without_a_display_it_can_reach_it_exits_1_with_a_clear_error_before_opening_anything(string display)
    {
        // The "none" case falls to the last arm and adds no variable. The Wayland case names a
        // display but leaves DISPLAY out, and is expected to be refused just the same.
        var environment = display switch
        {
            "one that cannot be reached" => new Dictionary<string, string> { ["DISPLAY"] = UnusedDisplay() },
            "a Wayland one only" => new Dictionary<string, string> { ["WAYLAND_DISPLAY"] = "wayland-0" },
            _ => new Dictionary<string, string>(),
        };
        using var run = FixtureRun.Finished(["--scene", FixtureScenes.Showcase, "--frames", "5", "--data-dir", "{data}"],
            withDisplay: false, environment: environment);

        Assert.True(run.Process.ExitCode == 1, $"Exit {run.Process.ExitCode}.\n{run.Output}\n{run.Errors}");
        // StartsWith also rules out anything printed to the error stream ahead of this message,
        // such as a windowing library's own complaint.
        Assert.StartsWith("No display to open the window on: ", run.Errors);
        Assert.Contains("xvfb-run", run.Errors);
        // The log file serves as the marker: if it exists, the program got as far as opening its
        // data folder.
        Assert.False(File.Exists(run.LogFile), "The run went on past the display check.");
    }

    /// <summary>A display name no X server answers to on this machine.</summary>
    private static string UnusedDisplay()
    {
        // X servers on Linux keep a socket file named after their display number in this folder,
        // so a number without one is free. If X4000 exists and X4001 does not, the result is
        // ":4001".
        int number = 4000;
        while (File.Exists($"/tmp/.X11-unix/X{number}"))
            number++;
        return ":" + number;
    }
}
