using System.Numerics;
using Pawcel.Desktop.Fixture;
using Pawcel.Engine;

namespace Pawcel.Desktop.Tests.Support;

/// <summary>Where a fixture's world points and canvas rectangles land in a window (or screenshot) of a given size.</summary>
internal readonly struct Screen
{
    private static readonly Vector2 CanvasSize = new(1920, 1080);

    public Screen(int width, int height) => View = Viewport.Letterbox(width, height, 16f / 9f);

    public Viewport View { get; }

    public (int X, int Y) World(Vector2 point)
    {
        float pixelsPerUnit = View.Height / (2 * ShowcaseLayout.CameraSize);
        return ((int)MathF.Round(View.X + View.Width / 2 + point.X * pixelsPerUnit),
                (int)MathF.Round(View.Y + View.Height / 2 - point.Y * pixelsPerUnit));
    }

    /// <summary>A point of a canvas rectangle, given as fractions of its width and height from its top left.</summary>
    public (int X, int Y) Canvas(Rect rect, float across = 0.5f, float down = 0.5f)
    {
        float scale = View.Width / CanvasSize.X;
        return ((int)MathF.Round(View.X + (rect.X + rect.Width * across) * scale),
                (int)MathF.Round(View.Y + (rect.Y + rect.Height * down) * scale));
    }

    public Rect CanvasToPixels(Rect rect)
    {
        float scale = View.Width / CanvasSize.X;
        return new Rect(View.X + rect.X * scale, View.Y + rect.Y * scale, rect.Width * scale, rect.Height * scale);
    }
}
