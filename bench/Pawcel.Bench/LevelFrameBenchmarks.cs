using BenchmarkDotNet.Attributes;
using Pawcel.Engine;

namespace Pawcel.Bench;

/// <summary>
/// One frame of a level, headless, in steady state: the walk-in is over, three dogs chase the slowed courier and every
/// other dog stands idle; on the boss level the boss's intro is over too and the boss follows the courier with its
/// minions. Each iteration loads the level afresh and measures <see cref="MeasuredFrames"/> frames, so the scene is in the
/// same state in every iteration.
/// </summary>
[MemoryDiagnoser]
[WarmupCount(3)]
[IterationCount(15)]
[InvocationCount(MeasuredFrames)]
public class LevelFrameBenchmarks
{
    public const int MeasuredFrames = 1_200;

    /// <summary>The walk-in takes two seconds; one more lets the chasers catch up.</summary>
    private const int SettleFrames = 180;

    /// <summary>The boss's intro and roar take 3.6 s; by 7 s it has caught up and attacks.</summary>
    private const int BossSettleFrames = 420;

    private HeadlessHost? _host;

    [Params(100, 1_000, 10_000)]
    public int Dogs { get; set; }

    [Params(false, true)]
    public bool Boss { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(LevelBenchScene.Create(Dogs, Boss), new HostOptions { Seed = 1 });
    }

    [IterationSetup]
    public void Settle()
    {
        _host!.LoadScene(LevelBenchScene.Name);
        _host.Step(Boss ? BossSettleFrames : SettleFrames);
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark]
    public void Frame() => _host!.Runtime.Tick(HeadlessHost.FrameTime);
}
