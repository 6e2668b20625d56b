using Pawcel.Desktop.Fixture;
using Pawcel.Desktop.Tests.Support;
using Pawcel.Engine;

namespace Pawcel.Desktop.Tests.Window;

/// <summary>
/// The game killed at random moments while it buys and while it saves a win, and started again over the same save:
/// each action is in the save whole or not at all.
/// </summary>
public sealed class KilledMidSaveWindowTests : IDisposable
{
    private const int Kills = 20;
    private const int StartCoins = 1_000_000;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "pawcel-kills-" + Guid.NewGuid().ToString("N"));

    private string SavePath => Path.Combine(_dataDir, "save.json");

    private string LogPath => Path.Combine(_dataDir, "pawcel.log");

    public void Dispose()
    {
        if (Directory.Exists(_dataDir))
            Directory.Delete(_dataDir, recursive: true);
    }

    [Fact]
    public void A_purchase_killed_at_any_moment_keeps_the_coins_or_gives_the_ball()
    {
        new SaveStore(SavePath).Save("Coin", StartCoins);

        var store = KillRepeatedly(FixtureScenes.Purchases, store =>
        {
            int coins = store.Load<int>("Coin"), balls = store.Load<int>("CatchBall");
            Assert.True(coins + EconomyScenes.BallPrice * balls == StartCoins, $"{coins} coins and {balls} balls");
        });

        Assert.True(store.Load<int>("CatchBall") > Kills, "Too few purchases were made to mean anything.");
    }

    [Fact]
    public void A_win_killed_at_any_moment_saves_its_coins_and_stars_both_or_neither()
    {
        new SaveStore(SavePath).Save("Coin", StartCoins);

        var store = KillRepeatedly(FixtureScenes.Earnings, store =>
        {
            int coins = store.Load<int>("Coin") - StartCoins, stars = store.Load<int>("Star");
            Assert.True(coins % EconomyScenes.LevelCoins == 0 && coins / EconomyScenes.LevelCoins * EconomyScenes.LevelStars == stars,
                $"{coins} coins and {stars} stars earned");
        });

        Assert.True(store.Load<int>("Star") > Kills * EconomyScenes.LevelStars, "Too few wins were saved to mean anything.");
    }

    /// <summary>Starts the scene over the one save, kills it a varied while after it begins acting, and checks the save each time.</summary>
    private SaveStore KillRepeatedly(string scene, Action<SaveStore> check)
    {
        var delays = new Random(18);
        for (int kill = 0; kill < Kills; kill++)
        {
            // The log goes on from run to run in the one data folder; each run must be seen acting anew.
            File.Delete(LogPath);
            using var run = FixtureRun.Start(["--scene", scene, "--data-dir", _dataDir, "--no-audio"]);
            Assert.True(run.WaitForLog(EconomyScenes.ActingLog, Patience), $"The fixture never started acting.\n{run.Output}\n{run.Errors}\n{run.ReadLog()}");
            Thread.Sleep(delays.Next(0, 120));
            run.Process.Kill();
            run.Process.WaitForExit();
            check(new SaveStore(SavePath));
        }
        return new SaveStore(SavePath);
    }
}
