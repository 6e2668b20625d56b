using System.Numerics;

namespace Pawcel.Engine.Tests.Fixtures;

/// <summary>A camera over the origin (10 units high at 16:9) and a canvas, for tap routing.</summary>
public static class Ui
{
    public static Camera Camera(Scene scene) => scene.Create("Camera").AddComponent<Camera>();

    public static SceneObject Canvas(Scene scene, string name = "Canvas", int sortOrder = 0)
    {
        var canvas = scene.Create(name);
        canvas.AddComponent<Canvas>().SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>A button of 200 by 200 canvas units over the middle of the view.</summary>
    public static Button Button(Scene scene, SceneObject canvas, string name = "Button")
    {
        var button = scene.Create(name, canvas.Transform).AddComponent<Button>();
        button.Size = new Vector2(200, 200);
        return button;
    }

    /// <summary>A tappable box of world units with a sprite renderer that gives it its draw order.</summary>
    public static SceneObject Box(Scene scene, string name, Vector3 position, int drawOrder = 0, Transform? parent = null)
    {
        var box = scene.Create(name, parent);
        box.Transform.Position = position;
        box.AddComponent<SpriteRenderer>().DrawOrder = drawOrder;
        box.AddComponent<Collider>().Size = new Vector2(2, 2);
        return box;
    }
}
