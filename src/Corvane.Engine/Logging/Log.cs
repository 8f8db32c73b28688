namespace Corvane.Engine;

/// <summary>The program's log. Any thread may write; listeners are called on the writer's thread.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <param name="error">The file keeps its stack trace; the terminal and the screen show its message only.</param>
    /// <param name="source">What was running when it happened.</param>
    public static void Error(Exception error, object? source = null)
    {
        var message = source is null ? error.Message : $"{source}: {error.Message}";
        Written?.Invoke(new LogEntry(LogLevel.Error, message, error));
    }
}
