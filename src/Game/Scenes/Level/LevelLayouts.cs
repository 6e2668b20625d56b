using static Pawcel.Game.DogKinds;

namespace Pawcel.Game;

/// <summary>
/// The four street levels, each harder than the last: more stops and dogs, tighter deadlines, slower deliveries.
/// A courier who calms every dog as it comes makes each deadline except the second of level 1, a rush order that
/// teaches the late pay; one who taps nothing is cornered by the dogs at the first stop. Then the boss level: a shorter
/// route, and past its last stop the boss, which only its minions' petting opens to taps. Before them all, the
/// tutorial's short street.
/// </summary>
public static class LevelLayouts
{
    public static IReadOnlyList<LevelLayout> All { get; } = [Level1(), Level2(), Level3(), Level4(), Level5()];

    /// <summary>
    /// The tutorial's street, numbered 0 and before the levels. Its steps come at fixed seconds of play, so the dogs
    /// stand where each step finds them: the first spawner's two come out of the view's right edge after the pet step
    /// and see the courier just before the ball; the first stop is reached before the best friend, whose dogs are its
    /// group, and its bar, held until the closing panel, fills while that panel shows. Played again after the
    /// tutorial, it is the easiest level: few dogs, gentle deadlines.
    /// </summary>
    public static LevelLayout Tutorial { get; } = new LevelLayout(
        Number: 0,
        Player: new PlayerLayout(SpeedNormal: 2.6f, SpeedSlow: 2.0f, SpeedEntry: 2.5f, Health: 5),
        StartTime: 480,
        DeliveryValue: 5,
        DeliverySpeed: 2,
        Checkpoints:
        [
            Stop(16, customer: 0, deadline: 500, Dog(19.5f, 1, Tapioca)),
            Stop(36, customer: 1, deadline: 525, Dog(39, 2, Pipoca), Dog(41, 4, Bolinha)),
        ],
        Spawners:
        [
            Spawner(2, [Bolinha, Pipoca], Point(17.5f, 0), Point(18.5f, 3)),
            Spawner(1, [Bolinha], Point(28, 2)),
        ],
        FinishX: 46)
    {
        SceneName = GameScenes.Tutorial,
    };

    public static LevelLayout? Find(int number)
    {
        foreach (var layout in All)
            if (layout.Number == number)
                return layout;
        return null;
    }

    private static LevelLayout Level1() => new(
        Number: 1,
        Player: new PlayerLayout(SpeedNormal: 2.6f, SpeedSlow: 2.0f, SpeedEntry: 2.5f, Health: 3),
        StartTime: 480,
        DeliveryValue: 5,
        DeliverySpeed: 2.5f,
        Checkpoints:
        [
            Stop(16, customer: 0, deadline: 500, Dog(19, 2, Pipoca), Dog(22, 4, Caramelo)),
            Stop(34, customer: 1, deadline: 493, Dog(37, 1, Bolinha), Dog(41, 3, Tapioca)),
            Stop(52, customer: 2, deadline: 520, Dog(55, 0, Caramelo), Dog(59, 2, Pipoca)),
        ],
        Spawners:
        [
            Spawner(3, [Caramelo, Bolinha], Point(6, 1), Point(9.5f, 3), Point(12.5f, 0)),
            Spawner(1, [Tapioca], Point(27, 2)),
        ],
        FinishX: 62);

    private static LevelLayout Level2() => new(
        Number: 2,
        Player: new PlayerLayout(SpeedNormal: 2.6f, SpeedSlow: 2.0f, SpeedEntry: 2.5f, Health: 3),
        StartTime: 480,
        DeliveryValue: 6,
        DeliverySpeed: 3,
        Checkpoints:
        [
            Stop(18, customer: 3, deadline: 497, Dog(21, 2, Pipoca), Dog(25, 0, Farofa)),
            Stop(38, customer: 0, deadline: 505, Dog(40, 1, Bolinha), Dog(43, 3, Caramelo), Dog(47, 4, Tapioca)),
            Stop(58, customer: 2, deadline: 512, Dog(60, 0, Farofa), Dog(63, 2, Pipoca), Dog(67, 4, Bolinha)),
            Stop(78, customer: 1, deadline: 520, Dog(74, 1, Caramelo), Dog(81, 3, Pacoca)),
        ],
        Spawners:
        [
            Spawner(4, [Caramelo, Bolinha, Pipoca], Point(6, 1), Point(9.5f, 3), Point(13, 0), Point(15.5f, 4)),
            Spawner(3, [Tapioca, Farofa], Point(28, 2), Point(31, 4), Point(51, 1)),
            Spawner(2, [Pacoca, Caramelo], Point(69, 3), Point(71, 0)),
        ],
        FinishX: 90);

    private static LevelLayout Level3() => new(
        Number: 3,
        Player: new PlayerLayout(SpeedNormal: 2.8f, SpeedSlow: 2.0f, SpeedEntry: 2.5f, Health: 3),
        StartTime: 480,
        DeliveryValue: 8,
        DeliverySpeed: 3.5f,
        Checkpoints:
        [
            Stop(18, customer: 1, deadline: 494, Dog(20, 1, Farofa), Dog(23, 3, Pipoca), Dog(26, 0, Bolinha)),
            Stop(40, customer: 3, deadline: 502, Dog(42, 2, Pacoca), Dog(45, 4, Caramelo), Dog(49, 1, Farofa)),
            Stop(62, customer: 0, deadline: 510, Dog(64, 0, Tapioca), Dog(67, 3, Pacoca), Dog(70, 2, Farofa)),
            Stop(84, customer: 2, deadline: 518, Dog(80, 4, Pipoca), Dog(87, 1, Bolinha), Dog(90, 3, Farofa)),
            Stop(106, customer: 1, deadline: 526, Dog(102, 0, Caramelo), Dog(109, 2, Pacoca), Dog(113, 4, Tapioca)),
        ],
        Spawners:
        [
            Spawner(4, [Caramelo, Bolinha, Pipoca, Tapioca], Point(6, 1), Point(9, 3), Point(12, 0), Point(14.5f, 4)),
            Spawner(4, [Farofa, Pipoca, Pacoca], Point(30, 2), Point(33, 0), Point(53, 4), Point(56, 1)),
            Spawner(4, [Farofa, Pacoca, Caramelo], Point(73, 3), Point(76, 1), Point(95, 0), Point(98, 2)),
        ],
        FinishX: 118);

    private static LevelLayout Level4() => new(
        Number: 4,
        Player: new PlayerLayout(SpeedNormal: 2.8f, SpeedSlow: 2.0f, SpeedEntry: 2.5f, Health: 2),
        StartTime: 480,
        DeliveryValue: 10,
        DeliverySpeed: 4.5f,
        Checkpoints:
        [
            Stop(20, customer: 2, deadline: 493, Dog(22, 0, Pacoca), Dog(24, 2, Farofa), Dog(27, 4, Pipoca), Dog(29, 1, Farofa)),
            Stop(42, customer: 0, deadline: 501, Dog(44, 3, Farofa), Dog(46, 1, Pacoca), Dog(49, 0, Tapioca), Dog(52, 2, Farofa)),
            Stop(64, customer: 3, deadline: 509, Dog(66, 4, Pacoca), Dog(68, 2, Farofa), Dog(71, 0, Pipoca), Dog(74, 3, Pacoca)),
            Stop(88, customer: 1, deadline: 518, Dog(84, 1, Farofa), Dog(91, 3, Pacoca), Dog(94, 0, Farofa), Dog(97, 2, Bolinha)),
            Stop(112, customer: 2, deadline: 527, Dog(108, 4, Pacoca), Dog(115, 1, Farofa), Dog(118, 3, Pacoca), Dog(121, 0, Pipoca)),
            Stop(136, customer: 0, deadline: 536, Dog(132, 2, Farofa), Dog(139, 4, Pacoca), Dog(142, 1, Farofa), Dog(145, 3, Tapioca)),
        ],
        Spawners:
        [
            Spawner(5, [Farofa, Pacoca, Pipoca], Point(5, 1), Point(8, 3), Point(11, 0), Point(14, 4), Point(16.5f, 2)),
            Spawner(5, [Farofa, Pacoca, Bolinha], Point(32, 2), Point(35, 0), Point(37.5f, 4), Point(56, 1), Point(59, 3)),
            Spawner(5, [Farofa, Pacoca, Caramelo], Point(78, 0), Point(81, 2), Point(100, 4), Point(103, 1), Point(106, 3)),
            Spawner(4, [Farofa, Pacoca, Tapioca], Point(125, 0), Point(128, 2), Point(148, 4), Point(150.5f, 1)),
        ],
        FinishX: 154);

    // The courier stops at the finish short of the boss, which then comes at it from ahead: it stands in the
    // courier's way and bites face to face. Every restart point lies behind the boss, so no reset leaves it behind.
    private static LevelLayout Level5() => new(
        Number: 5,
        Player: new PlayerLayout(SpeedNormal: 2.8f, SpeedSlow: 2.0f, SpeedEntry: 2.5f, Health: 3),
        StartTime: 480,
        DeliveryValue: 12,
        DeliverySpeed: 4,
        Checkpoints:
        [
            Stop(20, customer: 1, deadline: 494, Dog(22, 1, Farofa), Dog(25, 3, Pacoca), Dog(28, 0, Pipoca)),
            Stop(42, customer: 3, deadline: 502, Dog(44, 2, Pacoca), Dog(47, 4, Farofa), Dog(50, 1, Tapioca)),
            Stop(64, customer: 0, deadline: 511, Dog(66, 0, Farofa), Dog(69, 3, Pacoca), Dog(72, 2, Bolinha)),
            Stop(86, customer: 2, deadline: 520, Dog(82, 4, Pipoca), Dog(89, 1, Farofa), Dog(92, 3, Pacoca)),
        ],
        Spawners:
        [
            Spawner(4, [Farofa, Pacoca, Pipoca], Point(6, 1), Point(9, 3), Point(12, 0), Point(15, 4)),
            Spawner(4, [Farofa, Pacoca, Caramelo], Point(31, 2), Point(34, 0), Point(54, 4), Point(57, 1)),
            Spawner(3, [Farofa, Pacoca, Tapioca], Point(76, 3), Point(78, 0), Point(80, 2)),
        ],
        FinishX: 104,
        Boss: new BossLayout(
            X: 112,
            Lane: 1,
            Trigger: new(-11, -10),
            Speed: 3.4f,
            Reach: 1.7f,
            BiteInterval: 2.2f,
            FirstBiteDue: false,
            TapsToPet: 12,
            Minions: Spawner(3, [Farofa, Pacoca], Point(95, 2), Point(98, 4), Point(100.5f, 0))));

    private static CheckpointLayout Stop(float x, int customer, float deadline, params DogPlacement[] dogs) => new(x, customer, deadline, dogs);

    private static DogPlacement Dog(float x, int lane, DogKind kind) => new(x, lane, kind);

    private static SpawnerLayout Spawner(int dogs, DogKind[] kinds, params SpawnPoint[] points) => new(points, dogs, kinds);

    private static SpawnPoint Point(float x, int lane) => new(x, lane);
}
