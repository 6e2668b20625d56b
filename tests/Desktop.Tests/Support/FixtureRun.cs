using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace Pawcel.Desktop.Tests.Support;

/// <summary>One run of the fixture program in a fresh data folder, with its output collected.</summary>
internal sealed class FixtureRun : IDisposable
{
    /// <summary>The game itself, built beside the fixture.</summary>
    public const string GameExecutable = "Pawcel";

    private const string FixtureExecutable = "Pawcel.Desktop.Fixture";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly StringBuilder _out = new();
    private readonly StringBuilder _err = new();

    private FixtureRun(string folder, string dataDir, Process process)
    {
        Folder = folder;
        DataDir = dataDir;
        Process = process;
    }

    public string Folder { get; }

    public Process Process { get; }

    /// <summary>This run's own data folder, or the one its command line named.</summary>
    public string DataDir { get; }

    public string ScreenshotPath => Path.Combine(Folder, "shot.png");

    public string Output
    {
        get
        {
            lock (_out)
                return _out.ToString();
        }
    }

    public string Errors
    {
        get
        {
            lock (_err)
                return _err.ToString();
        }
    }

    public string LogFile => Path.Combine(DataDir, "pawcel.log");

    /// <summary>
    /// Starts the fixture (from its build folder, or from a copy of it in <paramref name="program"/>) on the test display;
    /// <c>{data}</c> and <c>{shot}</c> in the arguments become this run's paths. <paramref name="executable"/> names
    /// another program of the folder, such as the game itself; <paramref name="under"/> is a command that runs it
    /// (on a display of its own: the test display is not given then).
    /// </summary>
    public static FixtureRun Start(string[] args, bool withDisplay = true, IReadOnlyDictionary<string, string>? environment = null,
        string? program = null, string executable = FixtureExecutable, IReadOnlyList<string>? under = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "pawcel-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var path = Path.Combine(program ?? FixtureFolder, executable);
        var start = new ProcessStartInfo(under is null ? path : under[0])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (under is not null)
        {
            for (int i = 1; i < under.Count; i++)
                start.ArgumentList.Add(under[i]);
            start.ArgumentList.Add(path);
        }
        var ownData = Path.Combine(folder, "data");
        var dataDir = ownData;
        for (int i = 0; i < args.Length; i++)
        {
            var arg = args[i].Replace("{data}", ownData).Replace("{shot}", Path.Combine(folder, "shot.png"));
            if (i > 0 && args[i - 1] == "--data-dir")
                dataDir = arg;
            start.ArgumentList.Add(arg);
        }
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (withDisplay && under is null)
            VirtualDisplay.Use(start.Environment);
        else
            start.Environment.Remove("DISPLAY");
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        var process = new Process { StartInfo = start };
        var run = new FixtureRun(folder, dataDir, process);
        process.OutputDataReceived += (_, e) => Append(run._out, e.Data);
        process.ErrorDataReceived += (_, e) => Append(run._err, e.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return run;
    }

    public static FixtureRun Finished(string[] args, bool withDisplay = true, IReadOnlyDictionary<string, string>? environment = null,
        string? program = null, string executable = FixtureExecutable, IReadOnlyList<string>? under = null)
    {
        var run = Start(args, withDisplay, environment, program, executable, under);
        run.WaitForExit();
        return run;
    }

    public int WaitForExit()
    {
        if (!Process.WaitForExit(Patience))
        {
            Process.Kill();
            throw new TimeoutException($"The fixture did not end within {Patience.TotalSeconds} s.\n{Output}\n{Errors}");
        }
        Process.WaitForExit();
        return Process.ExitCode;
    }

    public string ReadLog() => File.Exists(LogFile) ? File.ReadAllText(LogFile) : "";

    /// <summary>Waits until the run's log holds <paramref name="text"/>; false if it ends or time runs out first.</summary>
    public bool WaitForLog(string text, TimeSpan timeout)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < timeout)
        {
            if (ReadLog().Contains(text))
                return true;
            if (Process.HasExited)
                return ReadLog().Contains(text);
            Thread.Sleep(50);
        }
        return false;
    }

    public PngImage Screenshot()
    {
        Assert.True(File.Exists(ScreenshotPath), $"No screenshot was saved.\n{Output}\n{Errors}");
        return PngImage.Read(ScreenshotPath);
    }

    public void Dispose()
    {
        if (!Process.HasExited)
            Process.Kill();
        Process.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private static void Append(StringBuilder into, string? line)
    {
        if (line is null)
            return;
        lock (into)
            into.AppendLine(line);
    }

    /// <summary>The fixture program's build folder.</summary>
    public static string FixtureFolder =>
        typeof(FixtureRun).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "FixtureFolder").Value!;
}
