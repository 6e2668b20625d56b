using System.Collections;

namespace Pawcel.Engine;

/// <summary>Behaviour attached to a scene object. The engine calls the lifecycle steps; game code never does.</summary>
public abstract class Component : EngineObject
{
    private SceneObject? _sceneObject;
    private bool _enabled = true;
    internal List<Sequence> Sequences = new();

    internal bool Awoken;
    internal bool Started;
    internal bool StartPending;
    internal bool EnableFired;

    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException("Component is not attached.");

    public Transform Transform => SceneObject.Transform;

    public override string Name
    {
        get => _sceneObject?.Name ?? base.Name;
        set => SceneObject.Name = value;
    }

    /// <summary>A disabled component gets no frame step; its enable and disable steps follow the flag.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            SceneObject.ComponentEnabledChanged(this);
        }
    }

    /// <summary>Whether the start step has run; an object shown again after it has started gets only its enable step.</summary>
    public bool HasStarted => Started;

    /// <summary>Enabled, on an object active in the hierarchy, and alive.</summary>
    public bool IsActiveAndEnabled => IsAlive && _enabled && SceneObject.ActiveInHierarchy;

    internal bool IsEnding => DestroyQueued || SceneObject.DestroyQueued;

    internal void Attach(SceneObject owner) => _sceneObject = owner;

    internal void ResetEngineState()
    {
        _sceneObject = null;
        // A copy made by cloning shares the original's list; it needs its own.
        Sequences = new List<Sequence>();
        Awoken = Started = StartPending = EnableFired = false;
    }

    internal Component CloneShallow() => (Component)MemberwiseClone();

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public IReadOnlyList<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsInChildren<T>(includeInactive);

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnQuit() { }
    protected internal virtual void OnTap() { }

    /// <summary>A back request (a phone's back key, a desktop's Escape): true when this component acted on it, which ends its delivery.</summary>
    protected internal virtual bool OnBack() => false;

    /// <summary>Runs the sequence's first part now, up to its first wait; the rest resumes in later frames.</summary>
    public Sequence? StartSequence(IEnumerator routine) => Runtime.Current.Sequencer.Start(this, routine);

    /// <summary>Ends every sequence of this component where it stands; each one's <c>finally</c> runs.</summary>
    public void StopAllSequences() => Runtime.Current.Sequencer.StopAll(this);
}
