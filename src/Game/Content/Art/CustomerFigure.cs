/*
 * Builds one customer sprite from a look and three pose values. Draw lays the parts down from back
 * to front: back hair, legs, arms, body, head, then the hearts and stars of a thanking customer,
 * so changing the order of calls changes what covers what. The helpers add to the same
 * SpriteBuilder and keep no state of their own. Breathing moves the parts above the hips, while
 * feet, trousers and hem stay where they are.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>Draws a customer facing the street (towards the viewer), feet on y = 0, about 1.6 units tall.</summary>
internal static class CustomerFigure
{
    private const float UpperArm = 0.22f;
    private const float Forearm = 0.2f;

    private static readonly Color Ink = Color.Hex(0x2A2233);
    private static readonly Color Shoe = Color.Hex(0x4A3A48);
    private static readonly Color Mouth = Color.Hex(0x8B2B3A);
    private static readonly Color Tongue = Color.Hex(0xF07A8A);
    private static readonly Color Blush = Color.Hex(0xFF8A80, 120);
    private static readonly Color Lens = Color.Hex(0xDFF4FF, 150);
    private static readonly Color Love = Color.Hex(0xFF5C8A);
    private static readonly Color Sparkle = Color.Hex(0xFFD23F);

    /// <param name="breath">How far the upper body sinks, for breathing.</param>
    /// <param name="wave">-1 for arms at rest, otherwise the waving hand's swing, 0..1.</param>
    /// <param name="blink">Eyes closed.</param>
    public static Sprite Draw(string name, CustomerLook look, float breath, float wave, bool blink)
    {
        var b = new SpriteBuilder(Ink, 0.035f);
        // The sign of wave picks the whole thanking state: raised hand, arched eyes, open mouth,
        // hearts and stars. A wave of 0 is already thanking, with the hand at the start of its
        // swing.
        bool thanking = wave >= 0;
        // Added to the height of each upper part, so a breath of 0.012 lowers them together and
        // opens no gap between head, arms and chest.
        float top = -breath;
        var head = new Vector2(0, 1.27f + top);
        BackHair(b, look, head);
        for (int side = -1; side <= 1; side += 2)
        {
            using (b.Union())
            {
                b.Limb(side * 0.09f, 0.5f, side * 0.1f, 0.12f, 0.14f, look.Dress ? look.Skin : look.Bottom);
                b.Rect(side * 0.12f, 0.085f, 0.18f, 0.1f, Shoe, 0.8f);
            }
        }
        // The raised hand swings sideways only, from x 0.44 at wave 0 to 0.56 at wave 1.
        var rightHand = thanking ? new Vector2(0.44f + wave * 0.12f, 1.32f + top) : new Vector2(0.31f, 0.56f + top);
        Arm(b, look, new Vector2(-0.24f, 0.96f + top), new Vector2(-0.31f, 0.56f + top), bendLeft: true);
        Arm(b, look, new Vector2(0.24f, 0.96f + top), rightHand, bendLeft: false);
        Body(b, look, top);
        Head(b, look, head, thanking, blink);
        if (thanking)
        {
            // The two hearts drift against each other: from wave 0 to 1 the left one rises by 0.08
            // while the right one sinks by 0.06.
            HeartShape.Add(b, -0.42f, 1.45f + wave * 0.08f, 0.17f, Love);
            HeartShape.Add(b, 0.2f, 1.72f - wave * 0.06f, 0.13f, Love);
            StarShape.Add(b, -0.28f, 1.75f - wave * 0.05f, 0.07f + wave * 0.02f, Sparkle);
            StarShape.Add(b, 0.64f, 1.05f + wave * 0.05f, 0.07f - wave * 0.015f, Sparkle);
        }
        return b.Build(name);
    }

    private static void Arm(SpriteBuilder b, CustomerLook look, Vector2 shoulder, Vector2 hand, bool bendLeft)
    {
        // The hand is drawn at the wrist that Reach returns, not at the point asked for: at wave 1
        // that point is about 0.48 from the shoulder, and the two arm parts together span 0.42.
        var (elbow, wrist) = Joints.Reach(shoulder, hand, UpperArm, Forearm, bendLeft);
        using (b.Union())
        {
            b.Limb(shoulder.X, shoulder.Y, elbow.X, elbow.Y, 0.13f, look.Top);
            b.Limb(elbow.X, elbow.Y, wrist.X, wrist.Y, 0.11f, look.Dress ? look.Skin : look.Top);
            b.Circle(wrist.X, wrist.Y, 0.065f, look.Skin);
        }
    }

    private static void Body(SpriteBuilder b, CustomerLook look, float top)
    {
        if (look.Dress)
        {
            // The waist moves with the breath but the hem is fixed, so the skirt gives a little
            // instead of lifting off the legs. The bodice drawn next covers the waist edge.
            b.Polygon(look.Bottom, new(-0.22f, 0.75f + top), new(0.22f, 0.75f + top), new(0.32f, 0.38f), new(-0.32f, 0.38f));
            b.Rect(0, 0.8f + top, 0.44f, 0.38f, look.Top, 0.4f);
        }
        else
        {
            b.Rect(0, 0.52f, 0.4f, 0.14f, look.Bottom, 0.4f);
            // Reaches down to 0.51 at rest, over trousers that end at 0.59, so the overlap hides
            // the seam while the chest moves.
            b.Rect(0, 0.77f + top, 0.48f, 0.52f, look.Top, 0.4f);
            b.Rect(0, 0.66f + top, 0.26f, 0.12f, Tones.Darken(look.Top, 0.12f), 0.4f, outlined: false);
        }
        b.Polygon(look.Skin, new(-0.07f, 1.03f + top), new(0.07f, 1.03f + top), new(0, 0.95f + top));
    }

    private static void BackHair(SpriteBuilder b, CustomerLook look, Vector2 head)
    {
        // Bald has no case here because all its hair is drawn by Fringe, over the head.
        switch (look.Style)
        {
            case HairStyle.Long:
                b.Rect(head.X, head.Y - 0.12f, 0.6f, 0.62f, look.Hair, 0.9f);
                break;
            case HairStyle.Curly:
                using (b.Union())
                {
                    for (int i = 0; i < 7; i++)
                    {
                        // Seven curls from 9 to 171 degrees in steps of 27, an arch over the head
                        // that leaves the chin free.
                        float a = MathF.PI * (0.05f + i * 0.15f);
                        b.Circle(head.X + 0.25f * MathF.Cos(a), head.Y + 0.06f + 0.22f * MathF.Sin(a), 0.12f, look.Hair);
                    }
                }
                break;
            case HairStyle.Bun:
                b.Circle(head.X, head.Y + 0.3f, 0.1f, look.Hair);
                break;
        }
    }

    private static void Head(SpriteBuilder b, CustomerLook look, Vector2 centre, bool thanking, bool blink)
    {
        // Inside this scope coordinates count from the centre of the head, so the face follows the
        // breath without adding it again.
        using (b.At(centre.X, centre.Y))
        {
            for (int side = -1; side <= 1; side += 2)
                b.Circle(side * 0.235f, -0.02f, 0.055f, look.Skin);
            b.Circle(0, 0, 0.24f, look.Skin);
            Fringe(b, look);
            for (int side = -1; side <= 1; side += 2)
            {
                float x = side * 0.09f;
                b.Ellipse(side * 0.15f, -0.07f, 0.08f, 0.045f, Blush, outlined: false);
                // Thanking wins over blink. Its arc runs over the top of the eye (20 to 160
                // degrees), the blink's along the bottom (200 to 340).
                if (thanking)
                    b.Arc(x, 0.0f, 0.035f, 20, 160, Ink, 0.022f, 6);
                else if (blink)
                    b.Arc(x, 0.03f, 0.035f, 200, 340, Ink, 0.022f, 6);
                else
                {
                    b.Ellipse(x, 0.01f, 0.05f, 0.075f, Ink, outlined: false);
                    b.Circle(x + 0.01f, 0.03f, 0.012f, Color.White, outlined: false);
                }
                if (look.Glasses)
                    b.Circle(x, 0.01f, 0.065f, Lens);
            }
            // The bridge fills the space between the lenses exactly: centres at 0.09 less a radius
            // of 0.065 leave inner edges at 0.025 on both sides.
            if (look.Glasses)
                b.Line(-0.025f, 0.02f, 0.025f, 0.02f, Ink, 0.02f);
            if (thanking)
            {
                var open = SpriteBuilder.EllipsePoints(0, -0.09f, 0.15f, 0.14f, 16);
                // Points 8 to 15 are the second half of the 16-point ring; the first point is
                // added again so that the flat upper lip reaches both corners.
                b.Polygon(Mouth, [.. open.AsSpan(8, 8), open[0]]);
                b.Ellipse(0, -0.13f, 0.07f, 0.03f, Tongue, outlined: false);
            }
            else
            {
                b.Arc(0, -0.05f, 0.07f, 215, 325, Ink, 0.022f);
            }
            if (look.Moustache)
            {
                b.Ellipse(-0.045f, -0.085f, 0.1f, 0.05f, look.Hair);
                b.Ellipse(0.045f, -0.085f, 0.1f, 0.05f, look.Hair);
            }
        }
    }

    private static void Fringe(SpriteBuilder b, CustomerLook look)
    {
        switch (look.Style)
        {
            case HairStyle.Bald:
                for (int side = -1; side <= 1; side += 2)
                    b.Ellipse(side * 0.2f, 0.04f, 0.1f, 0.16f, look.Hair);
                b.Arc(0.06f, 0.14f, 0.05f, 30, 150, Tones.Lighten(look.Skin, 0.5f), 0.025f, 5);
                break;
            case HairStyle.Curly:
                using (b.Union())
                {
                    for (int i = 0; i < 5; i++)
                        b.Circle(-0.18f + i * 0.09f, 0.18f + (i % 2) * 0.03f, 0.08f, look.Hair);
                }
                break;
            // Long and Bun share this fringe; they differ only in what BackHair draws.
            default:
                var cap = SpriteBuilder.EllipsePoints(0, 0.08f, 0.54f, 0.4f, 24);
                // Thirteen of 24 points make twelve steps, half a turn with both ends included, so
                // the cap has a straight lower edge.
                b.Polygon(look.Hair, cap.AsSpan(0, 13).ToArray());
                b.Polygon(look.Hair, new(-0.26f, 0.08f), new(-0.02f, 0.08f), new(-0.235f, -0.05f));
                break;
        }
    }
}
