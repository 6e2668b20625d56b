/*
 * Loads scenes in a headless host and checks when a load takes effect, how the old scene is torn
 * down, what survives it and which entrance the new scene sees. A BuildList holds the scenes, and
 * Recorder components write each step of their object into a shared Journal as "Name.Step", which
 * the tests slice and compare. host.LoadScene loads at once, while SceneManager.LoadScene only
 * takes effect at the end of the next stepped frame. Tests built on ThreeScenes run their request
 * from inside A's Update, so the rest of that frame can be observed too.
 */
using System.Collections;
using Pawcel.Engine.Tests.Fixtures;

namespace Pawcel.Engine.Tests;

public sealed class SceneLoadingTests
{
    /// <summary>
    /// Build indexes follow the order of the Add calls from zero, so First is 0, Second 1 and Third
    /// 2. The request runs inside A's Update, with A1 and B still to be updated in the same frame.
    /// </summary>
    private static BuildList ThreeScenes(Journal journal, Action? request = null) => new BuildList()
        .Add("First", scene =>
        {
            var a = scene.Create("A");
            Recorder.On(a, journal, step =>
            {
                // Tying the request to frame 2 leaves the first step after the load free of it,
                // and makes it run once however many steps follow.
                if (step == "Update" && Time.FrameCount == 2)
                    request?.Invoke();
            });
            Recorder.On(scene.Create("A1", a.Transform), journal);
            Recorder.On(scene.Create("B"), journal);
        })
        .Add("Second", scene => Recorder.On(scene.Create("X"), journal))
        .Add("Third", scene => Recorder.On(scene.Create("Y"), journal));

    private static IEnumerator EveryFrame(Journal journal)
    {
        while (true)
        {
            // Yielding before the entry keeps the starting call silent, so each "sequence" entry
            // stands for one resumed frame.
            yield return null;
            journal.Add("sequence");
        }
    }

    // A load asked for by name or by build index, as the theory's data gives it.
    private static void Request(object request)
    {
        if (request is string name)
            SceneManager.LoadScene(name);
        else
            SceneManager.LoadScene((int)request);
    }

    /// <summary>
    /// Both values lead to the same scene: Third was added last of three, so its index is 2.
    /// </summary>
    public static TheoryData<object> Requests => new() { "Third", 2 };

    [Theory]
    [MemberData(nameof(Requests))]
    public void ALoadRequestedInAFrameHappensAtItsEnd(object request)
    {
        var journal = new Journal();
        Action load = () =>
        {
            Request(request);
            journal.Add("requested");
        };
        using var host = new HeadlessHost(ThreeScenes(journal, load), new HostOptions { Seed = 1 });
        host.LoadScene("First");
        host.Step();
        // Started between two steps, the sequence first resumes in the frame that makes the
        // request, which shows whether a pending load cuts sequences off.
        host.Find("B")!.GetComponent<Recorder>()!.StartSequence(EveryFrame(journal));
        journal.Clear();

        host.Step();
        Assert.Equal("Third", host.Scene.Name);
        Assert.Equal(2, host.Scene.BuildIndex);
        // Everything after "requested" in the same frame still runs, updates first and then
        // sequences, before A.OnDisable opens the unload.
        Assert.Equal(["A.Update", "requested", "A1.Update", "B.Update", "sequence", "A.OnDisable"], journal.Entries.Take(6));
        // The frame ends with the new object awake and enabled; its Start and Update wait for the
        // next frame.
        Assert.Equal(["Y.Awake", "Y.OnEnable"], journal.Entries.TakeLast(2));
        Assert.Empty(journal.For("X"));
    }

    [Fact]
    public void UnloadingDisablesThenDestroysTheOldSceneBeforeTheNewSceneWakes()
    {
        var journal = new Journal();
        using var host = new HeadlessHost(ThreeScenes(journal, () => SceneManager.LoadScene("Second")), new HostOptions { Seed = 1 });
        host.LoadScene("First");
        host.Step();
        // B is switched off before the journal is cleared, so the OnDisable this causes is gone
        // from the record and the unload must add none of its own for B.
        host.Find("B")!.SetActive(false);
        journal.Clear();

        host.Step();
        // X.Awake splits the journal into the old scene's entries and the new scene's. An index
        // above zero means the unload wrote something first.
        int firstCreation = journal.IndexOf("X.Awake");
        Assert.True(firstCreation > 0);
        var unload = journal.Entries.Take(firstCreation).Where(e => e.EndsWith("OnDisable") || e.EndsWith("OnDestroy"));
        // Disabling is a full pass over the scene before destroying begins, parent before child in
        // both. B, already inactive, appears only in the second pass.
        Assert.Equal(["A.OnDisable", "A1.OnDisable", "A.OnDestroy", "A1.OnDestroy", "B.OnDestroy"], unload);
        Assert.DoesNotContain(journal.Entries.Skip(firstCreation), e => e.StartsWith("A") || e.StartsWith("B"));
        // Inactive objects are included, so a leftover B would be found even though it was
        // switched off.
        Assert.Equal(["X"], World.FindObjectsOfType<Recorder>(includeInactive: true).Select(r => r.Name));
    }

    /// <summary>
    /// "first" differs from a real name only in case, 3 is one past the last index, and -1 lies
    /// below the range.
    /// </summary>
    public static TheoryData<object> Unknown => new() { "Nowhere", "first", 3, -1 };

    [Theory]
    [MemberData(nameof(Unknown))]
    public void AnUnknownSceneWritesAnErrorLineAndLoadsNothing(object request)
    {
        var journal = new Journal();
        Action load = () => Request(request);
        using var host = new HeadlessHost(ThreeScenes(journal, load), new HostOptions { Seed = 1 });
        host.LoadScene("First");
        // The request falls in the second of three steps, so the third shows that the old scene
        // keeps running: B must have three updates.
        host.Step(3);

        var error = Assert.Single(host.Errors());
        Assert.Contains(request.ToString()!, error.Text);
        Assert.Equal("First", host.Scene.Name);
        Assert.Equal(3, journal.Of("Update").Count(n => n == "B"));
        Assert.DoesNotContain(journal.Entries, e => e.EndsWith("OnDisable") || e.EndsWith("OnDestroy"));
    }

    [Fact]
    public void AnObjectKeptAcrossLoadsLivesOnWithoutDisableOrDestroy()
    {
        var journal = new Journal();
        var scenes = new BuildList()
            .Add("First", scene =>
            {
                var manager = scene.Create("Manager");
                var recorder = Recorder.On(manager, journal);
                // The callback is attached after Recorder.On returns, so this works only because
                // Awake comes later than that call.
                recorder.Then = step =>
                {
                    if (step == "Awake")
                        World.KeepAcrossLoads(recorder.SceneObject);
                };
                Recorder.On(scene.Create("Helper", manager.Transform), journal);
                // Keeping the first root in its creation step must not skip the next root.
                Recorder.On(scene.Create("Next"), journal);
            })
            .Add("Second", scene => Recorder.On(scene.Create("X"), journal));
        using var host = new HeadlessHost(scenes, new HostOptions { Seed = 1 });
        host.LoadScene("First");
        Assert.Equal(["Manager", "Helper", "Next"], journal.Of("Awake"));
        host.Step();

        // Requested between frames, the load waits for the end of the next step, so Manager and
        // Helper get one more Update before the scene changes.
        SceneManager.LoadScene("Second");
        host.Step();
        int loaded = journal.Entries.Count;
        host.Step();

        // Only the root is listed as kept; Helper survives as its child.
        var manager = Assert.Single(host.Runtime.KeptAcrossLoads.RootObjects);
        Assert.Equal("Manager", manager.Name);
        Assert.True(EngineObject.Alive(manager));
        Assert.Equal(["X", "Manager", "Helper"], World.FindObjectsOfType<Recorder>().Select(r => r.Name));
        // These are the entries of the one step after the load: the new scene's object runs before
        // the kept ones, which get no second Start.
        Assert.Equal(["X.Start", "X.Update", "Manager.Update", "Helper.Update"], journal.Entries.Skip(loaded));
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "Update", "Update"], journal.For("Manager"));
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "Update", "Update"], journal.For("Helper"));
        Assert.Contains("OnDestroy", journal.For("Next"));
    }

    [Fact]
    public void TheSceneBuiltSeesTheEntranceItsLoadNamedAndAPlainLoadNamesNone()
    {
        var seen = new List<string>();
        var scenes = new BuildList()
            .Add("Start", scene => scene.Create("Loader").AddComponent<SceneLoader>().Entrance = "Shop")
            .Add("Town", scene => seen.Add(scene.Entrance));
        using var host = new HeadlessHost(scenes, new HostOptions { Seed = 1 });
        host.LoadScene("Start");
        var loader = host.Find("Loader")!.GetComponent<SceneLoader>()!;

        loader.Load("Town");
        host.Step();
        Assert.Equal("Shop", host.Scene.Entrance);
        // Index 1 is Town again, loaded without a loader. The empty entrance recorded for it shows
        // that "Shop" does not linger from the load before.
        SceneManager.LoadScene(1);
        host.Step();
        host.LoadScene("Start");
        // The loader is looked up again because the earlier one went with its scene; this time it
        // loads by index instead of by name.
        host.Find("Loader")!.GetComponent<SceneLoader>()!.Load(1);
        host.Step();

        Assert.Equal(["Shop", "", "Shop"], seen);
    }
}
