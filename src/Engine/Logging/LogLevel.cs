namespace Pawcel.Engine;

/// <summary>In rising order: what the game notes as it plays, what the person running it should know, what went wrong.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
