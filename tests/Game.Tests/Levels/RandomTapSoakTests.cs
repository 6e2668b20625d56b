using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Tests.Levels;

/// <summary>
/// A newcomer who taps anywhere at all: each scene of the build list, and every scene the taps lead on to, takes
/// thousands of frames of taps at random points of the screen, from a fixed seed so that a failure plays again.
/// </summary>
public class RandomTapSoakTests
{
    private const int Frames = 18000;

    /// <summary>How long the player keeps one pace, from no taps (the dogs close in) to a frantic half the frames.</summary>
    private const int SpellFrames = 180;
    private const double FastestTapping = 0.5;
    private const int Seed = 20240611;

    [Theory]
    [MemberData(nameof(LevelPlayTests.SceneNames), MemberType = typeof(LevelPlayTests))]
    public void Random_taps_anywhere_break_nothing_and_keep_balances_and_health_within_bounds(string scene)
    {
        // A fresh install: nothing saved, the tutorial not finished.
        using var run = new GameRun(GameScenes.Create());
        run.Load(scene);
        var random = new Random(Seed);
        var visited = new List<string> { scene };
        var current = run.Host.Scene;
        int healthCap = HealthCap();
        int logRead = 0;
        double tapChance = 0;

        for (int frame = 0; frame < Frames; frame++)
        {
            if (frame % SpellFrames == 0)
                tapChance = random.NextDouble() * FastestTapping;
            if (random.NextDouble() < tapChance)
                run.Host.TapView(new Vector2(random.NextSingle(), random.NextSingle()));
            else
                run.Host.Step();
            if (!ReferenceEquals(run.Host.Scene, current))
            {
                current = run.Host.Scene;
                visited.Add(current.Name);
                healthCap = HealthCap();
            }

            string where = $"frame {frame}, in {current.Name}, after {string.Join(" > ", visited)}";
            for (; logRead < run.Host.Log.Count; logRead++)
                Assert.False(run.Host.Log[logRead].Level == LogLevel.Error, $"{where}: {run.Host.Log[logRead]}");
            var save = run.Host.Runtime.Save;
            Assert.True(save.Load<int>("Coin") >= 0 && save.Load<int>("Star") >= 0, $"{where}: saved balances below 0.");
            var economy = World.FindObjectOfType<EconomicManager>();
            if (economy is not null)
                Assert.True(economy.currentMoney >= 0 && economy.currentStar >= 0, $"{where}: the level's coins or stars below 0.");
            var player = GameManager.Instance?.player;
            if (EngineObject.Alive(player))
                Assert.InRange(player!.health, 0, healthCap);
        }
    }

    /// <summary>The most health the scene's player can have: its health at the start, or the 2 a reset gives back.</summary>
    private static int HealthCap()
    {
        var player = World.FindObjectOfType<PlayerController>(includeInactive: true);
        return player is null ? 0 : Math.Max(player.health, 2);
    }
}
