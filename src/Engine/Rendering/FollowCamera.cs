using System.Numerics;

namespace Pawcel.Engine;

/// <summary>Keeps its object (a camera) over a target, with an offset, moving on the axes it is told to follow.</summary>
public sealed class FollowCamera : Component
{
    public Transform? Target { get; set; }

    public Vector2 Offset { get; set; }

    public bool FollowY { get; set; }

    protected internal override void Update()
    {
        if (Target is null || !Target.SceneObject.IsAlive)
            return;
        var target = Target.Position;
        var position = Transform.Position;
        float y = FollowY ? target.Y + Offset.Y : position.Y;
        Transform.Position = new Vector3(target.X + Offset.X, y, position.Z);
    }
}
