using BenchmarkDotNet.Attributes;
using Pawcel.Desktop;
using Pawcel.Desktop.Ads;
using Pawcel.Desktop.Drawing;
using Pawcel.Desktop.Typography;
using Pawcel.Engine;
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
    private const int Width = 1280;
    private const int Height = 720;

    private Runtime? _runtime;
    private FontLibrary? _fonts;
    private FrameRenderer? _renderer;
    private DesktopDirectDraw? _fans;
    private DesktopDirectDraw? _shapes;
    private readonly WindowAdPresenter _ad = new();
    private Viewport _view;

    [GlobalSetup]
    public void Setup()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new InvalidOperationException("The window benchmark needs a display: run it under xvfb-run.");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(Width, Height, "Pawcel bench");
        _fonts = FontLibrary.Load(Path.Combine(AppContext.BaseDirectory, "Fonts", "Quicksand-Bold.ttf"));
        _runtime = new Runtime(DesktopBenchScene.Create(), new RuntimeOptions
        {
            DataFolder = Path.Combine(Path.GetTempPath(), "pawcel-bench-" + Guid.NewGuid().ToString("N")),
            Seed = 1,
        });
        _runtime.LoadNow(0);
        _runtime.Tick(1 / 60f);
        _view = Viewport.Letterbox(Width, Height, _runtime.ViewAspect);
        _renderer = new FrameRenderer(_fonts);
        _fans = new DesktopDirectDraw(_runtime, _view, _fonts, asFans: true);
        _shapes = new DesktopDirectDraw(_runtime, _view, _fonts, asFans: false);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _renderer?.Dispose();
        _fans?.Dispose();
        _shapes?.Dispose();
        _fonts?.Dispose();
        if (_runtime is not null)
        {
            Directory.Delete(_runtime.Options.DataFolder, recursive: true);
            _runtime.Dispose();
        }
        Raylib.CloseWindow();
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
        _runtime!.Tick(1 / 60f);
        Raylib.BeginDrawing();
        _renderer!.Draw(_runtime, _view, _ad, Width, Height);
        Raylib.EndDrawing();
    }
}
