/*
 * Gives PolygonFill outlines of known area and checks its answer without prescribing which
 * triangles it picks. A convex outline is checked for its flag alone. For the others, the
 * triangles are read as threes of indices into the points, and their areas must add up to the
 * polygon's.
 */
using System.Numerics;
using Pawcel.Desktop.Drawing;

namespace Pawcel.Desktop.Tests.Drawing;

public sealed class PolygonFillTests
{
    /// <summary>
    /// The areas can be checked by hand: the comb is 5 x 3 less two 1 x 2 gaps, 15 - 4 = 11, and
    /// the arrow is a triangle of 8 less a notch of 2.
    /// </summary>
    public static TheoryData<string, Vector2[], bool, float> Polygons => new()
    {
        { "square", [new(0, 0), new(2, 0), new(2, 2), new(0, 2)], true, 4 },
        { "L, counter-clockwise", [new(-1, -1), new(1, -1), new(1, 0), new(0, 0), new(0, 1), new(-1, 1)], false, 3 },
        { "L, clockwise", [new(-1, 1), new(0, 1), new(0, 0), new(1, 0), new(1, -1), new(-1, -1)], false, 3 },
        { "arrow with a notch in its tail", [new(0, 0), new(4, 2), new(0, 4), new(1, 2)], false, 6 },
        { "comb", [new(0, 0), new(5, 0), new(5, 3), new(4, 3), new(4, 1), new(3, 1), new(3, 3), new(2, 3), new(2, 1), new(1, 1), new(1, 3), new(0, 3)], false, 11 },
    };

    [Theory]
    [MemberData(nameof(Polygons))]
    public void The_triangles_cover_exactly_the_polygon(string name, Vector2[] points, bool convex, float area)
    {
        var fill = PolygonFill.For(points);
        Assert.True(convex == fill.Convex, name);
        if (convex)
            return;
        // A simple polygon of n points splits into n - 2 triangles: 6 points give 4, so 12
        // indices.
        Assert.Equal((points.Length - 2) * 3, fill.Triangles.Length);
        float total = 0;
        for (int i = 0; i < fill.Triangles.Length; i += 3)
        {
            var a = points[fill.Triangles[i]];
            var b = points[fill.Triangles[i + 1]];
            var c = points[fill.Triangles[i + 2]];
            // Every triangle lies inside: none is folded back over the outline.
            float signed = ((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
            // Added without sign, so a folded triangle raises the total instead of cancelling out.
            total += MathF.Abs(signed);
        }
        Assert.Equal(area, total, 3);
    }
}
