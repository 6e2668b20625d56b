using System.Numerics;

namespace Pawcel.Engine;

/// <summary>Vector art: shapes in local units around the pivot (0, 0), drawn in order. Crisp at any size.</summary>
public sealed class Sprite
{
    public Sprite(string name, params Shape[] shapes)
    {
        Name = name;
        Shapes = shapes;
    }

    public string Name { get; }

    public IReadOnlyList<Shape> Shapes { get; }

    /// <summary>Half the width and height of the box that holds every shape.</summary>
    public Vector2 Extents
    {
        get
        {
            var extents = Vector2.Zero;
            foreach (var shape in Shapes)
            {
                if (shape.Kind == ShapeKind.Polygon)
                {
                    foreach (var p in shape.Points)
                        extents = Vector2.Max(extents, Vector2.Abs(p));
                }
                else if (shape.Kind == ShapeKind.Line)
                {
                    extents = Vector2.Max(extents, Vector2.Max(Vector2.Abs(shape.Center), Vector2.Abs(shape.Size)));
                }
                else
                {
                    extents = Vector2.Max(extents, Vector2.Abs(shape.Center) + shape.Size / 2);
                }
            }
            return extents;
        }
    }

    public override string ToString() => Name;
}
