namespace Pawcel.Desktop.Typography;

/// <summary>
/// A text broken into lines that fit a width, at word boundaries where it can (and inside a word too long for a line).
/// Kept per label and rebuilt only when its text, width or size changes.
/// </summary>
internal sealed class TextLayout
{
    private int[] _codepoints = new int[32];
    private Line[] _lines = new Line[4];
    private float _maxWidth = float.NaN;
    private int _sizeKey = -1;

    public readonly record struct Line(int Start, int Count, float Width);

    public string? Content { get; private set; }

    public int LineCount { get; private set; }

    public Line GetLine(int index) => _lines[index];

    public int[] Codepoints => _codepoints;

    public bool IsFor(string content, float maxWidth, int sizeKey) =>
        ReferenceEquals(content, Content) && maxWidth == _maxWidth && sizeKey == _sizeKey;

    /// <summary>Lays out <paramref name="content"/>; <paramref name="advance"/> gives a character's width. A width of 0 or less never wraps.</summary>
    public void Build(string content, float maxWidth, int sizeKey, Func<int, float> advance)
    {
        Content = content;
        _maxWidth = maxWidth;
        _sizeKey = sizeKey;
        LineCount = 0;
        int count = Decode(content);
        float limit = maxWidth > 0 ? maxWidth : float.PositiveInfinity;
        float spaceWidth = advance(' ');

        int start = 0;
        float width = 0;
        int lastSpace = -1;
        float widthBeforeSpace = 0;
        for (int i = 0; i < count; i++)
        {
            int c = _codepoints[i];
            if (c == '\n')
            {
                AddLine(start, i - start, width, spaceWidth);
                start = i + 1;
                width = 0;
                lastSpace = -1;
                continue;
            }
            float w = advance(c);
            if (c != ' ' && width + w > limit && i > start)
            {
                if (lastSpace >= start)
                {
                    AddLine(start, lastSpace - start, widthBeforeSpace, spaceWidth);
                    width -= widthBeforeSpace + spaceWidth;
                    start = lastSpace + 1;
                    lastSpace = -1;
                }
                if (width + w > limit && i > start)
                {
                    AddLine(start, i - start, width, spaceWidth);
                    start = i;
                    width = 0;
                }
            }
            if (c == ' ')
            {
                lastSpace = i;
                widthBeforeSpace = width;
            }
            width += w;
        }
        AddLine(start, count - start, width, spaceWidth);
    }

    private int Decode(string content)
    {
        int count = 0;
        foreach (var rune in content.EnumerateRunes())
        {
            if (count == _codepoints.Length)
                Array.Resize(ref _codepoints, count * 2);
            _codepoints[count++] = rune.Value;
        }
        return count;
    }

    private void AddLine(int start, int count, float width, float spaceWidth)
    {
        // Spaces that end a line take no room at its edge.
        while (count > 0 && _codepoints[start + count - 1] == ' ')
        {
            count--;
            width -= spaceWidth;
        }
        if (LineCount == _lines.Length)
            Array.Resize(ref _lines, LineCount * 2);
        _lines[LineCount++] = new Line(start, count, MathF.Max(width, 0));
    }
}
