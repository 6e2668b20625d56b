using System.Diagnostics;

namespace Pawcel.Desktop.Tests.Support;

/// <summary>Drives a fixture window on the test display as a player would: resizes it, clicks in it and presses keys.</summary>
internal static class Xdotool
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>The window of a running process, once it is on screen.</summary>
    public static string WindowOf(Process process)
    {
        var found = Run("search", "--sync", "--onlyvisible", "--pid", process.Id.ToString());
        return found.Split('\n', StringSplitOptions.RemoveEmptyEntries)[0].Trim();
    }

    public static void Resize(string window, int width, int height) =>
        Run("windowsize", "--sync", window, width.ToString(), height.ToString());

    /// <summary>
    /// A press at a point of the window. The window reads the button once a frame, so the press is held, and then
    /// left released, for several frames: a release and the next press within one frame would read as no press.
    /// </summary>
    public static void Click(string window, int x, int y) =>
        Run("mousemove", "--window", window, x.ToString(), y.ToString(), "mousedown", "1", "sleep", "0.2", "mouseup", "1", "sleep", "0.2");

    /// <summary>A key pressed in the window, held and then left released for several frames, as a click is.</summary>
    public static void Press(string window, string key) =>
        Run("windowfocus", "--sync", window, "keydown", key, "sleep", "0.2", "keyup", key, "sleep", "0.2");

    private static string Run(params string[] args)
    {
        if (!Tools.Exists("xdotool"))
            throw new InvalidOperationException("The tap tests click in the window with xdotool: apt-get install xdotool.");
        var start = new ProcessStartInfo("xdotool")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        VirtualDisplay.Use(start.Environment);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            throw new TimeoutException($"xdotool {string.Join(' ', args)} did not finish.");
        }
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {errors.Result}");
        return output.Result;
    }
}
