using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Tests.Content;

/// <summary>Measures sprites the way a reader of the art would: what box they fill and whether two look the same.</summary>
internal static class ShapeGeometry
{
    public static bool SameShapes(Sprite a, Sprite b)
    {
        if (a.Shapes.Count != b.Shapes.Count)
            return false;
        for (int i = 0; i < a.Shapes.Count; i++)
        {
            var x = a.Shapes[i];
            var y = b.Shapes[i];
            if (x.Kind != y.Kind || x.Center != y.Center || x.Size != y.Size || x.Fill != y.Fill || x.Outline != y.Outline
                || !x.Points.AsSpan().SequenceEqual(y.Points))
                return false;
        }
        return true;
    }

    /// <summary>The box that holds every shape, outlines and line widths included.</summary>
    public static (Vector2 Min, Vector2 Max) Bounds(Sprite sprite)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var shape in sprite.Shapes)
        {
            float pad = shape.Kind == ShapeKind.Line ? shape.OutlineWidth / 2 : shape.Outline is null ? 0 : shape.OutlineWidth / 2;
            var corners = shape.Kind switch
            {
                ShapeKind.Polygon => shape.Points,
                ShapeKind.Line => [shape.Center, shape.Size],
                _ => [shape.Center - shape.Size / 2, shape.Center + shape.Size / 2],
            };
            foreach (var p in corners)
            {
                min = Vector2.Min(min, p - new Vector2(pad));
                max = Vector2.Max(max, p + new Vector2(pad));
            }
        }
        return (min, max);
    }

    /// <summary>Whether the corners turn counter-clockwise all the way round, so a simple triangle fan fills them.</summary>
    public static bool IsConvexCounterClockwise(Vector2[] points)
    {
        for (int i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            var c = points[(i + 2) % points.Length];
            float turn = (b.X - a.X) * (c.Y - b.Y) - (b.Y - a.Y) * (c.X - b.X);
            if (turn < -1e-5f)
                return false;
        }
        return true;
    }
}
