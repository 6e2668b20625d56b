using BenchmarkDotNet.Attributes;
using Raylib_cs;

namespace Pawcel.Bench;

/// <summary>
/// One window frame of 300 sprites and 30 widgets, drawn by the desktop host from the engine's scene, beside raylib
/// drawing the same shapes from a ready list: as the host's own polygons (the baseline: the difference is the host's
/// work) and through raylib's shape calls. Needs a display: run under xvfb-run -a -s "-screen 0 1280x720x24".
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 5, iterationCount: 20)]
public class DesktopFrameBenchmarks
{
    private BenchWindow? _window;
    private DesktopDirectDraw? _fans;
    private DesktopDirectDraw? _shapes;

    [GlobalSetup]
    public void Setup()
    {
        _window = new BenchWindow(DesktopBenchScene.Create());
        _window.Runtime.LoadNow(0);
        _window.Runtime.Tick(1 / 60f);
        _fans = new DesktopDirectDraw(_window.Runtime, _window.View, _window.Fonts, asFans: true);
        _shapes = new DesktopDirectDraw(_window.Runtime, _window.View, _window.Fonts, asFans: false);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _fans?.Dispose();
        _shapes?.Dispose();
        _window?.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void RaylibFans()
    {
        Raylib.BeginDrawing();
        _fans!.Draw();
        Raylib.EndDrawing();
    }

    [Benchmark]
    public void RaylibShapeCalls()
    {
        Raylib.BeginDrawing();
        _shapes!.Draw();
        Raylib.EndDrawing();
    }

    [Benchmark]
    public void HostFrame()
    {
        _window!.Runtime.Tick(1 / 60f);
        _window.DrawFrame();
    }
}
