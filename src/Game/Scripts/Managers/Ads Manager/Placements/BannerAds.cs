using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>A banner placement and its place on screen.</summary>
public class BannerAds : BaseAds
{
    public BannerPosition _bannerPosition;

    public BannerPosition BannerPosition => _bannerPosition;

    /// <summary>Puts the banner on screen unless ads are off; the service shows only a banner it has loaded.</summary>
    public override void Show() => LiveManager()?.ShowBannerAd(_adId);
}
