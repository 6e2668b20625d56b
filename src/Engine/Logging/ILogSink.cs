/*
 * Log passes on lines of every level, so filtering is the sink's work.
 */
namespace Pawcel.Engine;

public interface ILogSink
{
    void Write(LogLine line);
}
