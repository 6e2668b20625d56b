/*
 * Registers one asset per ad placement and finds it again by id. Both directions build the path
 * through PathOf, so they agree on it, and Register has to run before Get is called.
 */
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>The game's ad placements, one data asset each under "Data/Ads", named by its placement id.</summary>
public static class AdPlacements
{
    public const string DoubleCoins = "rewarded_double_coins";
    public const string BestFriend = "rewarded_best_friend";
    public const string Interstitial = "interstitial";
    public const string Banner = "banner";

    public static void Register(AssetRegistry registry)
    {
        registry.Register(PathOf(DoubleCoins), new RewardedAds { _adId = DoubleCoins });
        registry.Register(PathOf(BestFriend), new RewardedAds { _adId = BestFriend });
        registry.Register(PathOf(Interstitial), new InterstitialAds { _adId = Interstitial });
        registry.Register(PathOf(Banner), new BannerAds { _adId = Banner, _bannerPosition = BannerPosition.BOTTOM_CENTER });
    }

    /// <summary>
    /// T has to fit the type registered for the id, for example RewardedAds for DoubleCoins but
    /// BannerAds for Banner.
    /// </summary>
    public static T Get<T>(string placementId) where T : BaseAds => Assets.Get<T>(PathOf(placementId));

    private static string PathOf(string placementId) => AdsManager.Folder + "/" + placementId;
}
