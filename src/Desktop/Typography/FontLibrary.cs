using Pawcel.Engine;
using Raylib_cs;

namespace Pawcel.Desktop.Typography;

/// <summary>
/// The game's TTF font rasterised at each pixel size that text is drawn at, so every size is crisp.
/// A missing or unreadable font file leaves raylib's built-in font, with an error in the log.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    // A window being resized asks for a new size every frame; past this many, start over.
    private const int MaxSizes = 24;

    private readonly byte[]? _ttf;
    private readonly Dictionary<int, Font> _sizes = new();

    private FontLibrary(byte[]? ttf) => _ttf = ttf;

    public bool IsBuiltIn => _ttf is null;

    /// <summary>Reads the font file; call once the window is open.</summary>
    public static FontLibrary Load(string path)
    {
        byte[] ttf;
        try
        {
            ttf = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Font '{path}' cannot be read ({e.Message}); text uses the built-in font.");
            return new FontLibrary(null);
        }
        var library = new FontLibrary(ttf);
        if (!FontFileCheck.LooksLikeAFont(ttf) || !library.TryRasterise(32, out var probe))
        {
            Log.Error($"Font '{path}' is not a usable TrueType font; text uses the built-in font.");
            return new FontLibrary(null);
        }
        library._sizes.Add(32, probe);
        return library;
    }

    public Font Get(int pixels)
    {
        if (_ttf is null)
            return Raylib.GetFontDefault();
        if (_sizes.TryGetValue(pixels, out var font))
            return font;
        if (!TryRasterise(pixels, out font))
            return Raylib.GetFontDefault();
        _sizes.Add(pixels, font);
        return font;
    }

    /// <summary>Space between letters: the built-in bitmap font needs some, the TTF's advances already hold it.</summary>
    public float Spacing(int pixels) => _ttf is null ? pixels / 10f : 0;

    /// <summary>Drops every size when too many piled up; only between frames, while no text of this frame is queued.</summary>
    public void Trim()
    {
        if (_sizes.Count > MaxSizes)
            UnloadAll();
    }

    public void Dispose() => UnloadAll();

    private bool TryRasterise(int pixels, out Font font)
    {
        font = Raylib.LoadFontFromMemory(".ttf", _ttf!, pixels, GameGlyphs.Codepoints, GameGlyphs.Codepoints.Length);
        // raylib hands back its built-in font when the data is not a font it can read.
        if (font.Texture.Id == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
            return false;
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return true;
    }

    private void UnloadAll()
    {
        foreach (var font in _sizes.Values)
            Raylib.UnloadFont(font);
        _sizes.Clear();
    }
}
