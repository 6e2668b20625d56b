/*
 * Looks for a file of the command's name in each non-empty PATH folder, without starting it; an
 * unset PATH gives false.
 */
namespace Pawcel.Desktop.Tests.Support;

internal static class Tools
{
    public static bool Exists(string command)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var folder in path.Split(Path.PathSeparator))
            if (folder.Length > 0 && File.Exists(Path.Combine(folder, command)))
                return true;
        return false;
    }
}
