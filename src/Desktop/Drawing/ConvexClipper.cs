/*
 * Cuts a polygon by each half-plane of a region in turn, swapping two reusable buffers so that
 * every cut reads what the last one wrote. The span that Clip returns points into one of those
 * buffers, so it holds only until the next call.
 */
using System.Numerics;

namespace Pawcel.Desktop.Drawing;

/// <summary>Cuts a convex polygon down to one region of a fill clip.</summary>
internal sealed class ConvexClipper
{
    private Vector2[] _front = new Vector2[64];
    private Vector2[] _back = new Vector2[64];

    public ReadOnlySpan<Vector2> Clip(ReadOnlySpan<Vector2> polygon, in FillClip clip, int region)
    {
        // Cutting a convex polygon with a plane adds at most one corner, and a region has at most
        // two planes, so four spare slots are enough.
        int needed = polygon.Length + 4;
        if (_front.Length < needed)
        {
            _front = new Vector2[needed * 2];
            _back = new Vector2[needed * 2];
        }
        polygon.CopyTo(_front);
        int count = polygon.Length;
        for (int p = 0; p < clip.PlaneCount(region) && count > 0; p++)
        {
            count = ClipByPlane(_front, count, clip.Plane(region, p), _back);
            (_front, _back) = (_back, _front);
        }
        return _front.AsSpan(0, count);
    }

    private static int ClipByPlane(Vector2[] input, int count, Vector3 plane, Vector2[] output)
    {
        int written = 0;
        var previous = input[count - 1];
        float previousSide = Side(plane, previous);
        for (int i = 0; i < count; i++)
        {
            var current = input[i];
            float side = Side(plane, current);
            // The signs differ here, so the divisor cannot be zero: sides 3 and -1 cut at 3 / 4 of
            // the way.
            if ((side >= 0) != (previousSide >= 0))
                output[written++] = Vector2.Lerp(previous, current, previousSide / (previousSide - side));
            if (side >= 0)
                output[written++] = current;
            previous = current;
            previousSide = side;
        }
        return written;
    }

    private static float Side(Vector3 plane, Vector2 p) => plane.X * p.X + plane.Y * p.Y + plane.Z;
}
