using Pawcel.Engine;

namespace Pawcel.Desktop.Fixture;

/// <summary>The window tests' scenes: what they draw is placed where <see cref="ShowcaseLayout"/> and <see cref="AdsLayout"/> say.</summary>
public static class FixtureScenes
{
    public const string Showcase = "Showcase";
    public const string Ads = "Ads";
    public const string Audio = "Audio";
    public const string Saves = "Saves";
    public const string Purchases = "Purchases";
    public const string Earnings = "Earnings";

    public static BuildList Create() => new BuildList()
        .Add(Showcase, ShowcaseScene.Build)
        .Add(Ads, AdsScene.Build)
        .Add(Audio, AudioScene.Build)
        .Add(Saves, SavesScene.Build)
        .Add(Purchases, EconomyScenes.BuildPurchases)
        .Add(Earnings, EconomyScenes.BuildEarnings);
}
