using System.Runtime.InteropServices;

namespace Pawcel.Desktop;

/// <summary>
/// Connects to the X display before the window library starts, because that library crashes the whole process on a
/// display it cannot reach; while connected, reads the room the desktop leaves for windows (the screen less its panels).
/// </summary>
internal static class DisplayProbe
{
    /// <summary>False, with the reason, when no window can be shown; the room for the window is null where it cannot be known.</summary>
    public static bool TryOpen(out WindowSize? workArea, out string problem)
    {
        workArea = null;
        problem = "";
        if (!OperatingSystem.IsLinux())
            return true;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            problem = "DISPLAY is not set";
            return false;
        }
        try
        {
            // X wants this before any other of its calls in a program with threads, as the window library's is.
            Xlib.XInitThreads();
            var display = Xlib.XOpenDisplay(name);
            if (display == 0)
            {
                problem = $"the display '{name}' cannot be reached";
                return false;
            }
            try
            {
                workArea = WorkArea(display);
            }
            finally
            {
                Xlib.XCloseDisplay(display);
            }
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            problem = "the X client library (libX11.so.6) is not installed";
            return false;
        }
    }

    /// <summary>The current desktop's work area as the window manager publishes it, else the whole screen.</summary>
    private static WindowSize WorkArea(nint display)
    {
        int screen = Xlib.XDefaultScreen(display);
        var whole = new WindowSize(Xlib.XDisplayWidth(display, screen), Xlib.XDisplayHeight(display, screen));
        var root = Xlib.XDefaultRootWindow(display);
        // Four numbers a desktop: x, y, width, height.
        var areas = CardinalProperty(display, root, "_NET_WORKAREA");
        if (areas.Length < 4)
            return whole;
        var current = CardinalProperty(display, root, "_NET_CURRENT_DESKTOP");
        long desktop = current.Length == 1 && current[0] >= 0 && 4 * (current[0] + 1) <= areas.Length ? current[0] : 0;
        long width = areas[4 * desktop + 2];
        long height = areas[4 * desktop + 3];
        if (width <= 0 || height <= 0)
            return whole;
        return new WindowSize((int)Math.Min(width, whole.Width), (int)Math.Min(height, whole.Height));
    }

    private static long[] CardinalProperty(nint display, nuint window, string name)
    {
        var atom = Xlib.XInternAtom(display, name, onlyIfExists: true);
        if (atom == 0)
            return [];
        if (Xlib.XGetWindowProperty(display, window, atom, 0, 1024, false, Xlib.AnyPropertyType,
                out _, out int format, out nuint items, out _, out nint data) != 0)
            return [];
        try
        {
            // 32-bit items come back one C long each.
            if (format != 32 || data == 0)
                return [];
            var values = new long[(int)items];
            for (int i = 0; i < values.Length; i++)
                values[i] = Marshal.ReadIntPtr(data, i * IntPtr.Size);
            return values;
        }
        finally
        {
            if (data != 0)
                Xlib.XFree(data);
        }
    }
}
