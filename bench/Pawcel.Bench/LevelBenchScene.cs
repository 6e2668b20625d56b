using Pawcel.Engine;
using Pawcel.Game;
using Pawcel.Game.Content;

namespace Pawcel.Bench;

/// <summary>
/// A level built by the game's own builder with a given number of spawned dogs: three behind the courier, which chase
/// it from the first frame, and the rest idle in a crowd far enough ahead that none notices the courier in a run of
/// <see cref="LevelFrameBenchmarks.MeasuredFrames"/> frames. With the boss, the boss notices the courier at once and three
/// minions chase it too; once past its intro the boss follows the courier in its attack with no bite due in a run.
/// </summary>
internal static class LevelBenchScene
{
    public const string Name = "LevelBench";

    public const int Chasers = 3;

    private const float CrowdStart = 90;

    private const int MinionCount = 3;

    public static BuildList Create(int dogs, bool boss)
    {
        var layout = new LevelLayout(
            Number: 99,
            Player: new PlayerLayout(SpeedNormal: 2.6f, SpeedSlow: 2.0f, SpeedEntry: 2.5f, Health: 3),
            StartTime: 480,
            DeliveryValue: 5,
            DeliverySpeed: 2.5f,
            Checkpoints:
            [
                new CheckpointLayout(5_000, 0, 600, []),
                new CheckpointLayout(5_020, 1, 610, []),
            ],
            Spawners:
            [
                new SpawnerLayout([new SpawnPoint(-2, 1), new SpawnPoint(-2.5f, 2), new SpawnPoint(-3, 3)], Chasers, [DogKinds.Caramelo]),
                new SpawnerLayout(Crowd(dogs - Chasers), dogs - Chasers, [DogKinds.Caramelo, DogKinds.Pipoca, DogKinds.Farofa, DogKinds.Bolinha]),
            ],
            FinishX: 5_040,
            Boss: boss ? Boss() : null);
        return new BuildList { RegisterAssets = StrayDogs.Register }.Add(Name, scene => LevelSceneBuilder.Build(scene, layout));
    }

    private static BossLayout Boss() => new(
        X: 14,
        Lane: 1,
        Trigger: new(-30, -10),
        Speed: 3.2f,
        Reach: 1.5f,
        BiteInterval: 1e6f,
        FirstBiteDue: false,
        TapsToPet: 12,
        Minions: new SpawnerLayout([new SpawnPoint(-4, 0), new SpawnPoint(-4.5f, 4), new SpawnPoint(-5, 2)], MinionCount, [DogKinds.Farofa]));

    private static SpawnPoint[] Crowd(int dogs)
    {
        var points = new SpawnPoint[dogs];
        for (int i = 0; i < dogs; i++)
            points[i] = new SpawnPoint(CrowdStart + i * 0.05f, i % StreetLine.Lanes.Count);
        return points;
    }
}
