using Pawcel.Engine;

namespace Pawcel.Desktop.Tests.Support;

/// <summary>Checks a screenshot's pixels against the colours a scene drew, all at once so a failure lists every miss.</summary>
internal sealed class Colours
{
    private const int Tolerance = 10;

    private readonly PngImage _image;
    private readonly List<string> _misses = new();

    public Colours(PngImage image) => _image = image;

    public Colours Expect(string what, (int X, int Y) at, Color expected)
    {
        var (r, g, b) = _image.Pixel(at.X, at.Y);
        if (!Near((r, g, b), expected))
            _misses.Add($"{what} at ({at.X}, {at.Y}): expected #{expected.R:X2}{expected.G:X2}{expected.B:X2}, found #{r:X2}{g:X2}{b:X2}");
        return this;
    }

    public void Verify() => Assert.True(_misses.Count == 0, string.Join('\n', _misses));

    /// <summary>A colour laid over another with its alpha, as the window blends it.</summary>
    public static Color Over(Color top, Color below)
    {
        float a = top.A / 255f;
        return new Color(Mix(top.R, below.R, a), Mix(top.G, below.G, a), Mix(top.B, below.B, a));
    }

    /// <summary>How many pixels of a box are near <paramref name="colour"/>.</summary>
    public static int Count(PngImage image, Rect box, Color colour)
    {
        int count = 0;
        for (int y = (int)box.Y; y < (int)(box.Y + box.Height); y++)
            for (int x = (int)box.X; x < (int)(box.X + box.Width); x++)
            {
                if (Near(image.Pixel(x, y), colour))
                    count++;
            }
        return count;
    }

    /// <summary>Whether a pixel is the colour, give or take what smoothing and blending change.</summary>
    public static bool Near((byte R, byte G, byte B) pixel, Color colour) =>
        Math.Abs(pixel.R - colour.R) <= Tolerance && Math.Abs(pixel.G - colour.G) <= Tolerance && Math.Abs(pixel.B - colour.B) <= Tolerance;

    private static byte Mix(byte top, byte below, float alpha) => (byte)MathF.Round(top * alpha + below * (1 - alpha));
}
