using Pawcel.Engine;

namespace Pawcel.Engine.Tests.Ads;

/// <summary>Shows the next placement as soon as its own show completes.</summary>
internal sealed class ChainingShowListener(AdsService ads, string next, IAdsShowListener nextListener) : IAdsShowListener
{
    public void OnShowFailure(string placementId, AdsShowError error, string message) { }

    public void OnShowStart(string placementId) { }

    public void OnShowClick(string placementId) { }

    public void OnShowComplete(string placementId, AdsShowCompletionState state) => ads.Show(next, nextListener);
}
