using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Desktop.Drawing;

/// <summary>The box, in a sprite's own units (y up), that holds everything the shape painter draws of it, outlines included.</summary>
internal readonly record struct SpriteBox(Vector2 Min, Vector2 Max)
{
    // A stroke's mitre reaches at most twice its width past a sharp corner (the painter caps it there).
    private const float MitreReach = 2;

    public bool IsEmpty => Min.X > Max.X || Min.Y > Max.Y;

    public static SpriteBox Of(Sprite sprite)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var shapes = sprite.Shapes;
        for (int i = 0; i < shapes.Count; i++)
        {
            var (low, high) = Extent(shapes[i]);
            min = Vector2.Min(min, low);
            max = Vector2.Max(max, high);
        }
        return new SpriteBox(min, max);
    }

    /// <summary>The box's corners carried through <paramref name="transform"/>: the box around them, in its units.</summary>
    public (Vector2 Min, Vector2 Max) Through(in Matrix3x2 transform)
    {
        var a = Vector2.Transform(Min, transform);
        var b = Vector2.Transform(Max, transform);
        var c = Vector2.Transform(new Vector2(Min.X, Max.Y), transform);
        var d = Vector2.Transform(new Vector2(Max.X, Min.Y), transform);
        return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    private static (Vector2 Min, Vector2 Max) Extent(Shape shape)
    {
        if (shape.Kind == ShapeKind.Line)
        {
            var band = new Vector2(shape.OutlineWidth / 2);
            return (Vector2.Min(shape.Center, shape.Size) - band, Vector2.Max(shape.Center, shape.Size) + band);
        }
        Vector2 min, max;
        if (shape.Kind == ShapeKind.Polygon)
        {
            min = new Vector2(float.MaxValue);
            max = new Vector2(float.MinValue);
            foreach (var point in shape.Points)
            {
                min = Vector2.Min(min, point);
                max = Vector2.Max(max, point);
            }
        }
        else
        {
            var half = Vector2.Abs(shape.Size) / 2;
            min = shape.Center - half;
            max = shape.Center + half;
        }
        if (shape.Outline is not null && shape.OutlineWidth > 0)
        {
            var stroke = new Vector2(shape.OutlineWidth * MitreReach);
            min -= stroke;
            max += stroke;
        }
        return (min, max);
    }
}
