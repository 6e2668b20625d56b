using System.Diagnostics;

namespace Pawcel.Desktop.Tests.Support;

/// <summary>
/// The X display the window tests draw on: the one this process was given, or else a virtual screen
/// that xvfb-run starts for the whole test run and that ends with it.
/// </summary>
internal static class VirtualDisplay
{
    private static readonly Lazy<(string Display, string? Authority)> Opened = new(Open);
    private static Process? _server;

    /// <summary>The display's name, for the test's own look at a window on it.</summary>
    public static string Name => Opened.Value.Display;

    /// <summary>Gives a program started for a test this display, with the authority file that lets it in.</summary>
    public static void Use(IDictionary<string, string?> environment)
    {
        var (display, authority) = Opened.Value;
        environment["DISPLAY"] = display;
        if (authority is not null)
            environment["XAUTHORITY"] = authority;
    }

    private static (string, string?) Open()
    {
        var given = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(given))
            return (given, Environment.GetEnvironmentVariable("XAUTHORITY"));
        if (!Tools.Exists("xvfb-run"))
            throw new InvalidOperationException(
                "The window tests need a display: set DISPLAY, or install xvfb-run (apt-get install xvfb xauth) so they can start a virtual one.");
        // The shell reports the display it got and stays alive as long as the screen is needed.
        var start = new ProcessStartInfo("xvfb-run")
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        // The test itself connects too, to read a window's pixels, without the authority file that only its children get.
        foreach (var arg in new[] { "-a", "-s", "-ac -screen 0 1280x720x24", "sh", "-c", "echo \"$DISPLAY\"; echo \"$XAUTHORITY\"; exec cat" })
            start.ArgumentList.Add(arg);
        _server = Process.Start(start) ?? throw new InvalidOperationException("xvfb-run did not start.");
        var display = _server.StandardOutput.ReadLine();
        var authority = _server.StandardOutput.ReadLine();
        if (string.IsNullOrEmpty(display))
            throw new InvalidOperationException("xvfb-run started no display.");
        // Closing the shell's input ends it, and xvfb-run then stops the server, when the test run ends.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => _server.StandardInput.Close();
        return (display, string.IsNullOrEmpty(authority) ? null : authority);
    }
}
