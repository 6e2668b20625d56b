/*
 * Turns a HouseDesign into one sprite by painting it back to front, so each step may cover the one
 * before. Draw works in a frame where x = 0 is the middle of the house and y = 0 the foot of the
 * wall, and nearly all heights follow from WallHeight. Roof, Pane, Awning and Door add their
 * shapes to the one builder that Draw creates, and hold no state of their own. The order of those
 * calls is therefore part of the picture.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>Draws a house front from its plan, bottom centre on the pivot.</summary>
internal static class HouseDrawing
{
    private static readonly Color Ink = Color.Hex(0x2A2233);
    private static readonly Color Trim = Color.Hex(0xFFFBF2);
    private static readonly Color Glass = Color.Hex(0xBFE7FF);
    private static readonly Color Brick = Color.Hex(0xA5533F);
    private static readonly Color Step = Color.Hex(0xB9B3AA);
    private static readonly Color Knob = Color.Hex(0xFFD23F);
    private static readonly Color Planter = Color.Hex(0x8B5A3C);
    private static readonly Color[] Flowers = [Color.Hex(0xFF5C8A), Color.Hex(0xFFD23F), Color.Hex(0xFF8C42)];

    public static Sprite Draw(HouseDesign d)
    {
        var b = new SpriteBuilder(Ink, 0.05f);
        float w = d.Width;
        float h = d.WallHeight;
        // The chimney spans h + 0.4 to h + 1.3 and goes in before the roof, which hides its foot.
        if (d.Chimney)
            b.Rect(w * 0.25f, h + 0.85f, 0.36f, 0.9f, Brick);
        Roof(b, d);
        b.Rect(0, h / 2, w, h, d.Wall);
        if (d.Siding)
        {
            // Boards start above the foundation band, which ends at 0.26, and stop short of the
            // wall top. With h = 2 this gives six lines, from 0.45 up to 1.85.
            for (float y = 0.45f; y < h - 0.1f; y += 0.28f)
                b.Line(-w / 2 + 0.03f, y, w / 2 - 0.03f, y, Tones.Darken(d.Wall, 0.08f), 0.03f);
        }
        b.Rect(0, 0.13f, w, 0.26f, Tones.Darken(d.Wall, 0.2f));
        // The eaves board is as wide as these two roofs, 0.25 past the wall on either side, and
        // covers the seam between roof and wall.
        if (d.Roof is RoofKind.Gable or RoofKind.Hipped)
            b.Rect(0, h, w + 0.5f, 0.14f, Tones.Darken(d.RoofColour, 0.2f), 0.5f);
        foreach (var window in d.Windows)
            Pane(b, window);
        if (d.AtticWindow)
        {
            b.Circle(0, h + 0.55f, 0.28f, Trim);
            b.Circle(0, h + 0.55f, 0.19f, Glass, outlined: false);
            b.Line(-0.19f, h + 0.55f, 0.19f, h + 0.55f, Trim, 0.04f);
        }
        // The awning hangs over the first window, so a plan that asks for one needs at least one
        // window; an empty array throws here.
        if (d.Awning)
            Awning(b, d.Windows[0]);
        Door(b, d);
        return b.Build(d.Name);
    }

    private static void Roof(SpriteBuilder b, HouseDesign d)
    {
        float w = d.Width;
        float h = d.WallHeight;
        switch (d.Roof)
        {
            case RoofKind.Gable:
                b.Polygon(d.RoofColour, new(-w / 2 - 0.25f, h), new(w / 2 + 0.25f, h), new(0, h + 1.45f));
                break;
            case RoofKind.Steep:
                b.Polygon(d.RoofColour, new(-w / 2 - 0.2f, h), new(w / 2 + 0.2f, h), new(0, h + 1.25f));
                break;
            case RoofKind.Hipped:
                // The ridge is inset 0.55 from each wall end, so the house must be wider than 1.1
                // or the top corners swap sides. With w = 3 the eaves reach 1.75 and the ridge
                // 0.95 either way.
                b.Polygon(d.RoofColour, new(-w / 2 - 0.25f, h), new(w / 2 + 0.25f, h), new(w / 2 - 0.55f, h + 1.2f), new(-w / 2 + 0.55f, h + 1.2f));
                break;
            default:
                b.Rect(0, h + 0.14f, w + 0.2f, 0.3f, d.RoofColour, 0.2f);
                break;
        }
    }

    private static void Pane(SpriteBuilder b, HouseWindow window)
    {
        b.Rect(window.X, window.Y, window.Width, window.Height, Trim, 0.1f);
        // Glass is 0.14 smaller than the frame in both directions, which leaves a 0.07 rim of
        // trim.
        b.Rect(window.X, window.Y, window.Width - 0.14f, window.Height - 0.14f, Glass, 0, outlined: false);
        b.Polygon(Color.White.WithAlpha(150), false,
        [
            new(window.X - window.Width / 2 + 0.1f, window.Y - 0.05f),
            new(window.X - window.Width / 2 + 0.1f, window.Y + window.Height / 2 - 0.1f),
            new(window.X - window.Width / 2 + 0.3f, window.Y + window.Height / 2 - 0.1f),
        ]);
        b.Line(window.X, window.Y - window.Height / 2, window.X, window.Y + window.Height / 2, Trim, 0.06f);
        b.Line(window.X - window.Width / 2, window.Y, window.X + window.Width / 2, window.Y, Trim, 0.06f);
        float sill = window.Y - window.Height / 2 - 0.05f;
        b.Rect(window.X, sill, window.Width + 0.16f, 0.1f, Trim, 0.3f);
        if (!window.FlowerBox)
            return;
        // Five flowers spread evenly between points 0.12 in from the window's edges: a window 1
        // wide at X = 0 gets them at -0.38, -0.19, 0, 0.19 and 0.38. The planter is drawn
        // afterwards to hide their lower parts.
        for (int i = 0; i < 5; i++)
            b.Circle(window.X - window.Width / 2 + 0.12f + i * (window.Width - 0.24f) / 4, sill - 0.04f, 0.09f, Flowers[i % Flowers.Length]);
        b.Rect(window.X, sill - 0.15f, window.Width, 0.2f, Planter, 0.2f);
    }

    private static void Awning(SpriteBuilder b, HouseWindow under)
    {
        float top = under.Y + under.Height / 2 + 0.45f;
        float bottom = under.Y + under.Height / 2 + 0.05f;
        float left = under.X - under.Width / 2 - 0.15f;
        // Five stripes share the window's width plus 0.15 of overhang per side; a window 1.2 wide
        // gives stripes of 0.3. The odd count makes both outer stripes red.
        float stripe = (under.Width + 0.3f) / 5;
        using (b.Union())
        {
            for (int i = 0; i < 5; i++)
            {
                float x = left + i * stripe;
                var colour = i % 2 == 0 ? Color.Hex(0xE63946) : Trim;
                b.Polygon(colour, new(x, bottom), new(x + stripe, bottom), new(x + stripe, top), new(x, top));
                b.Circle(x + stripe / 2, bottom, stripe / 2, colour);
            }
        }
    }

    /// <summary>
    /// Only the position and colour come from the plan; the sizes are fixed. The plate beside the
    /// door reaches x + 0.75, so that much wall is needed to its right.
    /// </summary>
    private static void Door(SpriteBuilder b, HouseDesign d)
    {
        float x = d.DoorX;
        b.Rect(x, 0.05f, 1.05f, 0.12f, Step, 0.3f);
        b.Rect(x, 0.7f, 0.86f, 1.24f, Trim, 0.15f);
        b.Rect(x, 0.67f, 0.7f, 1.1f, d.Door, 0.12f);
        b.Rect(x, 0.98f, 0.38f, 0.3f, Glass, 0.2f);
        b.Rect(x, 0.45f, 0.44f, 0.36f, Tones.Darken(d.Door, 0.12f), 0.15f, outlined: false);
        b.Circle(x + 0.22f, 0.68f, 0.045f, Knob);
        b.Rect(x + 0.62f, 1.05f, 0.26f, 0.18f, Trim, 0.3f);
        b.Line(x + 0.55f, 1.05f, x + 0.69f, 1.05f, Ink, 0.03f);
    }
}
