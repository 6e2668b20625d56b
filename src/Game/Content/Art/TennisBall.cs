/*
 * Draws a tennis ball into a caller's builder, with all parts scaled by the radius.
 */
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>A tennis ball: felt, two seams and a shine.</summary>
internal static class TennisBall
{
    private static readonly Color Felt = Color.Hex(0xD4EE3F);
    private static readonly Color Seam = Color.Hex(0xFFFDF0);

    public static void Add(SpriteBuilder b, float x, float y, float radius)
    {
        b.Circle(x, y, radius, Felt);
        // The arc's centre lies outside the ball: the seam crosses the middle at 0.4 radius from
        // the centre and ends about 0.97 out, just inside the rim.
        b.Arc(x - radius * 1.45f, y, radius * 1.05f, -42, 42, Seam, radius * 0.16f, 8);
        b.Arc(x + radius * 1.45f, y, radius * 1.05f, 138, 222, Seam, radius * 0.16f, 8);
        b.Ellipse(x - radius * 0.35f, y + radius * 0.5f, radius * 0.45f, radius * 0.25f, Color.White.WithAlpha(150), outlined: false);
    }
}
