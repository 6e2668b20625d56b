/*
 * Draws the halo once, on first use, and shares that sprite from then on. DrawHalo works from back
 * to front: rays, two pale discs over their inner ends, then hearts near the rim. Polar turns an
 * angle in radians into a point around the centre.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>The glow behind the best friend's picture as it slides in: a sunburst with little hearts, in the unit square.</summary>
public static class BestFriendArt
{
    private const int Rays = 12;

    private static readonly Color Ink = Color.Hex(0x2A2233);
    private static readonly Color Ray = Color.Hex(0xFFE08A, 150);
    private static readonly Color Glow = Color.Hex(0xFFC93C, 120);
    private static readonly Color Core = Color.Hex(0xFFF3D6, 235);
    private static readonly Color Pink = Color.Hex(0xFF5C8A);
    private static readonly Lazy<Sprite> HaloSprite = new(DrawHalo);

    public static Sprite Halo => HaloSprite.Value;

    private static Sprite DrawHalo()
    {
        var b = new SpriteBuilder(Ink, 0.02f);
        // Half a ray's width, 7.5 degrees: rays stand 30 degrees apart and span 15, so gaps are as
        // wide as rays.
        float half = MathF.PI / Rays / 2;
        for (int i = 0; i < Rays; i++)
        {
            float a = i * 2 * MathF.PI / Rays;
            b.Polygon(Ray, false, [Vector2.Zero, Polar(0.5f, a - half), Polar(0.5f, a + half)]);
        }
        b.Circle(0, 0, 0.4f, Glow, outlined: false);
        b.Circle(0, 0, 0.34f, Core, outlined: false);
        for (int i = 0; i < 3; i++)
        {
            // Angles of 36, 90 and 144 degrees, an arch over the top, even on both sides.
            var at = Polar(0.38f, MathF.PI * (0.2f + 0.3f * i));
            HeartShape.Add(b, at.X, at.Y, 0.12f, Pink);
        }
        return b.Build("best-friend-halo");
    }

    private static Vector2 Polar(float radius, float angle) => new(radius * MathF.Cos(angle), radius * MathF.Sin(angle));
}
