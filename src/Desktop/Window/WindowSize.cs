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
        // Whole numbers throughout, so a side that fills the room is exactly the room's.
        bool widthBound = (long)area.Width * Height <= (long)area.Height * Width;
        return widthBound
            ? new WindowSize(area.Width, (int)((long)area.Width * Height / Width))
            : new WindowSize((int)((long)area.Height * Width / Height), area.Height);
    }
}
