/*
 * Draws one frame of the player from a PlayerPose. Draw first works out the joints: the hip from
 * the pose, shoulder and head along the leaning spine, then the parcel, then the hands that hold
 * it. It then paints from the far side to the near side on a single builder, with the far limbs
 * darkened, so the order of calls decides what hides what. Arm and Leg leave elbows and knees to
 * Joints.Reach, which also pulls in targets that are too far away. Torso, Head and Parcel draw in
 * local frames set up with At.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>Draws the delivery person, side on and facing +x, feet on y = 0, about 1.6 units tall.</summary>
internal static class PlayerFigure
{
    /// <summary>
    /// Standing, the hip is 0.55 - 0.11 = 0.44 above the ankles, and thigh and shin together
    /// measure 0.45, so the legs are almost straight. Raising the hip or shortening a bone by more
    /// than about 0.01 lifts the feet off the ground.
    /// </summary>
    private const float HipHeight = 0.55f;
    private const float AnkleHeight = 0.11f;
    private const float Thigh = 0.23f;
    private const float Shin = 0.22f;
    private const float LegWidth = 0.15f;
    /// <summary>
    /// Shoulder and head distances are measured from the hip along the spine, so both swing forward
    /// with the lean.
    /// </summary>
    private const float ShoulderReach = 0.42f;
    private const float UpperArm = 0.21f;
    private const float Forearm = 0.2f;
    private const float ArmWidth = 0.12f;
    private const float HeadReach = 0.74f;

    private static readonly Color Ink = Color.Hex(0x2A2233);
    private static readonly Color Skin = Color.Hex(0xF5C9A0);
    private static readonly Color Hair = Color.Hex(0x6B4226);
    private static readonly Color Shirt = Color.Hex(0x2F80ED);
    private static readonly Color Cap = Color.Hex(0xFF9F1C);
    private static readonly Color Trousers = Color.Hex(0x34405E);
    private static readonly Color Shoe = Color.Hex(0x4A3A48);
    private static readonly Color Bag = Color.Hex(0xB5651D);
    private static readonly Color Box = Color.Hex(0xD39A5B);
    private static readonly Color Tape = Color.Hex(0xF2D28B);
    private static readonly Color Mouth = Color.Hex(0x8B2B3A);
    private static readonly Color Tongue = Color.Hex(0xF07A8A);
    private static readonly Color Blush = Color.Hex(0xFF8A80, 110);
    private static readonly Color Sweat = Color.Hex(0x8FD8FF);
    private static readonly Color Spark = Color.Hex(0xFFD23F);
    private static readonly Vector2 ParcelSize = new(0.34f, 0.27f);

    public static Sprite Draw(string name, PlayerPose pose)
    {
        var b = new SpriteBuilder(Ink, 0.035f);
        var hip = new Vector2(0, HipHeight) + pose.HipShift;
        // A positive lean tips towards +x, the way the player faces. At 6 degrees the shoulder
        // moves forward by 0.42 * sin 6 = 0.044 and the head by 0.077.
        var up = Joints.Up(pose.Lean);
        var shoulder = hip + up * ShoulderReach;
        var head = hip + up * HeadReach + pose.HeadShift;
        // The parcel is placed before the hands because, unless the pose overrides them, the hands
        // of a carrying pose are set relative to it.
        var (parcelAt, parcelTurn) = ParcelPlace(pose, hip, shoulder);
        var (nearHand, farHand) = Hands(pose, shoulder, parcelAt);

        Arm(b, shoulder + new Vector2(-0.05f, 0), farHand, Tones.Darken(Shirt, 0.25f), Tones.Darken(Skin, 0.15f));
        // Foot x counts from the shifted hip but foot height from the ground. A sideways hip shift
        // therefore carries the feet along, while a downward one bends the knees.
        Leg(b, hip + new Vector2(-0.04f, 0), hip.X + pose.FarFoot.X, pose.FarFoot.Y, Tones.Darken(Trousers, 0.3f));
        Leg(b, hip + new Vector2(0.04f, 0), hip.X + pose.NearFoot.X, pose.NearFoot.Y, Trousers);
        Torso(b, hip, pose.Lean);
        Head(b, head, pose);
        // A held parcel goes under the near arm, so that the hand shows in front of it; a dropped
        // one is drawn after the arm.
        if (pose.Parcel != ParcelHold.Dropped)
            Parcel(b, parcelAt, parcelTurn);
        Arm(b, shoulder + new Vector2(0.03f, 0), nearHand, Shirt, Skin);
        if (pose.Parcel == ParcelHold.Dropped)
            Parcel(b, parcelAt, parcelTurn);
        if (pose.Trembling)
            TrembleMarks(b, hip);
        // The burst sits at the player's back, since the figure faces +x.
        if (pose.Impact)
            Burst(b, hip + new Vector2(-0.36f, 0.02f));
        return b.Build(name);
    }

    private static (Vector2 Centre, float Turn) ParcelPlace(PlayerPose pose, Vector2 hip, Vector2 shoulder) => pose.Parcel switch
    {
        ParcelHold.Offered => (shoulder + new Vector2(0.5f, -0.06f), 0),
        ParcelHold.Clutched => (shoulder + new Vector2(0.17f, -0.2f), 0),
        ParcelHold.Dropped => (new Vector2(hip.X + 0.55f, ParcelSize.Y / 2 + 0.01f), 8),
        ParcelHold.Jolted => (shoulder + new Vector2(0.3f, -0.18f), 18),
        _ => (shoulder + new Vector2(0.24f, -0.3f), 0),
    };

    private static (Vector2 Near, Vector2 Far) Hands(PlayerPose pose, Vector2 shoulder, Vector2 parcel)
    {
        // In the Offered hold the near hand is set about 0.49 from its arm's root, but the arm
        // reaches only 0.41. Reach stops it roughly 0.41 ahead of the shoulder and 0.16 below,
        // still over the parcel, whose left edge is 0.33 ahead.
        var (near, far) = pose.Parcel switch
        {
            ParcelHold.Offered => (parcel + new Vector2(-0.02f, -0.13f), parcel + new Vector2(0.1f, -0.13f)),
            ParcelHold.Clutched => (parcel + new Vector2(0.1f, 0.0f), parcel + new Vector2(0.02f, 0.08f)),
            ParcelHold.Jolted => (parcel + new Vector2(0.08f, -0.04f), parcel + new Vector2(-0.02f, 0.06f)),
            ParcelHold.Dropped => (shoulder + new Vector2(0.05f, -0.4f), shoulder + new Vector2(-0.05f, -0.4f)),
            _ => (parcel + new Vector2(0.1f, -0.07f), parcel + new Vector2(-0.04f, 0.02f)),
        };
        // A hand given in the pose is an offset from the shoulder and wins over the parcel's grip.
        // Each hand is decided alone, so a pose can move one and leave the other holding on.
        return (pose.NearHand is { } n ? shoulder + n : near, pose.FarHand is { } f ? shoulder + f : far);
    }

    private static void Arm(SpriteBuilder b, Vector2 shoulder, Vector2 hand, Color sleeve, Color skin)
    {
        // The elbow goes to the right of the line from shoulder to hand, which is below it when
        // the hand is held forward. Everything further on uses the returned wrist, not the
        // requested hand, so an arm that falls short stays in one piece.
        var (elbow, wrist) = Joints.Reach(shoulder, hand, UpperArm, Forearm, bendLeft: false);
        using (b.Union())
        {
            b.Limb(shoulder.X, shoulder.Y, elbow.X, elbow.Y, ArmWidth, sleeve);
            b.Limb(elbow.X, elbow.Y, wrist.X, wrist.Y, ArmWidth * 0.85f, skin);
            b.Circle(wrist.X, wrist.Y, 0.065f, skin);
        }
        b.Circle(shoulder.X, shoulder.Y, ArmWidth / 2, sleeve, outlined: false);
    }

    private static void Leg(SpriteBuilder b, Vector2 hip, float footX, float soleHeight, Color cloth)
    {
        var ankleTarget = new Vector2(footX, soleHeight + AnkleHeight);
        // For a leg pointing down, the left of its direction is +x, so the knee bends forward.
        var (knee, ankle) = Joints.Reach(hip, ankleTarget, Thigh, Shin, bendLeft: true);
        using (b.Union())
        {
            b.Limb(hip.X, hip.Y, knee.X, knee.Y, LegWidth, cloth);
            b.Limb(knee.X, knee.Y, ankle.X, ankle.Y, LegWidth * 0.9f, cloth);
            // The shoe hangs from the ankle that was reached and sits 0.05 ahead of it, so the
            // toes point the way the player faces.
            b.Rect(ankle.X + 0.05f, ankle.Y - 0.03f, 0.22f, 0.1f, Shoe, 0.7f);
        }
        b.Rect(ankle.X + 0.05f, ankle.Y - 0.065f, 0.2f, 0.025f, Tones.Lighten(Shoe, 0.5f), 1, outlined: false);
    }

    private static void Torso(SpriteBuilder b, Vector2 hip, float lean)
    {
        // At turns counter-clockwise, while a positive lean tips clockwise towards +x, hence the
        // minus sign. The origin is the hip, so the shirt leans about the same point as the
        // shoulder and head.
        using (b.At(hip.X, hip.Y, -lean))
        {
            b.Rect(0, 0.25f, 0.42f, 0.56f, Shirt, 0.45f);
            b.Rect(0, 0.01f, 0.4f, 0.1f, Trousers, 0.5f);
            b.Rect(0, 0.31f, 0.39f, 0.055f, Cap, 0, outlined: false);
            b.Polygon(Cap, new Vector2(0.02f, 0.53f), new Vector2(0.15f, 0.53f), new Vector2(0.1f, 0.44f));
            // The strap is drawn before the bag, which covers its lower end.
            b.Line(0.14f, 0.5f, -0.13f, 0.12f, Tones.Darken(Bag, 0.2f), 0.04f);
            b.Rect(-0.15f, 0.11f, 0.18f, 0.17f, Bag, 0.3f);
            b.Rect(-0.15f, 0.16f, 0.18f, 0.06f, Tones.Darken(Bag, 0.15f), 0.3f, outlined: false);
        }
    }

    private static void Head(SpriteBuilder b, Vector2 centre, PlayerPose pose)
    {
        // The head's frame is not rotated: it moves with the spine but stays level however far the
        // body leans.
        using (b.At(centre.X, centre.Y))
        {
            using (b.Union())
            {
                b.Ellipse(-0.06f, 0.02f, 0.47f, 0.45f, Hair);
                b.Circle(0.015f, -0.01f, 0.235f, Skin);
                b.Circle(0.235f, -0.03f, 0.05f, Skin);
            }
            b.Ellipse(-0.1f, -0.04f, 0.08f, 0.11f, Skin);
            b.Arc(-0.095f, -0.04f, 0.022f, 90, 270, Tones.Darken(Skin, 0.3f), 0.014f, 5);
            b.Ellipse(0.08f, -0.085f, 0.09f, 0.05f, Blush, outlined: false);
            // The cap comes after the hair and skin to cover the top of the head, and before the
            // face so that raised brows stay visible.
            DrawCap(b, pose.CapLift);
            Eyes(b, pose);
            DrawMouth(b, pose.Mouth);
            // The first drop goes behind the head and the second in front; counts above 2 add no
            // more.
            if (pose.SweatDrops > 0)
                Drop(b, -0.24f, 0.12f);
            if (pose.SweatDrops > 1)
                Drop(b, 0.3f, 0.2f);
        }
    }

    private static void DrawCap(SpriteBuilder b, float lift)
    {
        b.Ellipse(0.2f, 0.1f + lift, 0.32f, 0.08f, Tones.Darken(Cap, 0.15f));
        var dome = SpriteBuilder.EllipsePoints(0, 0.09f + lift, 0.52f, 0.4f, 24);
        // The first 13 of 24 points, 0 to 12, cover half a turn with both ends, from right to left
        // over the top. The closing edge is the flat bottom of the dome.
        b.Polygon(Cap, dome.AsSpan(0, 13).ToArray());
        b.Circle(0, 0.29f + lift, 0.025f, Tones.Darken(Cap, 0.15f));
        b.Rect(0, 0.11f + lift, 0.5f, 0.04f, Tones.Darken(Cap, 0.15f), 0, outlined: false);
    }

    private static void Eyes(SpriteBuilder b, PlayerPose pose)
    {
        // The figure is seen from the side, so one eye is drawn. States without a case of their
        // own get the open eye.
        switch (pose.Eyes)
        {
            case PlayerEyes.Blink:
                b.Arc(0.115f, 0.035f, 0.035f, 200, 340, Ink, 0.022f);
                break;
            case PlayerEyes.Wide:
                b.Circle(0.115f, 0.03f, 0.07f, Color.White);
                b.Circle(0.14f, 0.02f, 0.024f, Ink, outlined: false);
                break;
            case PlayerEyes.Squeezed:
                b.Path(Ink, 0.026f, new(0.08f, 0.07f), new(0.145f, 0.03f), new(0.08f, -0.005f));
                break;
            default:
                b.Ellipse(0.115f, 0.025f, 0.055f, 0.085f, Ink, outlined: false);
                b.Circle(0.125f, 0.045f, 0.013f, Color.White, outlined: false);
                break;
        }
        // Brows are separate from the eye state, so they can go with each of the shapes above.
        if (pose.BrowsUp)
            b.Path(Ink, 0.022f, new(0.07f, 0.12f), new(0.12f, 0.145f), new(0.17f, 0.13f));
    }

    private static void DrawMouth(SpriteBuilder b, PlayerMouth mouth)
    {
        switch (mouth)
        {
            case PlayerMouth.Grin:
                var half = SpriteBuilder.EllipsePoints(0.135f, -0.075f, 0.13f, 0.12f, 16);
                // Points 8 to 15 of 16 form the lower half of the ellipse, but its right end is
                // stored as point 0. Appending that point makes the top edge level; without it the
                // edge would slant down to point 15.
                b.Polygon(Mouth, half.AsSpan(8, 8).ToArray().Append(half[0]).ToArray());
                b.Ellipse(0.135f, -0.115f, 0.06f, 0.03f, Tongue, outlined: false);
                break;
            case PlayerMouth.Wavy:
                b.Path(Ink, 0.02f, new(0.07f, -0.1f), new(0.1f, -0.08f), new(0.13f, -0.1f), new(0.16f, -0.08f));
                break;
            case PlayerMouth.Scream:
                b.Ellipse(0.13f, -0.11f, 0.085f, 0.12f, Mouth);
                b.Ellipse(0.13f, -0.145f, 0.05f, 0.035f, Tongue, outlined: false);
                break;
            case PlayerMouth.Ouch:
                b.Rect(0.13f, -0.095f, 0.11f, 0.055f, Color.White, 0.3f);
                b.Line(0.13f, -0.12f, 0.13f, -0.07f, Ink, 0.012f);
                b.Line(0.08f, -0.095f, 0.18f, -0.095f, Ink, 0.012f);
                break;
            default:
                b.Arc(0.13f, -0.05f, 0.06f, 215, 325, Ink, 0.022f);
                break;
        }
    }

    private static void Parcel(SpriteBuilder b, Vector2 centre, float turn)
    {
        // A positive turn is counter-clockwise, and the tape and label turn with the box.
        using (b.At(centre.X, centre.Y, turn))
        {
            b.Rect(0, 0, ParcelSize.X, ParcelSize.Y, Box, 0.12f);
            b.Rect(0, 0, 0.06f, ParcelSize.Y - 0.01f, Tape, 0, outlined: false);
            b.Rect(0.1f, 0.05f, 0.09f, 0.07f, Color.White, 0.2f);
        }
    }

    private static void Drop(SpriteBuilder b, float x, float y)
    {
        using (b.Union())
        {
            b.Circle(x, y, 0.045f, Sweat);
            // The triangle's lower corners lie on the circle's rim, since 0.043 and 0.012 are the
            // sides of a right triangle with hypotenuse about 0.045, so the sides leave the round
            // part without a step.
            b.Polygon(Sweat, new(x - 0.043f, y + 0.012f), new(x + 0.043f, y + 0.012f), new(x, y + 0.1f));
        }
        b.Circle(x - 0.012f, y - 0.005f, 0.012f, Color.White, outlined: false);
    }

    private static void TrembleMarks(SpriteBuilder b, Vector2 hip)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            for (int i = 0; i < 2; i++)
            {
                float x = hip.X + side * (0.42f + i * 0.08f);
                float y = hip.Y + 0.55f - i * 0.12f;
                // The centre is set back by the arc's own radius, so its outermost point falls
                // exactly on x. The marks bow away from the body on both sides, at 0.42 and, a
                // little lower, 0.5 from the hip.
                b.Arc(x - side * 0.1f, y, 0.1f, side > 0 ? -30 : 150, side > 0 ? 30 : 210, Ink, 0.025f, 4);
            }
        }
    }

    private static void Burst(SpriteBuilder b, Vector2 at)
    {
        using (b.Union())
        {
            b.Circle(at.X, at.Y, 0.09f, Spark);
            for (int i = 0; i < 7; i++)
            {
                // Seven spikes about 51 degrees apart, all turned by 0.3 radians so that none
                // points straight along +x.
                float a = i * MathF.PI * 2 / 7 + 0.3f;
                var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                var side = new Vector2(-dir.Y, dir.X) * 0.05f;
                // Spikes start 0.06 out and are 0.1 wide at the base, which puts their base
                // corners about 0.078 from the centre, inside the 0.09 disc, so no gaps show
                // between spike and disc.
                var baseAt = at + dir * 0.06f;
                b.Polygon(Spark, baseAt - side, baseAt + side, at + dir * 0.2f);
            }
        }
        b.Circle(at.X, at.Y, 0.055f, Color.Hex(0xFFF4C2), outlined: false);
    }
}
