/*
 * Works out how an outline can be filled by looking at which way its corners turn. When they do
 * not all turn the same way, EarClip keeps asking FindEar for a corner whose triangle holds no
 * other remaining corner, records that triangle and drops the corner. The recorded indices refer
 * to the points in the order given, so whoever looks them up must keep that order.
 */
using System.Numerics;

namespace Pawcel.Desktop.Drawing;

/// <summary>How a polygon shape is filled: as one fan when it is convex, else as triangles cut by ear clipping.</summary>
internal sealed class PolygonFill
{
    private PolygonFill(bool convex, int[] triangles)
    {
        Convex = convex;
        Triangles = triangles;
    }

    public bool Convex { get; }

    /// <summary>Corner indices, three per triangle; empty for a convex polygon.</summary>
    public int[] Triangles { get; }

    public static PolygonFill For(ReadOnlySpan<Vector2> points)
    {
        if (IsConvex(points))
            return new PolygonFill(true, Array.Empty<int>());
        return new PolygonFill(false, EarClip(points));
    }

    /// <summary>
    /// Fewer than three points give no turn and count as convex, so EarClip never gets a negative
    /// capacity.
    /// </summary>
    private static bool IsConvex(ReadOnlySpan<Vector2> points)
    {
        int sign = 0;
        for (int i = 0; i < points.Length; i++)
        {
            float turn = Cross(points[i], points[(i + 1) % points.Length], points[(i + 2) % points.Length]);
            // Nearly straight corners and repeated points have no reliable sign, so they do not
            // take part in the decision.
            if (MathF.Abs(turn) < 1e-9f)
                continue;
            int s = turn > 0 ? 1 : -1;
            if (sign != 0 && s != sign)
                return false;
            sign = s;
        }
        return true;
    }

    private static int[] EarClip(ReadOnlySpan<Vector2> points)
    {
        var remaining = new List<int>(points.Length);
        for (int i = 0; i < points.Length; i++)
            remaining.Add(i);
        // Multiplying by this sign makes an outward corner positive whichever way the outline
        // winds.
        float orientation = SignedArea(points) >= 0 ? 1 : -1;
        var triangles = new List<int>((points.Length - 2) * 3);
        // Each cut removes one corner, so n points end as n - 2 triangles: five points take two
        // cuts, and the last three corners form the third triangle.
        while (remaining.Count > 3)
        {
            int ear = FindEar(points, remaining, orientation);
            // A self-touching outline has no ear left; a fan of the rest keeps it drawn.
            if (ear < 0)
                break;
            int count = remaining.Count;
            triangles.Add(remaining[(ear + count - 1) % count]);
            triangles.Add(remaining[ear]);
            triangles.Add(remaining[(ear + 1) % count]);
            remaining.RemoveAt(ear);
        }
        for (int i = 1; i + 1 < remaining.Count; i++)
        {
            triangles.Add(remaining[0]);
            triangles.Add(remaining[i]);
            triangles.Add(remaining[i + 1]);
        }
        return triangles.ToArray();
    }

    /// <summary>
    /// Returns a position in the remaining list, not a point index, or -1 when no corner qualifies.
    /// </summary>
    private static int FindEar(ReadOnlySpan<Vector2> points, List<int> remaining, float orientation)
    {
        int count = remaining.Count;
        for (int i = 0; i < count; i++)
        {
            var a = points[remaining[(i + count - 1) % count]];
            var b = points[remaining[i]];
            var c = points[remaining[(i + 1) % count]];
            if (Cross(a, b, c) * orientation <= 0)
                continue;
            bool empty = true;
            for (int j = 0; j < count && empty; j++)
            {
                int index = remaining[j];
                // Inside counts the edges, so the triangle's own corners would otherwise block
                // every ear.
                if (index == remaining[(i + count - 1) % count] || index == remaining[i] || index == remaining[(i + 1) % count])
                    continue;
                empty = !Inside(points[index], a, b, c, orientation);
            }
            if (empty)
                return i;
        }
        return -1;
    }

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c, float orientation) =>
        Cross(a, b, p) * orientation >= 0 && Cross(b, c, p) * orientation >= 0 && Cross(c, a, p) * orientation >= 0;

    /// <summary>
    /// Twice the triangle's signed area: (0,0), (1,0), (1,1) gives 1, positive when
    /// counterclockwise with y up.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - b.Y) - (b.Y - a.Y) * (c.X - b.X);

    private static float SignedArea(ReadOnlySpan<Vector2> points)
    {
        float area = 0;
        for (int i = 0; i < points.Length; i++)
        {
            var p = points[i];
            var q = points[(i + 1) % points.Length];
            area += p.X * q.Y - q.X * p.Y;
        }
        return area / 2;
    }
}
