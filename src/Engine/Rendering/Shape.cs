using System.Numerics;

namespace Pawcel.Engine;

public enum ShapeKind
{
    Rectangle,
    Ellipse,
    Polygon,
    Line,
}

/// <summary>One filled or outlined shape of a vector sprite, in the sprite's local units (y up).</summary>
public sealed record Shape
{
    public required ShapeKind Kind { get; init; }

    /// <summary>Rectangle and ellipse: the centre. Line: the start.</summary>
    public Vector2 Center { get; init; }

    /// <summary>Rectangle and ellipse: full width and height. Line: the end point.</summary>
    public Vector2 Size { get; init; }

    /// <summary>Polygon corners, counter-clockwise.</summary>
    public Vector2[] Points { get; init; } = Array.Empty<Vector2>();

    public Color Fill { get; init; } = Color.White;

    public Color? Outline { get; init; }

    public float OutlineWidth { get; init; } = 0.05f;

    /// <summary>Rectangle corner roundness, 0..1.</summary>
    public float Roundness { get; init; }

    public static Shape Rect(float x, float y, float width, float height, Color fill, float roundness = 0, Color? outline = null) =>
        new() { Kind = ShapeKind.Rectangle, Center = new(x, y), Size = new(width, height), Fill = fill, Roundness = roundness, Outline = outline };

    public static Shape Ellipse(float x, float y, float width, float height, Color fill, Color? outline = null) =>
        new() { Kind = ShapeKind.Ellipse, Center = new(x, y), Size = new(width, height), Fill = fill, Outline = outline };

    public static Shape Circle(float x, float y, float radius, Color fill, Color? outline = null) =>
        Ellipse(x, y, radius * 2, radius * 2, fill, outline);

    public static Shape Polygon(Color fill, params Vector2[] points) =>
        new() { Kind = ShapeKind.Polygon, Points = points, Fill = fill };

    public static Shape Line(float x1, float y1, float x2, float y2, Color color, float width) =>
        new() { Kind = ShapeKind.Line, Center = new(x1, y1), Size = new(x2, y2), Fill = color, OutlineWidth = width };
}
