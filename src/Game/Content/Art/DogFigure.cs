using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>Draws a dog side on, facing +x, paws on y = 0.</summary>
internal static class DogFigure
{
    private static readonly Color Ink = Color.Hex(0x2A2233);
    private static readonly Color MouthInside = Color.Hex(0x7A2435);
    private static readonly Color Tongue = Color.Hex(0xF07A8A);
    private static readonly Color Metal = Color.Hex(0xD5DAE2);
    private static readonly Color Tag = Color.Hex(0xFFD23F);
    private static readonly Color SleepBlue = Color.Hex(0x9DB7FF);
    private static readonly Color Puff = Color.Hex(0xF4F1EA);
    private static readonly Color Speed = Color.Hex(0xFFFFFF, 170);
    private static readonly Vector2 NeckOnBody = new(0.31f, 0.19f);
    private static readonly Vector2 JawHinge = new(0.04f, -0.05f);

    public static Sprite Draw(string name, DogLook look, DogPose pose)
    {
        var b = new SpriteBuilder(Ink, 0.032f / look.Size);
        using (b.At(0, 0, 0, look.Size))
        {
            var body = new Vector2(pose.BodyShift, pose.BodyHeight);
            var head = body + Joints.Turn(NeckOnBody, pose.Pitch) + pose.HeadShift;
            if (pose.Lying)
                head = body + new Vector2(0.33f, 0.02f) + pose.HeadShift;
            if (pose.SpeedLines)
                SpeedLines(b, body);
            var farFur = Tones.Darken(look.Fur, 0.22f);
            if (!pose.Lying)
            {
                Leg(b, Root(body, pose.Pitch, 0.13f, -0.05f), body.X + pose.FrontFar.X, pose.FrontFar.Y, 0.085f, farFur);
                Leg(b, Root(body, pose.Pitch, -0.25f, -0.03f), body.X + pose.BackFar.X, pose.BackFar.Y, 0.095f, farFur);
                Tail(b, look, Root(body, pose.Pitch, -0.29f, 0.06f), pose.TailAngle);
            }
            else
            {
                Tail(b, look, body + new Vector2(-0.27f, -0.02f), pose.TailAngle);
            }
            Body(b, look, pose, body);
            Head(b, look, pose, head);
            Collar(b, look, body + Joints.Turn(new Vector2(0.22f, 0.07f), pose.Pitch), head);
            HeadFront(b, look, pose, head);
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
        b.Limb(root.X, root.Y, pawX, soleHeight + 0.045f, width, fur);
        b.Ellipse(pawX + 0.025f, soleHeight + 0.03f, 0.11f, 0.065f, fur);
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
                        float x = -0.06f + i * 0.08f;
                        b.Polygon(look.Fur, new(x - 0.045f, 0.09f), new(x + 0.045f, 0.09f), new(x - 0.03f, 0.23f));
                    }
                }
                Markings(b, look, pose.Lying);
            }
            if (pose.Lying)
            {
                b.Ellipse(body.X - 0.04f, 0.035f, 0.14f, 0.07f, look.Fur);
                b.Ellipse(body.X + 0.36f, 0.035f, 0.16f, 0.07f, look.Fur);
                b.Ellipse(body.X + 0.45f, 0.035f, 0.14f, 0.065f, Tones.Darken(look.Fur, 0.08f));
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
        var neck = Vector2.Normalize(head - neckBase);
        var middle = head - neck * 0.125f;
        float degrees = MathF.Atan2(neck.Y, neck.X) * 180 / MathF.PI;
        using (b.At(middle.X, middle.Y, degrees))
        {
            if (look.SpikedCollar)
            {
                for (int i = -1; i <= 2; i++)
                {
                    float y = i * 0.06f - 0.02f;
                    b.Polygon(Metal, new(-0.03f, y - 0.025f), new(-0.03f, y + 0.025f), new(-0.11f, y));
                }
            }
            b.Rect(0, 0, 0.07f, 0.22f, look.Collar, 0.5f);
            if (!look.SpikedCollar)
                b.Circle(0.01f, -0.11f, 0.035f, Tag);
        }
    }

    private static void Head(SpriteBuilder b, DogLook look, DogPose pose, Vector2 head)
    {
        using (b.At(head.X, head.Y, pose.HeadTilt))
        {
            FarEar(b, look);
            using (b.Union())
            {
                b.Circle(0, 0, 0.15f, look.Fur);
                if (pose.Jaw > 0)
                {
                    using (b.At(JawHinge.X, JawHinge.Y))
                    {
                        var upper = Joints.Turn(new Vector2(0.2f, 0.0f), pose.Jaw / 2);
                        var lower = Joints.Turn(new Vector2(0.17f, 0.0f), -pose.Jaw / 2);
                        b.Polygon(MouthInside, Vector2.Zero, lower, (upper + lower) / 2 + new Vector2(0.01f, 0), upper);
                    }
                }
                using (b.At(JawHinge.X, JawHinge.Y, -pose.Jaw / 2))
                    b.Ellipse(0.09f, -0.005f, 0.19f, 0.07f, look.Muzzle);
                using (b.At(JawHinge.X, JawHinge.Y, pose.Jaw / 2))
                    b.Ellipse(0.1f, 0.035f, 0.23f, 0.12f, look.Muzzle);
            }
            Teeth(b, pose);
            if (pose.Tongue)
            {
                using (b.At(JawHinge.X, JawHinge.Y, -pose.Jaw / 2))
                    b.Ellipse(0.11f, -0.05f, 0.07f, 0.1f, Tongue);
            }
            using (b.At(JawHinge.X, JawHinge.Y, pose.Jaw / 2))
            {
                b.Ellipse(0.205f, 0.06f, 0.07f, 0.055f, Ink, outlined: false);
                b.Circle(0.195f, 0.07f, 0.012f, Color.White, outlined: false);
            }
            if (look.Markings == DogMarkings.EyePatch)
                b.Ellipse(0.055f, 0.05f, 0.11f, 0.1f, look.Patch, outlined: false);
            Eye(b, pose.Eyes, look.Scowl);
        }
    }

    private static void HeadFront(SpriteBuilder b, DogLook look, DogPose pose, Vector2 head)
    {
        using (b.At(head.X, head.Y, pose.HeadTilt))
        {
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
        if (pose.Snarl)
        {
            using (b.At(JawHinge.X, JawHinge.Y, pose.Jaw / 2))
            {
                b.Rect(0.12f, -0.015f, 0.15f, 0.045f, Color.White, 0.3f);
                for (int i = 0; i < 3; i++)
                    b.Line(0.075f + i * 0.045f, -0.035f, 0.075f + i * 0.045f, 0.005f, Ink, 0.01f);
            }
        }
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
                b.Arc(x, y + 0.02f, 0.03f, 200, 340, Ink, 0.02f, 6);
                return;
            case DogEyes.Happy:
                b.Arc(x, y - 0.015f, 0.032f, 20, 160, Ink, 0.022f, 6);
                return;
            case DogEyes.Angry:
                b.Ellipse(x, y - 0.005f, 0.05f, 0.045f, Ink, outlined: false);
                b.Circle(x + 0.008f, y + 0.002f, 0.01f, Color.White, outlined: false);
                b.Line(x - 0.045f, y + 0.06f, x + 0.05f, y + 0.025f, Ink, 0.028f);
                return;
            default:
                b.Ellipse(x, y, 0.045f, 0.06f, Ink, outlined: false);
                b.Circle(x + 0.008f, y + 0.015f, 0.011f, Color.White, outlined: false);
                if (scowl)
                    b.Line(x - 0.045f, y + 0.065f, x + 0.05f, y + 0.035f, Ink, 0.028f);
                return;
        }
    }

    private static void FarEar(SpriteBuilder b, DogLook look)
    {
        var shade = Tones.Darken(look.Patch, 0.25f);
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
                b.Circle(-0.075f, 0.115f, 0.065f, look.Patch);
                b.Circle(-0.07f, 0.11f, 0.032f, Tones.Darken(look.Patch, 0.2f), outlined: false);
                return;
            default:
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
            var start = from + dir * 0.02f;
            var end = start + dir * length;
            b.Path(Ink, 0.026f, start, end);
        }
    }

    private static void SniffPuffs(SpriteBuilder b, int step)
    {
        for (int i = 0; i < 2; i++)
        {
            float t = (step + i * 1.5f) % 3;
            b.Circle(0.32f + t * 0.045f, 0.07f + t * 0.03f, 0.022f + t * 0.006f, Puff);
        }
    }

    private static void SleepMarks(SpriteBuilder b, Vector2 from, int step)
    {
        for (int i = 0; i < 3; i++)
        {
            float rise = i + step / 3f;
            float size = 0.035f + rise * 0.012f;
            var at = from + new Vector2(rise * 0.1f, rise * 0.15f);
            var z = new Vector2[] { at + new Vector2(-size, size), at + new Vector2(size, size), at + new Vector2(-size, -size), at + new Vector2(size, -size) };
            b.Path(Ink, 0.045f, z);
            b.Path(SleepBlue, 0.02f, z);
        }
    }

    private static void SpeedLines(SpriteBuilder b, Vector2 body)
    {
        for (int i = 0; i < 3; i++)
        {
            float y = body.Y - 0.08f + i * 0.12f;
            float x = body.X - 0.5f - (i % 2) * 0.08f;
            b.Line(x, y, x - 0.22f, y, Speed, 0.03f);
        }
    }
}
