using System.Numerics;

namespace Pawcel.Engine;

/// <summary>The whole game without a window: fixed 1/60 s frames, a 16:9 view, scripted taps, and the log kept for reading.</summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private readonly CaptureLogSink _log = new();
    private readonly string? _ownedFolder;

    public HeadlessHost(BuildList scenes, HostOptions? options = null)
    {
        options ??= new HostOptions();
        var folder = options.DataFolder;
        if (folder is null)
        {
            folder = Path.Combine(Path.GetTempPath(), "pawcel-test-" + Guid.NewGuid().ToString("N"));
            _ownedFolder = folder;
        }
        Pawcel.Engine.Log.AddSink(_log);
        Audio = new RecordingAudioBackend();
        Runtime = new Runtime(scenes, new RuntimeOptions { DataFolder = folder, Seed = options.Seed, Audio = Audio })
        {
            ViewAspect = options.Aspect,
        };
    }

    public Runtime Runtime { get; }

    public RecordingAudioBackend Audio { get; }

    public IReadOnlyList<LogLine> Log => _log.Lines;

    public string DataFolder => Runtime.Options.DataFolder;

    public Scene Scene => Runtime.ActiveScene ?? throw new InvalidOperationException("No scene is loaded.");

    public void LoadScene(string name)
    {
        int index = Runtime.BuildList.IndexOf(name);
        if (index < 0)
            throw new ArgumentException($"Scene '{name}' is not in the build list.", nameof(name));
        Runtime.LoadNow(index);
    }

    public void LoadScene(int index) => Runtime.LoadNow(index);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Tick(FrameTime);
    }

    public void RunSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-3f));

    /// <summary>Steps until the condition holds; false if it still does not after <paramref name="maxSeconds"/>.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        int frames = (int)MathF.Ceiling(maxSeconds / FrameTime);
        for (int i = 0; i < frames; i++)
        {
            if (condition())
                return true;
            Step();
        }
        return condition();
    }

    /// <summary>A tap at a point of the view (0..1 from the top left), then one frame.</summary>
    public void TapView(Vector2 viewPoint)
    {
        Runtime.QueueTap(viewPoint);
        Step();
    }

    /// <summary>A back request (a phone's back key), then one frame.</summary>
    public void Back()
    {
        Runtime.QueueBack();
        Step();
    }

    /// <summary>A tap at a world point, routed as a player's: UI first, then colliders.</summary>
    public void Tap(Vector2 worldPoint)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        TapView(camera.WorldToView(new Vector3(worldPoint, 0)));
    }

    /// <summary>A tap on the middle of the object's collider (or its position when it has none).</summary>
    public void Tap(SceneObject target)
    {
        var collider = target.GetComponent<Collider>();
        var point = collider?.WorldCenter ?? target.Transform.Position;
        Tap(new Vector2(point.X, point.Y));
    }

    /// <summary>A tap on the middle of the button, routed as a player's, so what covers it takes the tap instead.</summary>
    public void Click(Button button) => TapView(button.CanvasRect.Center / Runtime.CanvasSize);

    public SceneObject? Find(string name) => Scene.Find(name);

    public void Dispose()
    {
        Runtime.Quit();
        Runtime.Dispose();
        Pawcel.Engine.Log.RemoveSink(_log);
        if (_ownedFolder is not null && Directory.Exists(_ownedFolder))
            Directory.Delete(_ownedFolder, recursive: true);
    }
}
