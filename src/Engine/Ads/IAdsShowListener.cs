namespace Pawcel.Engine;

/// <summary>Follows one <see cref="AdsService.Show"/> call: a failure, or start, an optional click, then completion.</summary>
public interface IAdsShowListener
{
    void OnShowFailure(string placementId, AdsShowError error, string message);

    void OnShowStart(string placementId);

    void OnShowClick(string placementId);

    void OnShowComplete(string placementId, AdsShowCompletionState state);
}
