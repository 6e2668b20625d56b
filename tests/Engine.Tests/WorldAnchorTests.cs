/*
 * Checks that a button with a WorldAnchor is centred over a world object, plus a fixed offset,
 * after the object or the camera moves and when it is shown again. AssertOver recomputes the
 * expected place from the camera and compares it with the widget's laid-out rectangle.
 */
using System.Numerics;
using Pawcel.Engine.Tests.Fixtures;

namespace Pawcel.Engine.Tests;

public sealed class WorldAnchorTests
{
    /// <summary>
    /// In canvas units, so it is added after a view position has been scaled to the canvas.
    /// </summary>
    private static readonly Vector2 Offset = new(40, -120);

    [Fact]
    public void AnAnchoredWidgetStaysOverItsTargetAsTheTargetAndTheCameraMoveWhateverItsLayout()
    {
        SceneObject? target = null;
        Button? button = null;
        using var host = Fixture.Load(scene =>
        {
            Ui.Camera(scene);
            target = Ui.Box(scene, "Target", new Vector3(2, 1, 0));
            var frame = scene.Create("Frame", Ui.Canvas(scene).Transform).AddComponent<Panel>();
            frame.Anchor = new Vector2(1, 0);
            frame.Offset = new Vector2(-300, 200);
            frame.Size = new Vector2(400, 400);
            button = Ui.Button(scene, frame.SceneObject);
            // The button and its frame carry anchors and offsets that would place it elsewhere;
            // the world anchor has to win over both.
            button.Anchor = new Vector2(0, 1);
            button.Offset = new Vector2(25, -60);
            var anchor = button.SceneObject.AddComponent<WorldAnchor>();
            anchor.Target = target.Transform;
            anchor.Offset = Offset;
        });
        var clicks = 0;
        button!.OnClick.AddListener(() => clicks++);
        var camera = Camera.Main!;
        var box = target!;

        host.Step();
        AssertOver(camera, box, button, host);

        box.Transform.Position = new Vector3(-4, -2, 0);
        camera.Transform.Position = new Vector3(1.5f, 0.5f, 0);
        host.Step();
        AssertOver(camera, box, button, host);
        // TapView takes fractions of the view, so the offset is divided by the canvas size, the
        // reverse of what AssertOver does.
        host.TapView(camera.WorldToView(box.Transform.Position) + Offset / host.Runtime.CanvasSize);
        Assert.Equal(1, clicks);

        // Shown again after the target has moved, it is already over it before the next frame is drawn.
        button.SceneObject.SetActive(false);
        box.Transform.Position = new Vector3(5, 3, 0);
        // No step follows, so switching the button on must itself bring the position up to date.
        button.SceneObject.SetActive(true);
        AssertOver(camera, box, button, host);
    }

    private static void AssertOver(Camera camera, SceneObject target, Widget widget, HeadlessHost host)
    {
        var expected = camera.WorldToView(target.Transform.Position) * host.Runtime.CanvasSize + Offset;
        // The tolerance of a thousandth of a canvas unit absorbs float rounding.
        Assert.True(Vector2.Distance(expected, widget.CanvasRect.Center) < 1e-3f, $"{widget.CanvasRect.Center} instead of {expected}");
    }
}
