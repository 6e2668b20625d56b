/*
 * Paints the side-view head in two passes so that DogFigure can draw the collar between them. Back
 * must come first and lays down the far ear, skull, jaws, teeth, nose and eye; Front then adds the
 * near ear and the effect marks. Both passes open the same frame from the head position and tilt,
 * so they need the same pose and head point to line up. Shapes are given relative to the skull's
 * centre, and the mouth parts turn about one shared hinge.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>A dog's head side on, in two layers: the head itself, and the near ear with the marks in front of it.</summary>
internal static class DogHead
{
    private static readonly Color Ink = Color.Hex(0x2A2233);
    private static readonly Color MouthInside = Color.Hex(0x7A2435);
    private static readonly Color Tongue = Color.Hex(0xF07A8A);
    private static readonly Color Puff = Color.Hex(0xF4F1EA);
    private static readonly Color Glare = Color.Hex(0xFF3B30);
    /// <summary>
    /// Pivot for both jaws, in head units. Each jaw takes half of pose.Jaw, the upper turning up
    /// and the lower down, so teeth, tongue and nose must use the same half angle to stay attached.
    /// </summary>
    private static readonly Vector2 JawHinge = new(0.04f, -0.05f);

    /// <summary>The skull, muzzle, open mouth, nose and eye, drawn before the collar.</summary>
    public static void Back(SpriteBuilder b, DogLook look, DogPose pose, Vector2 head)
    {
        using (b.At(head.X, head.Y, pose.HeadTilt))
        {
            FarEar(b, look);
            using (b.Union())
            {
                b.Circle(0, 0, 0.15f, look.Fur);
                // A closed mouth has no gap to fill, so the wedge is skipped at 0.
                if (pose.Jaw > 0)
                {
                    using (b.At(JawHinge.X, JawHinge.Y))
                    {
                        var upper = Joints.Turn(new Vector2(0.2f, 0.0f), pose.Jaw / 2);
                        var lower = Joints.Turn(new Vector2(0.17f, 0.0f), -pose.Jaw / 2);
                        // The wedge runs from the hinge to both jaw tips, with a point just beyond
                        // their midpoint to push the opening outwards. At Jaw 30 the tips are near
                        // (0.193, 0.052) and (0.164, -0.044).
                        b.Polygon(MouthInside, Vector2.Zero, lower, (upper + lower) / 2 + new Vector2(0.01f, 0), upper);
                    }
                }
                // The lower jaw goes first so the larger snout overlaps it when the mouth is
                // closed.
                using (b.At(JawHinge.X, JawHinge.Y, -pose.Jaw / 2))
                    b.Ellipse(0.09f, -0.005f, 0.19f, 0.07f, look.Muzzle);
                using (b.At(JawHinge.X, JawHinge.Y, pose.Jaw / 2))
                    b.Ellipse(0.1f, 0.035f, 0.23f, 0.12f, look.Muzzle);
            }
            Teeth(b, pose);
            if (pose.Tongue)
            {
                // Turns with the lower jaw, so the tongue drops as the mouth opens.
                using (b.At(JawHinge.X, JawHinge.Y, -pose.Jaw / 2))
                    b.Ellipse(0.11f, -0.05f, 0.07f, 0.1f, Tongue);
            }
            using (b.At(JawHinge.X, JawHinge.Y, pose.Jaw / 2))
            {
                b.Ellipse(0.205f, 0.06f, 0.07f, 0.055f, Ink, outlined: false);
                b.Circle(0.195f, 0.07f, 0.012f, Color.White, outlined: false);
            }
            // Painted before the eye, which would otherwise be hidden under the patch.
            if (look.Markings == DogMarkings.EyePatch)
                b.Ellipse(0.055f, 0.05f, 0.11f, 0.1f, look.Patch, outlined: false);
            Eye(b, pose.Eyes, look.Scowl);
        }
    }

    /// <summary>The near ear and the bark, snap and sniff marks, drawn over the collar.</summary>
    public static void Front(SpriteBuilder b, DogLook look, DogPose pose, Vector2 head)
    {
        using (b.At(head.X, head.Y, pose.HeadTilt))
        {
            // The ear waits for this pass so that it falls over the collar.
            NearEar(b, look, pose.EarSwing);
            if (pose.BarkLines)
                Rays(b, new Vector2(0.28f, 0.0f), 0.09f, -28, 0, 28);
            if (pose.SnapLines)
                Rays(b, new Vector2(0.3f, -0.02f), 0.06f, -50, -15, 20, 55);
            if (pose.SniffPuffs >= 0)
                SniffPuffs(b, pose.SniffPuffs);
        }
    }

    private static void Teeth(SpriteBuilder b, DogPose pose)
    {
        // The bared row does not depend on how far the mouth is open, so a snarl shows even with
        // Jaw at 0. Three dark lines at x = 0.075, 0.12 and 0.165 split it into four teeth.
        if (pose.Snarl)
        {
            using (b.At(JawHinge.X, JawHinge.Y, pose.Jaw / 2))
            {
                b.Rect(0.12f, -0.015f, 0.15f, 0.045f, Color.White, 0.3f);
                for (int i = 0; i < 3; i++)
                    b.Line(0.075f + i * 0.045f, -0.035f, 0.075f + i * 0.045f, 0.005f, Ink, 0.01f);
            }
        }
        // Fangs need a gap to show in, so they appear from 15 degrees up, when each jaw has turned
        // at least 7.5.
        if (pose.Jaw < 15)
            return;
        using (b.At(JawHinge.X, JawHinge.Y, pose.Jaw / 2))
        {
            b.Polygon(Color.White, new(0.15f, -0.02f), new(0.19f, -0.02f), new(0.175f, -0.075f));
            b.Polygon(Color.White, new(0.08f, -0.02f), new(0.11f, -0.02f), new(0.1f, -0.06f));
        }
        using (b.At(JawHinge.X, JawHinge.Y, -pose.Jaw / 2))
            b.Polygon(Color.White, new(0.13f, 0.025f), new(0.16f, 0.025f), new(0.15f, 0.065f));
    }

    private static void Eye(SpriteBuilder b, DogEyes eyes, bool scowl)
    {
        const float x = 0.06f;
        const float y = 0.05f;
        switch (eyes)
        {
            case DogEyes.Closed:
                // Angles 200 to 340 trace the bottom of a circle, a drooping lid; the happy eye
                // below uses 20 to 160, the top, for an arch.
                b.Arc(x, y + 0.02f, 0.03f, 200, 340, Ink, 0.02f, 6);
                return;
            case DogEyes.Happy:
                b.Arc(x, y - 0.015f, 0.032f, 20, 160, Ink, 0.022f, 6);
                return;
            case DogEyes.Angry:
                b.Ellipse(x, y - 0.005f, 0.05f, 0.045f, Ink, outlined: false);
                // An angry eye gets its brow with or without a scowl; the look's scowl adds only
                // the red glare. In the default case the scowl adds both, while closed and happy
                // eyes ignore it.
                if (scowl)
                    b.Circle(x + 0.006f, y - 0.003f, 0.02f, Glare, outlined: false);
                b.Circle(x + 0.008f, y + 0.002f, 0.01f, Color.White, outlined: false);
                b.Line(x - 0.045f, y + 0.06f, x + 0.05f, y + 0.025f, Ink, 0.028f);
                return;
            default:
                b.Ellipse(x, y, 0.045f, 0.06f, Ink, outlined: false);
                if (scowl)
                    b.Circle(x + 0.005f, y + 0.005f, 0.022f, Glare, outlined: false);
                b.Circle(x + 0.008f, y + 0.015f, 0.011f, Color.White, outlined: false);
                if (scowl)
                    b.Line(x - 0.045f, y + 0.065f, x + 0.05f, y + 0.035f, Ink, 0.028f);
                return;
        }
    }

    private static void FarEar(SpriteBuilder b, DogLook look)
    {
        var shade = Tones.Darken(look.Patch, 0.25f);
        // Floppy ears have no branch, so such a dog shows only its near ear. The others are drawn
        // before the skull, which hides their bases.
        if (look.Ears == DogEars.Pointy)
        {
            using (b.At(0.04f, 0.1f, -8))
                b.Polygon(shade, new(-0.05f, 0), new(0.05f, 0), new(-0.01f, 0.13f));
        }
        else if (look.Ears == DogEars.Round)
        {
            b.Circle(0.05f, 0.12f, 0.055f, shade);
        }
    }

    private static void NearEar(SpriteBuilder b, DogLook look, float swing)
    {
        switch (look.Ears)
        {
            case DogEars.Pointy:
                using (b.At(-0.065f, 0.1f, 6 - swing * 0.7f))
                {
                    b.Polygon(look.Patch, new(-0.06f, 0), new(0.06f, 0), new(-0.02f, 0.15f));
                    b.Polygon(Tones.Mix(look.Patch, Tongue, 0.45f), false, [new(-0.035f, 0.02f), new(0.035f, 0.02f), new(-0.015f, 0.1f)]);
                }
                return;
            case DogEars.Round:
                // Round ears ignore the swing.
                b.Circle(-0.075f, 0.115f, 0.065f, look.Patch);
                b.Circle(-0.07f, 0.11f, 0.032f, Tones.Darken(look.Patch, 0.2f), outlined: false);
                return;
            default:
                // The ear hangs from a pivot at its top, so a swing of 20 turns it to -28 degrees
                // and carries its lower end about 0.085 behind the pivot.
                using (b.At(-0.075f, 0.09f, -8 - swing))
                    b.Ellipse(0, -0.08f, 0.1f, 0.2f, look.Patch);
                return;
        }
    }

    private static void Rays(SpriteBuilder b, Vector2 from, float length, params float[] degrees)
    {
        foreach (float d in degrees)
        {
            var dir = Joints.Turn(Vector2.UnitX, d);
            // Starting 0.02 out from the shared point keeps the rays from touching at the centre
            // of the fan.
            var start = from + dir * 0.02f;
            var end = start + dir * length;
            b.Path(Ink, 0.026f, start, end);
        }
    }

    private static void SniffPuffs(SpriteBuilder b, int step)
    {
        for (int i = 0; i < 2; i++)
        {
            // The two puffs run half a cycle apart and wrap at 3: steps 0, 1 and 2 give 0 and 1.5,
            // 1 and 2.5, 2 and 0.5. A larger value is further out, higher and bigger.
            float t = (step + i * 1.5f) % 3;
            b.Circle(0.32f + t * 0.045f, 0.07f + t * 0.03f, 0.022f + t * 0.006f, Puff);
        }
    }
}
