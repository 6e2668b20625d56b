using System.Numerics;
using Raylib_cs;

namespace Pawcel.Desktop;

/// <summary>
/// This frame's presses in window pixels: each new touch point, or else a left mouse press.
/// Desktop platforms report a touch as a mouse press too; taking one of the two keeps it a single tap.
/// </summary>
internal sealed class TapInput
{
    private int _touchCount;

    public void Read(List<Vector2> presses)
    {
        presses.Clear();
        int touches = Raylib.GetTouchPointCount();
        for (int i = _touchCount; i < touches; i++)
            presses.Add(Raylib.GetTouchPosition(i));
        _touchCount = touches;
        if (presses.Count == 0 && Raylib.IsMouseButtonPressed(MouseButton.Left))
            presses.Add(Raylib.GetMousePosition());
    }
}
