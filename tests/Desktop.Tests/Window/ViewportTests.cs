/*
 * Checks the letterbox arithmetic with plain numbers, no window needed. Letterbox places the view
 * within a window, and TryToView turns a window pixel into a fraction of that view or refuses it.
 */
using System.Numerics;

namespace Pawcel.Desktop.Tests.Window;

public sealed class ViewportTests
{
    /// <summary>
    /// 1600 by 720 has room for 1280 across, so 320 is split into bars of 160. At 1281 the spare
    /// pixel gives no half-pixel offset: x stays 0.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(800, 700, 0, 125, 800, 450)]
    [InlineData(1600, 720, 160, 0, 1280, 720)]
    [InlineData(1281, 720, 0, 0, 1280, 720)]
    public void The_view_is_the_largest_centred_16_by_9_area(int width, int height, float x, float y, float w, float h)
    {
        Assert.Equal(new Viewport(x, y, w, h), Viewport.Letterbox(width, height, 16f / 9f));
    }

    [Fact]
    public void A_window_pixel_maps_to_the_view_and_the_bars_map_to_nothing()
    {
        var view = Viewport.Letterbox(800, 700, 16f / 9f);
        Assert.True(view.TryToView(new Vector2(400, 350), out var centre));
        Assert.Equal(new Vector2(0.5f, 0.5f), centre);
        // The view's top left pixel belongs to it and maps to zero.
        Assert.True(view.TryToView(new Vector2(0, 125), out var corner));
        Assert.Equal(Vector2.Zero, corner);
        // The view covers y 125 to 575, so 100 and 600 fall in the bars.
        Assert.False(view.TryToView(new Vector2(400, 100), out _));
        Assert.False(view.TryToView(new Vector2(400, 600), out _));
    }
}
