using Color = Pawcel.Engine.Color;

namespace Pawcel.Desktop.Drawing;

internal static class ColorConversion
{
    public static Raylib_cs.Color ToRaylib(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>The colour with its channels already multiplied by its alpha, for premultiplied blending.</summary>
    public static Raylib_cs.Color ToPremultiplied(this Color color) =>
        new((byte)((color.R * color.A + 127) / 255), (byte)((color.G * color.A + 127) / 255), (byte)((color.B * color.A + 127) / 255), color.A);
}
