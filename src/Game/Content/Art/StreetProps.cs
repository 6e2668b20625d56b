/*
 * Builds the street scenery as sprites from flat vector shapes. Each public method starts its own
 * SpriteBuilder with the shared ink colour and an outline width, adds shapes and ends with Build
 * under a fixed name. Shapes are added back to front, so the order of calls decides what covers
 * what. Heights are measured up from the pivot at zero, and a rectangle is given by its centre and
 * size. The methods share only read-only colours, so they can be called in any order.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>Trees, lamps, fences and route markers, bottom centre on the pivot.</summary>
internal static class StreetProps
{
    private static readonly Color Ink = Color.Hex(0x2A2233);
    private static readonly Color Leaf = Color.Hex(0x5DBB63);
    private static readonly Color Bark = Color.Hex(0x8B5A3C);
    private static readonly Color Iron = Color.Hex(0x3D4556);
    private static readonly Color Light = Color.Hex(0xFFE38A);
    private static readonly Color Paint = Color.Hex(0xFFFBF2);
    private static readonly Color Sign = Color.Hex(0x3A86FF);
    private static readonly Color Mat = Color.Hex(0xD64545);
    private static readonly Color Gold = Color.Hex(0xFFC93C);
    private static readonly Color Box = Color.Hex(0xD39A5B);
    private static readonly Color Tape = Color.Hex(0xF2D28B);

    public static Sprite Tree()
    {
        var b = new SpriteBuilder(Ink, 0.05f);
        using (b.Union())
        {
            b.Rect(0, 0.75f, 0.34f, 1.5f, Bark, 0.2f);
            b.Limb(0.05f, 1.2f, 0.4f, 1.6f, 0.14f, Bark);
        }
        // The crown has its own group, added after the trunk so that the leaves cover the top of
        // the bark and the branch.
        using (b.Union())
        {
            b.Circle(0, 2.25f, 0.78f, Leaf);
            b.Circle(-0.6f, 1.85f, 0.55f, Leaf);
            b.Circle(0.62f, 1.9f, 0.55f, Leaf);
            b.Circle(0.25f, 2.75f, 0.5f, Leaf);
            b.Circle(-0.35f, 2.65f, 0.5f, Leaf);
        }
        // The highlights come after the crown's group is closed, without outlines, so they read as
        // light on the leaves and not as more leaves.
        var shine = Tones.Lighten(Leaf, 0.25f);
        b.Circle(-0.3f, 2.5f, 0.28f, shine, outlined: false);
        b.Circle(0.35f, 2.15f, 0.2f, shine, outlined: false);
        b.Circle(-0.65f, 1.95f, 0.18f, shine, outlined: false);
        return b.Build("tree");
    }

    public static Sprite LampPost()
    {
        var b = new SpriteBuilder(Ink, 0.04f);
        // The parts stack by height: the post spans 0.1 to 2.8, the plate reaches 2.85 where the
        // lantern begins, and the roof begins at 3.25 where the lantern ends. Moving one means
        // moving those above it.
        b.Rect(0, 1.45f, 0.13f, 2.7f, Iron);
        b.Rect(0, 0.16f, 0.38f, 0.32f, Iron, 0.3f);
        b.Rect(0, 2.8f, 0.3f, 0.1f, Iron, 0.3f);
        b.Polygon(Light, new(-0.17f, 2.85f), new(0.17f, 2.85f), new(0.24f, 3.25f), new(-0.24f, 3.25f));
        b.Line(0, 2.85f, 0, 3.25f, Iron, 0.04f);
        b.Polygon(Iron, new(-0.32f, 3.25f), new(0.32f, 3.25f), new(0, 3.48f));
        b.Circle(0, 3.52f, 0.05f, Iron);
        return b.Build("lamp-post");
    }

    /// <summary>Two units of picket fence, made to repeat side by side.</summary>
    public static Sprite Fence()
    {
        var b = new SpriteBuilder(Ink, 0.035f);
        b.Rect(0, 0.27f, 2, 0.09f, Paint, 0);
        b.Rect(0, 0.58f, 2, 0.09f, Paint, 0);
        for (int i = 0; i < 8; i++)
        {
            // Eight pickets 0.25 apart run from -0.875 to 0.875, leaving half a gap at both ends.
            // A copy placed 2 units along has its first picket at 1.125, again 0.25 from the last,
            // so the spacing survives the join.
            float x = -0.875f + i * 0.25f;
            b.Polygon(Paint, new(x - 0.08f, 0), new(x + 0.08f, 0), new(x + 0.08f, 0.74f), new(x, 0.84f), new(x - 0.08f, 0.74f));
        }
        return b.Build("fence");
    }

    /// <summary>A doormat with a parcel sign beside it, marking a delivery stop.</summary>
    public static Sprite Checkpoint()
    {
        var b = new SpriteBuilder(Ink, 0.045f);
        b.Rect(0, 0.07f, 1.1f, 0.14f, Mat, 0.5f);
        b.Line(-0.45f, 0.07f, 0.45f, 0.07f, Tones.Lighten(Mat, 0.4f), 0.03f);
        b.Rect(0.75f, 0.75f, 0.11f, 1.5f, Iron);
        b.Circle(0.75f, 1.6f, 0.42f, Sign);
        b.Circle(0.75f, 1.6f, 0.33f, Tones.Lighten(Sign, 0.2f), outlined: false);
        b.Rect(0.75f, 1.57f, 0.4f, 0.32f, Box, 0.1f);
        // The tape is 0.01 shorter than the parcel, which keeps it within the parcel's edges.
        b.Rect(0.75f, 1.57f, 0.08f, 0.31f, Tape, 0, outlined: false);
        return b.Build("checkpoint");
    }

    public static Sprite FinishFlag()
    {
        var b = new SpriteBuilder(Ink, 0.045f);
        b.Rect(0, 0.1f, 0.5f, 0.2f, Color.Hex(0xB9B3AA), 0.3f);
        b.Rect(0, 1.45f, 0.1f, 2.7f, Color.Hex(0xC9CED6));
        b.Circle(0, 2.86f, 0.1f, Gold);
        const int columns = 6;
        const int rows = 4;
        const float cell = 0.19f;
        using (b.Union())
        {
            for (int c = 0; c < columns; c++)
            {
                // Columns start at 0.05, the right edge of the 0.1 wide pole, and end at 0.05 + 6
                // * 0.19 = 1.19.
                float x0 = 0.05f + c * cell;
                float x1 = x0 + cell;
                for (int r = 0; r < rows; r++)
                {
                    // The left and right edges are shifted separately, so a column's right edge
                    // gets the same shift as the next column's left edge and the cloth shows no
                    // steps.
                    float top0 = 2.75f - r * cell + Wave(x0);
                    float top1 = 2.75f - r * cell + Wave(x1);
                    var colour = (c + r) % 2 == 0 ? Color.Hex(0x2A2233) : Color.White;
                    b.Polygon(colour, new Vector2(x0, top0 - cell), new Vector2(x1, top1 - cell), new Vector2(x1, top1), new Vector2(x0, top0));
                }
            }
        }
        return b.Build("finish-flag");
    }

    /// <summary>
    /// Subtracting the sine at 0.05 makes the shift zero at the pole, so the cloth stays attached
    /// there. One wave is 2π / 5.5, about 1.14 long, nearly the flag's width.
    /// </summary>
    private static float Wave(float x) => 0.07f * MathF.Sin(x * 5.5f) - 0.07f * MathF.Sin(0.05f * 5.5f);
}
