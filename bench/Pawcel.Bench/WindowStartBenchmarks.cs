using BenchmarkDotNet.Attributes;

namespace Pawcel.Bench;

/// <summary>
/// The start of the game's executable to its first frame of level 4 (it ends after that frame), beside the bare raylib
/// program's start to its first frame, each a fresh process; and the peak memory of each. Needs a display.
/// </summary>
[Config(typeof(PeakMemoryColumn.Config))]
[WarmupCount(2)]
[IterationCount(15)]
[InvocationCount(1)]
public class WindowStartBenchmarks
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "pawcel-bench-start");

    [GlobalSetup(Target = nameof(BareFirstFrame))]
    public void ForgetBare() => PeakMemoryColumn.Forget(nameof(BareFirstFrame));

    [GlobalSetup(Target = nameof(GameFirstFrame))]
    public void ForgetGame() => PeakMemoryColumn.Forget(nameof(GameFirstFrame));

    [Benchmark(Baseline = true)]
    public void BareFirstFrame() => PeakMemoryColumn.Record(ProgramRun.Run(ProgramRun.Bare, "--frames", "1"));

    [Benchmark]
    public void GameFirstFrame() =>
        PeakMemoryColumn.Record(ProgramRun.Run(ProgramRun.Game, "--scene", "Level4", "--frames", "1", "--no-audio", "--data-dir", _data));
}
