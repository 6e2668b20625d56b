/*
 * Checks GameEvent, which holds two kinds of calls: listeners added as delegates, and persistent
 * calls wired by target, method name and optional constant. The first tests cover adding, removing
 * and invoking listeners. The rest wire calls to Clicker components, whose journal entries tell
 * which object and overload ran, and cover destroyed targets, wirings that do not fit and copies
 * of a template.
 */
using System.Numerics;
using Pawcel.Engine.Tests.Fixtures;

namespace Pawcel.Engine.Tests;

public sealed class GameEventTests
{
    private sealed class Counter
    {
        public int Hits;

        public void Hit() => Hits++;
    }

    [Fact]
    public void ListenersAreAddedAndRemovedByDelegateIdentity()
    {
        var onClick = new GameEvent();
        var a = new Counter();
        var b = new Counter();
        int lambdaHits = 0;
        Action lambda = () => lambdaHits++;
        Action lookAlike = () => lambdaHits++;

        onClick.AddListener(a.Hit);
        // Adding the same listener twice gives two entries, and one RemoveListener takes away one
        // of them.
        onClick.AddListener(a.Hit);
        onClick.AddListener(b.Hit);
        onClick.AddListener(lambda);
        // A fresh delegate for the same method and target is the same listener; a lambda of the same body is not.
        onClick.RemoveListener(a.Hit);
        onClick.RemoveListener(lookAlike);
        // Same method but another target, so nothing is removed.
        onClick.RemoveListener(new Counter().Hit);
        onClick.Invoke();

        // Five additions minus one matching removal would not be it: four were added and one
        // removed, leaving three that run once each.
        Assert.Equal((1, 1, 1), (a.Hits, b.Hits, lambdaHits));
        Assert.Equal(3, onClick.ListenerCount);

        onClick.RemoveListener(lambda);
        onClick.RemoveListener(a.Hit);
        onClick.Invoke();
        Assert.Equal((1, 2, 1), (a.Hits, b.Hits, lambdaHits));
    }

    [Fact]
    public void AListenerMayRemoveItselfWhileTheEventRuns()
    {
        var onClick = new GameEvent();
        var later = new Counter();
        int onceHits = 0;
        // Declared before it is assigned so that the lambda can refer to itself.
        Action? once = null;
        once = () =>
        {
            onceHits++;
            onClick.RemoveListener(once!);
        };
        onClick.AddListener(once);
        onClick.AddListener(later.Hit);

        onClick.Invoke();
        onClick.Invoke();

        // The removal in the first run must not make the event skip the listener after it, so
        // later is hit in both runs.
        Assert.Equal((1, 2), (onceHits, later.Hits));
    }

    [Fact]
    public void PersistentCallsPassTheirConstantAndSkipDestroyedTargets()
    {
        var journal = new Journal();
        var onClick = new GameEvent();
        Clicker? gone = null;
        using var host = Fixture.Load(scene =>
        {
            var menu = Clicker.On(scene.Create("Menu"), journal);
            gone = Clicker.On(scene.Create("Gone"), journal);
            onClick.AddPersistentCall(menu, nameof(Clicker.Load), 3);
            // The constant's type picks the overload: 3 goes to Load(int) and this one to
            // Load(string).
            onClick.AddPersistentCall(menu, nameof(Clicker.Load), "Tutorial");
            onClick.AddPersistentCall(menu, nameof(Clicker.Click));
            onClick.AddPersistentCall(gone, nameof(Clicker.Click));
        });
        World.Destroy(gone!.SceneObject);
        // Destroy takes effect at the end of a frame, so a step is needed before the target counts
        // as gone.
        host.Step();
        onClick.AddListener(() => journal.Add("listener"));

        onClick.Invoke();

        // Wired calls run first, in the order they were added, and then the listener.
        Assert.Equal(["Menu.Load(3)", "Menu.Load(Tutorial)", "Menu.Click()", "listener"], journal.Entries);
        onClick.RemoveAllListeners();
        // RemoveAllListeners leaves wired calls alone, and the one whose target is destroyed is
        // still counted.
        Assert.Equal(4, onClick.PersistentCallCount);
    }

    /// <summary>
    /// Each row holds the method, the constant and the expected message. A null constant asks for a
    /// method without parameters, so Load fails although it has two overloads with one; 2.5f fails
    /// because neither takes a float.
    /// </summary>
    public static TheoryData<string, object?, string> MisfitWirings => new()
    {
        { "Vanish", null, "Wired call does not fit: Menu (Clicker) has no public method Vanish()." },
        { nameof(Clicker.Load), 2.5f, "Wired call does not fit: Menu (Clicker) has no public method Load(Single)." },
        { nameof(Clicker.Load), null, "Wired call does not fit: Menu (Clicker) has no public method Load()." },
        { nameof(Clicker.Click), 1, "Wired call does not fit: Menu (Clicker) has no public method Click(Int32)." },
        { nameof(SceneObject.SetActive), "yes", "Wired call does not fit: Menu (SceneObject) has no public method SetActive(String)." },
    };

    [Theory]
    [MemberData(nameof(MisfitWirings))]
    public void AWiringThatDoesNotFitFailsTheScenesBuildAtTheAddNamingTheObjectComponentAndMethod(string method, object? argument, string message)
    {
        var journal = new Journal();
        // The host is made by hand because Fixture.Load would load the scene itself, and the throw
        // has to come from the LoadScene call below.
        var build = new BuildList().Add("Menu", scene =>
        {
            var menu = scene.Create("Menu");
            var clicker = Clicker.On(menu, journal);
            var onClick = Ui.Button(scene, Ui.Canvas(scene)).OnClick;
            onClick.AddPersistentCall(clicker, nameof(Clicker.Click));
            // SetActive belongs to the scene object, so that row wires to the object instead of
            // its clicker.
            EngineObject target = method == nameof(SceneObject.SetActive) ? menu : clicker;
            onClick.AddPersistentCall(target, method, argument);
            // Reached only if the misfit was accepted, so its absence shows that the add itself
            // threw.
            journal.Add("wired");
        });
        using var host = new HeadlessHost(build, new HostOptions { Seed = 1 });

        var error = Assert.Throws<WiringException>(() => host.LoadScene("Menu"));

        Assert.Equal(message, error.Message);
        Assert.DoesNotContain("wired", journal.Entries);
    }

    [Fact]
    public void AnInstancesWiredCallsPointAtTheInstance()
    {
        var journal = new Journal();
        using var host = Fixture.Load(scene => Ui.Canvas(scene));
        var template = new SceneObject("Card");
        var button = template.AddComponent<Button>();
        button.OnClick.AddPersistentCall(Clicker.On(template, journal), nameof(Clicker.Click));

        var copy = World.Instantiate(template, Vector3.Zero, 0, host.Find("Canvas")!.Transform);
        // Renamed after copying because Clicker reads its name when called: a call still aimed at
        // the template would write Card.Click().
        copy.Name = "Copy";
        copy.GetComponent<Button>()!.OnClick.Invoke();

        Assert.Equal(["Copy.Click()"], journal.Entries);
    }
}
