/*
 * Drives the ads service by hand and checks which callbacks it makes, and when. Calls such as
 * Initialize, Load and Show queue their answers, and Pump moves time on and delivers them, so the
 * tests alternate calls with pumps. The service's Script sets delays and failures, and a Presenter
 * can hold an ad open. RecordingAdsListener writes each callback down as a line of text, which the
 * tests compare in order. Initialise and Settle do the common preparation and waiting.
 */
using Pawcel.Engine;

namespace Pawcel.Engine.Tests.Ads;

public class AdsServiceTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the service and the recorded
    /// lines start out fresh.
    /// </summary>
    private readonly AdsService _ads = new();
    private readonly RecordingAdsListener _heard = new();

    [Fact]
    public void HealthyNetwork_AnswersInitialiseLoadAndShow_OnLaterPumpsOnly()
    {
        _ads.Initialize("game", testMode: true, _heard);
        Assert.Empty(_heard.Heard);
        // Half of the default initialisation delay: 0.1 s brings no answer, and the second 0.1 s
        // does.
        _ads.Pump(0.1f);
        Assert.Empty(_heard.Heard);
        _ads.Pump(0.1f);
        Assert.Equal(["initialized"], _heard.Heard);
        Assert.True(_ads.IsInitialized);

        _ads.Load("rewarded", _heard);
        Assert.Single(_heard.Heard);
        // Eleven frames are about 0.18 s, short of the default load delay; the twelfth reaches 0.2
        // s. The single line heard so far is still "initialized".
        for (int i = 0; i < 11; i++)
            _ads.Pump(Frame);
        Assert.Single(_heard.Heard);
        _ads.Pump(Frame);
        Assert.Equal("loaded rewarded", _heard.Heard[^1]);

        _heard.Heard.Clear();
        _ads.Show("rewarded", _heard);
        Assert.Empty(_heard.Heard);
        // The service counts as showing from the call itself, before the listener hears of a
        // start. With no presenter, one pump starts the ad and the next completes it.
        Assert.True(_ads.IsShowing);
        _ads.Pump(Frame);
        Assert.Equal(["started rewarded"], _heard.Heard);
        Assert.True(_ads.IsShowing);
        _ads.Pump(Frame);
        Assert.Equal(["started rewarded", "completed rewarded COMPLETED"], _heard.Heard);
        Assert.False(_ads.IsShowing);
    }

    /// <summary>
    /// A null error means that step succeeds. A failed load leaves nothing to show, so the first
    /// two rows also end in NOT_READY, and the completion state plays no part in the rows with an
    /// error. A click is reported between start and completion.
    /// </summary>
    [Theory]
    [InlineData(AdsLoadError.NO_FILL, null, AdsShowCompletionState.COMPLETED, false, "load failed p NO_FILL|show failed p NOT_READY")]
    [InlineData(AdsLoadError.TIMEOUT, null, AdsShowCompletionState.COMPLETED, false, "load failed p TIMEOUT|show failed p NOT_READY")]
    [InlineData(null, AdsShowError.NO_CONNECTION, AdsShowCompletionState.COMPLETED, false, "loaded p|show failed p NO_CONNECTION")]
    [InlineData(null, AdsShowError.VIDEO_PLAYER_ERROR, AdsShowCompletionState.COMPLETED, false, "loaded p|show failed p VIDEO_PLAYER_ERROR")]
    [InlineData(null, null, AdsShowCompletionState.SKIPPED, false, "loaded p|started p|completed p SKIPPED")]
    [InlineData(null, null, AdsShowCompletionState.UNKNOWN, true, "loaded p|started p|clicked p|completed p UNKNOWN")]
    public void ScriptedOutcomes_AreAnsweredInOrder(AdsLoadError? loadError, AdsShowError? showError, AdsShowCompletionState completion, bool clicked, string expected)
    {
        var script = _ads.Script.For("p");
        script.LoadError = loadError;
        script.ShowError = showError;
        script.Completion = completion;
        script.Clicked = clicked;
        Initialise();

        _ads.Load("p", _heard);
        Settle();
        _ads.Show("p", _heard);
        Settle();

        Assert.Equal(expected, string.Join("|", _heard.Heard));
        Assert.False(_ads.IsShowing);
    }

    [Fact]
    public void ScriptedDelays_AreWaitedOut()
    {
        // The pumps of 0.9 s and 0.1 s add up to exactly this delay, so an answer is due as soon
        // as its time is reached.
        _ads.Script.InitializationDelay = 1f;
        _ads.Script.For("slow").LoadDelay = 2f;

        _ads.Initialize("game", false, _heard);
        _ads.Pump(0.9f);
        Assert.False(_ads.IsInitialized);
        _ads.Pump(0.1f);
        Assert.True(_ads.IsInitialized);

        // The slow load is asked for first but answered last: answers follow their due time, not
        // the order of the calls.
        _ads.Load("slow", _heard);
        _ads.Load("quick", _heard);
        _ads.Pump(1f);
        Assert.Equal(["initialized", "loaded quick"], _heard.Heard);
        _ads.Pump(1f);
        Assert.Equal("loaded slow", _heard.Heard[^1]);
    }

    [Fact]
    public void FailedInitialisation_IsReported_AndLeavesLoadsRefused()
    {
        _ads.Script.InitializationFails(AdsInitializationError.AD_BLOCKER_DETECTED, "blocked");
        _ads.Initialize("game", false, _heard);
        Settle();
        _ads.Load("p", _heard);
        Settle();

        // A load after the failure still gets an answer, a refusal, so its caller is not left
        // waiting.
        Assert.False(_ads.IsInitialized);
        Assert.Equal(["initialization failed AD_BLOCKER_DETECTED: blocked", "load failed p INITIALIZE_FAILED"], _heard.Heard);
    }

    [Fact]
    public void WhileInitialisationIsPending_LoadAndShowAreRefused()
    {
        _ads.Initialize("game", false, null);
        _ads.Load("p", _heard);
        _ads.Show("p", _heard);
        Assert.Empty(_heard.Heard);
        // Initialisation completes during this wait, yet both calls are refused: what counts is
        // the state when they were made, though the answer comes later.
        Settle();

        Assert.True(_ads.IsInitialized);
        Assert.Equal(["load failed p INITIALIZE_FAILED", "show failed p NOT_INITIALIZED"], _heard.Heard);
    }

    [Fact]
    public void Show_NeedsALoad_AndASuccessfulShowUsesItUp()
    {
        Initialise();
        _ads.Show("p", _heard);
        Settle();
        Assert.Equal(["show failed p NOT_READY"], _heard.Heard);

        _heard.Heard.Clear();
        _ads.Load("p", _heard);
        Settle();
        _ads.Show("p", _heard);
        Settle();
        // There was one load for two shows. The first completed and used it up, so this one is not
        // ready.
        _ads.Show("p", _heard);
        Settle();
        Assert.Equal(["loaded p", "started p", "completed p COMPLETED", "show failed p NOT_READY"], _heard.Heard);
    }

    [Fact]
    public void ScriptedShowFailure_LeavesTheLoadInPlace()
    {
        Initialise();
        _ads.Load("p", _heard);
        Settle();
        // The script can change between calls. The second show works without another load, because
        // the failed one did not use up the first.
        _ads.Script.For("p").ShowError = AdsShowError.INTERNAL_ERROR;
        _ads.Show("p", _heard);
        Settle();
        _ads.Script.For("p").ShowError = null;
        _ads.Show("p", _heard);
        Settle();

        Assert.Equal(["loaded p", "show failed p INTERNAL_ERROR", "started p", "completed p COMPLETED"], _heard.Heard);
    }

    [Fact]
    public void Show_WhileAnotherAdIsShowing_IsAlreadyShowing_AndTheFirstGoesOn()
    {
        Initialise();
        _ads.Load("a", _heard);
        _ads.Load("b", _heard);
        Settle();
        _heard.Heard.Clear();

        // A listener of its own keeps the refusal of b apart from the lines of a.
        var second = new RecordingAdsListener();
        _ads.Show("a", _heard);
        _ads.Show("b", second);
        Settle();

        Assert.Equal(["started a", "completed a COMPLETED"], _heard.Heard);
        Assert.Equal(["show failed b ALREADY_SHOWING"], second.Heard);
    }

    [Fact]
    public void AShowCanStartFromTheCompletionOfTheLastOne()
    {
        // This listener takes a's callbacks itself, so no "started a" is recorded. If the service
        // still counted a as showing while reporting its completion, b would be refused with
        // ALREADY_SHOWING.
        var chained = new ChainingShowListener(_ads, "b", _heard);
        Initialise();
        _ads.Load("a", _heard);
        _ads.Load("b", _heard);
        Settle();
        _ads.Show("a", chained);
        Settle();

        Assert.Equal(["loaded a", "loaded b", "started b", "completed b COMPLETED"], _heard.Heard);
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void EmptyOrNullIds_AreInvalidArguments(string? id)
    {
        string? bannerError = null;
        _ads.Initialize(id!, false, _heard);
        // A valid initialisation after the invalid one lets the calls below fail for their id and
        // not for a missing initialisation. It also shows that the rejected call does not block a
        // later one.
        Initialise();
        _ads.Load(id!, _heard);
        _ads.Show(id!, _heard);
        _ads.LoadBanner(id!, null, message => bannerError = message);
        _ads.ShowBanner(id!);
        Settle();

        Assert.Equal(
            ["initialization failed INVALID_ARGUMENT: The game id is empty.", "load failed  INVALID_ARGUMENT", "show failed  INVALID_ARGUMENT"],
            _heard.Heard);
        Assert.NotNull(bannerError);
        // ShowBanner takes no callbacks, so a refusal can be seen just by no banner being shown.
        Assert.Null(_ads.ShownBanner);
    }

    [Fact]
    public void PendingInitialisations_AreEachAnswered_AndLaterOnesAnswerComplete()
    {
        var first = new RecordingAdsListener();
        var second = new RecordingAdsListener();
        var late = new RecordingAdsListener();
        _ads.Initialize("game", false, first);
        _ads.Pump(0.1f);
        // The second call comes 0.1 s after the first, yet both are answered at 0.2 s: it joins
        // the pending initialisation and does not begin a delay of its own.
        _ads.Initialize("game", false, second);
        _ads.Pump(0.1f);

        Assert.Equal(["initialized"], first.Heard);
        Assert.Equal(["initialized"], second.Heard);

        _ads.Initialize("game", false, late);
        Assert.Empty(late.Heard);
        // No time has to pass once the service is initialised, but the answer still waits for a
        // pump.
        _ads.Pump(0f);
        Assert.Equal(["initialized"], late.Heard);
        Assert.Single(first.Heard);
    }

    [Fact]
    public void Banners_LoadAtTheirPosition_AndShowAndHide()
    {
        Assert.Equal(BannerPosition.BOTTOM_CENTER, _ads.BannerPosition);
        _ads.SetBannerPosition(BannerPosition.TOP_RIGHT);
        Assert.Equal(BannerPosition.TOP_RIGHT, _ads.BannerPosition);

        var heard = new List<string>();
        // Asked for before initialisation, so its error callback is the one expected to run.
        _ads.LoadBanner("banner", () => heard.Add("loaded"), message => heard.Add("early"));
        Initialise();
        _ads.Script.For("broken").LoadError = AdsLoadError.NO_FILL;
        _ads.LoadBanner("broken", () => heard.Add("loaded broken"), message => heard.Add("broken failed"));
        _ads.LoadBanner("banner", () => heard.Add("loaded"), message => heard.Add($"failed: {message}"));
        Assert.Equal(["early"], heard);
        _ads.ShowBanner("banner");
        // The banner's load is still pending, so asking to show it has no effect, and it does not
        // appear by itself when the load completes.
        Assert.Null(_ads.ShownBanner);
        Settle();

        Assert.Equal(["early", "broken failed", "loaded"], heard);
        _ads.ShowBanner("broken");
        Assert.Null(_ads.ShownBanner);
        _ads.ShowBanner("banner");
        Assert.Equal("banner", _ads.ShownBanner);
        _ads.HideBanner();
        Assert.Null(_ads.ShownBanner);
        // Hiding does not use up the load: the banner can be shown again without another one,
        // unlike an ad that has been completed.
        _ads.ShowBanner("banner");
        Assert.Equal("banner", _ads.ShownBanner);
    }

    [Fact]
    public void Presenter_HoldsTheAdUntilThePlayerSkips_ThenSkippedIsDelivered()
    {
        var presenter = new HeldAdPresenter();
        _ads.Presenter = presenter;
        _ads.Script.For("p").Clicked = true;
        Initialise();
        _ads.Load("p", _heard);
        Settle();
        _heard.Heard.Clear();

        _ads.Show("p", _heard);
        // Show does not call the presenter; the pump that reports the start does.
        Assert.Null(presenter.Presented);
        _ads.Pump(Frame);
        Assert.Equal(["started p"], _heard.Heard);
        Assert.Equal("p", presenter.Presented);
        Settle();
        // Without a presenter the ad would have completed long before the end of these 60 pumps.
        // Here it stays open until Finished is called.
        Assert.True(_ads.IsShowing);
        Assert.Single(_heard.Heard);

        // The first result counts and the second is dropped. Neither reaches the listener inside
        // the call; the next pump delivers it.
        presenter.Finished!(AdsShowCompletionState.SKIPPED);
        presenter.Finished!(AdsShowCompletionState.COMPLETED);
        Assert.Single(_heard.Heard);
        _ads.Pump(Frame);
        Assert.Equal(["started p", "completed p SKIPPED"], _heard.Heard);
        Assert.False(_ads.IsShowing);
    }

    [Fact]
    public void ThrowingListeners_AreLogged_AndTheOtherCallbacksStillRun()
    {
        // The log is shared by the whole process, so the sink must be removed in the finally block
        // or it would go on collecting in later tests.
        var sink = new CaptureLogSink();
        Log.AddSink(sink);
        try
        {
            var thrower = new ThrowingAdsListener();
            _ads.Initialize("game", false, thrower);
            // The second listener waits on the same initialisation, so the first one's exception
            // must not keep it from being answered.
            _ads.Initialize("game", false, _heard);
            Settle();
            _ads.Load("p", thrower);
            _ads.Load("q", _heard);
            Settle();
            _ads.Show("p", thrower);
            Settle();
            Assert.False(_ads.IsShowing);

            // The same object now throws as the presenter. The start has already been reported by
            // then, so the listener hears a failure instead of a completion, and the service is
            // free again.
            _ads.Presenter = thrower;
            _ads.Show("q", _heard);
            Settle();

            Assert.Equal(["initialized", "loaded q", "started q", "show failed q VIDEO_PLAYER_ERROR"], _heard.Heard);
            Assert.False(_ads.IsShowing);
            int faults = 0;
            foreach (var line in sink.Lines)
            {
                // The sink may hold other lines too; the ones with the exception's text are the
                // faults to count.
                if (!line.Text.Contains(ThrowingAdsListener.Text))
                    continue;
                Assert.Equal(LogLevel.Error, line.Level);
                faults++;
            }
            // initialise, load, show start, show complete, present.
            Assert.Equal(5, faults);
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }

    private void Initialise()
    {
        // The null listener keeps this step out of the recorded lines, so the tests compare just
        // what follows.
        _ads.Initialize("game", false, null);
        Settle();
        Assert.True(_ads.IsInitialized);
    }

    // Long enough for every default delay to pass.
    private void Settle()
    {
        // The number of pumps matters as well as the total of about one second: a show needs one
        // pump to start and a later one to complete.
        for (int i = 0; i < 60; i++)
            _ads.Pump(Frame);
    }
}
