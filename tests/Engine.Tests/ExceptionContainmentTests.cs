/*
 * Checks that an exception thrown by component code becomes one error line naming the object and
 * component, while everything else keeps running. The three tests throw from a lifecycle step,
 * from a sequence and from calls made by a button's event. Each puts a failing object beside a
 * good one and reads the host's errors together with the shared journal.
 */
using System.Collections;
using System.Numerics;
using Pawcel.Engine.Tests.Fixtures;

namespace Pawcel.Engine.Tests;

public sealed class ExceptionContainmentTests
{
    public static TheoryData<string> Steps => new() { "Awake", "OnEnable", "Start", "Update", "OnTap", "OnDisable", "OnDestroy" };

    [Theory]
    [MemberData(nameof(Steps))]
    public void AThrowingStepIsLoggedWithItsObjectAndTheRestRunsOn(string step)
    {
        var journal = new Journal();
        SceneObject? bad = null;
        using var host = Fixture.Load(scene =>
        {
            Ui.Camera(scene);
            bad = Ui.Box(scene, "Bad", Vector3.Zero);
            // This recorder throws in the step under test, after writing it down.
            Recorder.On(bad, journal, s =>
            {
                if (s == step)
                    throw new InvalidOperationException("boom in " + s);
            });
            Recorder.On(bad, journal);
            Recorder.On(scene.Create("Good"), journal);
        });
        host.Step();
        // Tap runs a frame of its own, which gives Bad its second Update before it is switched
        // off.
        host.Tap(bad!);
        bad!.SetActive(false);
        World.Destroy(bad);
        host.Step();

        // Once per time the step ran (a frame step runs twice here), and the twin on the same object ran it each time.
        var errors = host.Errors();
        Assert.Equal(step == "Update" ? 2 : 1, errors.Count);
        Assert.All(errors, e => Assert.Equal("Bad (Recorder)", e.Context));
        Assert.All(errors, e => Assert.Contains("boom in " + step, e.Text));
        // Both recorders on Bad write the step, so entries are twice the errors: 4 to 2 for
        // Update, 2 to 1 for the other steps.
        Assert.Equal(2 * errors.Count, journal.For("Bad").Count(s => s == step));
        // Three updates: one for each Step and one for the Tap between them.
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "Update", "Update"], journal.For("Good"));
    }

    [Fact]
    public void AThrowingSequenceEndsWithAnErrorLineAndOthersRunOn()
    {
        var journal = new Journal();
        Recorder? bad = null, good = null;
        using var host = Fixture.Load(scene =>
        {
            bad = Recorder.On(scene.Create("Bad"), journal);
            good = Recorder.On(scene.Create("Good"), journal);
        });
        IEnumerator Trip()
        {
            // The throw comes when the sequence is resumed in a later frame, not inside
            // StartSequence.
            yield return null;
            throw new InvalidOperationException("boom in a sequence");
        }
        IEnumerator Count()
        {
            for (int i = 0; i < 3; i++)
            {
                yield return null;
                journal.Add("count");
            }
        }
        bad!.StartSequence(Trip());
        good!.StartSequence(Count());
        host.Step(3);

        var error = Assert.Single(host.Errors());
        Assert.Equal("Bad (Recorder)", error.Context);
        Assert.Contains("boom in a sequence", error.Text);
        Assert.Equal(3, journal.Entries.Count(e => e == "count"));
        // The failed sequence does not stop its component, which still updates in all three
        // frames.
        Assert.Equal(3, journal.Of("Update").Count(n => n == "Bad"));
    }

    [Fact]
    public void AThrowingListenerOrWiredCallIsLoggedWithItsObjectAndTheOtherCallsRun()
    {
        var journal = new Journal();
        Button? button = null;
        using var host = Fixture.Load(scene =>
        {
            button = Ui.Button(scene, Ui.Canvas(scene));
            var bad = Clicker.On(scene.Create("Bad"), journal);
            var good = Clicker.On(scene.Create("Good"), journal);
            // The failing call goes in before the good one, both as a wired call and as a
            // listener, so a fault that cut the run short would lose a Good.Click() entry.
            button.OnClick.AddPersistentCall(bad, nameof(Clicker.Fail));
            button.OnClick.AddPersistentCall(good, nameof(Clicker.Click));
            button.OnClick.AddListener(bad.Fail);
            button.OnClick.AddListener(good.Click);
            Recorder.On(scene.Create("Frame"), journal);
        });
        host.Step();
        host.Click(button!);

        var errors = host.Errors();
        Assert.Equal(2, errors.Count);
        Assert.All(errors, e => Assert.Equal("Bad (Clicker)", e.Context));
        Assert.All(errors, e => Assert.Contains("boom in Fail", e.Text));
        // Skips the Awake, OnEnable, Start and Update that Frame wrote in the first step; clickers
        // write nothing then. The clicks arrive before the Update of the frame that Click runs.
        Assert.Equal(["Good.Click()", "Good.Click()", "Frame.Update"], journal.Entries.Skip(4));
    }
}
