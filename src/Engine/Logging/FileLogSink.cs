/*
 * An open writer means the sink works; a failed open or a failed write leaves it null, and Write
 * then returns at once.
 */
namespace Pawcel.Engine;

/// <summary>Appends lines to a file; a file that cannot be written silences this sink only.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private StreamWriter? _writer;

    public FileLogSink(string path)
    {
        try
        {
            // StreamWriter creates a missing file but not a missing folder; GetFullPath lets a
            // bare file name yield one too.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            _writer = new StreamWriter(path, append: true) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Log file '{path}' cannot be written: {e.Message}");
        }
    }

    public void Write(LogLine line)
    {
        if (_writer is null)
            return;
        try
        {
            _writer.WriteLine(line.ToString());
        }
        catch (IOException)
        {
            _writer = null;
        }
    }

    public void Dispose() => _writer?.Dispose();
}
