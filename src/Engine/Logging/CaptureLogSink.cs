namespace Pawcel.Engine;

/// <summary>Keeps every line in memory, for tests.</summary>
public sealed class CaptureLogSink : ILogSink
{
    private readonly List<LogLine> _lines = new();

    public IReadOnlyList<LogLine> Lines => _lines;

    public void Write(LogLine line) => _lines.Add(line);

    public void Clear() => _lines.Clear();
}
