using Pawcel.Engine;
using Pawcel.Game;

namespace Pawcel.Desktop.Fixture;

/// <summary>
/// The game's own store and level earnings acting at every frame, so a test can kill the process in the middle of
/// them: one scene buys a ball each frame, the other saves a won level's coins and stars each frame.
/// </summary>
public static class EconomyScenes
{
    public const string ActingLog = "Economy fixture acting";
    public const int ActsPerFrame = 5;
    public const int BallPrice = 20;
    public const int LevelCoins = 7;
    public const int LevelStars = 3;

    public static void BuildPurchases(Scene scene)
    {
        scene.Create("Main Camera").AddComponent<Camera>();
        scene.Create("Store").AddComponent<Store>();
        scene.Create("Buyer").AddComponent<EconomyDriver>().act = () => Store.Instance!.BuyCatchBall(BallPrice);
    }

    public static void BuildEarnings(Scene scene)
    {
        scene.Create("Main Camera").AddComponent<Camera>();
        var canvas = scene.Create("Canvas");
        canvas.AddComponent<Canvas>();
        var economy = scene.Create("Economy").AddComponent<EconomicManager>();
        economy.currentMoney = LevelCoins;
        economy.currentStar = LevelStars;
        economy.txtMoney = scene.Create("Coins", canvas.Transform).AddComponent<Text>();
        economy.txtStar = scene.Create("Stars", canvas.Transform).AddComponent<Text>();
        scene.Create("Winner").AddComponent<EconomyDriver>().act = economy.SaveEconomic;
    }
}
