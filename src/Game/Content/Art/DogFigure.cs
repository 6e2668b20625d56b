/*
 * Turns a DogLook and one DogPose into a side-view sprite, painted from back to front. Draw works
 * out the body and head positions once and hands them to the helpers, so the parts move together.
 * The order of its calls decides what hides what: far legs and tail, body with near legs,
 * DogHead.Back, collar, then DogHead.Front. Lengths are for a size-1 dog, and one outer scale
 * applies the look's size.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>Draws a dog side on, facing +x, paws on y = 0.</summary>
internal static class DogFigure
{
    private static readonly Color Ink = Color.Hex(0x2A2233);
    private static readonly Color Metal = Color.Hex(0xD5DAE2);
    private static readonly Color Tag = Color.Hex(0xFFD23F);
    private static readonly Color SleepBlue = Color.Hex(0x9DB7FF);
    private static readonly Color Speed = Color.Hex(0xFFFFFF, 170);
    private static readonly Vector2 NeckOnBody = new(0.31f, 0.19f);

    public static Sprite Draw(string name, DogLook look, DogPose pose)
    {
        // The width is divided by the size that the next frame multiplies by, so the two cancel:
        // at size 2.2 it is about 0.0145 here and 0.032 once scaled.
        var b = new SpriteBuilder(Ink, 0.032f / look.Size);
        using (b.At(0, 0, 0, look.Size))
        {
            var body = new Vector2(pose.BodyShift, pose.BodyHeight);
            // The neck point turns with the body, but HeadShift is added unturned. The default
            // pose puts the body at (0, 0.36) and the head at (0.31, 0.55).
            var head = body + Joints.Turn(NeckOnBody, pose.Pitch) + pose.HeadShift;
            if (pose.Lying)
                head = body + new Vector2(0.33f, 0.02f) + pose.HeadShift;
            if (pose.SpeedLines)
                SpeedLines(b, body);
            var farFur = Tones.Darken(look.Fur, 0.22f);
            if (!pose.Lying)
            {
                // The root follows the body's height and pitch, while the sole height is measured
                // from the ground, so raising or tipping the body stretches the leg and leaves the
                // paw in place.
                Leg(b, Root(body, pose.Pitch, 0.13f, -0.05f), body.X + pose.FrontFar.X, pose.FrontFar.Y, 0.085f, farFur);
                Leg(b, Root(body, pose.Pitch, -0.25f, -0.03f), body.X + pose.BackFar.X, pose.BackFar.Y, 0.095f, farFur);
                Tail(b, look, Root(body, pose.Pitch, -0.29f, 0.06f), pose.TailAngle);
            }
            else
            {
                Tail(b, look, body + new Vector2(-0.27f, -0.02f), pose.TailAngle);
            }
            Body(b, look, pose, body);
            DogHead.Back(b, look, pose, head);
            Collar(b, look, body + Joints.Turn(new Vector2(0.22f, 0.07f), pose.Pitch), head);
            DogHead.Front(b, look, pose, head);
            // Step 0 is a real step, so only a negative value turns the marks off.
            if (pose.SleepMarks >= 0)
                SleepMarks(b, head + new Vector2(0.12f, 0.2f), pose.SleepMarks);
        }
        return b.Build(name);
    }

    private static Vector2 Root(Vector2 body, float pitch, float x, float y) => body + Joints.Turn(new Vector2(x, y), pitch);

    private static void Leg(SpriteBuilder b, Vector2 root, float pawX, float soleHeight, float width, Color fur)
    {
        using (b.Union())
            LegParts(b, root, pawX, soleHeight, width, fur);
    }

    private static void LegParts(SpriteBuilder b, Vector2 root, float pawX, float soleHeight, float width, Color fur)
    {
        // The limb stops 0.08 above the sole and ends inside the paw. The paw's lower edge stays
        // 0.0325 up, about the width of a size-1 outline.
        b.Limb(root.X, root.Y, pawX, soleHeight + 0.08f, width, fur);
        b.Ellipse(pawX + 0.025f, soleHeight + 0.065f, 0.11f, 0.065f, fur);
    }

    private static void Body(SpriteBuilder b, DogLook look, DogPose pose, Vector2 body)
    {
        using (b.Union())
        {
            using (b.At(body.X, body.Y, pose.Pitch))
            {
                if (pose.Lying)
                {
                    b.Ellipse(-0.16f, 0.02f, 0.32f, 0.25f, look.Fur);
                    b.Ellipse(0, 0, 0.62f, 0.26f, look.Fur);
                }
                else
                {
                    b.Ellipse(-0.18f, 0.0f, 0.28f, 0.28f, look.Fur);
                    b.Ellipse(0, 0, 0.62f, 0.3f, look.Fur);
                    b.Ellipse(0.19f, 0.01f, 0.3f, 0.3f, look.Fur);
                }
                if (pose.Hackles)
                {
                    for (int i = 0; i < 4; i++)
                    {
                        // Tufts stand at x = -0.06, 0.02, 0.10 and 0.18; their bases lie inside
                        // the body so the union joins them to it.
                        float x = -0.06f + i * 0.08f;
                        b.Polygon(look.Fur, new(x - 0.045f, 0.09f), new(x + 0.045f, 0.09f), new(x - 0.03f, 0.23f));
                    }
                }
                // Drawn in the turned frame so the markings tip with the body, and before the near
                // legs so those cover them.
                Markings(b, look, pose.Lying);
            }
            if (pose.Lying)
            {
                // Tucked paws rest at a fixed height above the ground, so they are placed outside
                // the body's turned frame; the pose's paw positions are not used when lying.
                b.Ellipse(body.X - 0.04f, 0.067f, 0.14f, 0.07f, look.Fur);
                b.Ellipse(body.X + 0.36f, 0.067f, 0.16f, 0.07f, look.Fur);
                b.Ellipse(body.X + 0.45f, 0.067f, 0.14f, 0.065f, Tones.Darken(look.Fur, 0.08f));
            }
            else
            {
                LegParts(b, Root(body, pose.Pitch, 0.19f, -0.06f), body.X + pose.FrontNear.X, pose.FrontNear.Y, 0.085f, look.Fur);
                LegParts(b, Root(body, pose.Pitch, -0.19f, -0.04f), body.X + pose.BackNear.X, pose.BackNear.Y, 0.095f, look.Fur);
            }
        }
    }

    private static void Markings(SpriteBuilder b, DogLook look, bool lying)
    {
        b.Ellipse(0.04f, lying ? -0.07f : -0.085f, 0.4f, 0.09f, look.Muzzle, outlined: false);
        // EyePatch has no case because DogHead.Back draws it on the face.
        switch (look.Markings)
        {
            case DogMarkings.Spots:
                b.Ellipse(-0.12f, 0.05f, 0.12f, 0.09f, look.Patch, outlined: false);
                b.Ellipse(0.06f, 0.06f, 0.09f, 0.07f, look.Patch, outlined: false);
                b.Ellipse(-0.02f, -0.03f, 0.08f, 0.06f, look.Patch, outlined: false);
                b.Ellipse(-0.24f, -0.02f, 0.07f, 0.07f, look.Patch, outlined: false);
                break;
            case DogMarkings.Saddle:
                b.Ellipse(-0.05f, 0.055f, 0.42f, 0.15f, look.Patch, outlined: false);
                break;
        }
    }

    private static void Tail(SpriteBuilder b, DogLook look, Vector2 root, float angle)
    {
        // The negated angle makes a backward vector rise: 40 degrees gives about (-0.77, 0.64).
        // Pitch moves the root but does not add to this angle.
        var direction = Joints.Turn(new Vector2(-1, 0), -angle);
        using (b.Union())
        {
            switch (look.Tail)
            {
                case DogTail.Stub:
                    var tip = root + direction * 0.1f;
                    b.Limb(root.X, root.Y, tip.X, tip.Y, 0.09f, look.Fur);
                    break;
                case DogTail.Straight:
                    var end = root + direction * 0.27f;
                    b.Limb(root.X, root.Y, end.X, end.Y, 0.065f, look.Fur);
                    break;
                default:
                    var at = root;
                    for (int i = 0; i < 4; i++)
                    {
                        // Each segment bends 38 degrees further than the last, so a tail at 40
                        // runs at 40, 78, 116 and 154 degrees and curls forward over the back.
                        var next = at + Joints.Turn(direction, -i * 38) * 0.085f;
                        b.Limb(at.X, at.Y, next.X, next.Y, 0.075f - i * 0.007f, look.Fur);
                        at = next;
                    }
                    break;
            }
        }
    }

    private static void Collar(SpriteBuilder b, DogLook look, Vector2 neckBase, Vector2 head)
    {
        // Needs head and neckBase to be apart, since a zero vector has no direction. In the
        // default pose they differ by (0.09, 0.12), giving a neck of (0.6, 0.8), about 53 degrees,
        // and a collar centre of (0.235, 0.45).
        var neck = Vector2.Normalize(head - neckBase);
        var middle = head - neck * 0.125f;
        float degrees = MathF.Atan2(neck.Y, neck.X) * 180 / MathF.PI;
        using (b.At(middle.X, middle.Y, degrees))
        {
            if (look.SpikedCollar)
            {
                for (int i = -1; i <= 2; i++)
                {
                    // Spikes sit at -0.08, -0.02, 0.04 and 0.10 across the neck and point towards
                    // the body; the band is drawn afterwards to cover their bases.
                    float y = i * 0.06f - 0.02f;
                    b.Polygon(Metal, new(-0.03f, y - 0.025f), new(-0.03f, y + 0.025f), new(-0.11f, y));
                }
            }
            b.Rect(0, 0, 0.07f, 0.22f, look.Collar, 0.5f);
            if (!look.SpikedCollar)
                b.Circle(0.01f, -0.11f, 0.035f, Tag);
        }
    }

    private static void SleepMarks(SpriteBuilder b, Vector2 from, int step)
    {
        for (int i = 0; i < 3; i++)
        {
            // Step 3 would put each mark where the next one stood at step 0, so steps 0 to 2
            // repeat without a jump.
            float rise = i + step / 3f;
            float size = 0.035f + rise * 0.012f;
            var at = from + new Vector2(rise * 0.1f, rise * 0.15f);
            var z = new Vector2[] { at + new Vector2(-size, size), at + new Vector2(size, size), at + new Vector2(-size, -size), at + new Vector2(size, -size) };
            // The wide dark stroke goes first so that it shows as a rim around the thin blue one.
            b.Path(Ink, 0.045f, z);
            b.Path(SleepBlue, 0.02f, z);
        }
    }

    private static void SpeedLines(SpriteBuilder b, Vector2 body)
    {
        for (int i = 0; i < 3; i++)
        {
            float y = body.Y - 0.08f + i * 0.12f;
            // The middle line (i = 1) starts 0.08 further back, which staggers the three.
            float x = body.X - 0.5f - (i % 2) * 0.08f;
            b.Line(x, y, x - 0.22f, y, Speed, 0.03f);
        }
    }
}
