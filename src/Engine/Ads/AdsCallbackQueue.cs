namespace Pawcel.Engine;

/// <summary>
/// Holds ads answers until their delay has passed; each pump delivers those due, in the order they were queued.
/// An answer queued during a pump waits for the next one, so no answer ever arrives inside the call that asked for it.
/// </summary>
internal sealed class AdsCallbackQueue
{
    // Floating sums of frame times land a hair under round delays; this keeps 0.2 s at 12 frames of 1/60 s.
    private const float Tolerance = 1e-6f;

    private readonly List<Pending> _pending = new();
    private readonly List<Action> _due = new();

    public static void ReportListenerException(Exception exception) =>
        Log.Error($"Exception in an ads listener: {exception}");

    public void Add(float delay, Action callback) => _pending.Add(new Pending(delay, callback));

    public void Pump(float deltaTime)
    {
        int write = 0;
        for (int read = 0; read < _pending.Count; read++)
        {
            var pending = _pending[read];
            pending.Remaining -= deltaTime;
            if (pending.Remaining <= Tolerance)
                _due.Add(pending.Callback);
            else
                _pending[write++] = pending;
        }
        _pending.RemoveRange(write, _pending.Count - write);

        for (int i = 0; i < _due.Count; i++)
        {
            try
            {
                _due[i]();
            }
            catch (Exception e)
            {
                ReportListenerException(e);
            }
        }
        _due.Clear();
    }

    private struct Pending(float remaining, Action callback)
    {
        public float Remaining = remaining;
        public readonly Action Callback = callback;
    }
}
