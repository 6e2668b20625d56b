/*
 * Start runs a routine to its first yield at once, and Resume moves on those whose wait is over.
 * Step records what the routine yielded as a wait on its Sequence; Finish ends it and detaches it
 * from its owner. Ended sequences stay in the running list until the sweep closing Resume, or
 * Clear, so indexes hold while routines start and stop others.
 */
using System.Collections;

namespace Pawcel.Engine;

/// <summary>Runs every component's timed sequences, once per frame, after the frame steps.</summary>
internal sealed class Sequencer
{
    // Floating sums of 1/60 s land a hair under round waits; this keeps 0.5 s at 30 frames.
    private const double Tolerance = 1e-6;

    private readonly List<Sequence> _running = new();

    public int Count => _running.Count;

    public Sequence? Start(Component owner, IEnumerator routine)
    {
        if (!owner.IsAlive || !owner.SceneObject.ActiveInHierarchy)
        {
            Log.Error("A sequence cannot start on an inactive or destroyed object.", owner);
            return null;
        }
        var sequence = new Sequence(owner, routine);
        // Listed before the first step, so a routine that stops its owner's sequences during that
        // step is found and flagged too.
        owner.Sequences.Add(sequence);
        _running.Add(sequence);
        Step(sequence);
        return sequence;
    }

    public void StopAll(Component owner)
    {
        var list = owner.Sequences;
        // Runs backwards because Finish removes the sequence from this same list.
        for (int i = list.Count - 1; i >= 0; i--)
            Stop(list[i]);
    }

    public void Resume(float deltaTime, int frame)
    {
        // Taken before any step, so sequences started during this pass are left for a later one.
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            var sequence = _running[i];
            // A sequence that yielded earlier in this frame is not charged the frame's time.
            if (!sequence.IsRunning || sequence.WaitStartFrame == frame)
                continue;
            if (sequence.WaitingFor is not null)
            {
                // The frame after the one it ended in, whether it ran before or after the waiter in this pass.
                if (sequence.WaitingFor.IsRunning || sequence.WaitingFor.EndFrame == frame)
                    continue;
                sequence.WaitingFor = null;
            }
            else
            {
                sequence.WaitRemaining -= deltaTime;
                if (sequence.WaitRemaining > Tolerance)
                    continue;
            }
            Step(sequence);
        }
        RemoveEnded();
    }

    public void Clear()
    {
        for (int i = 0; i < _running.Count; i++)
            Stop(_running[i]);
        _running.Clear();
    }

    private void Step(Sequence sequence)
    {
        var owner = sequence.Owner;
        bool more;
        sequence.Stepping = true;
        try
        {
            more = sequence.Routine.MoveNext();
        }
        catch (Exception e)
        {
            Log.Error($"Exception in a sequence: {e}", owner);
            // A throwing routine ends only itself; the pass goes on to the others.
            more = false;
        }
        sequence.Stepping = false;
        if (!more || sequence.StopRequested)
        {
            Finish(sequence);
            return;
        }
        sequence.WaitStartFrame = Time.FrameCount;
        switch (sequence.Routine.Current)
        {
            case Wait wait:
                sequence.WaitRemaining = wait.Duration;
                break;
            case Sequence other:
                sequence.WaitingFor = other;
                break;
            default:
                // Yielding null or any other value resumes at the next frame's pass.
                sequence.WaitRemaining = 0;
                break;
        }
    }

    private static void Stop(Sequence sequence)
    {
        if (!sequence.IsRunning)
            return;
        if (sequence.Stepping)
        {
            // Disposing an iterator from inside its own MoveNext is not allowed; finish it once it yields.
            sequence.StopRequested = true;
            return;
        }
        Finish(sequence);
    }

    private static void Finish(Sequence sequence)
    {
        // Cleared before Dispose runs the routine's finally blocks, so a stop made from there
        // returns early.
        sequence.IsRunning = false;
        sequence.EndFrame = Time.FrameCount;
        sequence.Owner.Sequences.Remove(sequence);
        if (sequence.Routine is IDisposable disposable)
        {
            try
            {
                disposable.Dispose();
            }
            catch (Exception e)
            {
                Log.Error($"Exception while ending a sequence: {e}", sequence.Owner);
            }
        }
    }

    private void RemoveEnded()
    {
        // Slides running sequences down over ended ones in order, then cuts the tail: A, ended B,
        // C becomes A, C.
        int write = 0;
        for (int read = 0; read < _running.Count; read++)
        {
            var sequence = _running[read];
            if (sequence.IsRunning)
                _running[write++] = sequence;
        }
        _running.RemoveRange(write, _running.Count - write);
    }
}
