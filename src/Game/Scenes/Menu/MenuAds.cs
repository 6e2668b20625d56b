using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>
/// The menu's ads: the ads manager, which lives from the menu on; the banner at the bottom of the title screen; and,
/// when the menu opens after a won level, one interstitial, unless a rewarded ad was watched to the end since the menu
/// last opened.
/// </summary>
public static class MenuAds
{
    public const string GameId = "pawcel";

    /// <summary><paramref name="covers"/> are the menu's panels: the banner keeps out of their way.</summary>
    public static void Build(Scene scene, params SceneObject[] covers)
    {
        var manager = scene.Create("AdsManager").AddComponent<AdsManager>();
        manager._gameId = GameId;

        var spot = scene.Create("Banner Spot").AddComponent<BannerSpot>();
        spot.banner = AdPlacements.Get<BannerAds>(AdPlacements.Banner);
        spot.covers = covers;

        var interstitial = scene.Create("Interstitial").AddComponent<CallAd>();
        interstitial.Ad = AdPlacements.Get<InterstitialAds>(AdPlacements.Interstitial);
        // Only a won level comes back through this entrance, so a level played gives at most one interstitial.
        var arrival = interstitial.SceneObject.AddComponent<AdOnArrival>();
        arrival.caller = interstitial;
        arrival.afterWonLevel = scene.Entrance == MainMenuScene.LevelSelectionEntrance;
    }
}
