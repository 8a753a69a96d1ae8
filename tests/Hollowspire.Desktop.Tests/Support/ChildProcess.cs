using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hollowspire.Desktop.Tests.Support;

/// <summary>A program run by a test, with what it prints. It is killed when disposed.</summary>
internal sealed partial class ChildProcess : IDisposable
{
    /// <summary>Only a failing test ever waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private const int SigTerm = 15;

    private readonly Process _process;
    private readonly List<string> _lines = [];
    private int _openStreams = 2;
    private int _linesSeen;

    /// <param name="environment">Changes to the variables; null removes one.</param>
    public ChildProcess(IEnumerable<string> command, IReadOnlyDictionary<string, string?>? environment = null)
    {
        // A test run that was started in the background would hand down its deafness to Ctrl+C.
        var start = new ProcessStartInfo("env", ["--default-signal=INT,HUP", .. command])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach ((string name, string? value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        Collect(_process.StandardOutput);
        Collect(_process.StandardError);
    }

    public string[] Lines
    {
        get
        {
            lock (_lines)
                return [.. _lines];
        }
    }

    public string Output => string.Join('\n', Lines);

    public int Id => _process.Id;

    public static void WaitUntil(Func<bool> condition, Func<string> describe)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting for {describe()}");
    }

    public void Send(string line) => _process.StandardInput.WriteLine(line);

    public void Signal(int signal = SigTerm) => Assert.Equal(0, Kill(_process.Id, signal));

    /// <summary>Waits for a line with this beginning, after the last one waited for, and returns the rest of it.</summary>
    public string WaitFor(string beginning)
    {
        string? found = null;
        WaitUntil(Look, () => $"'{beginning}' in:\n{Output}");
        return found ?? throw new InvalidOperationException($"The program ended without '{beginning}':\n{Output}");

        bool Look()
        {
            lock (_lines)
            {
                int index = _lines.FindIndex(_linesSeen, line => line.StartsWith(beginning, StringComparison.Ordinal));
                if (index >= 0)
                    (found, _linesSeen) = (_lines[index][beginning.Length..], index + 1);
                return index >= 0 || _openStreams == 0;
            }
        }
    }

    public void ExpectExit(int exitCode) =>
        Assert.True(WaitForExit() == exitCode, $"Exit code {_process.ExitCode}, not {exitCode}:\n{Output}");

    /// <summary>Waits for the program to end and all it printed to arrive, and returns its exit code.</summary>
    public int WaitForExit()
    {
        WaitUntil(() => _process.HasExited && Volatile.Read(ref _openStreams) == 0, () => $"the end of:\n{Output}");
        return _process.ExitCode;
    }

    /// <summary>Asks first, so that an X server clears its socket away.</summary>
    public void Dispose()
    {
        if (!_process.HasExited && Kill(_process.Id, SigTerm) == 0 && !_process.WaitForExit(TimeSpan.FromSeconds(10)))
            _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int process, int signal);

    private void Collect(StreamReader stream) => Task.Factory.StartNew(
        () =>
        {
            while (stream.ReadLine() is { } line)
            {
                lock (_lines)
                    _lines.Add(line);
            }

            Interlocked.Decrement(ref _openStreams);
        },
        TaskCreationOptions.LongRunning);
}
