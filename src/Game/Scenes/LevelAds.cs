using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>A level's rewarded ads: the win panel's offer to double the level's coins.</summary>
public static class LevelAds
{
    public static void Build(LevelHud hud, EconomicManager economy)
    {
        // The coins double once per level, so the offer gives way to a word that it was taken.
        var doubleCoins = Offer(hud.DoubleCoins, AdPlacements.DoubleCoins);
        doubleCoins.OnRewardedAd.AddPersistentCall(economy, nameof(EconomicManager.DuplicateMoney));
        doubleCoins.OnRewardedAd.AddPersistentCall(hud.DoubleCoins.SceneObject, nameof(SceneObject.SetActive), false);
        doubleCoins.OnRewardedAd.AddPersistentCall(hud.CoinsDoubled, nameof(SceneObject.SetActive), true);
    }

    private static AdButton Offer(Button button, string placementId)
    {
        var offer = button.SceneObject.AddComponent<AdButton>();
        offer._advertisement = AdPlacements.Get<RewardedAds>(placementId);
        return offer;
    }
}
