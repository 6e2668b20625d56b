using System.Numerics;
using Pawcel.Desktop.Ads;
using Pawcel.Desktop.Audio;
using Pawcel.Desktop.Drawing;
using Pawcel.Desktop.Typography;
using Pawcel.Engine;
using Raylib_cs;

namespace Pawcel.Desktop;

/// <summary>One run in the window: open it, play frames until it closes or the frame budget is spent, then quit.</summary>
internal static class GameWindow
{
    public const string Title = "Pawcel";
    public const string FontFile = "Fonts/Quicksand-Bold.ttf";
    private const int DefaultFrameRate = 60;
    // A stall (a dragged window, a breakpoint) must not throw the game a huge step.
    private const float LongestFrame = 0.1f;

    public static int Run(BuildList scenes, int scene, LaunchOptions options, WindowSize size)
    {
        NativeHeap.ReturnFreedMemory();
        string dataFolder = options.DataDir ?? RuntimeOptions.DefaultDataFolder();
        // A data folder that takes no file is said once, by the save store, and the whole log then goes to the console;
        // otherwise the game's own notes go to the file only, and the console is left to what a player should read.
        using var file = WritableFolder.Check(dataFolder) is null ? new FileLogSink(Path.Combine(dataFolder, "pawcel.log")) : null;
        var console = new ConsoleLogSink(file is null ? LogLevel.Info : LogLevel.Warning);
        Log.AddSink(console);
        if (file is not null)
            Log.AddSink(file);
        RaylibAudioBackend? sound = null;
        Task<Started>? starting = null;
        try
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            sound = options.NoAudio ? null : RaylibAudioBackend.TryOpen();
            var ad = new WindowAdPresenter();
            // Loading the scene and the font needs no window and opening the window needs neither, so the two overlap.
            starting = Task.Run(() => Start(scenes, scene, options, dataFolder, sound, ad, size));
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
            Raylib.InitWindow(size.Width, size.Height, Title);
            if (!Raylib.IsWindowReady())
            {
                Console.Error.WriteLine("The window could not be opened on this display.");
                return 1;
            }
            try
            {
                return Play(starting.GetAwaiter().GetResult(), ad, sound, options);
            }
            finally
            {
                Raylib.CloseWindow();
            }
        }
        finally
        {
            End(starting);
            sound?.Dispose();
            if (file is not null)
                Log.RemoveSink(file);
            Log.RemoveSink(console);
        }
    }

    /// <summary>The loaded scene, and the font rasterised at the sizes its texts show at in the window as it opens.</summary>
    private static Started Start(BuildList scenes, int scene, LaunchOptions options, string dataFolder, RaylibAudioBackend? sound, WindowAdPresenter ad, WindowSize size)
    {
        var fonts = FontLibrary.Load(Path.Combine(AppContext.BaseDirectory, FontFile));
        var runtime = new Runtime(scenes, new RuntimeOptions
        {
            DataFolder = dataFolder,
            Seed = options.Seed ?? Random.Shared.Next(),
            Audio = sound is null ? new SilentAudioBackend() : sound,
        });
        runtime.Ads.Presenter = ad;
        runtime.LoadNow(scene);
        fonts.Prepare(UiPainter.FontSizes(runtime, Viewport.Letterbox(size.Width, size.Height, runtime.ViewAspect)));
        return new Started(runtime, fonts);
    }

    /// <summary>
    /// Ends every object of the run, and lets go of the font if no window ever used it; a start still under way when the
    /// window failed is waited for.
    /// </summary>
    private static void End(Task<Started>? starting)
    {
        if (starting is null)
            return;
        Task.WaitAny(starting);
        if (!starting.IsCompletedSuccessfully)
            return;
        starting.Result.Runtime.Dispose();
        starting.Result.Fonts.Dispose();
    }

    private static int Play(Started started, WindowAdPresenter ad, RaylibAudioBackend? sound, LaunchOptions options)
    {
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        // The font's textures go before the window does.
        using var fonts = started.Fonts;
        using var renderer = new FrameRenderer(fonts);
        return Loop(started.Runtime, renderer, ad, sound, options);
    }

    private static int Loop(Runtime runtime, FrameRenderer renderer, WindowAdPresenter ad, RaylibAudioBackend? sound, LaunchOptions options)
    {
        var input = new TapInput();
        var presses = new List<Vector2>();
        int frameRate = 0;
        int frames = 0;
        int exitCode = 0;
        bool captured = false;
        while (!Raylib.WindowShouldClose())
        {
            frameRate = ApplyFrameRate(frameRate);
            var view = CurrentView(runtime);
            input.Read(presses);
            RouteTaps(presses, view, runtime, ad);
            // Escape stands for a phone's back key; a full-screen ad has no use for it, and the game is set aside.
            if (Raylib.IsKeyPressed(KeyboardKey.Escape) && !ad.IsShowing)
                runtime.QueueBack();
            float deltaTime = MathF.Min(Raylib.GetFrameTime(), LongestFrame);
            ad.Advance(deltaTime);
            // A phone sets the game aside while a full-screen ad plays: the level must not run on behind it.
            if (!ad.IsShowing)
                runtime.Tick(deltaTime);
            sound?.Update();

            Raylib.BeginDrawing();
            renderer.Draw(runtime, view, ad, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            frames++;
            bool last = options.Frames > 0 && frames >= options.Frames;
            if (last && options.Screenshot is not null)
            {
                captured = true;
                if (!ScreenCapture.SavePng(options.Screenshot))
                    exitCode = 1;
            }
            Raylib.EndDrawing();
            if (last)
                break;
        }
        // Closed before the frame budget ran out: the last frame is already on screen, so draw it once more to save it.
        if (options.Screenshot is not null && !captured)
        {
            Raylib.BeginDrawing();
            renderer.Draw(runtime, CurrentView(runtime), ad, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            if (!ScreenCapture.SavePng(options.Screenshot))
                exitCode = 1;
            Raylib.EndDrawing();
        }
        runtime.Quit();
        return exitCode;
    }

    private sealed record Started(Runtime Runtime, FontLibrary Fonts);

    private static Viewport CurrentView(Runtime runtime) =>
        Viewport.Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), runtime.ViewAspect);

    private static int ApplyFrameRate(int current)
    {
        int wanted = Time.TargetFrameRate > 0 ? Time.TargetFrameRate : DefaultFrameRate;
        if (wanted != current)
            Raylib.SetTargetFPS(wanted);
        return wanted;
    }

    /// <summary>A shown ad takes every tap; a banner takes those on it; the game gets the rest.</summary>
    private static void RouteTaps(List<Vector2> presses, Viewport view, Runtime runtime, WindowAdPresenter ad)
    {
        var canvas = runtime.CanvasSize;
        for (int i = 0; i < presses.Count; i++)
        {
            if (!view.TryToView(presses[i], out var point))
                continue;
            var canvasPoint = point * canvas;
            if (ad.Tap(canvasPoint, canvas))
                continue;
            var ads = runtime.Ads;
            if (ads.ShownBanner is not null && AdLayout.Banner(ads.BannerPosition, canvas).Contains(canvasPoint))
                continue;
            runtime.QueueTap(point);
        }
    }
}
