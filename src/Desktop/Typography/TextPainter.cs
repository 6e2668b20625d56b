using System.Numerics;
using Pawcel.Engine;
using Raylib_cs;
using Color = Pawcel.Engine.Color;
using Font = Raylib_cs.Font;

namespace Pawcel.Desktop.Typography;

/// <summary>Draws laid-out text in a pixel box: centred vertically, aligned as asked, on whole pixels so it stays sharp.</summary>
internal sealed unsafe class TextPainter
{
    private readonly FontLibrary _fonts;
    private readonly Func<int, float> _advance;
    private Font _font;
    private int _pixels;
    private float _spacing;

    public TextPainter(FontLibrary fonts)
    {
        _fonts = fonts;
        _advance = Advance;
    }

    /// <summary>Draws <paramref name="content"/> with <paramref name="layout"/>, the label's own cache of its lines.</summary>
    public void Draw(TextLayout layout, string content, Rect box, float fontPixels, TextAlign align, Color color)
    {
        if (!Shows(content, color, fontPixels))
            return;
        _pixels = PixelSize(fontPixels);
        _font = _fonts.Get(_pixels);
        _spacing = _fonts.Spacing(_pixels);
        if (!layout.IsFor(content, box.Width, _pixels))
            layout.Build(content, box.Width, _pixels, _advance);

        var tint = new Raylib_cs.Color(color.R, color.G, color.B, color.A);
        float top = MathF.Round(box.Y + (box.Height - layout.LineCount * _pixels) / 2);
        fixed (int* codepoints = layout.Codepoints)
        {
            for (int i = 0; i < layout.LineCount; i++)
            {
                var line = layout.GetLine(i);
                if (line.Count == 0)
                    continue;
                float x = align switch
                {
                    TextAlign.Left => box.X,
                    TextAlign.Right => box.X + box.Width - line.Width,
                    _ => box.X + (box.Width - line.Width) / 2,
                };
                var position = new Vector2(MathF.Round(x), top + i * _pixels);
                Raylib.DrawTextCodepoints(_font, codepoints + line.Start, line.Count, position, _pixels, _spacing, tint);
            }
        }
    }

    /// <summary>Whether <see cref="Draw"/> draws anything of such a text.</summary>
    public static bool Shows(string content, Color color, float fontPixels) => content.Length > 0 && color.A > 0 && fontPixels >= 1;

    /// <summary>The font size, in whole pixels, that a text of <paramref name="fontPixels"/> is drawn with.</summary>
    public static int PixelSize(float fontPixels) => (int)MathF.Round(fontPixels);

    private float Advance(int codepoint)
    {
        int index = Raylib.GetGlyphIndex(_font, codepoint);
        float scale = (float)_pixels / _font.BaseSize;
        int advance = _font.Glyphs[index].AdvanceX;
        float width = advance != 0 ? advance : _font.Recs[index].Width;
        return width * scale + _spacing;
    }
}
