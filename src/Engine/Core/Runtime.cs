using System.Numerics;

namespace Pawcel.Engine;

/// <summary>
/// One run of the game: the loaded scene, the objects kept across loads, and the frame loop.
/// One frame is: taps, back requests, pending start steps, frame steps, timed sequences, ads callbacks,
/// deferred destroys, then a requested scene load.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    private readonly UpdateOrder _updateOrder = new();
    private readonly List<EngineObject> _destroyQueue = new();
    private readonly List<Vector2> _taps = new();
    private readonly List<Component> _backCandidates = new();
    private int _backRequests;
    private int _requestedScene = -1;
    private string _requestedEntrance = "";

    public Runtime(BuildList buildList, RuntimeOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("Only one runtime may run at a time.");
        _current = this;
        BuildList = buildList;
        Options = options;
        Time.Reset();
        GameRandom.Seed(options.Seed);
        Save = new SaveStore(Path.Combine(options.DataFolder, "save.json"));
        Audio = options.Audio ?? new RecordingAudioBackend();
        KeptAcrossLoads = new Scene("KeptAcrossLoads", -1) { IsLoaded = true };
        Assets = new AssetRegistry();
        buildList.RegisterAssets?.Invoke(Assets);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime is running.");

    internal static Runtime? CurrentOrNull => _current;

    public BuildList BuildList { get; }

    public RuntimeOptions Options { get; }

    public Scene? ActiveScene { get; private set; }

    /// <summary>The objects kept across scene loads.</summary>
    public Scene KeptAcrossLoads { get; }

    public SaveStore Save { get; }

    public AdsService Ads { get; } = new();

    public IAudioBackend Audio { get; }

    public AssetRegistry Assets { get; }

    internal Lifecycle Lifecycle { get; } = new();

    internal Sequencer Sequencer { get; } = new();

    /// <summary>Width over height of the game's view; the host keeps it, the camera reads it at every call.</summary>
    public float ViewAspect { get; set; } = 16f / 9f;

    /// <summary>Canvas reference size in UI units; every canvas of the game shares it.</summary>
    public Vector2 CanvasSize => Options.CanvasSize;

    internal void HierarchyChanged() => _updateOrder.MarkDirty();

    /// <summary>Queues a tap at a point of the view (0..1 from the top left), delivered at the start of the next frame.</summary>
    public void QueueTap(Vector2 viewPoint) => _taps.Add(viewPoint);

    /// <summary>Queues a back request, delivered at the start of the next frame, after the taps.</summary>
    public void QueueBack() => _backRequests++;

    public void RequestLoad(int buildIndex, string entrance = "")
    {
        _requestedScene = buildIndex;
        _requestedEntrance = entrance;
    }

    /// <summary>Unloads the current scene and loads this one now, outside any frame.</summary>
    public void LoadNow(int buildIndex, string entrance = "")
    {
        _requestedScene = -1;
        SwitchScene(buildIndex, entrance);
    }

    public void Tick(float deltaTime)
    {
        Time.DeltaTime = deltaTime;
        Time.FrameCount++;
        Time.Elapsed += deltaTime;

        DeliverTaps();
        DeliverBackRequests();
        Lifecycle.RunPendingStarts();
        RunFrameSteps();
        Sequencer.Resume(deltaTime, Time.FrameCount);
        Ads.Pump(deltaTime);
        ProcessDestroys();
        if (_requestedScene >= 0)
        {
            int index = _requestedScene;
            _requestedScene = -1;
            SwitchScene(index, _requestedEntrance);
        }
    }

    /// <summary>Runs every quit step, then ends the run.</summary>
    public void Quit()
    {
        ForEachComponent(static c =>
        {
            if (c.Awoken)
                Lifecycle.Run(c, static x => x.OnQuit(), "OnQuit");
        });
    }

    /// <summary>Ends every object of the run, with their disable and destroy steps, so nothing outlives it.</summary>
    public void Dispose()
    {
        if (ActiveScene is not null)
            Unload(ActiveScene);
        Unload(KeptAcrossLoads);
        ActiveScene = null;
        Sequencer.Clear();
        if (_current == this)
            _current = null;
    }

    internal void QueueDestroy(EngineObject target)
    {
        if (target.IsAlive && !target.DestroyQueued)
        {
            target.DestroyQueued = true;
            _destroyQueue.Add(target);
        }
    }

    internal void KeepAcrossLoads(SceneObject sceneObject)
    {
        if (sceneObject.Transform.Parent is not null)
            sceneObject.Reparent(null, keepWorldPlace: true);
        sceneObject.Scene?.Roots.Remove(sceneObject);
        sceneObject.MoveToScene(KeptAcrossLoads);
        KeptAcrossLoads.Roots.Add(sceneObject);
        HierarchyChanged();
    }

    internal void ForEachComponent(Action<Component> visit)
    {
        if (ActiveScene is not null)
            Visit(ActiveScene.Roots, visit);
        Visit(KeptAcrossLoads.Roots, visit);
    }

    private static void Visit(List<SceneObject> roots, Action<Component> visit)
    {
        for (int i = 0; i < roots.Count; i++)
            VisitTree(roots[i], visit);
    }

    private static void VisitTree(SceneObject sceneObject, Action<Component> visit)
    {
        var components = sceneObject.Components;
        for (int i = 0; i < components.Count; i++)
            visit(components[i]);
        var children = sceneObject.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            VisitTree(children[i].SceneObject, visit);
    }

    private void DeliverTaps()
    {
        for (int i = 0; i < _taps.Count; i++)
            TapRouter.Route(this, _taps[i]);
        _taps.Clear();
    }

    private void DeliverBackRequests()
    {
        for (; _backRequests > 0; _backRequests--)
            BackRouter.Route(this, _backCandidates);
    }

    private void RunFrameSteps()
    {
        var components = _updateOrder.Get(ActiveScene, KeptAcrossLoads);
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.Started || !component.IsActiveAndEnabled)
                continue;
            try
            {
                component.Update();
            }
            catch (Exception e)
            {
                Log.Error($"Exception in Update: {e}", component);
            }
        }
    }

    private void ProcessDestroys()
    {
        // Destroy steps may destroy more; those go in this pass too.
        for (int i = 0; i < _destroyQueue.Count; i++)
        {
            switch (_destroyQueue[i])
            {
                case SceneObject sceneObject:
                    DestroyTree(sceneObject);
                    break;
                case Component component when component.IsAlive:
                    Lifecycle.Destroy(component);
                    component.SceneObject.Detach(component);
                    break;
            }
        }
        if (_destroyQueue.Count > 0)
            HierarchyChanged();
        _destroyQueue.Clear();
    }

    private void DestroyTree(SceneObject sceneObject)
    {
        if (!sceneObject.IsAlive)
            return;
        if (sceneObject.Transform.Parent is null)
            sceneObject.Scene?.Roots.Remove(sceneObject);
        else
            sceneObject.Transform.AttachTo(null);
        TearDown(sceneObject);
    }

    private void TearDown(SceneObject sceneObject)
    {
        var components = sceneObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i].IsAlive)
                Lifecycle.Destroy(components[i]);
        var children = sceneObject.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            TearDown(children[i].SceneObject);
        sceneObject.MarkDestroyed();
    }

    private void SwitchScene(int buildIndex, string entrance)
    {
        var entry = BuildList.Get(buildIndex);
        if (entry is null)
        {
            Log.Error($"Scene {buildIndex} is not in the build list.");
            return;
        }
        if (ActiveScene is not null)
            Unload(ActiveScene);
        ProcessDestroys();
        var scene = new Scene(entry.Name, buildIndex, entrance);
        ActiveScene = scene;
        HierarchyChanged();
        try
        {
            entry.Build(scene);
        }
        catch (Exception e) when (e is not WiringException)
        {
            Log.Error($"Scene '{entry.Name}' failed to build: {e}");
        }
        scene.IsLoaded = true;
        // A creation step may move its root out of the scene (kept across loads), so walk the roots as built.
        var roots = scene.Roots.ToArray();
        for (int i = 0; i < roots.Length; i++)
            ActivateTree(roots[i]);
        Camera.ForgetMain();
    }

    /// <summary>Every disable step of the scene runs before any destroy step.</summary>
    private void Unload(Scene scene)
    {
        for (int i = 0; i < scene.Roots.Count; i++)
            DisableTree(scene.Roots[i]);
        for (int i = 0; i < scene.Roots.Count; i++)
            TearDown(scene.Roots[i]);
        scene.Roots.Clear();
        scene.IsLoaded = false;
    }

    private void DisableTree(SceneObject sceneObject)
    {
        var components = sceneObject.Components;
        for (int i = 0; i < components.Count; i++)
            Lifecycle.Deactivate(components[i]);
        var children = sceneObject.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            DisableTree(children[i].SceneObject);
    }

    private void ActivateTree(SceneObject sceneObject)
    {
        sceneObject.SetActiveInHierarchyQuietly(sceneObject.Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);
        ActivateLoaded(sceneObject);
    }

    internal void ActivateLoaded(SceneObject sceneObject)
    {
        if (!sceneObject.ActiveInHierarchy || !sceneObject.IsAlive)
            return;
        var components = sceneObject.Components;
        for (int i = 0; i < components.Count; i++)
            Lifecycle.Activate(components[i]);
        var children = sceneObject.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            ActivateLoaded(children[i].SceneObject);
    }
}
