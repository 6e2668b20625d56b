/*
 * Checks what World.Instantiate does with a template built outside a scene and with a live
 * component. DogTemplate builds a two-object tree whose Linked component points inside its own
 * tree, and a shared Journal collects the lifecycle steps that the Recorder components report. The
 * tests compare those entries, in order, with the calls that caused them, then compare references
 * and values between template and copies. A host from Fixture.Load must exist before
 * instantiating, and its Step advances the frames.
 */
using System.Collections;
using System.Numerics;
using Pawcel.Engine.Tests.Fixtures;

namespace Pawcel.Engine.Tests;

public sealed class InstantiateTests
{
    /// <summary>
    /// Linked refers to the root and the child of the same tree, so a copy that kept the old
    /// references would point back into the template. No scene is involved, which is why building
    /// it records nothing.
    /// </summary>
    private static SceneObject DogTemplate(Journal journal)
    {
        var dog = new SceneObject("Dog");
        Recorder.On(dog, journal);
        var tail = dog.CreateChild("Tail");
        Recorder.On(tail, journal);
        var linked = dog.AddComponent<Linked>();
        linked.Tail = tail.Transform;
        linked.TailRecorder = tail.GetComponent<Recorder>();
        linked.Numbers.Add(1);
        linked.Parts = [dog.Transform, tail.Transform];
        return dog;
    }

    [Fact]
    public void CreationAndEnableRunInsideTheCallAndStartBeforeTheFirstFrame()
    {
        var journal = new Journal();
        using var host = Fixture.Load(scene => scene.Create("Empty"));
        host.Step();
        var template = DogTemplate(journal);
        Assert.Empty(journal.Entries);

        journal.Add("before");
        var dog = World.Instantiate(template, new Vector3(2, 3, 0), 90);
        journal.Add("after");
        // Awake and OnEnable run as a pair per object, parent first, between the two markers.
        // Start is absent here and shows up only after the next Step.
        Assert.Equal(["before", "Dog.Awake", "Dog.OnEnable", "Tail.Awake", "Tail.OnEnable", "after"], journal.Entries);
        Assert.Equal(new Vector3(2, 3, 0), dog.Transform.Position);
        Assert.Equal(90, dog.Transform.Rotation);

        host.Step();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update"], journal.For("Dog"));
        Assert.Equal(["Awake", "OnEnable", "Start", "Update"], journal.For("Tail"));
        Assert.Same(dog, host.Find("Dog"));
        Assert.Null(template.Scene);
    }

    [Fact]
    public void AnInstanceUnderAnInactiveParentWakesWhenTheParentIsShown()
    {
        var journal = new Journal();
        SceneObject? pen = null;
        using var host = Fixture.Load(scene =>
        {
            pen = scene.Create("Pen");
            pen.SetActive(false);
        });
        // The parent is inactive, so the copy is attached but gets no Awake until SetActive(true)
        // on the pen.
        var dog = World.Instantiate(DogTemplate(journal), Vector3.Zero, 0, pen!.Transform);
        Assert.Same(pen.Transform, dog.Transform.Parent);
        Assert.Empty(journal.Entries);

        pen.SetActive(true);
        host.Step();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update"], journal.For("Dog"));
    }

    [Fact]
    public void AnInstanceIsAnIndependentCopy()
    {
        var journal = new Journal();
        SceneObject? outside = null;
        using var host = Fixture.Load(scene => outside = scene.Create("Outside"));
        var template = DogTemplate(journal);
        var templateLinks = template.GetComponent<Linked>()!;
        templateLinks.Outside = outside;

        var first = World.Instantiate(template, Vector3.Zero);
        var second = World.Instantiate(template, Vector3.One);
        var links = first.GetComponent<Linked>()!;
        var tail = first.Transform.GetChild(0);

        Assert.Same(tail, links.Tail);
        Assert.Same(tail.SceneObject.GetComponent<Recorder>(), links.TailRecorder);
        Assert.Equal([first.Transform, tail], links.Parts);
        // References leading out of the copied tree, such as the outside object and the journal,
        // stay shared, while those inside it are remapped to the copy.
        Assert.Same(outside, links.Outside);
        Assert.Same(journal, links.TailRecorder!.Journal);

        links.Numbers.Add(2);
        Assert.Equal([1], templateLinks.Numbers);
        Assert.Equal([1], second.GetComponent<Linked>()!.Numbers);
        Assert.NotSame(templateLinks.Parts, links.Parts);

        first.Transform.GetChild(0).LocalPosition = new Vector3(5, 0, 0);
        Assert.Equal(Vector3.Zero, template.Transform.GetChild(0).LocalPosition);
        Assert.Equal(Vector3.Zero, second.Transform.GetChild(0).LocalPosition);
    }

    /// <summary>
    /// Loops until it is stopped. The finally block runs on disposal only once the iterator has
    /// entered the try, so its entry shows that a running sequence was ended.
    /// </summary>
    private static IEnumerator Wander(Journal journal, string name)
    {
        try
        {
            while (true)
                yield return null;
        }
        finally
        {
            journal.Add(name + " stopped");
        }
    }

    [Fact]
    public void CopyingALiveObjectLeavesItsSequencesWithIt()
    {
        var journal = new Journal();
        Recorder? original = null;
        using var host = Fixture.Load(scene => original = Recorder.On(scene.Create("Original"), journal));
        host.Step();
        original!.StartSequence(Wander(journal, "original"));

        var copy = World.Instantiate(original, Vector3.Zero);
        copy.StartSequence(Wander(journal, "copy"));
        host.Step();

        copy.StopAllSequences();
        // A single entry shows that stopping the copy's sequences left the original's running.
        Assert.Equal(["copy stopped"], journal.Entries.Where(e => e.EndsWith("stopped")));
        original.StopAllSequences();
        Assert.Equal(["copy stopped", "original stopped"], journal.Entries.Where(e => e.EndsWith("stopped")));
    }
}
