using System.Reflection;

namespace Pawcel.Engine;

/// <summary>
/// An event a scene wires in place of an editor: persistent calls set when the scene is built, then listeners
/// that code adds and removes at run time. Each call that throws is logged and the others still run.
/// </summary>
public sealed class GameEvent : IInstanceCopy
{
    private readonly List<PersistentCall> _persistent = new();
    private readonly List<Action> _listeners = new();

    public int PersistentCallCount => _persistent.Count;

    public int ListenerCount => _listeners.Count;

    public void AddPersistentCall(EngineObject target, string method, object? argument = null) =>
        _persistent.Add(new PersistentCall(target, method, argument));

    public void AddListener(Action listener) => _listeners.Add(listener);

    /// <summary>Removes the last listener equal to this one; nothing when it is not there.</summary>
    public void RemoveListener(Action listener)
    {
        int index = _listeners.LastIndexOf(listener);
        if (index >= 0)
            _listeners.RemoveAt(index);
    }

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        for (int i = 0; i < _persistent.Count; i++)
        {
            var call = _persistent[i];
            try
            {
                call.Invoke();
            }
            catch (TargetInvocationException e)
            {
                Log.Error($"Exception in {call.Target.GetType().Name}.{call.Method}: {e.InnerException}", call.Target);
            }
        }
        // Listeners may remove themselves while the event runs.
        var snapshot = _listeners.Count == 0 ? Array.Empty<Action>() : _listeners.ToArray();
        for (int i = 0; i < snapshot.Length; i++)
        {
            try
            {
                snapshot[i]();
            }
            catch (Exception e)
            {
                Log.Error($"Exception in an event listener: {e}", snapshot[i].Target);
            }
        }
    }

    public object CopyForInstance(Func<object, object> remap)
    {
        var copy = new GameEvent();
        foreach (var call in _persistent)
            copy._persistent.Add(call.Retarget((EngineObject)remap(call.Target)));
        return copy;
    }
}
