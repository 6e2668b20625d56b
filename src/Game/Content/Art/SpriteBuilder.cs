/*
 * Turns drawing calls made in local coordinates into a flat list of shapes. Each call applies the
 * current frame at once, so later frame changes never move shapes already drawn, and shapes are
 * stored in paint order. While a union is open, outline and fill shapes gather in two separate
 * lists, which Restore appends to the main list when the union's scope is disposed. Scopes save
 * the whole earlier frame, so they must be disposed in the reverse order of opening, as nested
 * using statements do. Build comes last, once no union is open.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>
/// Collects the shapes of one sprite through a movable frame (offset, turn, scale), so a body part is drawn once in
/// its own coordinates and posed anywhere. Shapes cannot rotate, so a turned rectangle or ellipse becomes a polygon.
/// Inside <see cref="Union"/> the outlined parts share one outer outline, like a single paper cut-out.
/// </summary>
internal sealed class SpriteBuilder
{
    /// <summary>
    /// Points of a turned ellipse, one every 15 degrees; they lie on the curve, so the flat sides
    /// run slightly inside it.
    /// </summary>
    private const int EllipseSegments = 24;
    /// <summary>
    /// Steps per rounded corner: four steps give five points, so a turned rounded rectangle has 20.
    /// </summary>
    private const int CornerSegments = 4;
    private readonly List<Shape> _shapes = new();
    /// <summary>
    /// This list and the fill list are set and cleared together, so testing this one for null tells
    /// whether a union is open.
    /// </summary>
    private List<Shape>? _unionInk;
    private List<Shape>? _unionFill;
    private Frame _frame = Frame.Identity;

    public SpriteBuilder(Color ink, float stroke)
    {
        Ink = ink;
        Stroke = stroke;
    }

    /// <summary>The outline colour.</summary>
    public Color Ink { get; }

    /// <summary>The outline width in the builder's own units; it scales with the frame.</summary>
    public float Stroke { get; }

    private float Width => Stroke * _frame.Scale;

    /// <summary>
    /// The remainder folds whole turns away, so 360 degrees counts as unturned, and the tolerance
    /// absorbs rounding. A half turn still counts as turned.
    /// </summary>
    private bool IsTurned => MathF.Abs(MathF.IEEERemainder(_frame.Angle, 2 * MathF.PI)) > 1e-4f;

    /// <summary>Moves the frame to a point of the current one, turned by degrees (counter-clockwise) and scaled.</summary>
    public Scope At(float x, float y, float degrees = 0, float scale = 1)
    {
        // The frame stays moved until the returned scope is disposed. The new point is read in the
        // current frame: with offset (1, 0) and scale 2, At(3, 0) puts the origin at (7, 0).
        var previous = _frame;
        _frame = _frame.Then(new Vector2(x, y), degrees * MathF.PI / 180, scale);
        return new Scope(this, previous, endsUnion: false);
    }

    public Scope Union()
    {
        // A second union would replace the lists and lose the shapes gathered so far.
        if (_unionInk is not null)
            throw new InvalidOperationException("Unions do not nest.");
        _unionInk = new List<Shape>();
        _unionFill = new List<Shape>();
        return new Scope(this, _frame, endsUnion: true);
    }

    /// <summary>
    /// The point is the rectangle's centre. Roundness runs from 0 to 1 as a share of half the
    /// shorter side, so 1 gives fully round ends.
    /// </summary>
    public void Rect(float x, float y, float width, float height, Color fill, float roundness = 0, bool outlined = true)
    {
        if (IsTurned)
        {
            Polygon(fill, outlined, RoundedRectPoints(x, y, width, height, roundness));
            return;
        }
        var c = _frame.Apply(new Vector2(x, y));
        var size = new Vector2(width, height) * _frame.Scale;
        float o = Width;
        float inflatedRoundness = 0;
        if (roundness > 0)
        {
            float shortSide = MathF.Min(size.X, size.Y);
            // The corner radius must grow by the outline width too, or the rim would vary in
            // thickness at the corners. With a short side of 2, roundness 0.5 and outline 0.1, the
            // radius goes from 0.5 to 0.6 and the roundness to 0.6 / 1.1, about 0.55. Square
            // corners skip this and stay square.
            inflatedRoundness = Math.Clamp((roundness * shortSide / 2 + o) / (shortSide / 2 + o), 0, 1);
        }
        Emit(Shape.Rect(c.X, c.Y, size.X, size.Y, fill, roundness), outlined,
            () => Shape.Rect(c.X, c.Y, size.X + 2 * o, size.Y + 2 * o, Ink, inflatedRoundness));
    }

    public void Ellipse(float x, float y, float width, float height, Color fill, bool outlined = true)
    {
        // A circle looks the same at any angle, so it stays a true ellipse shape and only its
        // centre is moved.
        if (IsTurned && MathF.Abs(width - height) > 1e-5f)
        {
            Polygon(fill, outlined, EllipsePoints(x, y, width, height));
            return;
        }
        var c = _frame.Apply(new Vector2(x, y));
        var size = new Vector2(width, height) * _frame.Scale;
        float o = Width;
        Emit(Shape.Ellipse(c.X, c.Y, size.X, size.Y, fill), outlined,
            () => Shape.Ellipse(c.X, c.Y, size.X + 2 * o, size.Y + 2 * o, Ink));
    }

    public void Circle(float x, float y, float radius, Color fill, bool outlined = true) =>
        Ellipse(x, y, radius * 2, radius * 2, fill, outlined);

    /// <summary>A convex polygon; the corners may come in either turning direction.</summary>
    public void Polygon(Color fill, params Vector2[] points) => Polygon(fill, true, points);

    public void Polygon(Color fill, bool outlined, Vector2[] points)
    {
        // Placing into a new array leaves the caller's points unchanged, even when the order is
        // reversed below.
        var placed = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
            placed[i] = _frame.Apply(points[i]);
        // Inflate takes the right-hand side of each edge as outside, which holds only for
        // counter-clockwise corners; clockwise ones would shrink.
        if (SignedArea(placed) < 0)
            Array.Reverse(placed);
        float o = Width;
        Emit(Shape.Polygon(fill, placed), outlined, () => Shape.Polygon(Ink, Inflate(placed, o)));
    }

    /// <summary>
    /// Lines get no outline. In a union they join the fills, so they are painted over the shared
    /// ink.
    /// </summary>
    public void Line(float x1, float y1, float x2, float y2, Color color, float width)
    {
        var a = _frame.Apply(new Vector2(x1, y1));
        var b = _frame.Apply(new Vector2(x2, y2));
        Add(Shape.Line(a.X, a.Y, b.X, b.Y, color, width * _frame.Scale), _unionFill);
    }

    /// <summary>A line with round ends, such as an arm or a leg, outlined unless told otherwise.</summary>
    public void Limb(float x1, float y1, float x2, float y2, float width, Color fill, bool outlined = true)
    {
        var a = _frame.Apply(new Vector2(x1, y1));
        var b = _frame.Apply(new Vector2(x2, y2));
        float w = width * _frame.Scale;
        // Outside a union both names point to the main list, so the ink has to be added before the
        // body to end up beneath it. With width 0.2 and outline 0.03 at scale 1, the ink line is
        // 0.26 wide and its end circles have radius 0.13.
        var ink = _unionInk ?? _shapes;
        var body = _unionFill ?? _shapes;
        if (outlined)
        {
            float o = Width;
            ink.Add(Shape.Line(a.X, a.Y, b.X, b.Y, Ink, w + 2 * o));
            ink.Add(Shape.Circle(a.X, a.Y, w / 2 + o, Ink));
            ink.Add(Shape.Circle(b.X, b.Y, w / 2 + o, Ink));
        }
        body.Add(Shape.Line(a.X, a.Y, b.X, b.Y, fill, w));
        body.Add(Shape.Circle(a.X, a.Y, w / 2, fill));
        body.Add(Shape.Circle(b.X, b.Y, w / 2, fill));
    }

    /// <summary>A stroke through the points with round joins and ends: seams, smiles, marks.</summary>
    public void Path(Color color, float width, params Vector2[] points)
    {
        // A circle as wide as the stroke sits on each point and fills the gap where two lines meet
        // at an angle. One point gives a dot, and no points draw nothing.
        for (int i = 0; i < points.Length; i++)
        {
            var p = points[i];
            Circle(p.X, p.Y, width / 2, color, outlined: false);
            if (i > 0)
                Line(points[i - 1].X, points[i - 1].Y, p.X, p.Y, color, width);
        }
    }

    /// <summary>A stroke along a circular arc, angles in degrees counter-clockwise from +x.</summary>
    public void Arc(float x, float y, float radius, float fromDegrees, float toDegrees, Color color, float width, int segments = 8)
    {
        // One point more than the segments, so both ends are included. Segments must be at least 1
        // because the angle step divides by it; an end angle below the start runs clockwise.
        var points = new Vector2[segments + 1];
        for (int i = 0; i <= segments; i++)
        {
            float a = (fromDegrees + (toDegrees - fromDegrees) * i / segments) * MathF.PI / 180;
            points[i] = new Vector2(x + radius * MathF.Cos(a), y + radius * MathF.Sin(a));
        }
        Path(color, width, points);
    }

    /// <summary>Copies another sprite's shapes into the current frame, which must not be turned.</summary>
    public void Add(Sprite sprite)
    {
        // Rectangles and ellipses are copied as a centre and a size, which cannot hold an angle.
        if (IsTurned)
            throw new InvalidOperationException("A whole sprite can only be moved and scaled.");
        float s = _frame.Scale;
        foreach (var shape in sprite.Shapes)
        {
            var points = new Vector2[shape.Points.Length];
            for (int i = 0; i < points.Length; i++)
                points[i] = _frame.Apply(shape.Points[i]);
            var moved = shape with { Points = points, OutlineWidth = shape.OutlineWidth * s };
            // A line keeps its second end point in Size, so that is placed like a position, offset
            // included, while its thickness is the OutlineWidth scaled above. Polygons are already
            // done through their points; the other kinds only scale their size.
            moved = shape.Kind switch
            {
                ShapeKind.Line => moved with { Center = _frame.Apply(shape.Center), Size = _frame.Apply(shape.Size) },
                ShapeKind.Polygon => moved,
                _ => moved with { Center = _frame.Apply(shape.Center), Size = shape.Size * s },
            };
            // In a union the copy lands among the fills with its own outlines and adds nothing to
            // the shared ink.
            Add(moved, _unionFill);
        }
    }

    public Sprite Build(string name)
    {
        // Shapes of an open union are not in the main list yet and would be missing from the
        // sprite.
        if (_unionInk is not null)
            throw new InvalidOperationException("A union is still open.");
        return new Sprite(name, _shapes.ToArray());
    }

    /// <summary>
    /// The points start at +x and run counter-clockwise for positive sizes; the first is not
    /// repeated at the end.
    /// </summary>
    public static Vector2[] EllipsePoints(float x, float y, float width, float height, int segments = EllipseSegments)
    {
        var points = new Vector2[segments];
        for (int i = 0; i < segments; i++)
        {
            float a = 2 * MathF.PI * i / segments;
            points[i] = new Vector2(x + width / 2 * MathF.Cos(a), y + height / 2 * MathF.Sin(a));
        }
        return points;
    }

    private static Vector2[] RoundedRectPoints(float x, float y, float width, float height, float roundness)
    {
        float r = roundness * MathF.Min(width, height) / 2;
        float hx = width / 2 - r;
        float hy = height / 2 - r;
        // These are the centres of the corner arcs, counter-clockwise from the lower right (y up).
        // The order must match the start angles below: -90, 0, 90 and 180 degrees.
        var corners = new[] { new Vector2(hx, -hy), new Vector2(hx, hy), new Vector2(-hx, hy), new Vector2(-hx, -hy) };
        int steps = r > 1e-5f ? CornerSegments : 0;
        var points = new List<Vector2>();
        for (int c = 0; c < 4; c++)
        {
            float start = -MathF.PI / 2 + c * MathF.PI / 2;
            for (int i = 0; i <= steps; i++)
            {
                // Without rounding, each corner gives a single point; the reach is 0, so the angle
                // has no effect.
                float a = start + (steps == 0 ? MathF.PI / 4 : MathF.PI / 2 * i / steps);
                float reach = steps == 0 ? 0 : r;
                points.Add(new Vector2(x, y) + corners[c] + reach * new Vector2(MathF.Cos(a), MathF.Sin(a)));
            }
        }
        return points.ToArray();
    }

    /// <summary>
    /// The shoelace sum is positive for counter-clockwise corners: (0, 0), (1, 0), (0, 1) gives
    /// 0.5. The modulo closes the ring.
    /// </summary>
    private static float SignedArea(Vector2[] points)
    {
        float area = 0;
        for (int i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            area += a.X * b.Y - b.X * a.Y;
        }
        return area / 2;
    }

    /// <summary>
    /// Pushes each edge of a counter-clockwise convex polygon outwards. Corners keep their mitre unless they are sharp,
    /// where a long spike would poke out, so those are cut off square instead.
    /// </summary>
    private static Vector2[] Inflate(Vector2[] points, float by)
    {
        int n = points.Length;
        var result = new List<Vector2>(n + 4);
        for (int i = 0; i < n; i++)
        {
            var p = points[i];
            var before = EdgeNormal(points[(i + n - 1) % n], p);
            var after = EdgeNormal(p, points[(i + 1) % n]);
            var mitre = before + after;
            // Opposite normals cancel out and cannot be normalised, so the next edge's normal
            // stands in.
            mitre = mitre.LengthSquared() < 1e-10f ? after : Vector2.Normalize(mitre);
            float cosHalf = Vector2.Dot(mitre, after);
            // Dividing by the cosine moves both edges out by the full width: a square corner has
            // 0.707 and shifts 1.41 times the width. The limit of 0.7 just lets square corners
            // through; corners under about 89 degrees get two points instead, each one width away
            // from the corner.
            if (cosHalf >= 0.7f)
            {
                result.Add(p + mitre * (by / cosHalf));
                continue;
            }
            result.Add(p + Vector2.Normalize(before + mitre) * by);
            result.Add(p + Vector2.Normalize(after + mitre) * by);
        }
        return result.ToArray();
    }

    private static Vector2 EdgeNormal(Vector2 a, Vector2 b)
    {
        var edge = b - a;
        // Edge (1, 0) gives (0, -1), its right-hand side. Coinciding points, as in a fully rounded
        // rectangle, give zero, which leaves the direction to the neighbouring edge.
        return edge.LengthSquared() < 1e-12f ? Vector2.Zero : Vector2.Normalize(new Vector2(edge.Y, -edge.X));
    }

    /// <summary>
    /// Outside a union the outline is a property of the shape itself. In a union it is a separate,
    /// larger ink shape, and the delegate is run only then.
    /// </summary>
    private void Emit(Shape fillShape, bool outlined, Func<Shape> inflated)
    {
        if (_unionInk is not null)
        {
            if (outlined)
                _unionInk.Add(inflated());
            _unionFill!.Add(fillShape);
            return;
        }
        _shapes.Add(outlined ? fillShape with { Outline = Ink, OutlineWidth = Width } : fillShape);
    }

    private void Add(Shape shape, List<Shape>? union) => (union ?? _shapes).Add(shape);

    private void Restore(Frame previous, bool endsUnion)
    {
        _frame = previous;
        if (!endsUnion || _unionInk is null)
            return;
        // Ink goes in before fills, so the fills cover every ink edge inside the group and only
        // the outer rim shows.
        _shapes.AddRange(_unionInk);
        _shapes.AddRange(_unionFill!);
        _unionInk = null;
        _unionFill = null;
    }

    public readonly struct Scope : IDisposable
    {
        private readonly SpriteBuilder _builder;
        private readonly Frame _previous;
        private readonly bool _endsUnion;

        internal Scope(SpriteBuilder builder, Frame previous, bool endsUnion)
        {
            _builder = builder;
            _previous = previous;
            _endsUnion = endsUnion;
        }

        public void Dispose() => _builder.Restore(_previous, _endsUnion);
    }

    /// <summary>
    /// A point is scaled and turned, then offset. With offset (1, 0), 90 degrees and scale 2, the
    /// point (1, 0) lands on (1, 2).
    /// </summary>
    internal readonly record struct Frame(Vector2 Offset, float Angle, float Scale)
    {
        public static readonly Frame Identity = new(Vector2.Zero, 0, 1);

        public Vector2 Apply(Vector2 p)
        {
            float cos = MathF.Cos(Angle);
            float sin = MathF.Sin(Angle);
            return Offset + new Vector2(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos) * Scale;
        }

        /// <summary>
        /// Angles can simply add and scales multiply because the scale is the same on both axes.
        /// </summary>
        public Frame Then(Vector2 offset, float angle, float scale) => new(Apply(offset), Angle + angle, Scale * scale);
    }
}
