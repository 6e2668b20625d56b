using System.Numerics;

namespace Pawcel.Engine;

/// <summary>An orthographic 2D camera. The main camera is the first live, active one in the scene.</summary>
public sealed class Camera : Component
{
    private static Camera? _main;

    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Color Background { get; set; } = Color.Hex(0x7EC8E3);

    /// <summary>Width over height of the view, as the host shows it now.</summary>
    public float Aspect => Runtime.Current.ViewAspect;

    public float HalfWidth => OrthographicSize * Aspect;

    public static Camera? Main
    {
        get
        {
            if (_main is null || !_main.IsActiveAndEnabled)
                _main = World.FindObjectOfType<Camera>();
            return _main;
        }
    }

    internal static void ForgetMain() => _main = null;

    /// <summary>A world point as a point of the view, 0..1 from the top left.</summary>
    public Vector2 WorldToView(Vector3 world)
    {
        var centre = Transform.Position;
        float x = (world.X - centre.X) / (2 * HalfWidth) + 0.5f;
        float y = 0.5f - (world.Y - centre.Y) / (2 * OrthographicSize);
        return new Vector2(x, y);
    }

    public Vector3 ViewToWorld(Vector2 view)
    {
        var centre = Transform.Position;
        return new Vector3(centre.X + (view.X - 0.5f) * 2 * HalfWidth, centre.Y + (0.5f - view.Y) * 2 * OrthographicSize, 0);
    }
}
