using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>
/// A level's rewarded ads: the win panel's offer to double the level's coins, and one more best friend. Each reward
/// is given once per level, so each offer goes away once taken.
/// </summary>
public static class LevelAds
{
    public static void Build(LevelHud hud, EconomicManager economy)
    {
        var doubleCoins = Offer(hud.DoubleCoins, AdPlacements.DoubleCoins);
        doubleCoins.OnRewardedAd.AddPersistentCall(economy, nameof(EconomicManager.DuplicateMoney));
        doubleCoins.OnRewardedAd.AddPersistentCall(hud.DoubleCoins.SceneObject, nameof(SceneObject.SetActive), false);
        doubleCoins.OnRewardedAd.AddPersistentCall(hud.CoinsDoubled, nameof(SceneObject.SetActive), true);

        var friend = hud.PowerUps.BestFriendButton.GetComponent<BestFriend>()!;
        var bestFriend = Offer(hud.PowerUps.BestFriendAd, AdPlacements.BestFriend);
        bestFriend.OnRewardedAd.AddPersistentCall(friend, nameof(BestFriend.RewardAdBestFriend));
        bestFriend.OnRewardedAd.AddPersistentCall(hud.PowerUps.BestFriendAd.SceneObject, nameof(SceneObject.SetActive), false);
    }

    private static AdButton Offer(Button button, string placementId)
    {
        var offer = button.SceneObject.AddComponent<AdButton>();
        offer._advertisement = AdPlacements.Get<RewardedAds>(placementId);
        return offer;
    }
}
