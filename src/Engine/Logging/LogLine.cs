namespace Pawcel.Engine;

/// <summary>One line of the log; <see cref="Context"/> names the object it concerns, as "name (Type)".</summary>
public readonly record struct LogLine(LogLevel Level, string Text, string? Context)
{
    public override string ToString() =>
        Context is null ? $"[{Level}] {Text}" : $"[{Level}] {Text} <{Context}>";
}
