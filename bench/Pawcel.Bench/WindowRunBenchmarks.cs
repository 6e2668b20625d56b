using BenchmarkDotNet.Attributes;

namespace Pawcel.Bench;

/// <summary>
/// 600 frames of level 4 in the game's executable, beside 600 frames of the bare raylib program, both at their
/// 60 frames a second: the time says whether each holds its rate, the column their peak memory. Needs a display.
/// </summary>
[Config(typeof(PeakMemoryColumn.Config))]
[WarmupCount(1)]
[IterationCount(5)]
[InvocationCount(1)]
public class WindowRunBenchmarks
{
    private const string Frames = "600";

    private readonly string _data = Path.Combine(Path.GetTempPath(), "pawcel-bench-run");

    [GlobalSetup(Target = nameof(BareSixHundredFrames))]
    public void ForgetBare() => PeakMemoryColumn.Forget(nameof(BareSixHundredFrames));

    [GlobalSetup(Target = nameof(GameSixHundredFrames))]
    public void ForgetGame() => PeakMemoryColumn.Forget(nameof(GameSixHundredFrames));

    [Benchmark(Baseline = true)]
    public void BareSixHundredFrames() => PeakMemoryColumn.Record(ProgramRun.Run(ProgramRun.Bare, "--frames", Frames));

    [Benchmark]
    public void GameSixHundredFrames() =>
        PeakMemoryColumn.Record(ProgramRun.Run(ProgramRun.Game, "--scene", "Level4", "--frames", Frames, "--no-audio", "--data-dir", _data));
}
