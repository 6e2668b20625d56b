/*
 * Blends colours channel by channel; Darken and Lighten keep the alpha.
 */
using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>Colour arithmetic for deriving shades from one base colour.</summary>
internal static class Tones
{
    /// <summary>
    /// Adding 0.5 makes the cast round: 93 mixed a quarter towards 255 gives 134. Keep t within 0
    /// to 1.
    /// </summary>
    public static Color Mix(Color a, Color b, float t) => new(
        (byte)(a.R + (b.R - a.R) * t + 0.5f),
        (byte)(a.G + (b.G - a.G) * t + 0.5f),
        (byte)(a.B + (b.B - a.B) * t + 0.5f),
        (byte)(a.A + (b.A - a.A) * t + 0.5f));

    public static Color Darken(Color c, float t) => Mix(c, Color.Black.WithAlpha(c.A), t);

    public static Color Lighten(Color c, float t) => Mix(c, Color.White.WithAlpha(c.A), t);
}
