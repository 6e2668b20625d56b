using System.Diagnostics;
using System.Runtime.InteropServices;
using Pawcel.Engine;

namespace Pawcel.Desktop.Tests.Support;

/// <summary>What a window on the test display shows at a point, read from the X server while its program runs.</summary>
internal static partial class WindowPixels
{
    private const string Library = "libX11.so.6";
    private const int ZPixmap = 2;
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(20);

    // A point outside the window (one being resized) is an X error, which by default ends the process.
    private static readonly ErrorHandler IgnoreErrors = (_, _) => 0;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int ErrorHandler(nint display, nint error);

    /// <summary>Waits until the window shows <paramref name="colour"/> at a point of it; false if time runs out first.</summary>
    public static bool WaitFor(string window, (int X, int Y) at, Color colour, TimeSpan timeout)
    {
        Xlib.XInitThreads();
        var display = Xlib.XOpenDisplay(VirtualDisplay.Name);
        Assert.True(display != 0, $"The test cannot reach the display {VirtualDisplay.Name}.");
        var previous = XSetErrorHandler(Marshal.GetFunctionPointerForDelegate(IgnoreErrors));
        try
        {
            var id = nuint.Parse(window);
            var watch = Stopwatch.StartNew();
            while (!Shows(display, id, at, colour))
            {
                if (watch.Elapsed > timeout)
                    return false;
                Thread.Sleep(Poll);
            }
            return true;
        }
        finally
        {
            XSetErrorHandler(previous);
            Xlib.XCloseDisplay(display);
        }
    }

    private static bool Shows(nint display, nuint window, (int X, int Y) at, Color colour)
    {
        var image = XGetImage(display, window, at.X, at.Y, 1, 1, nuint.MaxValue, ZPixmap);
        if (image == 0)
            return false;
        try
        {
            var pixel = XGetPixel(image, 0, 0);
            return Colours.Near(((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel), colour);
        }
        finally
        {
            XDestroyImage(image);
        }
    }

    [LibraryImport(Library)]
    private static partial nint XGetImage(nint display, nuint drawable, int x, int y, uint width, uint height, nuint planeMask, int format);

    [LibraryImport(Library)]
    private static partial nuint XGetPixel(nint image, int x, int y);

    [LibraryImport(Library)]
    private static partial int XDestroyImage(nint image);

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(nint handler);
}
