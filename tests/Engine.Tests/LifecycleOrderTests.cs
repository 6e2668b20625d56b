/*
 * Pins down the order in which components receive Awake, OnEnable, Start, Update, OnDisable and
 * OnDestroy. Scenes are built in the Fixture.Load callback with Recorder components that write
 * "Name.Step" entries to a Journal; host.Step then runs frames and the tests compare the journal
 * with an exact list. Some recorders also take a callback, which lets a test switch objects on or
 * off in the middle of a step. Activation changes report within the SetActive call, whereas Start
 * and Update wait for a frame.
 */
using Pawcel.Engine.Tests.Fixtures;

namespace Pawcel.Engine.Tests;

public sealed class LifecycleOrderTests
{
    // Created in another order than the hierarchy's, so an engine that follows creation order fails.
    private static void BuildTree(Scene scene, Journal journal)
    {
        var a = scene.Create("A");
        Recorder.On(a, journal);
        Recorder.On(scene.Create("B"), journal);
        Recorder.On(scene.Create("A1", a.Transform), journal);
        // A2a gets its recorder before its parent A2 does, so the order in which components are
        // added differs from the hierarchy too.
        var a2 = scene.Create("A2", a.Transform);
        Recorder.On(scene.Create("A2a", a2.Transform), journal);
        Recorder.On(a2, journal);
    }

    [Fact]
    public void EveryCreationStepRunsBeforeAnyStartStepAndEveryStartBeforeTheFirstFrame()
    {
        var journal = new Journal();
        using var host = Fixture.Load(scene => BuildTree(scene, journal));
        host.Step();

        // Keeps the part after the dot, so "A2a.Start" becomes "Start" and the steps can be
        // compared by position whatever object they came from.
        var steps = journal.Entries.Select(e => e[(e.IndexOf('.') + 1)..]).ToList();
        int lastAwake = steps.LastIndexOf("Awake");
        int firstStart = steps.IndexOf("Start");
        int lastStart = steps.LastIndexOf("Start");
        int firstUpdate = steps.IndexOf("Update");
        Assert.True(lastAwake < firstStart, string.Join(", ", journal.Entries));
        Assert.True(lastStart < firstUpdate, string.Join(", ", journal.Entries));
        // One Start for each of the five objects. Without this count, missing Start entries would
        // give index -1 and could let the order checks pass.
        Assert.Equal(5, journal.Of("Start").Count);
    }

    [Fact]
    public void EachStepRunsInHierarchyOrderTheSameEveryRun()
    {
        var runs = new List<IReadOnlyList<string>>();
        for (int run = 0; run < 2; run++)
        {
            var journal = new Journal();
            using var host = Fixture.Load(scene => BuildTree(scene, journal));
            host.Step(3);
            string[] hierarchy = ["A", "A1", "A2", "A2a", "B"];
            Assert.Equal(hierarchy, journal.Of("Awake"));
            Assert.Equal(hierarchy, journal.Of("Start"));
            // Three frames give the whole hierarchy three times over: a frame finishes with B
            // before the next begins with A.
            Assert.Equal(hierarchy.Concat(hierarchy).Concat(hierarchy), journal.Of("Update"));
            runs.Add(journal.Entries.ToList());
        }
        // The full journals are compared, so the interleaving of different steps has to repeat as
        // well, not just the order within one step.
        Assert.Equal(runs[0], runs[1]);
    }

    [Fact]
    public void AnObjectCreatedInactiveGetsCreationAndStartOnFirstActivationBeforeItsFirstFrame()
    {
        var journal = new Journal();
        SceneObject? hidden = null;
        using var host = Fixture.Load(scene =>
        {
            // The switch comes first in the hierarchy, so the hidden object's frame step is still ahead in the frame it wakes.
            Recorder.On(scene.Create("Switch"), journal, step =>
            {
                // FrameCount is 3 during the third stepped frame, so the two frames before it must
                // leave the hidden objects without entries.
                if (step == "Update" && Time.FrameCount == 3)
                    hidden!.SetActive(true);
            });
            hidden = scene.Create("Hidden");
            Recorder.On(hidden, journal);
            Recorder.On(scene.Create("HiddenChild", hidden.Transform), journal);
            hidden.SetActive(false);
        });

        host.Step(2);
        Assert.Empty(journal.For("Hidden"));
        Assert.Empty(journal.For("HiddenChild"));

        host.Step();
        // Waking happens inside the SetActive call, but Start and Update are held back to the
        // following frame, even though the hidden object comes later in the hierarchy than the
        // switch.
        Assert.Equal(["Awake", "OnEnable"], journal.For("Hidden"));
        Assert.Equal(["Awake", "OnEnable"], journal.For("HiddenChild"));

        host.Step();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update"], journal.For("Hidden"));
        Assert.Equal(["Awake", "OnEnable", "Start", "Update"], journal.For("HiddenChild"));

        // Start has already run, so switching off and on adds OnDisable and OnEnable and then goes
        // straight to Update.
        hidden!.SetActive(false);
        hidden.SetActive(true);
        host.Step();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "OnDisable", "OnEnable", "Update"], journal.For("Hidden"));
    }

    private sealed class Marker : Component;

    /// <summary>
    /// The inactive child comes first under each root, so a search that ignored the active state
    /// would report "Off". Both roots must find "On", whether they wake at the load or through a
    /// later SetActive.
    /// </summary>
    [Fact]
    public void AnObjectFirstActivatedAfterTheLoadFindsItsActiveChildrenInItsCreationStepAsAtTheLoad()
    {
        var found = new List<string>();
        SceneObject? later = null;
        using var host = Fixture.Load(scene =>
        {
            foreach (var name in new[] { "AtLoad", "Later" })
            {
                var root = scene.Create(name);
                Recorder.On(root, new Journal(), step =>
                {
                    if (step == "Awake")
                        found.Add(root.Name + ": " + (root.GetComponentInChildren<Marker>()?.SceneObject.Name ?? "none"));
                });
                var off = scene.Create("Off", root.Transform);
                off.AddComponent<Marker>();
                off.SetActive(false);
                scene.Create("On", root.Transform).AddComponent<Marker>();
                // Overwritten on each pass, so after the loop it holds the second root, the one
                // named "Later".
                later = root;
            }
            later!.SetActive(false);
        });
        host.Step();

        later!.SetActive(true);

        Assert.Equal(["AtLoad: On", "Later: On"], found);
    }

    [Fact]
    public void AnObjectSwitchedOffBeforeItsStartStepStartsOnceWhenItIsNextOn()
    {
        var journal = new Journal();
        SceneObject? late = null;
        using var host = Fixture.Load(scene =>
        {
            // The switch starts first, so it catches the object awake and enabled but not yet started.
            Recorder.On(scene.Create("Switch"), journal, step =>
            {
                if (step == "Start")
                    late!.SetActive(false);
            });
            late = scene.Create("Late");
            Recorder.On(late, journal);
        });

        host.Step(3);
        // Late was enabled before the switch turned it off in the Start phase, so it records
        // OnDisable but no Start, and the remaining frames add nothing.
        Assert.Equal(["Awake", "OnEnable", "OnDisable"], journal.For("Late"));

        // Three toggles before a frame give OnEnable, OnDisable, OnEnable at once. The pending
        // Start still runs just once, in the first of the two frames that follow.
        late!.SetActive(true);
        late.SetActive(false);
        late.SetActive(true);
        host.Step(2);
        Assert.Equal(["Awake", "OnEnable", "OnDisable", "OnEnable", "OnDisable", "OnEnable", "Start", "Update", "Update"], journal.For("Late"));
    }

    [Fact]
    public void EnableAndDisableFollowTheParentsActiveFlag()
    {
        var journal = new Journal();
        SceneObject? parent = null, child = null, off = null;
        using var host = Fixture.Load(scene =>
        {
            parent = scene.Create("Parent");
            Recorder.On(parent, journal);
            child = scene.Create("Child", parent.Transform);
            Recorder.On(child, journal);
            off = scene.Create("Off", parent.Transform);
            Recorder.On(off, journal);
            off.SetActive(false);
        });
        host.Step();
        journal.Clear();

        parent!.SetActive(false);
        Assert.Equal(["Parent.OnDisable", "Child.OnDisable"], journal.Entries);
        // Two notions of active are kept apart: the child's own flag stays true while its
        // effective state follows the parent.
        Assert.True(child!.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);

        host.Step();
        // The child is already off through its parent, so clearing its own flag records nothing.
        // It does matter later: showing the parent again must not enable the child.
        child.SetActive(false);
        Assert.Equal(["Parent.OnDisable", "Child.OnDisable"], journal.Entries);

        parent.SetActive(true);
        Assert.Equal("Parent.OnEnable", journal.Entries[^1]);
        Assert.False(child.ActiveInHierarchy);

        child.SetActive(true);
        Assert.Equal("Child.OnEnable", journal.Entries[^1]);
        Assert.Empty(journal.For("Off"));
    }

    [Fact]
    public void DisablingAComponentStopsItsFrameStepAndEnablingItRunsEnable()
    {
        var journal = new Journal();
        Recorder? recorder = null;
        using var host = Fixture.Load(scene => recorder = Recorder.On(scene.Create("R"), journal));
        host.Step();

        recorder!.Enabled = false;
        host.Step(2);
        recorder.Enabled = true;
        host.Step();

        // Two Update entries for four frames: the middle two pass while the component is disabled.
        // Enabling it again does not repeat Awake or Start.
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "OnDisable", "OnEnable", "Update"], journal.For("R"));
    }

    /// <summary>
    /// Replaces only Start and does not call the base, so "OwnStart" appears instead of "Start"
    /// while the inherited steps go on recording.
    /// </summary>
    private sealed class LateStarter : Recorder
    {
        protected internal override void Start() => Record("OwnStart");
    }

    [Fact]
    public void ADerivedComponentKeepsTheBaseStepsItDoesNotDeclareAgain()
    {
        var journal = new Journal();
        SceneObject? dog = null;
        using var host = Fixture.Load(scene =>
        {
            dog = scene.Create("Derived");
            dog.AddComponent<LateStarter>().Journal = journal;
        });
        host.Step();
        dog!.SetActive(false);
        dog.SetActive(true);
        // Destruction is deferred: the expected list has one more Update after this call, followed
        // by OnDisable and OnDestroy.
        World.Destroy(dog);
        host.Step();

        Assert.Equal(
            ["Awake", "OnEnable", "OwnStart", "Update", "OnDisable", "OnEnable", "Update", "OnDisable", "OnDestroy"],
            journal.For("Derived"));
    }
}
