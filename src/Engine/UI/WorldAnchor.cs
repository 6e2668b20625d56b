using System.Numerics;

namespace Pawcel.Engine;

/// <summary>
/// Keeps its object's widget over a point of the world as the main camera sees it, shifted by <see cref="Offset"/> in
/// canvas units: a label or a pointer that stays with a moving character. It moves the widget through its object's
/// local position, so the widget's own layout stays as it was built.
/// </summary>
public sealed class WorldAnchor : Component
{
    public Transform? Target { get; set; }

    public Vector2 Offset { get; set; }

    // Also when shown, so that the first frame drawn after a show already has it in place.
    protected internal override void OnEnable() => Follow();

    protected internal override void Update() => Follow();

    private void Follow()
    {
        var widget = GetComponent<Widget>();
        var camera = Camera.Main;
        if (widget is null || camera is null || Target is null || !Target.SceneObject.IsAlive)
            return;
        var wanted = camera.WorldToView(Target.Position) * Runtime.Current.CanvasSize + Offset;
        var moved = Transform.LocalPosition;
        var laidOut = widget.CanvasRect.Center - new Vector2(moved.X, moved.Y);
        Transform.LocalPosition = new Vector3(wanted - laidOut, moved.Z);
    }
}
