namespace Pawcel.Engine;

/// <summary>
/// How the widgets of a button that cannot act are drawn: fills turn a light grey that keeps their lightness order,
/// captions a dark grey that reads on every such fill, pictures fade. Alpha is kept, so a hidden widget stays hidden.
/// </summary>
public static class UnavailableLook
{
    // The fills' greys span these levels; the caption keeps at least 5:1 against the darkest.
    private const int DarkestFill = 165;
    private const int FillSpan = 70;
    private static readonly Color CaptionInk = Color.Hex(0x303030);
    private static readonly Color PictureTint = new(200, 200, 200, 128);

    public static Color Fill(Color color)
    {
        int luma = (2126 * color.R + 7152 * color.G + 722 * color.B) / 10000;
        byte grey = (byte)(DarkestFill + luma * FillSpan / 255);
        return new Color(grey, grey, grey, color.A);
    }

    public static Color Caption(Color color) => CaptionInk.WithAlpha(color.A);

    public static Color Picture(Color color) => color.Tint(PictureTint);
}
