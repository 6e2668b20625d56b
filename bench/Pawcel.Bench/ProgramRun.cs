using System.Diagnostics;
using System.Reflection;

namespace Pawcel.Bench;

/// <summary>
/// Runs the game or the bare raylib program to its end, and reads its peak resident memory while it runs. The game
/// runs from its own build folder, compiled as its play command runs it; the bare program from beside this assembly.
/// </summary>
internal static class ProgramRun
{
    public static readonly string Game = Path.Combine(GameFolder(), "Pawcel");
    public static readonly string Bare = Path.Combine(AppContext.BaseDirectory, "Pawcel.Bare");

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan PollEvery = TimeSpan.FromMilliseconds(10);

    /// <summary>Runs <paramref name="program"/> with <paramref name="args"/>; its peak resident set in bytes, as last seen before it ended.</summary>
    public static long Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        process.OutputDataReceived += static (_, _) => { };
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        long peak = 0;
        var status = $"/proc/{process.Id}/status";
        var watch = Stopwatch.StartNew();
        while (!process.WaitForExit(PollEvery))
        {
            peak = Math.Max(peak, PeakResident(status));
            if (watch.Elapsed > Patience)
            {
                process.Kill();
                throw new TimeoutException($"{program} did not end within {Patience.TotalSeconds} s.");
            }
        }
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', args)} ended with {process.ExitCode}.");
        return peak;
    }

    private static string GameFolder() =>
        typeof(ProgramRun).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "GameFolder").Value!;

    /// <summary>The high-water mark of the process's resident memory (VmHWM), 0 once it is gone.</summary>
    private static long PeakResident(string status)
    {
        try
        {
            foreach (var line in File.ReadLines(status))
            {
                if (!line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    continue;
                var kilobytes = line["VmHWM:".Length..].Trim().Split(' ')[0];
                return long.Parse(kilobytes) * 1024;
            }
        }
        catch (IOException)
        {
        }
        return 0;
    }
}
