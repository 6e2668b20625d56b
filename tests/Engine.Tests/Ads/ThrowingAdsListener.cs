/*
 * Stands in for an initialization, load or show listener, or for the ad presenter, and throws from
 * each callback. A test can hand it over in any of these roles and recognise the resulting fault
 * by the shared text.
 */
using Pawcel.Engine;

namespace Pawcel.Engine.Tests.Ads;

internal sealed class ThrowingAdsListener : IAdsInitializationListener, IAdsLoadListener, IAdsShowListener, IAdPresenter
{
    /// <summary>
    /// Public so that a test can look for this exact text.
    /// </summary>
    public const string Text = "ads listener fault for the test";

    public void OnInitializationComplete() => throw new InvalidOperationException(Text);

    public void OnInitializationFailed(AdsInitializationError error, string message) => throw new InvalidOperationException(Text);

    public void OnAdLoaded(string placementId) => throw new InvalidOperationException(Text);

    public void OnAdFailedToLoad(string placementId, AdsLoadError error, string message) => throw new InvalidOperationException(Text);

    public void OnShowFailure(string placementId, AdsShowError error, string message) => throw new InvalidOperationException(Text);

    public void OnShowStart(string placementId) => throw new InvalidOperationException(Text);

    public void OnShowClick(string placementId) => throw new InvalidOperationException(Text);

    public void OnShowComplete(string placementId, AdsShowCompletionState state) => throw new InvalidOperationException(Text);

    /// <summary>
    /// Throws before touching the finished callback, so a show presented through it gets no
    /// completion state from here.
    /// </summary>
    public void Present(string placementId, Action<AdsShowCompletionState> finished) => throw new InvalidOperationException(Text);
}
