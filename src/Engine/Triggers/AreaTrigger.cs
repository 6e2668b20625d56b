using System.Numerics;

namespace Pawcel.Engine;

/// <summary>Raises <see cref="OnEnter"/> each time its target comes into the box around this object, checked once a frame.</summary>
public sealed class AreaTrigger : Component
{
    private bool _inside;

    public Transform? Target { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public GameEvent OnEnter { get; private set; } = new();

    protected internal override void Update()
    {
        if (Target is null || !Target.SceneObject.IsAlive)
            return;
        var centre = Transform.Position;
        var point = Target.Position;
        bool inside = MathF.Abs(point.X - centre.X) <= Size.X / 2 && MathF.Abs(point.Y - centre.Y) <= Size.Y / 2;
        if (inside && !_inside)
        {
            _inside = true;
            OnEnter.Invoke();
        }
        else if (!inside)
        {
            _inside = false;
        }
    }
}
