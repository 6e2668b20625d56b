using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Tests;

/// <summary>
/// A screen of ads with the manager in debug mode: "Watch" and "Watch Twin" show two rewarded assets that share the
/// id "rewarded", "Caller" shows the interstitial, and a banner spot stands under a cover that starts hidden. Every
/// editor event of the buttons writes into <see cref="AdTally"/>. "Elsewhere" is a scene without any of it.
/// </summary>
public static class AdsFixture
{
    public const string Scene = "Ads";
    public const string Elsewhere = "Elsewhere";
    public const string Rewarded = "rewarded";
    public const string Interstitial = "interstitial";
    public const string Banner = "banner";

    public static BuildList Create(bool withManager = true) =>
        new BuildList { RegisterAssets = Register }
            .Add(Scene, scene => Build(scene, withManager))
            .Add(Elsewhere, scene => scene.Create("Nothing"));

    public static RewardedAds Asset(string name = "Rewarded") => Assets.Get<RewardedAds>("Data/Ads/" + name);

    /// <summary>The run at the screen with every placement loaded.</summary>
    public static GameRun Start(Action<AdsScript>? script = null, bool withManager = true)
    {
        var run = new GameRun(Create(withManager));
        script?.Invoke(run.Host.Runtime.Ads.Script);
        run.Load(Scene);
        run.Host.RunSeconds(0.5f);
        return run;
    }

    private static void Register(AssetRegistry registry)
    {
        registry.Register("Data/Ads/Rewarded", new RewardedAds { _adId = Rewarded });
        registry.Register("Data/Ads/Twin", new RewardedAds { _adId = Rewarded });
        registry.Register("Data/Ads/Interstitial", new InterstitialAds { _adId = Interstitial });
        registry.Register("Data/Ads/Banner", new BannerAds { _adId = Banner, _bannerPosition = BannerPosition.TOP_RIGHT });
        // Not under the ads folder: the manager never hears of it.
        registry.Register("Data/Other/Stray", new RewardedAds { _adId = "stray" });
    }

    private static void Build(Scene scene, bool withManager)
    {
        if (withManager)
        {
            var manager = scene.Create("AdsManager").AddComponent<AdsManager>();
            manager._gameId = "fixture";
            manager._debugMode = true;
        }
        var tally = scene.Create("Tally").AddComponent<AdTally>();
        var canvas = UiKit.Canvas(scene, "UI", 0).Transform;
        Watch(scene, canvas, tally, "Watch", Asset(), -500);
        Watch(scene, canvas, tally, "Watch Twin", Asset("Twin"), 0);
        Watch(scene, canvas, tally, "Watch Stray", Assets.Get<RewardedAds>("Data/Other/Stray"), 500);
        scene.Create("Caller").AddComponent<CallAd>().Ad = Assets.Get<InterstitialAds>("Data/Ads/Interstitial");

        var cover = scene.Create("Cover");
        cover.SetActive(false);
        var spot = scene.Create("Banner Spot").AddComponent<BannerSpot>();
        spot.banner = Assets.Get<BannerAds>("Data/Ads/Banner");
        spot.covers = [cover];
    }

    private static void Watch(Scene scene, Transform canvas, AdTally tally, string name, BaseAds ad, float x)
    {
        var button = UiKit.Face(scene, canvas, name, new Vector2(0.5f, 0.5f), new Vector2(x, 0), new Vector2(300, 150), UiKit.Go);
        var relay = button.SceneObject.AddComponent<AdButton>();
        relay._advertisement = ad;
        relay.OnRewardedAd.AddPersistentCall(tally, nameof(AdTally.Note), name + " rewarded");
        relay.OnSkippedAd.AddPersistentCall(tally, nameof(AdTally.Note), name + " skipped");
        relay.OnLoadedAd.AddPersistentCall(tally, nameof(AdTally.Note), name + " loaded");
    }
}

/// <summary>Writes down each outcome that a scene's wiring hands it, in order.</summary>
public class AdTally : Component
{
    public List<string> Notes { get; } = new();

    public void Note(string what) => Notes.Add(what);
}
