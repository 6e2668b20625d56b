/*
 * Checks the colours that UnavailableLook derives for widgets that cannot be used: captions stay
 * readable on their fill, fills keep their order from dark to light, and alpha is respected.
 * Contrast is computed here from the 8-bit channels.
 */
namespace Pawcel.Engine.Tests;

public class UnavailableLookTests
{
    [Fact]
    public void The_caption_of_an_unavailable_button_keeps_at_least_four_and_a_half_to_one_on_any_face()
    {
        double lowest = double.MaxValue;
        // Steps of 15 reach both 0 and 255, giving 18 values a channel and 5832 faces.
        for (int r = 0; r <= 255; r += 15)
        for (int g = 0; g <= 255; g += 15)
        for (int b = 0; b <= 255; b += 15)
        {
            var face = new Color((byte)r, (byte)g, (byte)b);
            var caption = UnavailableLook.Caption(Color.White);
            lowest = Math.Min(lowest, Contrast(caption, UnavailableLook.Fill(face)));
        }

        Assert.True(lowest >= 4.5, $"The lowest contrast is {lowest:0.00}:1.");
    }

    [Fact]
    public void Unavailable_fills_keep_their_lightness_order_and_every_widget_keeps_its_alpha()
    {
        var ink = UnavailableLook.Fill(Color.Hex(0x2A2233));
        var green = UnavailableLook.Fill(Color.Hex(0x2DC653));
        var cream = UnavailableLook.Fill(Color.Hex(0xFFF8EC));
        Assert.True(ink.R < green.R && green.R < cream.R, $"{ink} {green} {cream}");

        Assert.Equal(140, UnavailableLook.Fill(Color.Hex(0x000000, 140)).A);
        Assert.Equal(0, UnavailableLook.Caption(Color.Clear).A);
        Assert.True(UnavailableLook.Picture(Color.White).A < 255);
    }

    // The relative luminance and contrast ratio of the web's accessibility guidelines.
    private static double Contrast(Color a, Color b)
    {
        double la = Luminance(a), lb = Luminance(b);
        // Taking the larger luminance first makes the argument order irrelevant. The added 0.05
        // avoids division by zero on black and caps the ratio at 1.05 / 0.05 = 21.
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    private static double Linear(byte channel)
    {
        double s = channel / 255.0;
        // Dark channels use the straight segment: 10 / 255 is about 0.039 and falls below the
        // limit, 11 / 255 is about 0.043 and takes the power curve.
        return s <= 0.04045 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
    }
}
