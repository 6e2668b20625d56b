using System.Collections;

namespace Pawcel.Engine;

/// <summary>A running timed sequence. Yielding one from another sequence waits until it ends.</summary>
public sealed class Sequence
{
    internal Sequence(Component owner, IEnumerator routine)
    {
        Owner = owner;
        Routine = routine;
    }

    internal Component Owner { get; }

    internal IEnumerator Routine { get; }

    internal double WaitRemaining;
    internal int WaitStartFrame;
    internal Sequence? WaitingFor;
    internal int EndFrame;
    internal bool Stepping;
    internal bool StopRequested;

    public bool IsRunning { get; internal set; } = true;
}
