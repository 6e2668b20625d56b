using System.Globalization;
using System.Text.Json;

namespace Pawcel.Engine;

/// <summary>
/// Typed values by case-sensitive key, kept in one JSON file. Every save is on disk when it returns;
/// a damaged file is moved aside and the store starts empty. Problems with its own file are logged, never thrown.
/// A file that cannot be written leaves the values in memory; that is logged once, at start or at the first failed
/// save, and again only after a save has worked since. Saves that belong together go in one <see cref="Batch"/>.
/// </summary>
public sealed class SaveStore
{
    private readonly Dictionary<string, SaveEntry> _entries = new(StringComparer.Ordinal);
    private readonly string? _folder;
    private readonly string _tempPath;
    private bool _writeFailing;
    private int _openBatches;
    private bool _batchChanged;

    public SaveStore(string filePath)
    {
        FilePath = filePath;
        _folder = Path.GetDirectoryName(Path.GetFullPath(filePath));
        _tempPath = filePath + ".tmp";
        DiscardInterruptedSave();
        if (File.Exists(FilePath))
            ReadFile();
        CheckWritable();
    }

    public string FilePath { get; }

    public bool FileExists() => File.Exists(FilePath);

    public bool HasKey(string key) => _entries.ContainsKey(key);

    public void Save<T>(string key, T value)
    {
        _entries[key] = new SaveEntry(SaveTypeTag.Of(typeof(T)), JsonSerializer.SerializeToElement(value, SaveFileFormat.Options));
        if (_openBatches > 0)
            _batchChanged = true;
        else
            WriteFile();
    }

    /// <summary>Holds back the file's write until the batch is disposed; loads see the batch's saves at once.</summary>
    public SaveBatch Batch()
    {
        _openBatches++;
        return new SaveBatch(this);
    }

    internal void EndBatch()
    {
        if (--_openBatches > 0 || !_batchChanged)
            return;
        _batchChanged = false;
        WriteFile();
    }

    public T? Load<T>(string key)
    {
        if (!_entries.TryGetValue(key, out var entry))
            return default;

        var asked = SaveTypeTag.Of(typeof(T));
        if (entry.Type != asked)
        {
            Log.Error($"Save key '{key}' holds {entry.Type}, not {asked}; giving the default.");
            return default;
        }
        try
        {
            return entry.Value.Deserialize<T>(SaveFileFormat.Options);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            Log.Error($"Save key '{key}' cannot be read as {asked}: {e.Message}; giving the default.");
            return default;
        }
    }

    public void DeleteFile()
    {
        _entries.Clear();
        _batchChanged = false;
        try
        {
            if (File.Exists(FilePath))
                File.Delete(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save file '{FilePath}' cannot be deleted: {e.Message}");
        }
    }

    private void WriteFile()
    {
        try
        {
            if (_folder is not null)
                Directory.CreateDirectory(_folder);
            using (var stream = new FileStream(_tempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                SaveFileFormat.Write(stream, _entries);
                stream.Flush(flushToDisk: true);
            }
            // The rename is what makes the save atomic: a crash before it leaves the old file whole.
            File.Move(_tempPath, FilePath, overwrite: true);
            _writeFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ReportWriteFailure(e.Message);
        }
    }

    /// <summary>A folder that cannot be made or written is said at start, not at the player's first save.</summary>
    private void CheckWritable()
    {
        if (_folder is not null && WritableFolder.Check(_folder) is { } problem)
            ReportWriteFailure(problem);
    }

    private void ReportWriteFailure(string problem)
    {
        if (!_writeFailing)
            Log.Error($"Save file '{FilePath}' cannot be written, the game plays on and keeps its values in memory only: {problem}");
        _writeFailing = true;
    }

    /// <summary>A temporary file at start is a save that crashed before its rename, so it may be partial.</summary>
    private void DiscardInterruptedSave()
    {
        if (!File.Exists(_tempPath))
            return;
        try
        {
            File.Delete(_tempPath);
            Log.Info(File.Exists(FilePath)
                ? $"Save file '{_tempPath}' was left by an interrupted save; deleted it and kept '{FilePath}'."
                : $"Save file '{_tempPath}' was left by an interrupted save and there is no '{FilePath}'; deleted it and started empty.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save file '{_tempPath}' was left by an interrupted save and cannot be deleted: {e.Message}");
        }
    }

    private void ReadFile()
    {
        string? reason;
        try
        {
            using var stream = File.OpenRead(FilePath);
            reason = SaveFileFormat.TryRead(stream, _entries);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = $"unreadable: {e.Message}";
        }
        if (reason is null)
            return;

        _entries.Clear();
        MoveAside(reason);
    }

    private void MoveAside(string reason)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{FilePath}.corrupt-{stamp}";
        for (int counter = 2; File.Exists(aside); counter++)
            aside = $"{FilePath}.corrupt-{stamp}-{counter.ToString(CultureInfo.InvariantCulture)}";
        try
        {
            File.Move(FilePath, aside);
            Log.Error($"Save file '{FilePath}' is damaged ({reason}); moved it to '{aside}' and started empty.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save file '{FilePath}' is damaged ({reason}) and cannot be moved aside ({e.Message}); started empty.");
        }
    }
}
