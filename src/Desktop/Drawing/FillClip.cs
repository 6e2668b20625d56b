using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Desktop.Drawing;

/// <summary>
/// The part of an image's box that its fill amount shows, in pixels: one or two convex regions, each the
/// intersection of up to two half-planes. Horizontal fills grow from the left, vertical ones from the bottom,
/// radial ones clockwise from the bottom. No regions means the whole image shows.
/// </summary>
internal readonly struct FillClip
{
    private readonly Vector3 _a0, _a1, _b0, _b1;
    private readonly int _aPlanes, _bPlanes;

    private FillClip(Vector3 a0, Vector3 a1, int aPlanes, Vector3 b0 = default, Vector3 b1 = default, int bPlanes = 0)
    {
        (_a0, _a1, _aPlanes, _b0, _b1, _bPlanes) = (a0, a1, aPlanes, b0, b1, bPlanes);
    }

    public static FillClip None => default;

    public int RegionCount => _bPlanes > 0 ? 2 : _aPlanes > 0 ? 1 : 0;

    /// <summary>True when the fill shows nothing at all.</summary>
    public static bool HidesAll(FillMethod method, float amount) => method != FillMethod.None && amount <= 0;

    public static FillClip For(FillMethod method, float amount, Rect box)
    {
        if (method == FillMethod.None || amount >= 1)
            return None;
        switch (method)
        {
            case FillMethod.Horizontal:
                return new FillClip(new Vector3(-1, 0, box.X + box.Width * amount), default, 1);
            case FillMethod.Vertical:
                return new FillClip(new Vector3(0, 1, -(box.Y + box.Height * (1 - amount))), default, 1);
            default:
                var centre = box.Center;
                float sweep = amount * 360;
                if (sweep <= 180)
                    return new FillClip(Edge(centre, 90), Edge(centre, sweep - 90), 2);
                return new FillClip(Edge(centre, 90), default, 1, Edge(centre, 270), Edge(centre, sweep - 90), 2);
        }
    }

    public int PlaneCount(int region) => region == 0 ? _aPlanes : _bPlanes;

    /// <summary>Plane (a, b, c) keeps the points where a·x + b·y + c ≥ 0.</summary>
    public Vector3 Plane(int region, int index) => (region, index) switch
    {
        (0, 0) => _a0,
        (0, _) => _a1,
        (_, 0) => _b0,
        _ => _b1,
    };

    /// <summary>The half-plane through the centre that keeps the side the direction at <paramref name="degrees"/> points to.</summary>
    private static Vector3 Edge(Vector2 centre, float degrees)
    {
        var normal = Direction(degrees);
        return new Vector3(normal.X, normal.Y, -Vector2.Dot(normal, centre));
    }

    /// <summary>On screen (y down), 0° points down and angles grow clockwise.</summary>
    private static Vector2 Direction(float degrees)
    {
        float radians = degrees * MathF.PI / 180;
        return new Vector2(-MathF.Sin(radians), MathF.Cos(radians));
    }
}
