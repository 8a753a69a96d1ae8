using Serilog;
using Serilog.Core;

namespace Hollowspire.Engine.Logging;

/// <summary>Sends the log to a console and to files of bounded size, until it is disposed.</summary>
/// <remarks>
/// The log never ends the game: a console or a file that cannot be written, as on a full disk, a closed standard output or a
/// file that cannot be made, is given up with one line on standard error, and the game goes on without it.
/// </remarks>
public sealed class LogWriter : IDisposable
{
    private const long DefaultFileLimit = 1024 * 1024;
    private const int FilesKept = 2;

    private readonly TextWriter _console;
    private readonly TextWriter _errors;
    private readonly Logger _file;
    private int _consoleLost;
    private int _fileLost;

    /// <summary>When the file at <paramref name="path"/> is full, a numbered one follows it and the oldest is deleted.</summary>
    public LogWriter(TextWriter console, string path, long fileLimit = DefaultFileLimit)
        : this(console, Console.Error, path, fileLimit, static file => file)
    {
    }

    /// <param name="errors">Where a given-up console or file is reported.</param>
    /// <param name="disk">What the files are written through, given each file's own stream.</param>
    internal LogWriter(TextWriter console, TextWriter errors, string path, long fileLimit, Func<Stream, Stream> disk)
    {
        _console = console;
        _errors = errors;
        var guard = new FailSafeLogFile(disk, reason => GiveUp(ref _fileLost, "The log file", reason));
        _file = new LoggerConfiguration()
            .WriteTo.Fallible(
                sink => sink.File(
                    path,
                    outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Message:l}{NewLine}",
                    fileSizeLimitBytes: fileLimit,
                    rollOnFileSizeLimit: true,
                    retainedFileCountLimit: FilesKept,
                    hooks: guard),
                guard)
            .CreateLogger();
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _file.Dispose();
    }

    /// <summary>Writes an entry to the file alone, for a caller that shows it to the player some other way.</summary>
    public void WriteToFile(LogEntry entry) => WriteToFile(LineOf(entry));

    private static string LineOf(LogEntry entry) => entry.Level switch
    {
        LogLevel.Warning => "warning: " + entry.Message,
        LogLevel.Error => "error: " + entry.Message,
        _ => entry.Message,
    };

    private void Write(LogEntry entry)
    {
        string line = LineOf(entry);
        if (Volatile.Read(ref _consoleLost) == 0)
        {
            try
            {
                _console.WriteLine(line);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A closed standard output is "access denied", and only the cause says that its descriptor is bad.
                GiveUp(ref _consoleLost, "The console", failure.GetBaseException().Message);
            }
        }

        WriteToFile(line);
    }

    private void WriteToFile(string line)
    {
        if (Volatile.Read(ref _fileLost) == 0)
            _file.Information("{Line}", line);
    }

    /// <summary>Says so once, if standard error can still take it.</summary>
    private void GiveUp(ref int lost, string what, string reason)
    {
        if (Interlocked.Exchange(ref lost, 1) != 0)
            return;

        try
        {
            _errors.WriteLine($"[LogWriter] {what} cannot be written, so the log goes on without it: {reason}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Then there is nowhere left to say it.
        }
    }
}
