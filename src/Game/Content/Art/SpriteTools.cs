/*
 * Builds changed copies of sprites under a new name, leaving the source as it was. Recolor maps
 * colours shape by shape, while Fit measures the sprite with Bounds and copies it through a moved
 * and scaled SpriteBuilder frame.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>Whole-sprite edits: recolouring and fitting into a box.</summary>
internal static class SpriteTools
{
    public static Sprite Recolor(Sprite sprite, string name, Func<Color, Color> map)
    {
        var shapes = new Shape[sprite.Shapes.Count];
        for (int i = 0; i < shapes.Length; i++)
        {
            var shape = sprite.Shapes[i];
            // A shape without an outline keeps none, and the map is not called for it.
            shapes[i] = shape with { Fill = map(shape.Fill), Outline = shape.Outline is { } ink ? map(ink) : null };
        }
        return new Sprite(name, shapes);
    }

    /// <summary>The sprite centred on its pivot and scaled so its larger side, outlines included, is <paramref name="size"/>.</summary>
    public static Sprite Fit(Sprite sprite, string name, float size)
    {
        var (min, max) = Bounds(sprite);
        var extent = max - min;
        float scale = size / MathF.Max(extent.X, extent.Y);
        var centre = (min + max) / 2;
        var builder = new SpriteBuilder(Color.Black, 0);
        // The frame's offset is not scaled by its own scale, so the centre is multiplied here. A
        // sprite from x = 2 to 6 fitted to 1 has scale 0.25 and offset -1, and ends at -0.5 and
        // 0.5.
        using (builder.At(-centre.X * scale, -centre.Y * scale, 0, scale))
            builder.Add(sprite);
        return builder.Build(name);
    }

    public static (Vector2 Min, Vector2 Max) Bounds(Sprite sprite)
    {
        // Starting inside out lets the first shape set both corners; a sprite without shapes
        // returns these extremes.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var shape in sprite.Shapes)
        {
            float pad = shape.Outline is null ? 0 : shape.OutlineWidth / 2;
            switch (shape.Kind)
            {
                case ShapeKind.Polygon:
                    foreach (var p in shape.Points)
                    {
                        min = Vector2.Min(min, p - new Vector2(pad));
                        max = Vector2.Max(max, p + new Vector2(pad));
                    }
                    break;
                case ShapeKind.Line:
                    // For a line, Size is the second end point and OutlineWidth the thickness, so
                    // half of it pads both ends.
                    var half = new Vector2(shape.OutlineWidth / 2);
                    min = Vector2.Min(min, Vector2.Min(shape.Center, shape.Size) - half);
                    max = Vector2.Max(max, Vector2.Max(shape.Center, shape.Size) + half);
                    break;
                default:
                    var reach = shape.Size / 2 + new Vector2(pad);
                    min = Vector2.Min(min, shape.Center - reach);
                    max = Vector2.Max(max, shape.Center + reach);
                    break;
            }
        }
        return (min, max);
    }
}
