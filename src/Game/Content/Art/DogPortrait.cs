/*
 * Builds the front-view gallery pictures of a dog. Face paints the features from back to front,
 * and Draw fits that result into the icon size. Shadow and BestFriend both start from Draw, so a
 * change to the face or its fit reaches all three pictures. Nothing is stored here; each call
 * paints again, and DogArt keeps the results.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>A dog's face seen from the front, for the gallery.</summary>
internal static class DogPortrait
{
    /// <summary>
    /// Outlines, pupils, nose and mouth lines share this exact colour, and Shadow finds them by
    /// comparing with it. A feature drawn in another dark tone would melt into the silhouette.
    /// </summary>
    private static readonly Color Ink = Color.Hex(0x2A2233);
    private static readonly Color Tongue = Color.Hex(0xF07A8A);
    private static readonly Color Metal = Color.Hex(0xD5DAE2);
    private static readonly Color Gold = Color.Hex(0xFFC93C);
    private static readonly Color Cream = Color.Hex(0xFFF3D6);
    private static readonly Color Shade = Color.Hex(0x2E2A3B);
    private static readonly Color ShadeInk = Color.Hex(0x1C1926);

    public static Sprite Draw(DogLook look) => SpriteTools.Fit(Face(look), $"dog-{look.Name}-icon", 0.92f);

    public static Sprite Shadow(DogLook look) =>
        SpriteTools.Recolor(Draw(look), $"dog-{look.Name}-shadow", c => (c == Ink ? ShadeInk : Shade).WithAlpha(c.A));

    public static Sprite BestFriend(DogLook look)
    {
        var b = new SpriteBuilder(Ink, 0.04f);
        b.Circle(0, 0, 0.465f, Gold);
        b.Circle(0, 0, 0.39f, Cream);
        // The 0.92 icon shrinks to about 0.66 here, against a cream disc 0.78 across.
        using (b.At(0, 0.03f, 0, 0.72f))
            b.Add(Draw(look));
        // Lies about 0.43 from the centre, on the gold ring between 0.39 and 0.465, and comes last
        // to cover it.
        StarShape.Add(b, 0.31f, -0.3f, 0.16f, Gold);
        return b.Build($"dog-{look.Name}-best-friend");
    }

    private static Sprite Face(DogLook look)
    {
        var b = new SpriteBuilder(Ink, 0.035f);
        // Ears come first so that the head hides their bases.
        Ears(b, look);
        using (b.Union())
        {
            b.Circle(0, 0.02f, 0.3f, look.Fur);
            b.Ellipse(0, -0.1f, 0.6f, 0.36f, look.Fur);
            Markings(b, look);
        }
        // The inner ears reach inside the head's edge, so they are painted after it to stay whole.
        if (look.Ears == DogEars.Round)
        {
            for (int side = -1; side <= 1; side += 2)
                b.Circle(side * 0.235f, 0.235f, 0.055f, Tones.Darken(look.Patch, 0.2f), outlined: false);
        }
        b.Ellipse(0, -0.13f, 0.34f, 0.23f, look.Muzzle, outlined: false);
        for (int side = -1; side <= 1; side += 2)
        {
            b.Ellipse(side * 0.12f, 0.04f, 0.075f, 0.095f, Ink, outlined: false);
            // The 0.015 offset is not multiplied by side, so both glints sit to the right of their
            // pupils as if lit from one place.
            b.Circle(side * 0.12f + 0.015f, 0.065f, 0.016f, Color.White, outlined: false);
            if (look.Scowl)
                b.Line(side * 0.2f, 0.15f, side * 0.055f, 0.095f, Ink, 0.035f);
        }
        // The mouth goes before the nose because its centre line starts at -0.1, under the nose's
        // lower edge at -0.115.
        Mouth(b, look);
        b.Ellipse(0, -0.07f, 0.13f, 0.09f, Ink, outlined: false);
        b.Ellipse(-0.02f, -0.055f, 0.04f, 0.02f, Color.White.WithAlpha(200), outlined: false);
        Collar(b, look);
        return b.Build($"dog-{look.Name}-face");
    }

    private static void Ears(SpriteBuilder b, DogLook look)
    {
        // Runs for -1 and 1 only; multiplying x and the tilt by side mirrors one ear into the
        // other.
        for (int side = -1; side <= 1; side += 2)
        {
            switch (look.Ears)
            {
                case DogEars.Pointy:
                    b.Polygon(look.Patch, new(side * 0.07f, 0.25f), new(side * 0.3f, 0.12f), new(side * 0.27f, 0.47f));
                    b.Polygon(Tones.Mix(look.Patch, Tongue, 0.45f), false, [new(side * 0.13f, 0.25f), new(side * 0.26f, 0.18f), new(side * 0.25f, 0.38f)]);
                    break;
                case DogEars.Round:
                    b.Circle(side * 0.235f, 0.235f, 0.11f, look.Patch);
                    break;
                default:
                    using (b.At(side * 0.27f, -0.02f, side * 14))
                        b.Ellipse(0, 0, 0.17f, 0.38f, look.Patch);
                    break;
            }
        }
    }

    private static void Markings(SpriteBuilder b, DogLook look)
    {
        switch (look.Markings)
        {
            case DogMarkings.Spots:
                b.Ellipse(-0.09f, 0.2f, 0.14f, 0.1f, look.Patch, outlined: false);
                b.Ellipse(0.2f, -0.05f, 0.08f, 0.08f, look.Patch, outlined: false);
                b.Ellipse(0.07f, 0.25f, 0.06f, 0.05f, look.Patch, outlined: false);
                break;
            case DogMarkings.Saddle:
                b.Ellipse(0, 0.21f, 0.4f, 0.18f, look.Patch, outlined: false);
                break;
            case DogMarkings.EyePatch:
                // Matches the eye at x = 0.12, so only that one is ringed; the eyes are drawn
                // later, on top.
                b.Ellipse(0.12f, 0.05f, 0.18f, 0.17f, look.Patch, outlined: false);
                break;
        }
    }

    private static void Mouth(SpriteBuilder b, DogLook look)
    {
        // A scowling dog shows two fangs in place of the tongue. Either is drawn before the lip
        // lines, which cross its upper part.
        if (look.Scowl)
        {
            for (int side = -1; side <= 1; side += 2)
                b.Polygon(Color.White, new(side * 0.03f, -0.16f), new(side * 0.075f, -0.16f), new(side * 0.055f, -0.215f));
        }
        else
        {
            b.Ellipse(0, -0.2f, 0.075f, 0.09f, Tongue);
        }
        b.Line(0, -0.1f, 0, -0.15f, Ink, 0.025f);
        // Two half circles of radius 0.045 meet at x = 0, where the centre line ends.
        b.Arc(-0.045f, -0.15f, 0.045f, 180, 360, Ink, 0.025f, 6);
        b.Arc(0.045f, -0.15f, 0.045f, 180, 360, Ink, 0.025f, 6);
    }

    private static void Collar(SpriteBuilder b, DogLook look)
    {
        if (look.SpikedCollar)
        {
            // Spikes run from x = -0.17 to 0.17, and the band drawn next covers their bases at
            // -0.38.
            for (int i = -2; i <= 2; i++)
                b.Polygon(Metal, new(i * 0.085f - 0.03f, -0.38f), new(i * 0.085f + 0.03f, -0.38f), new(i * 0.085f, -0.47f));
        }
        b.Rect(0, -0.36f, 0.44f, 0.08f, look.Collar, 1);
        if (!look.SpikedCollar)
            b.Circle(0, -0.41f, 0.05f, Gold);
    }
}
