namespace Pawcel.Desktop;

/// <summary>A window's size, or the room a screen has for one, in pixels.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>The size the window opens at where the screen has room for it: 16:9, like the game's view.</summary>
    public static readonly WindowSize Preferred = new(1280, 720);

    /// <summary>This size, or the largest of the same shape that fits the area when this one does not.</summary>
    public WindowSize FitIn(WindowSize area)
    {
        if (Width <= area.Width && Height <= area.Height)
            return this;
        float scale = MathF.Min((float)area.Width / Width, (float)area.Height / Height);
        return new WindowSize((int)(Width * scale), (int)(Height * scale));
    }
}
