using Pawcel.Engine;
using Pawcel.Game;
using Pawcel.Game.Content;

namespace Pawcel.Bench;

/// <summary>
/// A level built by the game's own builder with a given number of spawned dogs: three behind the courier, which chase
/// it from the first frame, and the rest idle in a crowd far enough ahead that none notices the courier in a run of
/// <see cref="LevelFrameBenchmarks.MeasuredFrames"/> frames.
/// </summary>
internal static class LevelBenchScene
{
    public const string Name = "LevelBench";

    public const int Chasers = 3;

    private const float CrowdStart = 70;

    public static BuildList Create(int dogs)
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
            FinishX: 5_040);
        return new BuildList { RegisterAssets = StrayDogs.Register }.Add(Name, scene => LevelSceneBuilder.Build(scene, layout));
    }

    private static SpawnPoint[] Crowd(int dogs)
    {
        var points = new SpawnPoint[dogs];
        for (int i = 0; i < dogs; i++)
            points[i] = new SpawnPoint(CrowdStart + i * 0.05f, i % StreetLine.Lanes.Count);
        return points;
    }
}
