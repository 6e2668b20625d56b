/*
 * Draws the star in its own union, so the seams between the pieces are covered; it therefore
 * cannot be called while another union is open.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>A five-pointed star from a pentagon core and five points, so every piece stays convex.</summary>
internal static class StarShape
{
    public static void Add(SpriteBuilder b, float x, float y, float radius, Color fill, bool outlined = true)
    {
        const int points = 5;
        float inner = radius * 0.48f;
        var core = new Vector2[points];
        var tips = new Vector2[points];
        for (int i = 0; i < points; i++)
        {
            // The first tip points straight up and the rest follow every 72 degrees, with each
            // notch 36 degrees after its tip.
            float tip = MathF.PI / 2 + i * 2 * MathF.PI / points;
            float notch = tip + MathF.PI / points;
            tips[i] = new Vector2(x + radius * MathF.Cos(tip), y + radius * MathF.Sin(tip));
            core[i] = new Vector2(x + inner * MathF.Cos(notch), y + inner * MathF.Sin(notch));
        }
        using (b.Union())
        {
            b.Polygon(fill, outlined, core);
            // Tip i stands between notches i - 1 and i; the modulo gives tip 0 the last notch.
            for (int i = 0; i < points; i++)
                b.Polygon(fill, outlined, [core[(i + points - 1) % points], core[i], tips[i]]);
        }
    }
}
