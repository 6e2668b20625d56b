/*
 * Runs the ads scene in the fixture program on the test display and judges it by its log, exit
 * code, screenshot and live pixels. One test lets the run end while the ad still covers the
 * window; the other closes the ad and checks the scene and banner that follow. Points come from
 * AdLayout's rectangles on a 1920 x 1080 canvas, which Screen maps to window pixels.
 */
using Pawcel.Desktop.Ads;
using Pawcel.Desktop.Fixture;
using Pawcel.Desktop.Tests.Support;
using Pawcel.Engine;

namespace Pawcel.Desktop.Tests.Window;

/// <summary>The ads stand-in in a real window: the full-screen placeholder, its close control, and the banner.</summary>
public sealed class AdsWindowTests
{
    private static readonly System.Numerics.Vector2 Canvas = new(1920, 1080);

    [Fact]
    public void A_shown_ad_covers_the_window_with_a_countdown_and_no_close_control_at_first()
    {
        // The run must end before the ad may be skipped, or the close control would be in the
        // screenshot.
        using var run = FixtureRun.Finished(["--scene", FixtureScenes.Ads, "--frames", "90", "--screenshot", "{shot}", "--data-dir", "{data}", "--no-audio"]);
        Assert.True(run.Process.ExitCode == 0, run.Errors);
        Assert.Contains(AdsLayout.StartedLog, run.ReadLog());
        var shot = run.Screenshot();
        var screen = new Screen(shot.Width, shot.Height);
        new Colours(shot)
            .Expect("backdrop", (4, 4), AdPainter.Backdrop)
            .Expect("countdown", screen.Canvas(AdLayout.Countdown(Canvas), 0.15f), AdPainter.Accent)
            .Expect("no close control yet", screen.Canvas(AdLayout.SkipButton(Canvas), 0.1f), AdPainter.Backdrop)
            .Verify();
        // No single pixel of a text is sure to be coloured, so accent pixels are counted over its
        // whole box.
        Assert.True(Colours.Count(shot, screen.CanvasToPixels(AdLayout.Placement(Canvas)), AdPainter.Accent) > 300, "The placement id is missing.");
    }

    [Fact]
    public void Closing_the_ad_once_it_may_be_skipped_reports_skipped_and_the_banner_then_shows()
    {
        // Started without waiting for its end, since the click needs a live window; the 480 frames
        // have to outlast the waits below.
        using var run = FixtureRun.Start(["--scene", FixtureScenes.Ads, "--frames", "480", "--screenshot", "{shot}", "--data-dir", "{data}", "--no-audio"]);
        var window = Xdotool.WindowOf(run.Process);
        Assert.True(run.WaitForLog(AdsLayout.StartedLog, TimeSpan.FromSeconds(10)), run.Errors);
        // No screenshot exists yet to give the size, so the window is taken to be 1280 x 720,
        // which scales the canvas by 2/3.
        var screen = new Screen(1280, 720);
        var closeControl = screen.Canvas(AdLayout.SkipButton(Canvas), 0.1f);
        // White at the very point where the first test finds backdrop shows that the control has
        // appeared; a click before that would come too early.
        Assert.True(WindowPixels.WaitFor(window, closeControl, Color.White, TimeSpan.FromSeconds(10)), $"The close control never showed.\n{run.Errors}");
        var skip = screen.Canvas(AdLayout.SkipButton(Canvas));
        Xdotool.Click(window, skip.X, skip.Y);

        Assert.True(run.WaitForLog(AdsLayout.FinishedLog, TimeSpan.FromSeconds(10)), run.Errors);
        Assert.Equal(0, run.WaitForExit());
        // Read after the exit, when the run can add nothing more to its log.
        var log = run.ReadLog();
        Assert.Contains(AdsLayout.FinishedLog + AdsShowCompletionState.SKIPPED, log);
        // The game stood still behind the ad for the seconds it showed: only the frame that ends it ran.
        Assert.Contains(AdsLayout.FramesLog + "1 ", log);
        var shot = run.Screenshot();
        // The fractions run across the banner: 0.03 is just inside its left end, and -0.1 a tenth
        // of its width to the left of it, where the scene must show.
        new Colours(shot)
            .Expect("banner strip", screen.Canvas(AdLayout.Banner(AdsLayout.BannerAt, Canvas), 0.03f), AdPainter.BannerFill)
            .Expect("scene beside the banner", screen.Canvas(AdLayout.Banner(AdsLayout.BannerAt, Canvas), -0.1f), AdsLayout.Background)
            .Expect("scene below, no ad left over it", (640, 500), AdsLayout.Background)
            .Verify();
    }
}
