using Pawcel.Engine;

namespace Pawcel.Desktop;

/// <summary>Runs a build list in a desktop window, as the command line asks.</summary>
public static class DesktopHost
{
    /// <summary>
    /// 0 when the run ends normally (or after the usage was asked for), 1 when no window can be shown or a screenshot
    /// cannot be written, 2 for a wrong command line or scene.
    /// </summary>
    public static int Run(BuildList scenes, string[] args)
    {
        var (options, error) = CommandLine.Parse(args);
        if (options is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        if (scenes.Count == 0)
        {
            Console.Error.WriteLine("The build list has no scenes.");
            return 2;
        }
        int scene = options.SceneIndex(scenes);
        if (scene < 0)
        {
            Console.Error.WriteLine($"Scene '{options.Scene}' is not in the build list; it holds {SceneNames(scenes)}.");
            return 2;
        }
        if (!DisplayProbe.TryOpen(out var workArea, out var problem))
        {
            Console.Error.WriteLine($"No display to open the window on: {problem}. " +
                "Without a screen, run it under a virtual one: xvfb-run -a -s \"-screen 0 1280x720x24\" ...");
            return 1;
        }
        var size = workArea is { } area ? WindowSize.Preferred.FitIn(area) : WindowSize.Preferred;
        return GameWindow.Run(scenes, scene, options, size);
    }

    private static string SceneNames(BuildList scenes)
    {
        var names = new List<string>(scenes.Count);
        foreach (var entry in scenes.Entries)
            names.Add($"{entry.Index} \"{entry.Name}\"");
        return string.Join(", ", names);
    }
}
