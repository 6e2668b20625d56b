/*
 * Works out world place on demand by walking up the parent chain; nothing is cached, so an
 * ancestor's change shows at the next read. A local point is scaled, turned about z, then shifted
 * by the origin, and the inverse undoes this in reverse order. Z is only shifted. SetParent goes
 * through SceneObject.Reparent, which keeps scene and active state in step, while AttachTo only
 * relinks parent and children.
 */
using System.Numerics;

namespace Pawcel.Engine;

/// <summary>Place of a scene object: local position, rotation (degrees about z) and scale under its parent, and ordered children.</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    public Vector3 LocalPosition { get; set; }

    public float LocalRotation { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public int ChildCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    internal List<Transform> Children => _children;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public float Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation + LocalRotation;
        set => LocalRotation = Parent is null ? value : value - Parent.Rotation;
    }

    /// <summary>
    /// Multiplied axis by axis; rotations between the levels play no part.
    /// </summary>
    public Vector3 LossyScale => Parent is null ? LocalScale : Parent.LossyScale * LocalScale;

    public Vector3 TransformPoint(Vector3 local)
    {
        var scale = LossyScale;
        // With scale 2, rotation 90 and origin (5, 5), local (1, 0) becomes (2, 0), turns to (0,
        // 2) and lands at (5, 7).
        var scaled = new Vector2(local.X * scale.X, local.Y * scale.Y);
        var turned = Rotate(scaled, Rotation);
        var origin = Position;
        return new Vector3(origin.X + turned.X, origin.Y + turned.Y, origin.Z + local.Z);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var origin = Position;
        var turned = Rotate(new Vector2(world.X - origin.X, world.Y - origin.Y), -Rotation);
        var scale = LossyScale;
        // A zero scale flattens its axis and cannot be undone, so 0 is returned instead of
        // dividing by it.
        return new Vector3(
            scale.X == 0 ? 0 : turned.X / scale.X,
            scale.Y == 0 ? 0 : turned.Y / scale.Y,
            world.Z - origin.Z);
    }

    /// <summary>Moves this transform under <paramref name="parent"/> (none for a root), keeping its world place.</summary>
    public void SetParent(Transform? parent) => SceneObject.Reparent(parent, keepWorldPlace: true);

    /// <summary>
    /// A negative or too large index appends. The index counts after removal from the old parent,
    /// which matters when moving among the same siblings.
    /// </summary>
    internal void AttachTo(Transform? parent, int index = -1)
    {
        Parent?._children.Remove(this);
        Parent = parent;
        if (parent is null)
            return;
        if (index < 0 || index > parent._children.Count)
            parent._children.Add(this);
        else
            parent._children.Insert(index, this);
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0)
            return v;
        float radians = degrees * MathF.PI / 180f;
        float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
