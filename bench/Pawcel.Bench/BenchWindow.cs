/*
 * Opens a raylib window and holds what one host frame needs: the fonts, a runtime over the given
 * build list, a letterboxed view and the renderer. The constructor opens the window before it
 * loads the fonts, as raylib needs the window's graphics context for textures, and then hands the
 * fonts to the renderer. DrawFrame only draws, so the caller ticks Runtime when the scene should
 * move.
 */
using Pawcel.Desktop;
using Pawcel.Desktop.Ads;
using Pawcel.Desktop.Drawing;
using Pawcel.Desktop.Typography;
using Pawcel.Engine;
using Raylib_cs;

namespace Pawcel.Bench;

/// <summary>The window benchmarks' window, 1280 x 720 as the game opens it, with the host's renderer over a run of a build list.</summary>
internal sealed class BenchWindow : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly WindowAdPresenter _ad = new();

    public BenchWindow(BuildList scenes)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new InvalidOperationException("The window benchmarks need a display: run them under xvfb-run.");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // raylib reads these flags while it creates the window, so they must be set before
        // InitWindow.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(Width, Height, "Pawcel bench");
        Fonts = FontLibrary.Load(Path.Combine(AppContext.BaseDirectory, "Fonts", "Quicksand-Bold.ttf"));
        Runtime = new Runtime(scenes, new RuntimeOptions
        {
            DataFolder = Path.Combine(Path.GetTempPath(), "pawcel-bench-" + Guid.NewGuid().ToString("N")),
            Seed = 1,
        });
        View = Viewport.Letterbox(Width, Height, Runtime.ViewAspect);
        Renderer = new FrameRenderer(Fonts);
    }

    public Runtime Runtime { get; }

    public FontLibrary Fonts { get; }

    public FrameRenderer Renderer { get; }

    public Viewport View { get; }

    /// <summary>One frame of the host: the renderer's drawing of the run as it stands.</summary>
    public void DrawFrame()
    {
        Raylib.BeginDrawing();
        Renderer.Draw(Runtime, View, _ad, Width, Height);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Fonts.Dispose();
        Runtime.Dispose();
        Directory.Delete(Runtime.Options.DataFolder, recursive: true);
        // Closing comes last because it takes away the graphics context that raylib needs to
        // unload textures.
        Raylib.CloseWindow();
    }
}
