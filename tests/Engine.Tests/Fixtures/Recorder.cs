namespace Pawcel.Engine.Tests.Fixtures;

/// <summary>Writes "object.Step" into its journal at every lifecycle step, then runs <see cref="Then"/> with the step's name.</summary>
public class Recorder : Component
{
    public Journal? Journal;

    /// <summary>What the test wants done in a step (activate, destroy, throw...), after it is recorded.</summary>
    public Action<string>? Then;

    public static Recorder On(SceneObject sceneObject, Journal journal, Action<string>? then = null)
    {
        var recorder = sceneObject.AddComponent<Recorder>();
        recorder.Journal = journal;
        recorder.Then = then;
        return recorder;
    }

    protected void Record(string step)
    {
        Journal?.Add($"{SceneObject.Name}.{step}");
        Then?.Invoke(step);
    }

    protected internal override void Awake() => Record("Awake");

    protected internal override void OnEnable() => Record("OnEnable");

    protected internal override void Start() => Record("Start");

    protected internal override void Update() => Record("Update");

    protected internal override void OnDisable() => Record("OnDisable");

    protected internal override void OnDestroy() => Record("OnDestroy");

    protected internal override void OnQuit() => Record("OnQuit");

    protected internal override void OnTap() => Record("OnTap");
}
