namespace Hollowspire.Engine.Logging;

/// <summary>The log. Lines begin with their writer's name in square brackets; the host decides where they go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <summary>Reports a programming error, with its stack. It fails a test or a diagnostic run.</summary>
    public static void Exception(string source, Exception exception) =>
        Written?.Invoke(new LogEntry(LogLevel.Error, $"[{source}] {exception}", exception));
}
