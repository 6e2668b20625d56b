using System.Numerics;

namespace Pawcel.Desktop;

/// <summary>The part of the window that shows the game, in window pixels: the largest centred area of the game's aspect.</summary>
internal readonly record struct Viewport(float X, float Y, float Width, float Height)
{
    public static Viewport Letterbox(int windowWidth, int windowHeight, float aspect)
    {
        float width = windowWidth;
        float height = MathF.Round(windowWidth / aspect);
        if (height > windowHeight)
        {
            height = windowHeight;
            width = MathF.Round(windowHeight * aspect);
        }
        return new Viewport(MathF.Floor((windowWidth - width) / 2), MathF.Floor((windowHeight - height) / 2), width, height);
    }

    /// <summary>A window pixel as a point of the view (0..1 from the top left); false in the bars around it.</summary>
    public bool TryToView(Vector2 pixel, out Vector2 view)
    {
        view = new Vector2((pixel.X - X) / Width, (pixel.Y - Y) / Height);
        return view.X >= 0 && view.X <= 1 && view.Y >= 0 && view.Y <= 1;
    }
}
