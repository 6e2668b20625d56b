using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>
/// As its scene starts, asks its caller for an ad once, when the ad can be shown at once and the scene was entered
/// after a won level; a rewarded ad watched to the end since the last arrival spares the player this one, so two ads
/// never come in a row.
/// </summary>
public class AdOnArrival : Component
{
    public CallAd? caller;
    public bool afterWonLevel;

    protected override void Start()
    {
        bool rewardWatched = AdsManager.TakeRewardWatched();
        if (afterWonLevel && !rewardWatched && caller?.Ad is BaseAds ad && AdsManager.CanShow(ad))
            caller.ShowAd();
    }
}
