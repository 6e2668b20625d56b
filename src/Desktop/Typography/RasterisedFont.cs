using Raylib_cs;

namespace Pawcel.Desktop.Typography;

/// <summary>
/// One pixel size of the font, its glyphs rasterised into an atlas picture in main memory. Making it needs no window,
/// so a worker can do it ahead; turning it into a drawable font uploads the atlas, on the window's thread.
/// </summary>
internal sealed unsafe class RasterisedFont
{
    // The space raylib leaves round each glyph of an atlas, so that smoothed edges do not bleed into neighbours.
    private const int GlyphPadding = 4;

    private readonly int _pixels;
    private readonly GlyphInfo* _glyphs;
    private readonly Rectangle* _recs;
    private readonly Image _atlas;

    private RasterisedFont(int pixels, GlyphInfo* glyphs, Rectangle* recs, Image atlas)
    {
        _pixels = pixels;
        _glyphs = glyphs;
        _recs = recs;
        _atlas = atlas;
    }

    /// <summary>The game's glyphs at <paramref name="pixels"/>; null when the data is not a font that can be read.</summary>
    public static RasterisedFont? From(byte[] ttf, int pixels)
    {
        int count = GameGlyphs.Codepoints.Length;
        GlyphInfo* glyphs;
        fixed (byte* data = ttf)
        fixed (int* codepoints = GameGlyphs.Codepoints)
            glyphs = Raylib.LoadFontData(data, ttf.Length, pixels, codepoints, count, FontType.Default);
        if (glyphs is null)
            return null;
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, count, pixels, GlyphPadding, 0);
        // Text is drawn from the atlas alone; each glyph's own copy of its picture would only take up memory.
        for (int i = 0; i < count; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        return new RasterisedFont(pixels, glyphs, recs, atlas);
    }

    /// <summary>The drawable font; its glyphs pass to it, so this one is spent. Call once the window is open.</summary>
    public Font Upload()
    {
        var font = new Font
        {
            BaseSize = _pixels,
            GlyphCount = GameGlyphs.Codepoints.Length,
            GlyphPadding = GlyphPadding,
            Texture = Raylib.LoadTextureFromImage(_atlas),
            Recs = _recs,
            Glyphs = _glyphs,
        };
        Raylib.UnloadImage(_atlas);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    /// <summary>Lets go of it without ever drawing with it.</summary>
    public void Free()
    {
        Raylib.UnloadFontData(_glyphs, GameGlyphs.Codepoints.Length);
        Raylib.MemFree(_recs);
        Raylib.UnloadImage(_atlas);
    }
}
