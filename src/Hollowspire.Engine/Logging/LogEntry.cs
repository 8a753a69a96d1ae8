namespace Hollowspire.Engine.Logging;

/// <summary>One line of the log. <paramref name="Exception"/> is set when a fault escaped the code that should have handled it.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);
