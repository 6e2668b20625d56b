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
    // Rasterising one small size proves the file usable at little cost; the sizes text needs come as it is drawn.
    private const int ProbeSize = 12;

    private readonly byte[]? _ttf;
    private readonly Dictionary<int, Font> _sizes = new();
    private readonly Dictionary<int, RasterisedFont> _ahead = new();

    private FontLibrary(byte[]? ttf) => _ttf = ttf;

    public bool IsBuiltIn => _ttf is null;

    /// <summary>Reads the font file and proves it usable; needs no window, so any thread may call it.</summary>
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
        var probe = FontFileCheck.LooksLikeAFont(ttf) ? RasterisedFont.From(ttf, ProbeSize) : null;
        if (probe is null)
        {
            Log.Error($"Font '{path}' is not a usable TrueType font; text uses the built-in font.");
            return new FontLibrary(null);
        }
        probe.Free();
        return new FontLibrary(ttf);
    }

    /// <summary>
    /// Rasterises these sizes now, on the calling thread, so that <see cref="Get"/> has only to upload them: a worker
    /// can do it while the window opens. Not while another thread uses the library.
    /// </summary>
    public void Prepare(IEnumerable<int> pixelSizes)
    {
        if (_ttf is null)
            return;
        foreach (int pixels in pixelSizes)
        {
            if (_sizes.ContainsKey(pixels) || _ahead.ContainsKey(pixels))
                continue;
            var glyphs = RasterisedFont.From(_ttf, pixels);
            if (glyphs is not null)
                _ahead.Add(pixels, glyphs);
        }
    }

    /// <summary>The font at a pixel size, rasterised the first time it is asked for; on the window's thread.</summary>
    public Font Get(int pixels)
    {
        if (_ttf is null)
            return Raylib.GetFontDefault();
        if (_sizes.TryGetValue(pixels, out var font))
            return font;
        if (!_ahead.Remove(pixels, out var glyphs))
            glyphs = RasterisedFont.From(_ttf, pixels);
        if (glyphs is null)
            return Raylib.GetFontDefault();
        font = glyphs.Upload();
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

    public void Dispose()
    {
        UnloadAll();
        foreach (var glyphs in _ahead.Values)
            glyphs.Free();
        _ahead.Clear();
    }

    private void UnloadAll()
    {
        foreach (var font in _sizes.Values)
            Raylib.UnloadFont(font);
        _sizes.Clear();
    }
}
