using System.Numerics;

namespace Pawcel.Engine;

/// <summary>An axis-aligned rectangle in canvas units, y down.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public Vector2 Size => new(Width, Height);

    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;
}
