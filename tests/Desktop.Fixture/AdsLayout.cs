using Pawcel.Engine;

namespace Pawcel.Desktop.Fixture;

/// <summary>The ads scene: it shows one full-screen ad as soon as it can, then a banner at the top.</summary>
public static class AdsLayout
{
    public const string Placement = "Interstitial_Fixture";
    public const string Banner = "Banner_Fixture";
    public const BannerPosition BannerAt = BannerPosition.TOP_CENTER;
    public const string StartedLog = "Fixture ad started";
    public const string FinishedLog = "Fixture ad finished: ";
    public const string FramesLog = "Fixture frames run while the ad showed: ";
    public static readonly Color Background = Color.Hex(0x5D4037);
}
