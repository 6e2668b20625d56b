using Pawcel.Engine;

namespace Pawcel.Engine.Tests.Ads;

/// <summary>Keeps the ad on screen until the test plays the player's choice.</summary>
internal sealed class HeldAdPresenter : IAdPresenter
{
    public string? Presented { get; private set; }

    public Action<AdsShowCompletionState>? Finished { get; private set; }

    public void Present(string placementId, Action<AdsShowCompletionState> finished)
    {
        Presented = placementId;
        Finished = finished;
    }
}
