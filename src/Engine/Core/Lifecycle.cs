namespace Pawcel.Engine;

/// <summary>Calls components' lifecycle steps in the engine's order, containing what they throw.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> _pendingStart = new();

    /// <summary>Creation on first activation, then enable, and a start step before its first frame.</summary>
    public void Activate(Component component)
    {
        if (!component.IsAlive)
            return;
        if (!component.Awoken)
        {
            component.Awoken = true;
            Run(component, static c => c.Awake(), "Awake");
        }
        if (!component.IsAlive || !component.SceneObject.ActiveInHierarchy || !component.Enabled || component.EnableFired)
            return;
        component.EnableFired = true;
        Run(component, static c => c.OnEnable(), "OnEnable");
        if (!component.Started && !component.StartPending)
        {
            component.StartPending = true;
            _pendingStart.Add(component);
        }
    }

    public void Deactivate(Component component)
    {
        Disable(component);
        component.StopAllSequences();
    }

    public void Disable(Component component)
    {
        if (!component.EnableFired)
            return;
        component.EnableFired = false;
        // Switched off before its start step: it waits off the list, which is walked every frame, until it is on again.
        component.StartPending = false;
        Run(component, static c => c.OnDisable(), "OnDisable");
    }

    public void Destroy(Component component)
    {
        if (component.SceneObject.ActiveInHierarchy)
            Deactivate(component);
        else
            component.StopAllSequences();
        if (component.Awoken)
            Run(component, static c => c.OnDestroy(), "OnDestroy");
        // A destroy step may have started a sequence; nothing may run on a destroyed component.
        component.StopAllSequences();
        component.MarkDestroyed();
    }

    public void RunPendingStarts()
    {
        // Start steps may activate more objects; those start in this pass too.
        for (int i = 0; i < _pendingStart.Count; i++)
        {
            var component = _pendingStart[i];
            // A component switched off and on again before it started stands in the list twice; it starts once.
            if (!component.StartPending || !component.IsActiveAndEnabled || component.IsEnding)
                continue;
            component.StartPending = false;
            component.Started = true;
            Run(component, static c => c.Start(), "Start");
        }
        int write = 0;
        for (int read = 0; read < _pendingStart.Count; read++)
        {
            var component = _pendingStart[read];
            if (component.StartPending && component.IsAlive)
                _pendingStart[write++] = component;
        }
        _pendingStart.RemoveRange(write, _pendingStart.Count - write);
    }

    public void Clear() => _pendingStart.Clear();

    public static void Run(Component component, Action<Component> step, string stepName)
    {
        try
        {
            step(component);
        }
        catch (Exception e)
        {
            Log.Error($"Exception in {stepName}: {e}", component);
        }
    }
}
