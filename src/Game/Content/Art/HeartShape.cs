using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>A heart from two lobes and a point, with a shine on the left lobe.</summary>
internal static class HeartShape
{
    private static readonly Color Ink = Color.Hex(0x2A2233);

    public static Sprite Draw(string name, float width, Color fill)
    {
        var b = new SpriteBuilder(Ink, width * 0.1f);
        Add(b, 0, 0, width, fill);
        return b.Build(name);
    }

    /// <summary>A heart centred on (x, y), <paramref name="width"/> wide and about as tall.</summary>
    public static void Add(SpriteBuilder b, float x, float y, float width, Color fill)
    {
        using (b.At(x, y, 0, width))
        {
            using (b.Union())
            {
                b.Circle(-0.245f, 0.17f, 0.255f, fill);
                b.Circle(0.245f, 0.17f, 0.255f, fill);
                b.Polygon(fill, new Vector2(-0.475f, 0.08f), new Vector2(0, 0.2f), new Vector2(0.475f, 0.08f), new Vector2(0, -0.45f));
            }
            b.Ellipse(-0.27f, 0.24f, 0.13f, 0.17f, Tones.Lighten(fill, 0.6f), outlined: false);
        }
    }
}
