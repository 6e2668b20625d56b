using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>Asks its caller for an ad once, as its scene starts, when the ad can be shown at once.</summary>
public class AdOnArrival : Component
{
    public CallAd? caller;

    protected override void Start()
    {
        if (caller?.Ad is BaseAds ad && AdsManager.CanShow(ad))
            caller.ShowAd();
    }
}
