/*
 * Steps a WindowAdPresenter by hand, with no window or real clock, and collects the outcomes it
 * reports in a list. The list shows both which outcome came and that it came once. One test lets
 * the ad run out, the other closes it by a tap on the skip control.
 */
using System.Numerics;
using Pawcel.Desktop.Ads;
using Pawcel.Engine;

namespace Pawcel.Desktop.Tests.Ads;

public sealed class WindowAdPresenterTests
{
    private static readonly Vector2 Canvas = new(1920, 1080);
    private static readonly Vector2 OnSkip = AdLayout.SkipButton(Canvas).Center;

    [Fact]
    public void An_ad_watched_to_the_end_completes_once()
    {
        var presenter = new WindowAdPresenter();
        var outcomes = new List<AdsShowCompletionState>();
        presenter.Present("Rewarded", outcomes.Add);
        Assert.Equal((int)WindowAdPresenter.Duration, presenter.SecondsLeft);
        // Stops two frames, about 0.03 s, short of the end, so that rounding in the summed steps
        // can't finish the ad early.
        for (int frame = 0; frame < WindowAdPresenter.Duration * 60 - 2; frame++)
            presenter.Advance(1 / 60f);
        Assert.Empty(outcomes);
        Assert.True(presenter.IsShowing);
        presenter.Advance(0.1f);
        // The ad has already ended in the step before; this one would expose a second report.
        presenter.Advance(0.1f);
        Assert.Equal([AdsShowCompletionState.COMPLETED], outcomes);
        Assert.False(presenter.IsShowing);
    }

    [Fact]
    public void It_takes_every_tap_and_closes_skipped_only_on_its_control_once_it_may()
    {
        var presenter = new WindowAdPresenter();
        var outcomes = new List<AdsShowCompletionState>();
        Assert.False(presenter.Tap(OnSkip, Canvas));
        presenter.Present("Interstitial", outcomes.Add);

        presenter.Advance(WindowAdPresenter.SkippableAfter - 0.1f);
        // The tap is taken although it is too early to skip, so it can't reach the game behind the
        // ad.
        Assert.True(presenter.Tap(OnSkip, Canvas));
        Assert.Empty(outcomes);

        presenter.Advance(0.2f);
        Assert.True(presenter.CanSkip);
        Assert.True(presenter.Tap(Canvas / 2, Canvas));
        Assert.Empty(outcomes);
        Assert.True(presenter.Tap(OnSkip, Canvas));
        Assert.Equal([AdsShowCompletionState.SKIPPED], outcomes);

        // A whole duration after the skip must not add a completion to the outcome already given.
        presenter.Advance(WindowAdPresenter.Duration);
        Assert.Single(outcomes);
        Assert.False(presenter.Tap(OnSkip, Canvas));
    }
}
