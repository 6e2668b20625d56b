/*
 * Checks that the font test accepts the shipped font and refuses damaged data, made either by
 * cutting that font down or from bytes written here.
 */
using Pawcel.Desktop.Typography;

namespace Pawcel.Desktop.Tests.Typography;

public sealed class FontFileCheckTests
{
    /// <summary>
    /// Read once for the class, so a font missing from the output folder fails both tests.
    /// </summary>
    private static readonly byte[] Shipped = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, GameWindow.FontFile));

    [Fact]
    public void The_shipped_font_passes()
    {
        Assert.True(FontFileCheck.LooksLikeAFont(Shipped));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("text")]
    [InlineData("cut short")]
    [InlineData("header only")]
    [InlineData("no tables")]
    public void Anything_raylib_would_read_past_the_end_of_fails(string damage)
    {
        // "no tables" has no arm of its own: it takes the last one, as a misspelt name would.
        byte[] file = damage switch
        {
            "empty" => [],
            "text" => "not a font, just some words"u8.ToArray(),
            "cut short" => Shipped[..(Shipped.Length / 2)],
            "header only" => Shipped[..12],
            _ => [0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0],
        };
        Assert.False(FontFileCheck.LooksLikeAFont(file));
    }
}
