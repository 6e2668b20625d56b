using BenchmarkDotNet.Attributes;
using Pawcel.Game;
using Raylib_cs;

namespace Pawcel.Bench;

/// <summary>
/// A frame of each scene of the build list in the window host, five seconds into the scene, beside the bare raylib
/// yardstick drawing as many textured quads as the view shows sprites, where it shows them, and the same texts.
/// Frame: a tick and a drawn frame, from the same moment at each iteration. Draw: that frame drawn again and again
/// without a tick, to show that drawing allocates nothing. Needs a display: run under xvfb-run -a -s "-screen 0 1280x720x24".
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 15, invocationCount: FramesPerIteration)]
public class SceneWindowBenchmarks
{
    public const int FramesPerIteration = 60;
    // By then every scene shows its first screen whole: the tutorial's first card comes in during its fourth second.
    private const int SettleFrames = 300;
    // Enough drawn frames for every texture the moment shows to be painted.
    private const int PaintingFrames = 20;

    private BenchWindow? _window;
    private TexturedYardstick? _yardstick;

    [ParamsSource(nameof(Scenes))]
    public string Scene { get; set; } = "";

    public static IEnumerable<string> Scenes()
    {
        foreach (var entry in GameScenes.Create().Entries)
            yield return entry.Name;
    }

    [GlobalSetup]
    public void Setup()
    {
        _window = new BenchWindow(GameScenes.Create());
        Settle();
        _yardstick = new TexturedYardstick(_window.Runtime, _window.View, _window.Fonts);
    }

    /// <summary>The scene afresh, played to the same moment.</summary>
    [IterationSetup(Target = nameof(Frame))]
    public void Settle()
    {
        var runtime = _window!.Runtime;
        runtime.LoadNow(runtime.BuildList.IndexOf(Scene));
        for (int i = 0; i < SettleFrames; i++)
            runtime.Tick(1 / 60f);
        for (int i = 0; i < PaintingFrames; i++)
            _window.DrawFrame();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _yardstick?.Dispose();
        _window?.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void BareTextured()
    {
        Raylib.BeginDrawing();
        _yardstick!.Draw();
        Raylib.EndDrawing();
    }

    [Benchmark]
    public void Frame()
    {
        _window!.Runtime.Tick(1 / 60f);
        _window.DrawFrame();
    }

    [Benchmark]
    public void Draw() => _window!.DrawFrame();
}
