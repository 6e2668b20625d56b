/*
 * Checks when destruction takes effect and which lifecycle steps still run around it. Recorders
 * write each step into a journal, and some call World.Destroy from inside a step. The tests then
 * compare the journal's order and ask EngineObject.Alive and the lookups whether the object still
 * counts.
 */
using Pawcel.Engine.Tests.Fixtures;

namespace Pawcel.Engine.Tests;

public sealed class DestroyTests
{
    [Fact]
    public void AnObjectThatDestroysItselfInItsCreationStepNeverStarts()
    {
        var journal = new Journal();
        using var host = Fixture.Load(scene =>
        {
            var doomed = scene.Create("Doomed");
            Recorder.On(doomed, journal, step =>
            {
                if (step == "Awake")
                    World.Destroy(doomed);
            });
            Recorder.On(scene.Create("Other"), journal);
        });

        host.Step(2);

        // Destroyed in Awake, Doomed is still enabled but gets no Start or Update. Its OnDisable
        // and OnDestroy come at the end of the first frame, after Other.Update; the last
        // Other.Update belongs to the second frame.
        Assert.Equal(
            [
                "Doomed.Awake", "Doomed.OnEnable", "Other.Awake", "Other.OnEnable",
                "Other.Start", "Other.Update", "Doomed.OnDisable", "Doomed.OnDestroy", "Other.Update",
            ],
            journal.Entries);
    }

    [Fact]
    public void EndingTheRunEndsEveryObjectKeptOrNot()
    {
        var journal = new Journal();
        SceneObject? kept = null;
        // No using here, because Dispose is the step under test.
        var host = Fixture.Load(scene =>
        {
            Recorder.On(scene.Create("Local"), journal);
            kept = scene.Create("Kept");
            Recorder.On(kept, journal);
        });
        World.KeepAcrossLoads(kept!);
        var local = host.Find("Local")!;
        host.Step();
        journal.Clear();

        host.Dispose();

        // OnQuit reaches both objects before either is torn down, and then each is disabled and
        // destroyed in turn, the kept one last.
        Assert.Equal(
            ["Local.OnQuit", "Kept.OnQuit", "Local.OnDisable", "Local.OnDestroy", "Kept.OnDisable", "Kept.OnDestroy"],
            journal.Entries);
        Assert.False(EngineObject.Alive(local));
        Assert.False(EngineObject.Alive(kept));
    }

    [Fact]
    public void DestroyWaitsForTheEndOfTheFrameThenTheObjectCountsAsNone()
    {
        var journal = new Journal();
        SceneObject? victim = null;
        using var host = Fixture.Load(scene =>
        {
            Recorder.On(scene.Create("Killer"), journal, step =>
            {
                // The first step is frame 1, so this fires in the second step, after the journal
                // was cleared.
                if (step != "Update" || Time.FrameCount != 2)
                    return;
                World.Destroy(victim);
                // The recorder writes Killer.Update before it runs this callback, so this entry
                // follows it.
                journal.Add(EngineObject.Alive(victim) ? "still alive in the frame" : "gone at once");
            });
            victim = scene.Create("Victim");
            Recorder.On(victim, journal);
            Recorder.On(scene.Create("Pup", victim.Transform), journal);
            Recorder.On(scene.Create("After"), journal);
        });
        // Fetched while the victim is alive, because GetComponent on a destroyed object gives
        // null, as checked below.
        var victimRecorder = victim!.GetComponent<Recorder>();
        var pup = host.Find("Pup")!;
        host.Step();
        journal.Clear();

        host.Step();
        // Victim and its child still get their Update in the frame of the Destroy. Teardown waits
        // until After has updated, then finishes the parent before it starts on the child.
        Assert.Equal(
            [
                "Killer.Update", "still alive in the frame", "Victim.Update", "Pup.Update", "After.Update",
                "Victim.OnDisable", "Victim.OnDestroy", "Pup.OnDisable", "Pup.OnDestroy",
            ],
            journal.Entries);
        Assert.False(EngineObject.Alive(victim));
        Assert.False(EngineObject.Alive(pup));
        Assert.False(EngineObject.Alive(victimRecorder));
        Assert.Null(host.Find("Victim"));
        Assert.Null(host.Find("Pup"));
        Assert.Null(victim.GetComponent<Recorder>());
        Assert.Null(victim.GetComponentInChildren<Recorder>(includeInactive: true));
        // Even a search that includes inactive objects leaves out the destroyed ones.
        Assert.Equal(["Killer", "After"], World.FindObjectsOfType<Recorder>(includeInactive: true).Select(r => r.Name));

        journal.Clear();
        host.Step();
        Assert.Equal(["Killer.Update", "After.Update"], journal.Entries);
    }

    [Fact]
    public void DestroyingAComponentLeavesItsObject()
    {
        var journal = new Journal();
        SceneObject? dog = null;
        using var host = Fixture.Load(scene =>
        {
            dog = scene.Create("Dog");
            Recorder.On(dog, journal);
            dog.AddComponent<Linked>();
        });
        host.Step();
        var recorder = dog!.GetComponent<Recorder>();
        World.Destroy(recorder);
        // Destroy was called between frames, so the component stays in place until the end of the
        // next frame.
        Assert.Same(recorder, dog.GetComponent<Recorder>());

        host.Step();
        // The second Update comes from the step after Destroy, and the teardown follows in that
        // same step.
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "Update", "OnDisable", "OnDestroy"], journal.For("Dog"));
        Assert.False(EngineObject.Alive(recorder));
        Assert.True(EngineObject.Alive(dog));
        Assert.Null(dog.GetComponent<Recorder>());
        Assert.NotNull(dog.GetComponent<Linked>());
    }

    [Fact]
    public void AnObjectAlreadySwitchedOffIsDestroyedWithoutASecondDisable()
    {
        var journal = new Journal();
        SceneObject? dog = null, never = null;
        using var host = Fixture.Load(scene =>
        {
            dog = scene.Create("Dog");
            Recorder.On(dog, journal);
            never = scene.Create("Never");
            Recorder.On(never, journal);
            // Switched off while the scene is still being built, before lifecycle steps run, so
            // this recorder has not had its Awake.
            never.SetActive(false);
        });
        host.Step();
        dog!.SetActive(false);
        World.Destroy(dog);
        World.Destroy(never);
        // A second Destroy of the same object must not lead to a second OnDestroy.
        World.Destroy(dog);
        host.Step();

        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "OnDisable", "OnDestroy"], journal.For("Dog"));
        // An object that was never awake gets no OnDestroy either, though it is destroyed all the
        // same.
        Assert.Empty(journal.For("Never"));
        Assert.False(EngineObject.Alive(never));
    }
}
