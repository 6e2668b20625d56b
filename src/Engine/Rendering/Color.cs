/*
 * An RGBA value of four bytes whose helpers return new colours; tinting with white changes
 * nothing.
 */
namespace Pawcel.Engine;

public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Each cast keeps the low eight bits: 0x7EC8E3 gives 0x7E, 0xC8 and 0xE3.
    /// </summary>
    public static Color Hex(uint rgb, byte alpha = 255) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    public Color WithAlpha(byte alpha) => this with { A = alpha };

    /// <summary>This colour multiplied by a tint, channel by channel.</summary>
    public Color Tint(Color tint) => new(
        (byte)(R * tint.R / 255), (byte)(G * tint.G / 255), (byte)(B * tint.B / 255), (byte)(A * tint.A / 255));
}
