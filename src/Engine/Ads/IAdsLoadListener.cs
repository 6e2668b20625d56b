namespace Pawcel.Engine;

/// <summary>Hears how an <see cref="AdsService.Load"/> call ended.</summary>
public interface IAdsLoadListener
{
    void OnAdLoaded(string placementId);

    void OnAdFailedToLoad(string placementId, AdsLoadError error, string message);
}
