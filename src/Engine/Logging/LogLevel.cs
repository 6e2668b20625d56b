namespace Pawcel.Engine;

public enum LogLevel
{
    Info,
    Error,
}
