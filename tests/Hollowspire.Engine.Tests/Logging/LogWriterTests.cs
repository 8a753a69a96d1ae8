/*
 * Checks that the log writer keeps its files small and that losing the file or the console costs
 * one line on the error stream while the other goes on. While a LogWriter is in its using block,
 * it receives what is passed to the static Log. The files are read after the block, once the
 * writer has been disposed. FullDisk and ClosedConsole supply the outputs that fail.
 */
using Hollowspire.Engine.Logging;

namespace Hollowspire.Engine.Tests.Logging;

public sealed class LogWriterTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("hollowspire-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void The_files_stay_small_and_keep_the_latest_lines()
    {
        const int limit = 1000;
        var console = new StringWriter();
        using (new LogWriter(console, Path.Combine(_folder.FullName, "game.log"), limit))
        {
            // The inner braces insert the number and the doubled ones print as braces, giving
            // "line {0}". Text that looks like a format placeholder must come through unchanged.
            for (int i = 0; i < 500; i++)
                Log.Warning($"[Test] line {{{i}}}");
        }

        Assert.StartsWith("warning: [Test] line {0}", console.ToString());
        // The 500 lines have at least 24 characters each, over 12,000 in all, so a total of at
        // most 3000 shows that old lines were dropped. The lower bound shows that some history is
        // kept.
        Assert.InRange(_folder.GetFiles().Sum(file => file.Length), limit, 3 * limit);
        // The newest line may be in any of the files, so all are searched.
        Assert.Contains(_folder.GetFiles(), file => File.ReadAllText(file.FullName).Contains("warning: [Test] line {499}"));
    }

    [Theory]
    [InlineData("write")]
    [InlineData("flush")]
    [InlineData("dispose")]
    public void A_file_on_a_full_disk_is_given_up_with_one_line_and_the_console_goes_on(string failing)
    {
        var console = new StringWriter();
        var errors = new StringWriter();
        FullDisk? disk = null;
        string path = Path.Combine(_folder.FullName, "game.log");
        // The last argument lets the test wrap the stream that the writer opens, and keeps hold of
        // it to count the failures. The limit of a megabyte is far beyond three short lines, so
        // size plays no part.
        using (new LogWriter(console, errors, path, 1024 * 1024, file => disk = new FullDisk(file, failing)))
        {
            for (int i = 0; i < 3; i++)
                Log.Info($"[Test] line {i}");
        }

        Assert.Equal(["[Test] line 0", "[Test] line 1", "[Test] line 2"], LinesOf(console));
        string told = Assert.Single(LinesOf(errors));
        Assert.StartsWith("[LogWriter] The log file cannot be written", told);
        Assert.EndsWith("No space left on device", told);

        // Given up, not tried again at every line.
        Assert.Equal(1, disk!.Failures);
    }

    [Theory]
    [InlineData("full")]
    [InlineData("closed")]
    public void A_console_that_cannot_be_written_is_given_up_with_one_line_and_the_file_goes_on(string console)
    {
        var errors = new StringWriter();
        string path = Path.Combine(_folder.FullName, "game.log");
        using TextWriter writer = console == "full" ? new StreamWriter(new FullDisk(new MemoryStream(), "write")) { AutoFlush = true }
            : ClosedConsole();
        // Both consoles flush at every write, so the failure comes with the first line and not
        // only when a buffer is emptied at the end.
        using (new LogWriter(writer, errors, path, 1024 * 1024, file => file))
        {
            Log.Info("[Test] first");
            Log.Info("[Test] second");
        }

        Assert.Contains("The console cannot be written", Assert.Single(LinesOf(errors)));
        // The second message is logged after the console has failed, so finding it last in the
        // file shows that the file was not given up too.
        Assert.EndsWith("[Test] second", File.ReadAllLines(path)[^1]);
    }

    [Fact]
    public void A_file_that_cannot_be_made_is_given_up_with_one_line_and_the_console_goes_on()
    {
        var console = new StringWriter();
        var errors = new StringWriter();
        string path = Path.Combine(_folder.FullName, "game.log");

        // A folder in the file's place refuses it, as a read-only folder would refuse to make it.
        Directory.CreateDirectory(path);
        using (new LogWriter(console, errors, path, 1024 * 1024, file => file))
        {
            Log.Info("[Test] first");
            Log.Info("[Test] second");
        }

        Assert.Equal(["[Test] first", "[Test] second"], LinesOf(console));
        string told = Assert.Single(LinesOf(errors));
        Assert.StartsWith("[LogWriter] The log file cannot be written", told);
        // The path has to be in the message, so that the reader learns which file could not be
        // made.
        Assert.Contains(path, told);
    }

    /// <summary>
    /// Standard output as a game started with it closed has it: the descriptor is taken by something that the process opened for
    /// reading only.
    /// </summary>
    private TextWriter ClosedConsole()
    {
        // OpenHandle opens for reading by default, while the stream on top is declared for
        // writing, so the system refuses the writes themselves. Without a buffer, and with
        // AutoFlush, each line reaches that refusal at once.
        string somethingRead = Path.Combine(_folder.FullName, "read");
        File.WriteAllText(somethingRead, "");
        return new StreamWriter(new FileStream(File.OpenHandle(somethingRead), FileAccess.Write, bufferSize: 0)) { AutoFlush = true };
    }

    /// <summary>
    /// Empty parts are dropped, so the final line break adds no entry. A notice that ran over two
    /// lines would count as two and fail Assert.Single.
    /// </summary>
    private static string[] LinesOf(StringWriter writer) => writer.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
