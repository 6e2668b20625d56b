namespace Pawcel.Engine;

/// <summary>Writes the lines at or above its level: info to the standard output, warnings and errors to the error output.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    private readonly LogLevel _least;

    public ConsoleLogSink(LogLevel least) => _least = least;

    public void Write(LogLine line)
    {
        if (line.Level < _least)
            return;
        var writer = line.Level == LogLevel.Info ? Console.Out : Console.Error;
        writer.WriteLine(line.ToString());
    }
}
