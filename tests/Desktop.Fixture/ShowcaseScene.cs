/*
 * Builds a still scene in which each object exercises one drawing rule, placed and coloured by
 * ShowcaseLayout. Build lays out the world sprites, BuildEdges those around the view's borders and
 * BuildCanvas the widgets. They share helpers that create an object, add its component and set its
 * place. Creation order matters where draw orders tie, so moving a call can change what ends up on
 * top.
 */
using System.Numerics;
using Pawcel.Engine;
using static Pawcel.Desktop.Fixture.ShowcaseLayout;

namespace Pawcel.Desktop.Fixture;

/// <summary>World sprites in draw order, mirrored, turned, outlined and hidden, and a canvas of every widget kind.</summary>
internal static class ShowcaseScene
{
    public static void Build(Scene scene)
    {
        var camera = scene.Create("Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = CameraSize;
        camera.Background = Background;

        // Orders 2, 1 and 0 run against creation order, so red must win where all three overlap
        // and green must cover blue.
        Sprite(scene, "Red", RedCentre, Square(2, Red), order: 2);
        // Green comes from the renderer's tint over a white square.
        Sprite(scene, "Green", GreenCentre, Square(2, Color.White), order: 1).Color = Green;
        Sprite(scene, "Blue", BlueCentre, Square(2, Blue), order: 0);

        var holder = scene.Create("Holder");
        // Both squares have order 5, so the hierarchy settles it: this one hangs under Holder,
        // which comes before SecondEqual, and the tie has to be broken across different parents.
        Sprite(scene, "FirstEqual", FirstEqual, Square(1.5f, Yellow), order: 5, holder.Transform);
        Sprite(scene, "SecondEqual", SecondEqual, Square(1.5f, Magenta), order: 5);

        // The nose is centred 0.9 right of the pivot; the scale of -1 puts it at x = 1.5 - 0.9 =
        // 0.6 in the world instead of 2.4.
        var nosed = new Sprite("Nosed", Shape.Rect(0, 0, 1, 1, Body), Shape.Circle(NoseOffset, 0, 0.3f, Nose));
        Sprite(scene, "Mirrored", Mirrored, nosed).Transform.LocalScale = new Vector3(-1, 1, 1);

        var bar = new Sprite("Bar", Shape.Rect(0, 0, 2, 0.3f, Cyan));
        // The 2 by 0.3 bar becomes 0.3 wide and 2 tall.
        Sprite(scene, "Rotated", Rotated, bar).Transform.LocalRotation = 90;

        Sprite(scene, "Ring", Ring, new Sprite("Ring", Shape.Circle(0, 0, RingRadius, Purple, Rim) with { OutlineWidth = 0.2f }));

        // The corners leave out the square from (0, 0) to (1, 1), which a fill of the convex
        // outline would wrongly cover.
        var ell = new Sprite("L", Shape.Polygon(Lime, new(-1, -1), new(1, -1), new(1, 0), new(0, 0), new(0, 1), new(-1, 1)));
        Sprite(scene, "Notch", Notch, ell);

        var hidden = Sprite(scene, "Hidden", Hidden, Square(1.5f, Red));
        // Local zero puts the child on its parent's spot. Its own active flag is never cleared, so
        // only the inactive parent hides it.
        Sprite(scene, "HiddenChild", Vector2.Zero, Square(1.5f, Red), order: 9, hidden.Transform);
        hidden.SceneObject.SetActive(false);
        // Here the object stays active and the renderer alone is off, on the same spot as the
        // inactive pair.
        Sprite(scene, "Disabled", Hidden, Square(1.5f, Red), order: 9).Enabled = false;

        BuildEdges(scene);
        BuildCanvas(scene);

        var kept = Sprite(scene, "Kept", KeptCentre, Square(1, Kept));
        kept.SceneObject.AddComponent<KeepAcrossLoadsOnAwake>();
    }

    private static void BuildEdges(Scene scene)
    {
        // The pivot lies 0.3 outside the left edge and the square reaches 0.5 from it, so 0.2
        // shows.
        Sprite(scene, "LeftEdge", LeftEdge, Square(1, Teal));
        // Mirrored, the comb runs left from its pivot: 1.6 long and starting 1.4 outside, it shows
        // 0.2.
        Sprite(scene, "RightEdge", RightEdge, Comb(Coral)).Transform.LocalScale = new Vector3(-1, 1, 1);
        // Turned upright, the bar reaches down into the view; lying flat it would stay above it.
        Sprite(scene, "TopEdge", TopEdge, new Sprite("Bar", Shape.Rect(0, 0, 2, 0.3f, Indigo))).Transform.LocalRotation = 90;
        // Unmirrored, this comb starts 0.1 outside the right edge and runs away from the view, so
        // nothing of it shows.
        Sprite(scene, "ShortOfRight", ShortOfRight, Comb(Coral));
        // Its top is at -5.6 + 0.5 = -5.1, just below the view's bottom at -5.
        Sprite(scene, "ShortOfBottom", ShortOfBottom, Square(1, Teal));
    }

    /// <summary>A bar from the pivot rightward, studded with dots of its own colour: one colour, many shapes.</summary>
    private static Sprite Comb(Color color)
    {
        // The dots sit from 0.1 to 1.5 along a bar that spans 0 to 1.6, so they add shapes without
        // changing the outline.
        var shapes = new List<Shape> { Shape.Rect(CombLength / 2, 0, CombLength, 0.6f, color) };
        for (int i = 0; i < 15; i++)
            shapes.Add(Shape.Circle(0.1f + i * 0.1f, 0, 0.04f, color));
        return new Sprite("Comb", [.. shapes]);
    }

    private static void BuildCanvas(Scene scene)
    {
        var canvas = scene.Create("Canvas");
        canvas.AddComponent<Canvas>();
        var root = canvas.Transform;

        var status = Widget<Text>(scene, "Status", Status, root);
        status.Content = StatusBefore;
        status.Color = StatusColor;
        status.FontSize = 56;

        var tap = Button(scene, "TapButton", TapButton, root, "Toque aqui");
        tap.OnClick.AddListener(() =>
        {
            status.Content = StatusAfter;
            Log.Info(TappedLog);
        });
        var locked = Button(scene, "LockedButton", LockedButton, root, "Bloqueado");
        locked.Interactable = false;
        // The listener is there to give a tap away: this line in the log means that a locked
        // button was pressed.
        locked.OnClick.AddListener(() => Log.Info("Locked button tapped"));

        var panel = Widget<Panel>(scene, "Panel", ShowcaseLayout.Panel, root);
        panel.Color = PanelColor;
        panel.Roundness = 0.2f;
        var greeting = scene.Create("Greeting", panel.Transform).AddComponent<Text>();
        greeting.Stretch = true;
        greeting.Offset = new Vector2(20, 20);
        greeting.Content = Greeting;
        greeting.Color = Color.White;
        greeting.FontSize = 52;

        var half = Widget<Image>(scene, "HalfFill", HalfFill, root);
        half.Color = FillColor;
        half.FillMethod = FillMethod.Horizontal;
        half.FillAmount = 0.5f;

        var pie = Widget<Image>(scene, "QuarterPie", QuarterPie, root);
        pie.Color = FillColor;
        pie.FillMethod = FillMethod.Radial;
        pie.FillAmount = 0.25f;

        var badge = Widget<Image>(scene, "Badge", Badge, root);
        // The disc is 2 units across, so fitted into the 110 box the 0.6 square comes out 33 wide.
        badge.Sprite = new Sprite("Badge", Shape.Circle(0, 0, 1, BadgeDisc), Shape.Rect(0, 0, 0.6f, 0.6f, BadgeMiddle));

        var progress = Widget<ProgressBar>(scene, "Progress", Bar, root);
        progress.BackColor = BarBack;
        progress.FillColor = BarFill;
        progress.Value = BarValue;
    }

    private static Button Button(Scene scene, string name, Rect rect, Transform parent, string label)
    {
        // The place must be set before the image below copies it from the button.
        var button = Widget<Button>(scene, name, rect, parent);
        // The button's picture shares its object, so it takes the same place.
        var image = button.SceneObject.AddComponent<Image>();
        image.Anchor = button.Anchor;
        image.Offset = button.Offset;
        image.Size = button.Size;
        image.Color = ButtonColor;
        image.Roundness = 0.3f;
        var text = scene.Create(name + " Label", button.Transform).AddComponent<Text>();
        text.Stretch = true;
        text.Content = label;
        text.Color = Color.Hex(0x3E2723);
        text.FontSize = 48;
        return button;
    }

    /// <summary>
    /// With the anchor at zero, the offset is the widget's centre in canvas units, so a layout
    /// rectangle can be used as it stands: TapButton gets offset (320, 800) and size (440, 150).
    /// </summary>
    private static T Widget<T>(Scene scene, string name, Rect rect, Transform parent) where T : Widget, new()
    {
        var widget = scene.Create(name, parent).AddComponent<T>();
        widget.Anchor = Vector2.Zero;
        widget.Offset = rect.Center;
        widget.Size = rect.Size;
        return widget;
    }

    /// <summary>
    /// The position is local, so under a parent it counts from that parent; without one it is a
    /// world point.
    /// </summary>
    private static SpriteRenderer Sprite(Scene scene, string name, Vector2 at, Sprite sprite, int order = 0, Transform? parent = null)
    {
        var sceneObject = scene.Create(name, parent);
        sceneObject.Transform.LocalPosition = new Vector3(at, 0);
        var renderer = sceneObject.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.DrawOrder = order;
        return renderer;
    }

    /// <summary>
    /// The rectangle is given by its centre, so the pivot is in the middle: size 2 spans -1 to 1.
    /// </summary>
    private static Sprite Square(float size, Color color) => new("Square", Shape.Rect(0, 0, size, size, color));
}
