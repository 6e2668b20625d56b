/*
 * Drives one ad from start to finish as a chain of callbacks. Start initialises the ads, and each
 * success callback makes the next request, a load and then a show, with this component as the
 * listener. Completion logs the result and asks for the banner, which ShowBanner positions and
 * shows once loaded. A failure only logs an error and requests nothing more, so the chain stops
 * there.
 */
using Pawcel.Engine;

namespace Pawcel.Desktop.Fixture;

/// <summary>Initialises the ads, shows the fixture's ad once loaded, logs how it ended, then puts up the banner.</summary>
internal sealed class AdDriver : Component, IAdsInitializationListener, IAdsLoadListener, IAdsShowListener
{
    private int _startFrame;

    private static AdsService Ads => Runtime.Current.Ads;

    protected override void Start() => Ads.Initialize("fixture-game", true, this);

    public void OnInitializationComplete() => Ads.Load(AdsLayout.Placement, this);

    public void OnInitializationFailed(AdsInitializationError error, string message) => Log.Error(message, this);

    public void OnAdLoaded(string placementId) => Ads.Show(placementId, this);

    public void OnAdFailedToLoad(string placementId, AdsLoadError error, string message) => Log.Error(message, this);

    public void OnShowFailure(string placementId, AdsShowError error, string message) => Log.Error(message, this);

    public void OnShowStart(string placementId)
    {
        _startFrame = Time.FrameCount;
        Log.Info(AdsLayout.StartedLog, this);
    }

    public void OnShowClick(string placementId) { }

    public void OnShowComplete(string placementId, AdsShowCompletionState state)
    {
        Log.Info(AdsLayout.FinishedLog + state, this);
        // Frames that ran between the start and completion callbacks: started at frame 100 and
        // completed at 160, it logs 60.
        Log.Info(AdsLayout.FramesLog + (Time.FrameCount - _startFrame), this);
        Ads.LoadBanner(AdsLayout.Banner, ShowBanner, message => Log.Error(message, this));
    }

    private static void ShowBanner()
    {
        Ads.SetBannerPosition(AdsLayout.BannerAt);
        Ads.ShowBanner(AdsLayout.Banner);
    }
}
