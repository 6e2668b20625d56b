/*
 * Checks when sequences run and what ends them. A sequence is an iterator that a component starts
 * with StartSequence: its first part runs inside that call, and the host resumes it as frames
 * pass. Walker supplies a scene with one recorded object that has already lived through one frame.
 * The iterators note frame numbers or write to the journal, and the tests step the host and
 * compare those notes.
 */
using System.Collections;
using Pawcel.Engine.Tests.Fixtures;

namespace Pawcel.Engine.Tests;

public sealed class SequenceTests
{
    /// <summary>
    /// The caller owns the returned host and must dispose it. The recorder passes through a local
    /// because a lambda cannot capture an out parameter.
    /// </summary>
    private static HeadlessHost Walker(Journal journal, out Recorder walker, Action<string>? then = null)
    {
        Recorder? made = null;
        var host = Fixture.Load(scene => made = Recorder.On(scene.Create("Walker"), journal, then));
        walker = made!;
        host.Step();
        return host;
    }

    /// <summary>
    /// The expected counts take 60 frames a second and round up: 0.02 s is 1.2 frames, so 2, and
    /// 0.01 s is 0.6, so 1. Zero and negative waits still cost one frame.
    /// </summary>
    public static TheoryData<float, int> Waits => new()
    {
        { 0.5f, 30 },
        { 1f, 60 },
        { 1f / 60f, 1 },
        { 0.02f, 2 },
        { 0.01f, 1 },
        { 0.001f, 1 },
        { 0f, 1 },
        { -1f, 1 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void AWaitResumesOnTheFirstFrameWhoseTimeReachesIt(float seconds, int frames)
    {
        int startedAt = -1, resumedAt = -1;
        IEnumerator Pause()
        {
            startedAt = Time.FrameCount;
            yield return Wait.Seconds(seconds);
            resumedAt = Time.FrameCount;
        }
        using var host = Walker(new Journal(), out var walker);
        // Started from a frame step, as game code does.
        walker.Then = step =>
        {
            // The first part of Pause sets startedAt within this very call, so the guard holds
            // from the next Update on and a single sequence is started.
            if (step == "Update" && startedAt < 0)
                walker.StartSequence(Pause());
        };
        // One step is spent on starting; the others leave room for a late resume to show as a
        // wrong count.
        host.Step(frames + 5);

        Assert.Equal(frames, resumedAt - startedAt);
    }

    /// <summary>
    /// The inner wait of 0.1 s takes 6 frames. Started by the waiter at f + 1 it ends at f + 7;
    /// started beforehand at f it ends at f + 6.
    /// </summary>
    [Theory]
    [InlineData("started by the waiter", 7)]
    // Earlier in the run order than its waiter, so it ends first within a frame; the waiter still waits a frame.
    [InlineData("started before the waiter", 6)]
    public void NullWaitsOneFrameAndAWaiterResumesTheFrameAfterItsSequenceEnds(string order, int innerEnds)
    {
        var frames = new List<int>();
        int innerEnded = -1;
        IEnumerator Inner()
        {
            yield return Wait.Seconds(0.1f);
            innerEnded = Time.FrameCount;
        }
        using var host = Walker(new Journal(), out var walker);
        var before = order == "started before the waiter" ? walker.StartSequence(Inner()) : null;
        IEnumerator Outer()
        {
            frames.Add(Time.FrameCount);
            yield return null;
            frames.Add(Time.FrameCount);
            // The right side is evaluated only when nothing was started before, so exactly one
            // Inner runs in either case.
            yield return before ?? walker.StartSequence(Inner());
            frames.Add(Time.FrameCount);
        }
        walker.StartSequence(Outer());
        host.Step(12);

        // The waiter's first part ran inside StartSequence, so this is the frame current at the
        // start, from which the other numbers are counted.
        int f = frames[0];
        Assert.Equal(f + innerEnds, innerEnded);
        // The waiter resumes one frame after the inner end: f + 8 when it started Inner itself, f
        // + 7 otherwise.
        Assert.Equal([f, f + 1, f + innerEnds + 1], frames);
    }

    [Fact]
    public void TheFirstPartRunsInsideTheCallThatStartsIt()
    {
        var journal = new Journal();
        IEnumerator Bark()
        {
            journal.Add("first part");
            yield return null;
            journal.Add("second part");
        }
        using var host = Walker(journal, out var walker);
        journal.Clear();

        journal.Add("before");
        var sequence = walker.StartSequence(Bark());
        journal.Add("after");
        Assert.Equal(["before", "first part", "after"], journal.Entries);
        Assert.True(sequence!.IsRunning);

        host.Step();
        // Within a frame the component's Update comes before its sequences resume. Running off the
        // end of the iterator in that frame is what turns IsRunning false.
        Assert.Equal(["before", "first part", "after", "Walker.Update", "second part"], journal.Entries);
        Assert.False(sequence.IsRunning);
    }

    [Fact]
    public void ASequenceResumesAtMostOncePerFrame()
    {
        var frames = new List<int>();
        IEnumerator Hurry()
        {
            for (int i = 0; i < 3; i++)
            {
                yield return Wait.Seconds(0.1f);
                frames.Add(Time.FrameCount);
            }
        }
        using var host = Walker(new Journal(), out var walker);
        walker.StartSequence(Hurry());
        int start = Time.FrameCount;

        // One long frame covers every wait, but each wait still takes a frame of its own.
        host.Runtime.Tick(1f);
        Assert.Equal([start + 1], frames);
        host.Runtime.Tick(1f);
        host.Runtime.Tick(1f);
        Assert.Equal([start + 1, start + 2, start + 3], frames);
    }

    /// <summary>
    /// Walks until someone stops it. As the loop has no end, the finally entry appears only when
    /// the iterator is disposed, which makes a stop visible in the journal.
    /// </summary>
    private static IEnumerator Stroll(Journal journal, string name)
    {
        try
        {
            while (true)
            {
                yield return null;
                journal.Add(name + " step");
            }
        }
        finally
        {
            journal.Add(name + " finally");
        }
    }

    [Fact]
    public void StopAllSequencesEndsEachWhereItStandsAndRunsItsFinally()
    {
        var journal = new Journal();
        using var host = Walker(journal, out var walker);
        walker.StartSequence(Stroll(journal, "one"));
        walker.StartSequence(Stroll(journal, "two"));
        host.Step();
        journal.Clear();

        walker.StopAllSequences();
        // Sorting leaves open which sequence is ended first; only that both ran their finally
        // matters.
        Assert.Equal(["one finally", "two finally"], journal.Entries.Order());
        host.Step(3);
        Assert.DoesNotContain(journal.Entries, e => e.EndsWith(" step"));
    }

    [Fact]
    public void StopAllSequencesFromInsideASequenceEndsItAtItsNextWait()
    {
        var journal = new Journal();
        using var host = Walker(journal, out var walker);
        IEnumerator Quitter()
        {
            try
            {
                yield return null;
                // The other sequence is disposed during this call, but the one now executing
                // cannot be cut in the middle of a part. It runs on to its next yield and is
                // disposed there, so "never" is not reached.
                walker.StopAllSequences();
                journal.Add("rest of the part");
                yield return null;
                journal.Add("never");
            }
            finally
            {
                journal.Add("quitter finally");
            }
        }
        walker.StartSequence(Stroll(journal, "other"));
        walker.StartSequence(Quitter());
        // The stop falls in the first step, and the remaining three would show any sequence that
        // was still being resumed.
        host.Step(4);

        Assert.Equal(["other step", "other finally", "rest of the part", "quitter finally"], journal.Entries.Where(e => !e.StartsWith("Walker.")));
        Assert.Empty(host.Errors());
    }

    [Fact]
    public void SwitchingTheObjectOffStopsItsSequences()
    {
        var journal = new Journal();
        SceneObject? parent = null;
        Recorder? walker = null;
        using var host = Fixture.Load(scene =>
        {
            parent = scene.Create("Parent");
            walker = Recorder.On(scene.Create("Walker", parent.Transform), journal);
        });
        host.Step();
        walker!.StartSequence(Stroll(journal, "walk"));
        host.Step();

        // The parent is switched off, not the walker, so the stop has to reach components further
        // down. It happens within the call, with no step between.
        parent!.SetActive(false);
        Assert.Equal("walk finally", journal.Entries[^1]);
        parent.SetActive(true);
        host.Step(3);
        // The single step dates from before the switch-off: making the object active again does
        // not bring the sequence back.
        Assert.Single(journal.Entries, "walk step");
    }

    [Fact]
    public void DisablingOnlyTheComponentLetsItsSequencesRun()
    {
        var journal = new Journal();
        using var host = Walker(journal, out var walker);
        walker.StartSequence(Stroll(journal, "walk"));
        // Unlike switching the object off, this leaves the object active, and the sequence goes on
        // for both steps.
        walker.Enabled = false;
        host.Step(2);

        Assert.Equal(2, journal.Entries.Count(e => e == "walk step"));
    }

    [Fact]
    public void ASequenceOnAnInactiveObjectIsRefusedWithAnErrorLine()
    {
        var journal = new Journal();
        using var host = Walker(journal, out var walker);
        walker.SceneObject.SetActive(false);
        IEnumerator Bark()
        {
            // The first part normally runs inside StartSequence, so the absence of this entry
            // shows that the refusal comes before any of the iterator is executed.
            journal.Add("ran");
            yield break;
        }

        Assert.Null(walker.StartSequence(Bark()));
        Assert.DoesNotContain("ran", journal.Entries);
        var error = Assert.Single(host.Errors());
        // The error's context names the object, followed by the component type in parentheses.
        Assert.Equal("Walker (Recorder)", error.Context);
    }
}
