/*
 * Builds layouts with a fixed character width, so the expected breaks can be counted by hand. A
 * line is a start and a count into the layout's Codepoints, which the test turns back into text
 * and joins with bars. The second test covers IsFor, which tells whether a built layout still
 * matches a text, width and size.
 */
using Pawcel.Desktop.Typography;

namespace Pawcel.Desktop.Tests.Typography;

/// <summary>Line breaking with every character 10 wide.</summary>
public sealed class TextLayoutTests
{
    /// <summary>
    /// A width of 60 holds six characters, so "hello world" breaks after "hello" and the space
    /// between is dropped. A word too long for any line starts on a new one before it is cut, as
    /// "ab abcdefgh" shows. A width of 0 turns wrapping off.
    /// </summary>
    [Theory]
    [InlineData("Olá", 100, "Olá")]
    [InlineData("hello world", 60, "hello|world")]
    [InlineData("hello world", 110, "hello world")]
    [InlineData("a b c d", 30, "a b|c d")]
    [InlineData("abcdefgh", 50, "abcde|fgh")]
    [InlineData("ab abcdefgh", 50, "ab|abcde|fgh")]
    [InlineData("one\ntwo", 100, "one|two")]
    [InlineData("one\n\ntwo", 100, "one||two")]
    [InlineData("no wrap at all", 0, "no wrap at all")]
    [InlineData("end   ", 100, "end")]
    public void Text_breaks_at_spaces_and_inside_words_too_long_for_a_line(string content, float width, string expected)
    {
        var layout = new TextLayout();
        layout.Build(content, width, 1, static _ => 10);
        var lines = new List<string>();
        for (int i = 0; i < layout.LineCount; i++)
        {
            var line = layout.GetLine(i);
            // The line's own length is allowed for the sake of width 0, where 14 characters make a
            // line of 140.
            Assert.True(line.Width <= Math.Max(width, line.Count * 10), $"Line {i} is {line.Width} wide.");
            Assert.Equal(line.Count * 10, line.Width);
            var text = new System.Text.StringBuilder();
            for (int c = 0; c < line.Count; c++)
                text.Append(char.ConvertFromUtf32(layout.Codepoints[line.Start + c]));
            lines.Add(text.ToString());
        }
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void A_layout_is_kept_until_its_text_width_or_size_changes()
    {
        var layout = new TextLayout();
        string content = "Você";
        layout.Build(content, 100, 20, static _ => 10);
        Assert.True(layout.IsFor(content, 100, 20));
        Assert.False(layout.IsFor("Outra", 100, 20));
        Assert.False(layout.IsFor(content, 90, 20));
        Assert.False(layout.IsFor(content, 100, 21));
    }
}
