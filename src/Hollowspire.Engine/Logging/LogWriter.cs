using Serilog;
using Serilog.Core;

namespace Hollowspire.Engine.Logging;

/// <summary>Sends the log to a console and to files of bounded size, until it is disposed.</summary>
public sealed class LogWriter : IDisposable
{
    private const long DefaultFileLimit = 1024 * 1024;
    private const int FilesKept = 2;

    private readonly TextWriter _console;
    private readonly Logger _file;

    /// <summary>When the file at <paramref name="path"/> is full, a numbered one follows it and the oldest is deleted.</summary>
    public LogWriter(TextWriter console, string path, long fileLimit = DefaultFileLimit)
    {
        _console = console;
        _file = new LoggerConfiguration()
            .WriteTo.File(
                path,
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Message:l}{NewLine}",
                fileSizeLimitBytes: fileLimit,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept)
            .CreateLogger();
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _file.Dispose();
    }

    private void Write(LogEntry entry)
    {
        string line = entry.Level switch
        {
            LogLevel.Warning => "warning: " + entry.Message,
            LogLevel.Error => "error: " + entry.Message,
            _ => entry.Message,
        };
        _console.WriteLine(line);
        _file.Information("{Line}", line);
    }
}
