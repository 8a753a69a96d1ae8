using System.Diagnostics;
using System.Globalization;
using Hollowspire.Configs;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Scenes;
using Hollowspire.Launch;
using Hollowspire.Rendering;

namespace Hollowspire.Benchmarks;

/// <summary>
/// Ten minutes of steady play in the game's real window on a virtual display, with sound on a device that only takes it:
/// clicks, purchases, lost runs and the meta-point tree. The game runs in a process of its own, which every few seconds
/// reports its resident memory, the collector's heap and the textures of the renderer.
/// </summary>
internal static class LongSession
{
    public const string GameCommand = "long-session-game";

    private const int SampleSeconds = 5;
    private const int ReportSeconds = 30;

    public static int Run(TimeSpan length)
    {
        Console.WriteLine($"load average at the start: {LoadAverage()}");
        using var display = new VirtualDisplay(audio: "dummy");
        string seconds = length.TotalSeconds.ToString(CultureInfo.InvariantCulture);
        Process game = display.Start(Environment.ProcessPath!, GameCommand, Path.Combine(display.Folder, "data"), seconds);
        game.ErrorDataReceived += (_, error) =>
        {
            if (error.Data is { } line)
                Console.Error.WriteLine(line);
        };
        game.BeginErrorReadLine();
        while (game.StandardOutput.ReadLine() is { } line)
            Console.WriteLine(line);

        game.WaitForExit();
        Console.WriteLine($"load average at the end: {LoadAverage()}");
        return game.ExitCode;
    }

    /// <summary>
    /// The game in the process that <see cref="Run"/> starts, on the host that the executable gives it, with the player and the
    /// reports kept beside its scenes. Its log goes to the data folder alone, so that standard output carries the reports.
    /// </summary>
    public static int Play(string dataFolder, TimeSpan length)
    {
        Directory.CreateDirectory(dataFolder);
        using var log = new Engine.Logging.LogWriter(TextWriter.Null, Path.Combine(dataFolder, "hollowspire.log"));
        using var desktop = new DesktopHost(Launcher.Title, dataFolder);
        using App app = HollowspireGame.Start(desktop.Host, new GameOptions { Content = GameContent.Load(demo: false) });
        var player = new SessionPlayer(app, desktop.Window, length);
        var reports = new MemoryReports(player, (GlRenderer)desktop.Host.Renderer!, SampleSeconds, ReportSeconds);
        app.Tree.Keep(new Node("[Session]") { Components = [player, reports] });
        int exitCode = desktop.Run(app);
        reports.Summarise();
        return exitCode;
    }

    /// <summary>Of the last minute, five and fifteen.</summary>
    private static string LoadAverage() => string.Join(", ", File.ReadAllText("/proc/loadavg").Split(' ')[..3]);
}
