using System.Numerics;

namespace Pawcel.Engine;

/// <summary>The area of its object that takes taps: a box, or a circle when <see cref="Radius"/> is above 0. It follows the object's scale, mirror included.</summary>
public sealed class Collider : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    public float Radius { get; set; }

    public Vector2 Offset { get; set; }

    public bool Contains(Vector3 worldPoint)
    {
        var local = Transform.InverseTransformPoint(worldPoint);
        var p = new Vector2(local.X, local.Y) - Offset;
        if (Radius > 0)
            return p.LengthSquared() <= Radius * Radius;
        return MathF.Abs(p.X) <= Size.X / 2 && MathF.Abs(p.Y) <= Size.Y / 2;
    }

    public Vector3 WorldCenter => Transform.TransformPoint(new Vector3(Offset, 0));

    /// <summary>The draw order that decides which of two overlapping colliders takes a tap.</summary>
    public int DrawOrder => GetComponentInChildren<SpriteRenderer>()?.DrawOrder ?? 0;
}
