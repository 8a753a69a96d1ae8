namespace Hollowspire.Engine.Logging;

/// <summary>Keeps every line logged until it is disposed.</summary>
public sealed class LogRecorder : IDisposable
{
    private readonly List<LogEntry> _entries = [];

    public LogRecorder() => Log.Written += _entries.Add;

    public IReadOnlyList<LogEntry> Entries => _entries;

    /// <summary>
    /// Evaluated lazily, so each enumeration also sees entries logged since the call.
    /// </summary>
    public IEnumerable<string> Lines(LogLevel level) => _entries.Where(entry => entry.Level == level).Select(entry => entry.Message);

    /// <summary>
    /// Delegates to the same method of the same list are equal, so this removes the constructor's
    /// subscription.
    /// </summary>
    public void Dispose() => Log.Written -= _entries.Add;
}
