/*
 * Stamps a paw onto the caller's builder: its parts are laid out in a unit frame that At moves to
 * (x, y) and scales by size. At size 0.42 the 0.5 wide pad becomes 0.21 across.
 */
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>A paw print: one pad and four toes, <c>size</c> across.</summary>
internal static class PawShape
{
    public static void Add(SpriteBuilder b, float x, float y, float size, Color fill, bool outlined = false)
    {
        using (b.At(x, y, 0, size))
        {
            b.Ellipse(0, -0.17f, 0.5f, 0.4f, fill, outlined);
            b.Ellipse(-0.34f, 0.1f, 0.2f, 0.26f, fill, outlined);
            b.Ellipse(-0.13f, 0.3f, 0.2f, 0.27f, fill, outlined);
            b.Ellipse(0.13f, 0.3f, 0.2f, 0.27f, fill, outlined);
            b.Ellipse(0.34f, 0.1f, 0.2f, 0.26f, fill, outlined);
        }
    }
}
