using Color = Pawcel.Engine.Color;

namespace Pawcel.Desktop.Drawing;

internal static class ColorConversion
{
    public static Raylib_cs.Color ToRaylib(this Color color) => new(color.R, color.G, color.B, color.A);
}
