using System.Numerics;

namespace Pawcel.Game;

/// <summary>
/// One level as a designer lays it out, in world units along the street (the courier starts at x = 0) and clock
/// minutes (480 is 08:00; the clock runs one minute per second of play). A level with a boss is won by petting the boss,
/// not at the finish, where the courier only stops.
/// </summary>
public sealed record LevelLayout(
    int Number,
    PlayerLayout Player,
    float StartTime,
    int DeliveryValue,
    float DeliverySpeed,
    IReadOnlyList<CheckpointLayout> Checkpoints,
    IReadOnlyList<SpawnerLayout> Spawners,
    float FinishX,
    BossLayout? Boss = null)
{
    /// <summary>The scene's name in the build list: "Level" and the number, unless the row names it otherwise.</summary>
    public string SceneName { get; init; } = SceneNameOf(Number);

    public static string SceneNameOf(int number) => "Level" + number;
}

/// <summary>The player's speeds in units a second and its health at the start.</summary>
public sealed record PlayerLayout(float SpeedNormal, float SpeedSlow, float SpeedEntry, int Health);

/// <summary>A stop of the route: where it is, who waits there, the deadline, and the dogs that show up when the delivery starts.</summary>
public sealed record CheckpointLayout(float X, int Customer, float Deadline, IReadOnlyList<DogPlacement> DeliveryDogs);

/// <summary>A dog standing in a lane (an index into <see cref="StreetLine.Lanes"/>).</summary>
public sealed record DogPlacement(float X, int Lane, DogKind Kind);

/// <summary>A spawner: dogs drawn at random from its kinds, one per point in order (the extra ones at the last point).</summary>
public sealed record SpawnerLayout(IReadOnlyList<SpawnPoint> Points, int DogAmount, IReadOnlyList<DogKind> Kinds);

public sealed record SpawnPoint(float X, int Lane);

/// <summary>
/// The boss stretch: the boss in a lane past the last stop, the offset at which it notices the courier, its speed, reach,
/// seconds between bites and whether its first bite is already due, the taps that pet it, and the spawner of its minions.
/// </summary>
public sealed record BossLayout(
    float X,
    int Lane,
    Vector2 Trigger,
    float Speed,
    float Reach,
    float BiteInterval,
    bool FirstBiteDue,
    int TapsToPet,
    SpawnerLayout Minions);
