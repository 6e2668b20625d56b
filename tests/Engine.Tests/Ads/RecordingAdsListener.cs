/*
 * Turns the answers of ads initialization, loading and showing into strings in one list, so a test
 * can compare a whole exchange, order included, with a single expected list.
 */
using Pawcel.Engine;

namespace Pawcel.Engine.Tests.Ads;

/// <summary>Writes every answer it hears as a short line, in order.</summary>
internal sealed class RecordingAdsListener : IAdsInitializationListener, IAdsLoadListener, IAdsShowListener
{
    public List<string> Heard { get; } = new();

    public void OnInitializationComplete() => Heard.Add("initialized");

    /// <summary>
    /// The message is kept here, while the load and show failure lines drop it and carry just
    /// placement and error.
    /// </summary>
    public void OnInitializationFailed(AdsInitializationError error, string message) => Heard.Add($"initialization failed {error}: {message}");

    public void OnAdLoaded(string placementId) => Heard.Add($"loaded {placementId}");

    public void OnAdFailedToLoad(string placementId, AdsLoadError error, string message) => Heard.Add($"load failed {placementId} {error}");

    public void OnShowFailure(string placementId, AdsShowError error, string message) => Heard.Add($"show failed {placementId} {error}");

    public void OnShowStart(string placementId) => Heard.Add($"started {placementId}");

    public void OnShowClick(string placementId) => Heard.Add($"clicked {placementId}");

    public void OnShowComplete(string placementId, AdsShowCompletionState state) => Heard.Add($"completed {placementId} {state}");
}
