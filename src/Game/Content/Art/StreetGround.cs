/*
 * Draws each background piece with a fresh builder and no outlines, relying on call order to put
 * details over the base rectangle. Ground pieces are centred on x = 0 and reach down from y = 0,
 * while sky bands are centred on both axes. Details at the left and right edges have to line up
 * with the neighbouring copy.
 */
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>The ground and sky pieces, all made to repeat side by side without seams.</summary>
internal static class StreetGround
{
    /// <summary>
    /// Ordered from the top band down; the array length also sets the number of bands.
    /// </summary>
    private static readonly uint[] SkyColours = [0x4FA8E8, 0x66B5EC, 0x80C3F0, 0x9CD2F3, 0xB9E1F6, 0xD6EEF8];

    public static Sprite[] SkyBands()
    {
        var bands = new Sprite[SkyColours.Length];
        for (int i = 0; i < bands.Length; i++)
        {
            var b = new SpriteBuilder(Color.Black, 0);
            b.Rect(0, 0, StreetArt.SkyBandWidth, StreetArt.SkyBandHeight, Color.Hex(SkyColours[i]), 0, outlined: false);
            bands[i] = b.Build($"sky-{i}");
        }
        return bands;
    }

    public static Sprite Pavement()
    {
        var b = new SpriteBuilder(Color.Black, 0);
        float w = StreetArt.TileWidth;
        var joint = Color.Hex(0xC4BBAE);
        float depth = StreetArt.PavementDepth;
        b.Rect(0, -depth / 2, w, depth, Color.Hex(0xE4DED4), 0, outlined: false);
        b.Line(-w / 2, -depth / 2, w / 2, -depth / 2, joint, 0.035f);
        // With a width of 4, the upper joints fall at -2, -1, 0 and 1. None is drawn at 2, because
        // the next tile's first joint lies there. The lower row is shifted by half a slab.
        for (int i = 0; i < w; i++)
        {
            float x = -w / 2 + i;
            b.Line(x, 0, x, -depth / 2, joint, 0.035f);
            b.Line(x + 0.5f, -depth / 2, x + 0.5f, -depth, joint, 0.035f);
        }
        b.Line(-w / 2, -0.02f, w / 2, -0.02f, Color.Hex(0xB3AA9C), 0.05f);
        return b.Build("pavement");
    }

    public static Sprite Kerb()
    {
        var b = new SpriteBuilder(Color.Black, 0);
        float w = StreetArt.TileWidth;
        float depth = StreetArt.KerbDepth;
        b.Rect(0, -depth / 2, w, depth, Color.Hex(0xBDB6AB), 0, outlined: false);
        // The centre sits half a line width below the top, so the stroke stays inside the tile;
        // the bottom line does the same.
        b.Line(-w / 2, -0.015f, w / 2, -0.015f, Color.Hex(0xDCD6CC), 0.03f);
        b.Line(-w / 2, 0.015f - depth, w / 2, 0.015f - depth, Color.Hex(0x8E877C), 0.03f);
        // Joints at -2 and 0 continue every 2 units across tiles.
        b.Line(-w / 2, 0, -w / 2, -depth, Color.Hex(0x9F978B), 0.03f);
        b.Line(0, 0, 0, -depth, Color.Hex(0x9F978B), 0.03f);
        return b.Build("kerb");
    }

    public static Sprite Road()
    {
        var b = new SpriteBuilder(Color.Black, 0);
        float w = StreetArt.TileWidth;
        float depth = StreetArt.RoadDepth;
        b.Rect(0, -depth / 2, w, depth, Color.Hex(0x5E6270), 0, outlined: false);
        b.Rect(0, -0.06f, w, 0.12f, Color.Hex(0x4C4F5C), 0, outlined: false);
        // The dash is 1.4 long in a tile of 4, which leaves a gap of 2.6 between dashes of
        // neighbouring tiles.
        b.Rect(0, -depth / 2, 1.4f, 0.12f, Color.Hex(0xF4F1E8), 1, outlined: false);
        var speck = Color.Hex(0x535664);
        // The specks stay clear of the side edges, so none is cut at a seam.
        b.Circle(-1.3f, -0.5f, 0.05f, speck, outlined: false);
        b.Circle(1.1f, -0.7f, 0.04f, speck, outlined: false);
        b.Circle(-0.4f, -1.7f, 0.05f, speck, outlined: false);
        b.Circle(1.5f, -1.8f, 0.035f, speck, outlined: false);
        return b.Build("road");
    }
}
