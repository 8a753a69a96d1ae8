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
            for (int i = 0; i < 500; i++)
                Log.Warning($"[Test] line {{{i}}}");
        }

        Assert.StartsWith("warning: [Test] line {0}", console.ToString());
        Assert.InRange(_folder.GetFiles().Sum(file => file.Length), limit, 3 * limit);
        Assert.Contains(_folder.GetFiles(), file => File.ReadAllText(file.FullName).Contains("warning: [Test] line {499}"));
    }
}
