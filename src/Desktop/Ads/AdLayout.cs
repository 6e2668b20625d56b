/*
 * Works out, from the canvas size alone, the rectangles an ad occupies. AdPainter draws at them
 * and WindowAdPresenter tests taps against the same skip rectangle, so moving it here moves both
 * the picture and its hit area. Y grows downwards.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Desktop.Ads;

/// <summary>Where the ad stand-ins sit, in canvas units.</summary>
internal static class AdLayout
{
    private static readonly Vector2 BannerSize = new(960, 150);

    /// <summary>
    /// Held to the right edge: on a canvas 1080 wide it spans 720 to 1020, leaving 60 free.
    /// </summary>
    public static Rect SkipButton(Vector2 canvas) => new(canvas.X - 360, 60, 300, 110);

    public static Rect Countdown(Vector2 canvas) => new(canvas.X / 2 - 90, canvas.Y * 0.62f, 180, 180);

    public static Rect Title(Vector2 canvas) => new(0, canvas.Y * 0.28f, canvas.X, 100);

    public static Rect Placement(Vector2 canvas) => new(0, canvas.Y * 0.40f, canvas.X, 140);

    public static Rect Banner(BannerPosition position, Vector2 canvas)
    {
        // The default arm centres: a 1080 canvas gives (1080 - 960) / 2 = 60.
        float x = position switch
        {
            BannerPosition.TOP_LEFT or BannerPosition.BOTTOM_LEFT => 0,
            BannerPosition.TOP_RIGHT or BannerPosition.BOTTOM_RIGHT => canvas.X - BannerSize.X,
            _ => (canvas.X - BannerSize.X) / 2,
        };
        float y = position switch
        {
            BannerPosition.TOP_LEFT or BannerPosition.TOP_CENTER or BannerPosition.TOP_RIGHT => 0,
            BannerPosition.CENTER => (canvas.Y - BannerSize.Y) / 2,
            _ => canvas.Y - BannerSize.Y,
        };
        return new Rect(x, y, BannerSize.X, BannerSize.Y);
    }
}
