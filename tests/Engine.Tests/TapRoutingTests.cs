/*
 * Sends taps through a headless host and checks who receives them: a button's click listener, a
 * Recorder's OnTap on a world object, or nobody. Widgets are asked before colliders, and among
 * colliders draw order decides first and the hierarchy second. The layout strings of the theories
 * select a variant while the scene is being built. The tests then step once and tap, and read the
 * outcome from the journal.
 */
using System.Numerics;
using Pawcel.Engine.Tests.Fixtures;

namespace Pawcel.Engine.Tests;

public sealed class TapRoutingTests
{
    /// <summary>
    /// An empty result means the tap was swallowed by a widget that gives no click, so the collider
    /// beneath gets nothing either. That separates a button that is not interactable, which still
    /// blocks, from one that is switched off, which does not.
    /// </summary>
    public static TheoryData<string, string[]> UiCases => new()
    {
        { "button over a collider", ["click"] },
        { "panel that lets taps through", ["Box.OnTap"] },
        { "button not interactable", [] },
        { "button switched off", ["Box.OnTap"] },
        { "panel drawn over the button", [] },
        { "canvas sorted over the button", [] },
        { "text over the button", ["click"] },
    };

    [Theory]
    [MemberData(nameof(UiCases))]
    public void ATapGoesToTheTopmostWidgetThatTakesTapsElseToTheCollider(string layout, string[] expected)
    {
        var journal = new Journal();
        using var host = Fixture.Load(scene =>
        {
            Ui.Camera(scene);
            // The box and the button both lie under the tap at zero, so the single journal entry
            // tells which of them took it.
            Recorder.On(Ui.Box(scene, "Box", Vector3.Zero), journal);
            // This canvas is made before the button's own, so it is the sort order, not being made
            // later, that puts it above.
            if (layout == "canvas sorted over the button")
                Ui.Canvas(scene, "Top", sortOrder: 1).AddComponent<Panel>().Stretch = true;
            var canvas = Ui.Canvas(scene);
            var button = Ui.Button(scene, canvas);
            button.OnClick.AddListener(() => journal.Add("click"));
            switch (layout)
            {
                case "panel that lets taps through":
                    // With the button left on, a tap passing through the glass would end there;
                    // switching it off lets the box show that the tap got through.
                    button.SceneObject.SetActive(false);
                    var glass = scene.Create("Glass", canvas.Transform).AddComponent<Panel>();
                    glass.Stretch = true;
                    glass.TakesTaps = false;
                    break;
                case "button not interactable":
                    button.Interactable = false;
                    break;
                case "button switched off":
                    button.SceneObject.SetActive(false);
                    break;
                case "panel drawn over the button":
                    // Made after the button in the same canvas, the curtain is drawn over it, and
                    // with TakesTaps left alone it keeps the tap for itself.
                    scene.Create("Curtain", canvas.Transform).AddComponent<Panel>().Stretch = true;
                    break;
                case "text over the button":
                    // The text is stretched over the whole button, yet the click still arrives, so
                    // text does not hold a tap back.
                    scene.Create("Label", button.Transform).AddComponent<Text>().Stretch = true;
                    break;
            }
        });
        host.Step();
        journal.Clear();

        host.Tap(Vector2.Zero);

        Assert.Equal(expected, journal.Entries.Where(e => !e.EndsWith(".Update")));
    }

    public static TheoryData<string, string[]> WorldCases => new()
    {
        { "overlapping", ["High.OnTap"] },
        { "top one switched off", ["Low.OnTap"] },
        { "top collider disabled", ["Low.OnTap"] },
        { "both under an inactive parent", [] },
    };

    [Theory]
    [MemberData(nameof(WorldCases))]
    public void TheTopmostColliderByDrawOrderTakesTheTapAndInactiveOnesGetNone(string layout, string[] expected)
    {
        var journal = new Journal();
        using var host = Fixture.Load(scene =>
        {
            Ui.Camera(scene);
            var pen = scene.Create("Pen");
            // The higher draw order comes first in the hierarchy, so hierarchy order alone would pick the other.
            var high = Ui.Box(scene, "High", Vector3.Zero, drawOrder: 5, pen.Transform);
            Recorder.On(high, journal);
            // Low is shifted by half a unit, but the tap at x 0.2 still lies within both boxes, so
            // Low can take it once High is out of the running.
            Recorder.On(Ui.Box(scene, "Low", new Vector3(0.5f, 0, 0), drawOrder: 1, pen.Transform), journal);
            if (layout == "top one switched off")
                high.SetActive(false);
            // Only the collider goes off here. The object stays active and its Recorder could
            // still receive a tap, so the collider's own state has to be checked.
            if (layout == "top collider disabled")
                high.GetComponent<Collider>()!.Enabled = false;
            // Neither box is switched off itself; both are inactive only through their parent.
            if (layout == "both under an inactive parent")
                pen.SetActive(false);
        });
        host.Step();
        journal.Clear();

        host.Tap(new Vector2(0.2f, 0));

        Assert.Equal(expected, journal.Entries.Where(e => e.EndsWith(".OnTap")));
    }

    [Theory]
    [InlineData("siblings")]
    [InlineData("the later a child of the earlier")]
    // Late is made last, but stands earlier in the hierarchy than Second, so it is drawn under it.
    [InlineData("one made last, under the earlier root")]
    public void AtEqualDrawOrderTheLaterInTheHierarchyTakesTheTapAsItIsDrawnOnTop(string layout)
    {
        var journal = new Journal();
        using var host = Fixture.Load(scene =>
        {
            Ui.Camera(scene);
            var pen = scene.Create("Pen");
            var first = Ui.Box(scene, "First", Vector3.Zero, drawOrder: 3, pen.Transform);
            // First always sits under Pen. Second is either First's child or a root made after
            // Pen, and in both cases comes later in the hierarchy than First.
            var second = Ui.Box(scene, "Second", new Vector3(0.5f, 0, 0), drawOrder: 3,
                layout == "the later a child of the earlier" ? first.Transform : null);
            Recorder.On(first, journal);
            Recorder.On(second, journal);
            if (layout == "one made last, under the earlier root")
                Recorder.On(Ui.Box(scene, "Late", Vector3.Zero, drawOrder: 3, pen.Transform), journal);
        });
        host.Step();
        journal.Clear();

        host.Tap(new Vector2(0.2f, 0));

        Assert.Equal(["Second.OnTap"], journal.Entries.Where(e => e.EndsWith(".OnTap")));
    }

    /// <summary>
    /// The object stands at x 3 with a collider one unit wide and offset by 1. Unmirrored it spans
    /// 3.5 to 4.5, so 4 hits and 2 misses; a scale of -1 turns the offset round and it spans 1.5 to
    /// 2.5.
    /// </summary>
    public static TheoryData<float, float, bool> Mirrors => new()
    {
        { 1, 4, true },
        { 1, 2, false },
        { -1, 2, true },
        { -1, 4, false },
    };

    [Theory]
    [MemberData(nameof(Mirrors))]
    public void ANegativeXScaleMirrorsTheCollider(float scaleX, float tapX, bool hit)
    {
        var journal = new Journal();
        SceneObject? dog = null;
        using var host = Fixture.Load(scene =>
        {
            Ui.Camera(scene);
            dog = Ui.Box(scene, "Dog", new Vector3(3, 0, 0));
            dog.Transform.LocalScale = new Vector3(scaleX, 1, 1);
            var collider = dog.GetComponent<Collider>()!;
            collider.Size = new Vector2(1, 1);
            collider.Offset = new Vector2(1, 0);
            Recorder.On(dog, journal);
        });
        host.Step();

        host.Tap(new Vector2(tapX, 0.2f));
        Assert.Equal(hit ? 1 : 0, journal.For("Dog").Count(s => s == "OnTap"));

        // Tapping by object works out the collider's place itself, so it adds one hit in each
        // case, including those where the tap by coordinates missed.
        host.Tap(dog!);
        Assert.Equal(hit ? 2 : 1, journal.For("Dog").Count(s => s == "OnTap"));
    }

    [Fact]
    public void AWidgetMovedByItsLocalPositionIsLaidOutAndTappedWhereItNowStands()
    {
        var journal = new Journal();
        Button? button = null;
        using var host = Fixture.Load(scene =>
        {
            Ui.Camera(scene);
            button = Ui.Button(scene, Ui.Canvas(scene));
            button.OnClick.AddListener(() => journal.Add("click"));
            button.Transform.LocalPosition = new Vector3(600, -300, 0);
        });
        host.Step();
        var middle = host.Runtime.CanvasSize / 2;
        // The local position counts from the middle of the canvas in canvas units, with the sign
        // of y kept.
        Assert.Equal(middle + new Vector2(600, -300), button!.CanvasRect.Center);

        // The middle of the view is where the button would stand without the move. Nothing there
        // answers, so the old place is no longer tappable.
        host.TapView(new Vector2(0.5f, 0.5f));
        Assert.Empty(journal.Entries);
        host.Click(button);
        Assert.Equal(["click"], journal.Entries);
    }
}
