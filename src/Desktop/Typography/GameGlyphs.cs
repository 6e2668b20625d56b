namespace Pawcel.Desktop.Typography;

/// <summary>The characters the game's texts use: ASCII, the Latin-1 letters (Portuguese accents, ×, º) and a few punctuation marks.</summary>
internal static class GameGlyphs
{
    public static readonly int[] Codepoints = Build();

    private static int[] Build()
    {
        var codepoints = new List<int>();
        for (int c = 0x20; c <= 0x7E; c++)
            codepoints.Add(c);
        for (int c = 0xA0; c <= 0xFF; c++)
            codepoints.Add(c);
        // En and em dash, curly quotes, bullet, ellipsis.
        codepoints.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026]);
        return codepoints.ToArray();
    }
}
