using System.Runtime.InteropServices;

namespace Pawcel.Desktop;

/// <summary>The few X client calls the start-up needs. X's "long" is 64 bits here, hence nint for it and nuint for ids.</summary>
internal static partial class Xlib
{
    private const string Library = "libX11.so.6";

    public const nuint AnyPropertyType = 0;

    [LibraryImport(Library)]
    public static partial int XInitThreads();

    /// <summary>Null when the display cannot be reached; it never ends the process.</summary>
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XOpenDisplay(string? name);

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    public static partial int XDefaultScreen(nint display);

    [LibraryImport(Library)]
    public static partial int XDisplayWidth(nint display, int screen);

    [LibraryImport(Library)]
    public static partial int XDisplayHeight(nint display, int screen);

    [LibraryImport(Library)]
    public static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nuint XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(Library)]
    public static partial int XGetWindowProperty(nint display, nuint window, nuint property, nint offset, nint length,
        [MarshalAs(UnmanagedType.Bool)] bool delete, nuint type, out nuint actualType, out int actualFormat,
        out nuint items, out nuint bytesAfter, out nint data);

    [LibraryImport(Library)]
    public static partial int XFree(nint data);
}
