/*
 * Turns each call into one LogLine and hands it to the registered sinks in the order they were
 * added, before the call returns. The sink list is static, so the whole process shares it. With no
 * sinks the line is dropped.
 */
namespace Pawcel.Engine;

/// <summary>The engine log: info, warning and error lines, optionally naming the object they concern.</summary>
public static class Log
{
    private static readonly List<ILogSink> Sinks = new();

    public static void AddSink(ILogSink sink) => Sinks.Add(sink);

    public static void RemoveSink(ILogSink sink) => Sinks.Remove(sink);

    public static void ClearSinks() => Sinks.Clear();

    public static void Info(string text, object? context = null) => Write(LogLevel.Info, text, context);

    public static void Warning(string text, object? context = null) => Write(LogLevel.Warning, text, context);

    public static void Error(string text, object? context = null) => Write(LogLevel.Error, text, context);

    /// <summary>
    /// The first matching case wins, so a component is named after its scene object, as in "Cat
    /// (Animator)".
    /// </summary>
    public static string Describe(object context) => context switch
    {
        Component c => $"{c.SceneObject.Name} ({c.GetType().Name})",
        SceneObject o => $"{o.Name} (SceneObject)",
        EngineObject e => $"{e.Name} ({e.GetType().Name})",
        _ => context.ToString() ?? context.GetType().Name,
    };

    private static void Write(LogLevel level, string text, object? context)
    {
        var line = new LogLine(level, text, context is null ? null : Describe(context));
        // Unlike foreach, an index loop does not throw when a sink changes the list while writing.
        for (int i = 0; i < Sinks.Count; i++)
            Sinks[i].Write(line);
    }
}
