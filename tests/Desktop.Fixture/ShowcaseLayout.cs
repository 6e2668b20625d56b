using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Desktop.Fixture;

/// <summary>Where the showcase scene puts things: world points (camera at the origin, half-height 5) and canvas rectangles.</summary>
public static class ShowcaseLayout
{
    public const float CameraSize = 5;
    public static readonly Color Background = Color.Hex(0x203040);

    // Three overlapping squares whose draw orders run against their hierarchy order.
    public static readonly Color Red = Color.Hex(0xE53935);
    public static readonly Color Green = Color.Hex(0x43A047);
    public static readonly Color Blue = Color.Hex(0x1E88E5);
    public static readonly Vector2 RedCentre = new(-6.5f, 2.7f);
    public static readonly Vector2 GreenCentre = new(-6f, 2.2f);
    public static readonly Vector2 BlueCentre = new(-5.5f, 1.7f);
    public static readonly Vector2 AllThree = new(-6f, 2.2f);
    public static readonly Vector2 GreenOverBlue = new(-5.2f, 1.4f);
    public static readonly Vector2 BlueOnly = new(-4.8f, 1.0f);

    // Two squares of one draw order: the later in the hierarchy (a child of another object) is drawn on top.
    public static readonly Color Yellow = Color.Hex(0xFDD835);
    public static readonly Color Magenta = Color.Hex(0xD81B60);
    public static readonly Vector2 FirstEqual = new(-2.5f, 2.2f);
    public static readonly Vector2 SecondEqual = new(-2f, 2.2f);
    public static readonly Vector2 EqualOverlap = new(-2.25f, 2.2f);

    // A body with a nose on its right, mirrored by a negative x scale: the nose shows on the left.
    public static readonly Color Body = Color.Hex(0xECEFF1);
    public static readonly Color Nose = Color.Hex(0xFB8C00);
    public static readonly Vector2 Mirrored = new(1.5f, 2.2f);
    public const float NoseOffset = 0.9f;

    // A flat bar turned a quarter round stands upright.
    public static readonly Color Cyan = Color.Hex(0x00ACC1);
    public static readonly Vector2 Rotated = new(4.5f, 2.2f);

    // A filled circle with an outline.
    public static readonly Color Purple = Color.Hex(0x8E24AA);
    public static readonly Color Rim = Color.White;
    public static readonly Vector2 Ring = new(7f, 2.2f);
    public const float RingRadius = 0.8f;

    // An L-shaped polygon: its notch must stay empty.
    public static readonly Color Lime = Color.Hex(0xC0CA33);
    public static readonly Vector2 Notch = new(-6f, -0.3f);

    // Where an inactive object and a disabled renderer would draw red.
    public static readonly Vector2 Hidden = new(-2f, -0.3f);

    // An object kept across loads is drawn too.
    public static readonly Color Kept = Color.Hex(0xF48FB1);
    public static readonly Vector2 KeptCentre = new(1.5f, -0.3f);

    // At the view's edges (the view is 16:9): sprites whose pivots lie outside, each reaching a fifth of a unit in, and
    // two that stop a little short of it. The right one is detailed enough to be drawn from a texture, and mirrored.
    public const float ViewHalfWidth = CameraSize * 16 / 9f;
    public const float ReachIn = 0.2f;
    public static readonly Color Teal = Color.Hex(0x26A69A);
    public static readonly Color Coral = Color.Hex(0xFF7043);
    public static readonly Color Indigo = Color.Hex(0x5C6BC0);
    public static readonly Vector2 LeftEdge = new(-ViewHalfWidth - 0.5f + ReachIn, 4);
    public static readonly Vector2 RightEdge = new(ViewHalfWidth + CombLength - ReachIn, 4);
    public static readonly Vector2 TopEdge = new(6, CameraSize + 1 - ReachIn);
    public static readonly Vector2 ShortOfRight = new(ViewHalfWidth + 0.1f, 0);
    public static readonly Vector2 ShortOfBottom = new(0, -CameraSize - 0.6f);
    public const float CombLength = 1.6f;

    // The UI, in canvas units (1920 x 1080, y down): each rectangle by its centre and size.
    public static readonly Color ButtonColor = Color.Hex(0xFF9800);
    public static readonly Rect TapButton = Centred(320, 800, 440, 150);
    public static readonly Rect LockedButton = Centred(320, 980, 440, 110);
    public static readonly Color StatusColor = Color.White;
    public static readonly Rect Status = Centred(960, 1010, 700, 80);
    public const string StatusBefore = "Aguardando";
    public const string StatusAfter = "Tocado!";
    public const string TappedLog = "Showcase button tapped";

    public static readonly Color PanelColor = Color.Hex(0x2E7D32);
    public static readonly Rect Panel = Centred(1600, 820, 520, 260);
    public const string Greeting = "Você ganhou 3× • ação…";

    public static readonly Color FillColor = Color.Hex(0xE91E63);
    public static readonly Rect HalfFill = Centred(960, 760, 400, 60);
    public static readonly Rect QuarterPie = Centred(960, 880, 150, 150);

    // An image drawn from a sprite: a disc with a square in its middle, fitted into its box.
    public static readonly Rect Badge = Centred(960, 560, 110, 110);
    public static readonly Color BadgeDisc = Color.Hex(0xFB8C00);
    public static readonly Color BadgeMiddle = Color.Hex(0x3949AB);

    public static readonly Color BarBack = Color.Hex(0x333333);
    public static readonly Color BarFill = Color.Hex(0x4CAF50);
    public static readonly Rect Bar = Centred(1600, 1010, 520, 50);
    public const float BarValue = 0.3f;

    private static Rect Centred(float x, float y, float width, float height) => new(x - width / 2, y - height / 2, width, height);
}
