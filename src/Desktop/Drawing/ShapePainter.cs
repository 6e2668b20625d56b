/*
 * Turns shapes into Raylib triangles through buffers that its methods share. A path builder writes
 * corners into _path and returns their count; ToPixels carries them into _pixels for the fill,
 * while Stroke goes back to _path to widen the outline in shape units. Each shape overwrites the
 * one before, so the count alone tells where valid data ends, and calls must not overlap. Fills
 * and clipped strokes go through FillConvex, which applies the clip. The blend mode is left to the
 * caller and has to match the premultiplied flag.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Pawcel.Engine;
using Raylib_cs;
using Color = Pawcel.Engine.Color;

namespace Pawcel.Desktop.Drawing;

/// <summary>
/// Draws the engine's vector shapes: each shape becomes an outline path in its own units, goes through a
/// local-to-pixel transform, and is filled as a fan (or ear-clipped triangles) and stroked as a strip.
/// A premultiplied painter sends its colours multiplied by their alpha, for premultiplied blending.
/// </summary>
internal sealed unsafe class ShapePainter
{
    // Curves get a corner every few pixels: smooth at any size, cheap when small.
    private const float PixelsPerSegment = 6f;
    private const int MinEllipseSegments = 12;
    private const int MaxEllipseSegments = 128;
    private const int MaxCornerSegments = 16;

    private static readonly ConditionalWeakTable<Shape, PolygonFill>.CreateValueCallback FillOfPolygon =
        static shape => PolygonFill.For(shape.Points);

    /// <summary>
    /// Keyed weakly by the shape object, so an entry does not keep its shape alive. The split is
    /// worked out once, so it would not follow a later change to the shape's points.
    /// </summary>
    private readonly ConditionalWeakTable<Shape, PolygonFill> _polygonFills = new();
    private readonly ConvexClipper _clipper = new();
    private readonly Vector2[] _triangle = new Vector2[3];
    private readonly Vector2[] _quad = new Vector2[4];
    /// <summary>
    /// Indexed by segment count, hence the extra slot; an entry stays null until UnitCircle first
    /// needs it.
    /// </summary>
    private readonly Vector2[]?[] _unitCircles = new Vector2[MaxEllipseSegments + 1][];
    private Vector2[] _path = new Vector2[MaxEllipseSegments];
    private Vector2[] _pixels = new Vector2[MaxEllipseSegments];
    /// <summary>
    /// Two points for each corner plus the first pair repeated to close the band.
    /// </summary>
    private Vector2[] _strip = new Vector2[MaxEllipseSegments * 2 + 2];
    private readonly bool _premultiplied;

    public ShapePainter(bool premultiplied) => _premultiplied = premultiplied;

    public void DrawSprite(Sprite sprite, in Matrix3x2 toPixels, Color tint, in FillClip clip)
    {
        // The determinant is the area scale, so its root is a mean length scale: 2 across and 8
        // down give 4. Mirroring makes it negative, hence the absolute value. It only picks how
        // finely curves are divided.
        float pixelsPerUnit = MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()));
        var shapes = sprite.Shapes;
        for (int i = 0; i < shapes.Count; i++)
            DrawShape(shapes[i], toPixels, pixelsPerUnit, tint, clip);
    }

    /// <summary>A plain rectangle given in pixels, with corners rounded by <paramref name="roundness"/> (0..1).</summary>
    public void FillRect(Rect pixels, float roundness, Color color, in FillClip clip)
    {
        // FrameRenderer's bars rely on this: a side where the view reaches the window's edge gives
        // a rectangle with no width or height.
        if (color.A == 0 || pixels.Width <= 0 || pixels.Height <= 0)
            return;
        // The rectangle is already in pixels, so the scale is 1 and the path is copied without a
        // transform.
        int count = RectPath(pixels.Center, pixels.Size, roundness, 1);
        Array.Copy(_path, _pixels, count);
        FillConvex(_pixels.AsSpan(0, count), color, clip);
    }

    private void DrawShape(Shape shape, in Matrix3x2 toPixels, float pixelsPerUnit, Color tint, in FillClip clip)
    {
        int count = shape.Kind switch
        {
            ShapeKind.Rectangle => RectPath(shape.Center, shape.Size, shape.Roundness, pixelsPerUnit),
            ShapeKind.Ellipse => EllipsePath(shape.Center, shape.Size, pixelsPerUnit),
            ShapeKind.Polygon => CopyPath(shape.Points),
            ShapeKind.Line => LinePath(shape.Center, shape.Size, shape.OutlineWidth),
            _ => 0,
        };
        // Covers unknown kinds, lines without length or width, and polygons with too few points.
        if (count < 3)
            return;
        var fill = shape.Fill.Tint(tint);
        if (fill.A > 0)
        {
            ToPixels(_path, _pixels, count, toPixels);
            if (shape.Kind == ShapeKind.Polygon)
                FillPolygon(shape, count, fill, clip);
            else
                FillConvex(_pixels.AsSpan(0, count), fill, clip);
        }
        // A line's OutlineWidth has already become the thickness of its filled path, so it gets no
        // stroke. Other strokes come after the fill because their inner half lies over it.
        if (shape.Outline is Color outline && shape.Kind != ShapeKind.Line && shape.OutlineWidth > 0)
        {
            var stroke = outline.Tint(tint);
            if (stroke.A > 0)
                Stroke(count, shape.OutlineWidth, toPixels, stroke, clip);
        }
    }

    private void FillPolygon(Shape shape, int count, Color color, in FillClip clip)
    {
        // The indices fit _pixels because CopyPath and ToPixels both keep the order of the shape's
        // points.
        var fill = _polygonFills.GetValue(shape, FillOfPolygon);
        if (fill.Convex)
        {
            FillConvex(_pixels.AsSpan(0, count), color, clip);
            return;
        }
        var triangles = fill.Triangles;
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            _triangle[0] = _pixels[triangles[i]];
            _triangle[1] = _pixels[triangles[i + 1]];
            _triangle[2] = _pixels[triangles[i + 2]];
            // Each triangle is clipped by itself, since the clipper takes only convex input.
            FillConvex(_triangle, color, clip);
        }
    }

    private void FillConvex(ReadOnlySpan<Vector2> polygon, Color color, in FillClip clip)
    {
        var rl = Send(color);
        int regions = clip.RegionCount;
        if (regions == 0)
        {
            Fan(polygon, rl);
            return;
        }
        // A radial fill past half a turn has two regions that meet along a line without
        // overlapping, so a translucent colour is not blended twice. Each result is drawn before
        // the next Clip call overwrites it.
        for (int r = 0; r < regions; r++)
            Fan(_clipper.Clip(polygon, clip, r), rl);
    }

    private static void Fan(ReadOnlySpan<Vector2> polygon, Raylib_cs.Color color)
    {
        // Clipping may leave nothing of the polygon.
        if (polygon.Length < 3)
            return;
        fixed (Vector2* points = polygon)
            Raylib.DrawTriangleFan(points, polygon.Length, color);
    }

    /// <summary>A band of <paramref name="width"/> centred on the path, mitred at the corners.</summary>
    private void Stroke(int count, float width, in Matrix3x2 toPixels, Color color, in FillClip clip)
    {
        // The band is widened before the transform, so an uneven scale stretches it along with the
        // shape.
        float half = width / 2;
        for (int i = 0; i < count; i++)
        {
            var previous = _path[(i + count - 1) % count];
            var point = _path[i];
            var next = _path[(i + 1) % count];
            var miter = Miter(previous, point, next, half);
            _strip[2 * i] = Vector2.Transform(point + miter, toPixels);
            _strip[2 * i + 1] = Vector2.Transform(point - miter, toPixels);
        }
        // Repeating the first pair joins the last corner to the first: four corners make ten
        // points and eight triangles.
        _strip[2 * count] = _strip[0];
        _strip[2 * count + 1] = _strip[1];
        var rl = Send(color);
        if (clip.RegionCount == 0)
        {
            fixed (Vector2* points = _strip)
                Raylib.DrawTriangleStrip(points, 2 * count + 2, rl);
            return;
        }
        // The whole band is not convex, so a clipped stroke goes out one edge at a time. The
        // indices walk round the quad; plain strip order would cross it over.
        for (int i = 0; i < count; i++)
        {
            _quad[0] = _strip[2 * i];
            _quad[1] = _strip[2 * i + 2];
            _quad[2] = _strip[2 * i + 3];
            _quad[3] = _strip[2 * i + 1];
            FillConvex(_quad, color, clip);
        }
    }

    private Raylib_cs.Color Send(Color color) => _premultiplied ? color.ToPremultiplied() : color.ToRaylib();

    /// <summary>
    /// The offset from a corner to one side of the band, along the mean of the two edge normals and
    /// lengthened so that both edges keep their width. A right angle with half = 1 gives cos 0.707
    /// and a length of 1.414. SpriteBox sizes its margin by the cap below, so the two must change
    /// together or painted textures could cut off sharp corners.
    /// </summary>
    private static Vector2 Miter(Vector2 previous, Vector2 point, Vector2 next, float half)
    {
        var before = Normal(point - previous);
        var after = Normal(next - point);
        // Repeated points give an edge without a direction, so the other edge's normal stands in
        // for it.
        if (before == Vector2.Zero)
            before = after;
        if (after == Vector2.Zero)
            after = before;
        var sum = before + after;
        // The path doubles back on itself and the normals cancel, leaving no mean direction to
        // normalize.
        if (sum.LengthSquared() < 1e-12f)
            return before * half;
        var direction = Vector2.Normalize(sum);
        // Sharp corners would throw the mitre far out; cap it at twice the band.
        float cos = MathF.Max(Vector2.Dot(direction, before), 0.25f);
        return direction * (half / cos);
    }

    /// <summary>
    /// Unit vector to the right of travel with y up; zero for an edge too short to divide by.
    /// </summary>
    private static Vector2 Normal(Vector2 edge)
    {
        float length = edge.Length();
        return length < 1e-9f ? Vector2.Zero : new Vector2(edge.Y, -edge.X) / length;
    }

    private static void ToPixels(Vector2[] path, Vector2[] pixels, int count, in Matrix3x2 toPixels)
    {
        for (int i = 0; i < count; i++)
            pixels[i] = Vector2.Transform(path[i], toPixels);
    }

    private int RectPath(Vector2 centre, Vector2 size, float roundness, float pixelsPerUnit)
    {
        float halfWidth = MathF.Abs(size.X) / 2, halfHeight = MathF.Abs(size.Y) / 2;
        // At roundness 1 the radius is half the shorter side; a 10 by 4 box at 0.5 gets a radius
        // of 1.
        float radius = Math.Clamp(roundness, 0, 1) * MathF.Min(halfWidth, halfHeight);
        float left = centre.X - halfWidth, right = centre.X + halfWidth;
        float bottom = centre.Y - halfHeight, top = centre.Y + halfHeight;
        float radiusPixels = radius * pixelsPerUnit;
        // Rounding of less than half a pixel would hardly show, so four plain corners do.
        if (radiusPixels < 0.5f)
        {
            EnsurePath(4);
            _path[0] = new Vector2(left, bottom);
            _path[1] = new Vector2(right, bottom);
            _path[2] = new Vector2(right, top);
            _path[3] = new Vector2(left, top);
            return 4;
        }
        // A radius of 12 pixels gives 3.14, rounded up to 4 segments and so 5 points a corner.
        int segments = Math.Clamp((int)MathF.Ceiling(MathF.PI / 2 * radiusPixels / PixelsPerSegment), 1, MaxCornerSegments);
        EnsurePath(4 * (segments + 1));
        int count = 0;
        // The corners run counterclockwise with y up. At full roundness neighbouring arcs can meet
        // in the same point, which Miter copes with.
        count = Corner(count, new Vector2(right - radius, bottom + radius), radius, -90, segments);
        count = Corner(count, new Vector2(right - radius, top - radius), radius, 0, segments);
        count = Corner(count, new Vector2(left + radius, top - radius), radius, 90, segments);
        return Corner(count, new Vector2(left + radius, bottom + radius), radius, 180, segments);
    }

    private int Corner(int count, Vector2 centre, float radius, float startDegrees, int segments)
    {
        for (int i = 0; i <= segments; i++)
        {
            float angle = (startDegrees + 90f * i / segments) * MathF.PI / 180;
            _path[count++] = centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return count;
    }

    private int EllipsePath(Vector2 centre, Vector2 size, float pixelsPerUnit)
    {
        var radii = Vector2.Abs(size) / 2;
        float radiusPixels = MathF.Max(radii.X, radii.Y) * pixelsPerUnit;
        // The larger radius decides: 30 pixels gives 31.4, so 32 segments.
        int segments = Math.Clamp((int)MathF.Ceiling(2 * MathF.PI * radiusPixels / PixelsPerSegment), MinEllipseSegments, MaxEllipseSegments);
        EnsurePath(segments);
        var circle = UnitCircle(segments);
        for (int i = 0; i < segments; i++)
            _path[i] = centre + radii * circle[i];
        return segments;
    }

    /// <summary>
    /// The cached array is handed out itself, so callers must only read it.
    /// </summary>
    private Vector2[] UnitCircle(int segments)
    {
        var circle = _unitCircles[segments];
        if (circle is not null)
            return circle;
        circle = new Vector2[segments];
        for (int i = 0; i < segments; i++)
        {
            float angle = 2 * MathF.PI * i / segments;
            circle[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return _unitCircles[segments] = circle;
    }

    private int CopyPath(Vector2[] points)
    {
        EnsurePath(points.Length);
        points.CopyTo(_path, 0);
        return points.Length;
    }

    /// <summary>
    /// A line shape keeps its end points in Center and Size. From (0,0) to (4,0) with width 2, side
    /// is (0,1) and the corners are (0,-1), (4,-1), (4,1), (0,1).
    /// </summary>
    private int LinePath(Vector2 start, Vector2 end, float width)
    {
        var along = end - start;
        float length = along.Length();
        if (length < 1e-9f || width <= 0)
            return 0;
        var side = new Vector2(-along.Y, along.X) / length * (width / 2);
        EnsurePath(4);
        _path[0] = start - side;
        _path[1] = end - side;
        _path[2] = end + side;
        _path[3] = start + side;
        return 4;
    }

    /// <summary>
    /// Replaces all three buffers without keeping their contents, so it must run before a path is
    /// written. They grow together because ToPixels and Stroke use the same count unchecked.
    /// Ellipses and rounded boxes stay within the starting size, so only a polygon of more than 128
    /// points gets past the check.
    /// </summary>
    private void EnsurePath(int count)
    {
        if (_path.Length >= count)
            return;
        _path = new Vector2[count * 2];
        _pixels = new Vector2[count * 2];
        _strip = new Vector2[count * 4 + 2];
    }
}
