/*
 * Draws the UI icons with vector shapes and hands each out as a shared sprite. A property reads
 * its Lazy field, and the first read runs Draw, which makes a builder, passes it to one of the
 * drawing methods and builds the result; later reads return the same sprite. The drawing methods
 * only add shapes to the builder they are given, so what they share is the palette and the outline
 * width set in Draw. Shapes are layered in call order, later ones on top, and coordinates must
 * stay within half a unit of the centre.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>UI icons, each drawn inside the unit square (-0.5..0.5) that the UI scales into a widget.</summary>
public static class IconArt
{
    private static readonly Color Ink = Color.Hex(0x2A2233);
    private static readonly Color Gold = Color.Hex(0xFFC93C);
    private static readonly Color DeepGold = Color.Hex(0xF2A81D);
    private static readonly Color Red = Color.Hex(0xFF4D6D);
    private static readonly Color Pink = Color.Hex(0xFF5C8A);
    private static readonly Color Green = Color.Hex(0x2DC653);
    private static readonly Color Blue = Color.Hex(0x3A86FF);
    private static readonly Color Sky = Color.Hex(0x8FD8FF);
    private static readonly Color Steel = Color.Hex(0xB8BFCC);
    private static readonly Color Empty = Color.Hex(0xBFC3D0);
    private static readonly Color Box = Color.Hex(0xD39A5B);
    private static readonly Color Tape = Color.Hex(0xF2D28B);
    private static readonly Color Gem = Color.Hex(0x4CC9F0);
    private static readonly Color DeepGem = Color.Hex(0x2B8FD6);
    /// <summary>
    /// Translucent white, so a highlight takes on the colour of whatever it is laid over.
    /// </summary>
    private static readonly Color Shine = Color.White.WithAlpha(170);
    private static readonly Color Skin = Color.Hex(0xFFD8B5);

    /// <summary>
    /// Each icon is drawn on first use and then kept. Lazy's default mode lets one thread run the
    /// drawing while others wait, and it also keeps an exception, so a drawing that throws will
    /// throw again on later reads.
    /// </summary>
    private static readonly Lazy<Sprite> CoinIcon = new(() => Draw("icon-coin", DrawCoin));
    /// <summary>
    /// The full and empty stars differ only in fill, so swapping one for the other in a row of
    /// stars moves nothing.
    /// </summary>
    private static readonly Lazy<Sprite> StarIcon = new(() => Draw("icon-star", b => DrawStar(b, Gold)));
    private static readonly Lazy<Sprite> StarEmptyIcon = new(() => Draw("icon-star-empty", b => DrawStar(b, Empty)));
    private static readonly Lazy<Sprite> HeartIcon = new(() => Draw("icon-heart", b => HeartShape.Add(b, 0, 0.03f, 0.86f, Red)));
    private static readonly Lazy<Sprite> ClockIcon = new(() => Draw("icon-clock", DrawClock));
    private static readonly Lazy<Sprite> ParcelIcon = new(() => Draw("icon-parcel", DrawParcel));
    private static readonly Lazy<Sprite> BallIcon = new(() => Draw("icon-ball", DrawBall));
    private static readonly Lazy<Sprite> BestFriendIcon = new(() => Draw("icon-best-friend", DrawBestFriend));
    private static readonly Lazy<Sprite> ExtraLifeIcon = new(() => Draw("icon-extra-life", DrawExtraLife));
    private static readonly Lazy<Sprite> ExtraLifePackIcon = new(() => Draw("icon-extra-life-pack", DrawExtraLifePack));
    private static readonly Lazy<Sprite> DiamondIcon = new(() => Draw("icon-diamond", DrawDiamond));
    private static readonly Lazy<Sprite> LockIcon = new(() => Draw("icon-lock", b => DrawLock(b, open: false)));
    private static readonly Lazy<Sprite> UnlockIcon = new(() => Draw("icon-unlock", b => DrawLock(b, open: true)));
    private static readonly Lazy<Sprite> NextIcon = new(() => Draw("icon-next", b => DrawChevron(b, 1)));
    private static readonly Lazy<Sprite> PreviousIcon = new(() => Draw("icon-previous", b => DrawChevron(b, -1)));
    private static readonly Lazy<Sprite> PauseIcon = new(() => Draw("icon-pause", DrawPause));
    private static readonly Lazy<Sprite> PlayIcon = new(() => Draw("icon-play", DrawPlay));
    private static readonly Lazy<Sprite> CheckIcon = new(() => Draw("icon-check", DrawCheck));
    private static readonly Lazy<Sprite> CloseIcon = new(() => Draw("icon-close", DrawClose));
    private static readonly Lazy<Sprite> SoundOnIcon = new(() => Draw("icon-sound-on", DrawSoundOn));
    private static readonly Lazy<Sprite> SoundOffIcon = new(() => Draw("icon-sound-off", DrawSoundOff));
    private static readonly Lazy<Sprite> TapHereIcon = new(() => Draw("icon-tap-here", DrawTapHere));

    public static Sprite Coin => CoinIcon.Value;

    public static Sprite Star => StarIcon.Value;

    public static Sprite StarEmpty => StarEmptyIcon.Value;

    public static Sprite Heart => HeartIcon.Value;

    public static Sprite Clock => ClockIcon.Value;

    public static Sprite Parcel => ParcelIcon.Value;

    public static Sprite BallPowerUp => BallIcon.Value;

    public static Sprite BestFriendPowerUp => BestFriendIcon.Value;

    public static Sprite ExtraLifePowerUp => ExtraLifeIcon.Value;

    /// <summary>Five extra lives sold together.</summary>
    public static Sprite ExtraLifePack => ExtraLifePackIcon.Value;

    public static Sprite Diamond => DiamondIcon.Value;

    public static Sprite Lock => LockIcon.Value;

    /// <summary>The padlock with its shackle lifted.</summary>
    public static Sprite Unlock => UnlockIcon.Value;

    public static Sprite Next => NextIcon.Value;

    public static Sprite Previous => PreviousIcon.Value;

    public static Sprite Pause => PauseIcon.Value;

    public static Sprite Play => PlayIcon.Value;

    public static Sprite Check => CheckIcon.Value;

    public static Sprite Close => CloseIcon.Value;

    public static Sprite SoundOn => SoundOnIcon.Value;

    public static Sprite SoundOff => SoundOffIcon.Value;

    /// <summary>A hand pointing down with its finger, and the ripple of the tap under the fingertip.</summary>
    public static Sprite TapHere => TapHereIcon.Value;

    /// <summary>
    /// Every icon gets a fresh builder, so nothing drawn for one leaks into another, and the same
    /// ink width, so the outlines match when icons stand side by side.
    /// </summary>
    private static Sprite Draw(string name, Action<SpriteBuilder> draw)
    {
        var b = new SpriteBuilder(Ink, 0.055f);
        draw(b);
        return b.Build(name);
    }

    private static void DrawCoin(SpriteBuilder b)
    {
        b.Circle(0, 0, 0.44f, Gold);
        b.Circle(0, 0, 0.33f, DeepGold, outlined: false);
        PawShape.Add(b, 0, -0.01f, 0.42f, Tones.Lighten(Gold, 0.45f));
        // Angles run counter-clockwise in degrees from +x, so 100 to 160 puts the shine along the
        // upper left rim.
        b.Arc(0, 0, 0.37f, 100, 160, Shine, 0.05f, 5);
    }

    private static void DrawStar(SpriteBuilder b, Color fill)
    {
        StarShape.Add(b, 0, -0.025f, 0.46f, fill);
        b.Ellipse(-0.1f, 0.12f, 0.09f, 0.14f, Shine, outlined: false);
    }

    private static void DrawClock(SpriteBuilder b)
    {
        // The bells come first so that the clock's body covers their lower halves.
        b.Circle(-0.27f, 0.3f, 0.14f, Red);
        b.Circle(0.27f, 0.3f, 0.14f, Red);
        b.Circle(0, -0.03f, 0.43f, Blue);
        b.Circle(0, -0.03f, 0.33f, Color.White);
        for (int i = 0; i < 4; i++)
        {
            // Quarter turns from straight up give the four hour marks. For i = 1 the direction is
            // (-1, 0), so that mark runs from x = -0.24 to -0.3 at the height of the dial's
            // centre.
            var dir = Joints.Turn(Vector2.UnitY, i * 90);
            var from = new Vector2(0, -0.03f) + dir * 0.24f;
            var to = new Vector2(0, -0.03f) + dir * 0.3f;
            b.Line(from.X, from.Y, to.X, to.Y, Ink, 0.05f);
        }
        // One path makes both hands: down from twelve to the centre, then out to just before four.
        // The red hub drawn next covers the bend.
        b.Path(Ink, 0.06f, new(0, 0.17f), new(0, -0.03f), new(0.15f, -0.1f));
        b.Circle(0, -0.03f, 0.04f, Red, outlined: false);
    }

    private static void DrawParcel(SpriteBuilder b)
    {
        b.Rect(0, -0.06f, 0.86f, 0.66f, Box, 0.12f);
        // The lid's top edge is the box's top edge, 0.27, so the two must move together. The tape
        // is drawn after the lid and runs over it for the full height of the box.
        b.Rect(0, 0.19f, 0.86f, 0.16f, Tones.Darken(Box, 0.12f), 0.12f);
        b.Rect(0, -0.06f, 0.16f, 0.66f, Tape, 0);
        b.Rect(0.24f, -0.2f, 0.24f, 0.16f, Color.White, 0.2f);
        b.Line(0.16f, -0.2f, 0.32f, -0.2f, Ink, 0.03f);
    }

    private static void DrawBall(SpriteBuilder b)
    {
        b.Circle(0, 0, 0.45f, Sky);
        TennisBall.Add(b, 0, 0, 0.3f);
    }

    private static void DrawBestFriend(SpriteBuilder b)
    {
        HeartShape.Add(b, 0, 0.03f, 0.88f, Pink);
        PawShape.Add(b, 0, 0.0f, 0.4f, Color.White);
    }

    private static void DrawExtraLife(SpriteBuilder b)
    {
        // The heart sits up and to the left to leave room for the badge, which reaches 0.46 right
        // and down and so stays inside the unit square.
        HeartShape.Add(b, -0.03f, 0.06f, 0.8f, Red);
        b.Circle(0.25f, -0.25f, 0.21f, Green);
        // The plus is two crossed bars without outlines; outlines would draw lines through the
        // crossing.
        b.Rect(0.25f, -0.25f, 0.24f, 0.07f, Color.White, 0.5f, outlined: false);
        b.Rect(0.25f, -0.25f, 0.07f, 0.24f, Color.White, 0.5f, outlined: false);
    }

    private static void DrawExtraLifePack(SpriteBuilder b)
    {
        // The darker hearts go first and the bright one overlaps them. Each is 0.5 wide and
        // centred 0.2 from the middle, so the pair reaches 0.45 on both sides. The three hearts
        // suggest a pile and do not count the lives.
        HeartShape.Add(b, -0.2f, 0.16f, 0.5f, Tones.Darken(Red, 0.15f));
        HeartShape.Add(b, 0.2f, 0.16f, 0.5f, Tones.Darken(Red, 0.15f));
        HeartShape.Add(b, 0, -0.05f, 0.68f, Red);
        b.Circle(0.27f, -0.27f, 0.19f, Green);
        b.Rect(0.27f, -0.27f, 0.22f, 0.065f, Color.White, 0.5f, outlined: false);
        b.Rect(0.27f, -0.27f, 0.065f, 0.22f, Color.White, 0.5f, outlined: false);
    }

    private static void DrawDiamond(SpriteBuilder b)
    {
        using (b.Union())
        {
            // The upper and lower halves share the edge at y = 0.12. They are joined in one union,
            // and the ink line further down marks that edge again over the facets.
            b.Polygon(Gem, new(-0.44f, 0.12f), new(0.44f, 0.12f), new(0.26f, 0.36f), new(-0.26f, 0.36f));
            b.Polygon(DeepGem, new(-0.44f, 0.12f), new(0, -0.42f), new(0.44f, 0.12f));
        }
        // The two light facets stand on the same base, -0.14 to 0.14, so they read as one cut
        // running from top to bottom.
        b.Polygon(Tones.Lighten(Gem, 0.4f), false, [new(-0.14f, 0.12f), new(0.14f, 0.12f), new(0, 0.34f)]);
        b.Polygon(Tones.Lighten(DeepGem, 0.25f), false, [new(-0.14f, 0.12f), new(0, -0.36f), new(0.14f, 0.12f)]);
        b.Line(-0.44f, 0.12f, 0.44f, 0.12f, Ink, 0.035f);
        b.Ellipse(-0.2f, 0.25f, 0.1f, 0.06f, Shine, outlined: false);
    }

    // The open padlock lifts its shackle and leaves the right leg out of the body.
    private static void DrawLock(SpriteBuilder b, bool open)
    {
        float lift = open ? 0.1f : 0;
        // Closed, both legs end at -0.05, inside the body, whose top is at 0.1. Open, the right
        // leg stops at 0.18 while the body's top drops to 0.025, which leaves the visible gap.
        float rightEnd = open ? 0.18f : -0.05f;
        // All the ink strokes go down before the steel ones, which are 0.1 thinner, so a rim of
        // 0.05 shows and no ink crosses the joints. With the lift the stroke's top is at 0.495,
        // just inside the unit square.
        b.Arc(0, 0.1f + lift, 0.2f, 0, 180, Ink, 0.19f, 10);
        b.Line(-0.2f, 0.1f + lift, -0.2f, -0.05f, Ink, 0.19f);
        b.Line(0.2f, 0.1f + lift, 0.2f, rightEnd, Ink, 0.19f);
        b.Arc(0, 0.1f + lift, 0.2f, 0, 180, Steel, 0.09f, 10);
        b.Line(-0.2f, 0.1f + lift, -0.2f, -0.05f, Steel, 0.09f);
        b.Line(0.2f, 0.1f + lift, 0.2f, rightEnd, Steel, 0.09f);
        // Drawn after the shackle to hide the ends of its legs. Lifting also lowers and shortens
        // the body, from 0.54 to 0.49, to make room for the raised shackle.
        b.Rect(0, -0.17f - lift / 2, 0.7f, 0.54f - lift / 2, open ? Green : Gold, 0.25f);
        b.Circle(0, -0.12f - lift / 2, 0.07f, Ink, outlined: false);
        b.Polygon(Ink, false, [new(-0.035f, -0.13f - lift / 2), new(0.035f, -0.13f - lift / 2), new(0.05f, -0.3f - lift / 3), new(-0.05f, -0.3f - lift / 3)]);
    }

    /// <summary>
    /// The direction is 1 for right or -1 for left and mirrors the x values; 0 would flatten the
    /// arrow into a vertical line.
    /// </summary>
    private static void DrawChevron(SpriteBuilder b, int direction)
    {
        Vector2[] chevron = [new(-0.14f * direction, 0.34f), new(0.16f * direction, 0), new(-0.14f * direction, -0.34f)];
        // The same path is stroked twice, wide in ink and then narrower in white, so 0.06 of ink
        // is left as an outline.
        b.Path(Ink, 0.3f, chevron);
        b.Path(Color.White, 0.18f, chevron);
    }

    private static void DrawPause(SpriteBuilder b)
    {
        // Bars 0.22 wide at 0.17 either side of the middle leave a gap of 0.12 between them.
        b.Rect(-0.17f, 0, 0.22f, 0.8f, Color.White, 0.4f);
        b.Rect(0.17f, 0, 0.22f, 0.8f, Color.White, 0.4f);
    }

    /// <summary>
    /// The tip lies further out than the back edge, 0.42 against 0.28, because a triangle's weight
    /// sits near its base; this brings the centroid to about x = -0.05.
    /// </summary>
    private static void DrawPlay(SpriteBuilder b) =>
        b.Polygon(Color.White, new(-0.28f, -0.42f), new(0.42f, 0), new(-0.28f, 0.42f));

    private static void DrawCheck(SpriteBuilder b)
    {
        // The wide ink stroke adds 0.15 around these points, so the right end at 0.33 comes to
        // 0.48, close to the edge of the square.
        Vector2[] tick = [new(-0.31f, 0.02f), new(-0.08f, -0.24f), new(0.33f, 0.27f)];
        b.Path(Ink, 0.3f, tick);
        b.Path(Green, 0.19f, tick);
    }

    /// <summary>
    /// The base for both sound icons. It stays left of x = 0.02, and the callers draw the waves or
    /// the cross in the space to the right.
    /// </summary>
    private static void DrawSpeaker(SpriteBuilder b)
    {
        b.Rect(-0.3f, 0, 0.16f, 0.3f, Color.White, 0.2f);
        // The cone's narrow end matches the box's right edge, x = -0.22 and 0.15 up and down, so
        // the two meet without a step.
        b.Polygon(Color.White, new(-0.22f, -0.15f), new(0.02f, -0.38f), new(0.02f, 0.38f), new(-0.22f, 0.15f));
    }

    private static void DrawSoundOn(SpriteBuilder b)
    {
        DrawSpeaker(b);
        // Both waves share a centre and cover 45 degrees above and below +x; the outer one reaches
        // x = 0.37.
        b.Arc(0.04f, 0, 0.18f, -45, 45, Color.White, 0.08f);
        b.Arc(0.04f, 0, 0.33f, -45, 45, Color.White, 0.08f);
    }

    private static void DrawSoundOff(SpriteBuilder b)
    {
        DrawSpeaker(b);
        b.Path(Red, 0.1f, new(0.14f, -0.16f), new(0.42f, 0.16f));
        b.Path(Red, 0.1f, new(0.14f, 0.16f), new(0.42f, -0.16f));
    }

    private static void DrawTapHere(SpriteBuilder b)
    {
        // Scales the hand and ripple together. The outer ripple's lowest point, -0.38 - 0.15 =
        // -0.53, would leave the unit square, but here it lands at 0.03 - 0.9 * 0.53 = -0.447.
        using (b.At(0, 0.03f, 0, 0.9f))
        {
            // The ripples centre just below the finger's end and are drawn first, so the fingertip
            // covers them. The outer one is fainter, as if fading out.
            b.Arc(-0.1f, -0.38f, 0.09f, 200, 340, Color.White, 0.04f, 6);
            b.Arc(-0.1f, -0.38f, 0.15f, 205, 335, Color.White.WithAlpha(150), 0.035f, 6);
            using (b.Union())
            {
                b.Limb(-0.1f, 0.02f, -0.1f, -0.34f, 0.14f, Skin);
                b.Rect(0.02f, 0.1f, 0.36f, 0.32f, Skin, 0.45f);
                b.Limb(0.17f, 0.1f, 0.25f, -0.04f, 0.11f, Skin);
                b.Rect(0.02f, 0.33f, 0.34f, 0.16f, Blue, 0.2f);
            }
            b.Circle(0.0f, -0.04f, 0.06f, Tones.Darken(Skin, 0.12f), outlined: false);
            b.Circle(0.12f, -0.03f, 0.06f, Tones.Darken(Skin, 0.12f), outlined: false);
        }
    }

    private static void DrawClose(SpriteBuilder b)
    {
        Vector2[] one = [new(-0.3f, -0.3f), new(0.3f, 0.3f)];
        Vector2[] other = [new(-0.3f, 0.3f), new(0.3f, -0.3f)];
        // Both ink strokes must precede both red ones. Finishing one bar before starting the other
        // would let the second bar's ink cut across the first bar's red at the crossing.
        b.Path(Ink, 0.3f, one);
        b.Path(Ink, 0.3f, other);
        b.Path(Red, 0.19f, one);
        b.Path(Red, 0.19f, other);
    }
}
