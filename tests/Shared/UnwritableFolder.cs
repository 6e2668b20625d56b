namespace Pawcel.Tests.Shared;

/// <summary>
/// A data folder that cannot take a file, of one of the kinds a player may hand the game: a file, a folder below a
/// file, a folder without write permission, or one to be made in such a folder. A user whom permissions do not stop
/// (root) gets the kernel's own /proc for the last two.
/// </summary>
internal sealed class UnwritableFolder : IDisposable
{
    private readonly string _scratch = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "pawcel-unwritable-" + Guid.NewGuid().ToString("N"));

    public UnwritableFolder(string kind)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("The game runs on Linux; its tests do too.");
        Directory.CreateDirectory(_scratch);
        Path = kind switch
        {
            "a file" => Blocker(),
            "under a file" => System.IO.Path.Combine(Blocker(), "data"),
            "read-only" => ReadOnly(),
            "under a read-only folder" => System.IO.Path.Combine(ReadOnly(), "data"),
            _ => throw new ArgumentException($"No such kind of folder: {kind}.", nameof(kind)),
        };
        Assert.False(TakesFiles(Path), $"'{Path}' takes new files.");
    }

    public static TheoryData<string> Kinds => new(["a file", "under a file", "read-only", "under a read-only folder"]);

    public string Path { get; }

    public void Dispose()
    {
        if (OperatingSystem.IsWindows())
            return;
        foreach (var folder in Directory.GetDirectories(_scratch))
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Directory.Delete(_scratch, recursive: true);
    }

    private string Blocker()
    {
        var file = System.IO.Path.Combine(_scratch, "blocker");
        File.WriteAllText(file, "a file where the data folder should be");
        return file;
    }

    private string ReadOnly()
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException();
        var folder = System.IO.Path.Combine(_scratch, "read-only");
        Directory.CreateDirectory(folder);
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        return TakesFiles(folder) ? "/proc" : folder;
    }

    private static bool TakesFiles(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var probe = System.IO.Path.Combine(folder, "probe");
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
