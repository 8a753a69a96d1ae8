using Hollowspire.Configs;
using Hollowspire.Diagnostics;
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Scenes;
using Hollowspire.Engine.Storage;
using Hollowspire.Windowing;

namespace Hollowspire.Launch;

/// <summary>Runs the game on this machine, from the first line of the log to the exit code.</summary>
internal static class Launcher
{
    public const string Title = "Hollowspire";

    private const string LogFile = "hollowspire.log";
    private const string LockFile = "hollowspire.lock";
    private const float IconSize = 128;

    public static int Run(LaunchOptions options)
    {
        DataFolderLock hold;
        try
        {
            hold = HoldDataFolder(options.DataFolder);
        }
        catch (UnfitMachineException refusal)
        {
            using LogWriter? log = refusal.IsFolderFree ? OpenLog(options.DataFolder) : null;
            return Refuse(refusal, log);
        }

        using (hold)
        using (LogWriter log = OpenLog(options.DataFolder))
        {
            try
            {
                // Neither needs the window, nor each other, so both are made while it opens.
                Task<GameContent> content = Task.Run(() => GameContent.Load(options.Game.Demo));
                Task<Bitmap> icon = Task.Run(DrawIcon);
                using var desktop = new DesktopHost(Title, options.DataFolder);
                desktop.Window.SetIcon(icon.GetAwaiter().GetResult());
                GameOptions game = options.Game with { Content = content.GetAwaiter().GetResult() };
                return options.Diagnostic is { } diagnostic ? Diagnose(desktop, game, diagnostic) : Play(desktop, game);
            }
            catch (Exception failure) when (failure is UnfitMachineException or ContentException)
            {
                return Refuse(failure, log);
            }
        }
    }

    private static LogWriter OpenLog(string folder) => new(Console.Out, Path.Combine(folder, LogFile));

    /// <summary>Says why the game does not start, in the log where there is one to say it in, and to the player.</summary>
    private static int Refuse(Exception refusal, LogWriter? log)
    {
        string line = refusal.Message.ReplaceLineEndings(" ");
        log?.WriteToFile(new LogEntry(LogLevel.Error, $"[{nameof(Launcher)}] {line}"));
        Tell.Refusal(line);
        return ExitCodes.Failure;
    }

    private static Bitmap DrawIcon()
    {
        Picture icon = Art.Get("brand/window-icon").Picture;
        return icon.Rasterise(IconSize / icon.Size.X);
    }

    /// <summary>Makes the data folder and keeps it for this game alone, before anything in it is written.</summary>
    private static DataFolderLock HoldDataFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new UnfitMachineException($"The data folder '{path}' cannot be made: {failure.Message}", isFolderFree: false);
        }

        DataFolderLock? hold;
        try
        {
            hold = DataFolderLock.TryTake(Path.Combine(path, LockFile));
        }
        catch (IOException failure)
        {
            throw new UnfitMachineException($"The data folder '{path}' cannot be kept for this game alone: {failure.Message}");
        }

        return hold ?? throw new UnfitMachineException(
            $"The data folder '{path}' is in use by another game that is running; close that one first.", isFolderFree: false);
    }

    /// <summary>Whatever breaks the loop, the application is disposed, and so the game is saved.</summary>
    private static int Play(DesktopHost desktop, GameOptions game, Action<App>? prepare = null)
    {
        using App app = HollowspireGame.Start(desktop.Host, game);
        X11ErrorHandler.DisplayLost = HollowspireGame.SaveNow;
        try
        {
            prepare?.Invoke(app);
            int exitCode = desktop.Run(app);
            return HollowspireGame.End(app) ? exitCode : ExitCodes.Failure;
        }
        catch (Exception crash) when (crash is not ContentException)
        {
            Log.Exception(nameof(Launcher), crash);
            return ExitCodes.Failure;
        }
    }

    /// <summary>
    /// Succeeds only if the check passes, no exception is logged from the start of the game to its end, and the game ends as a
    /// game that was played would: saved.
    /// </summary>
    private static int Diagnose(DesktopHost desktop, GameOptions game, Diagnostic diagnostic)
    {
        bool passed = false;
        bool faulted = false;
        Log.Written += entry =>
        {
            faulted |= entry.Exception is not null;
            if (faulted)
                desktop.Window.RequestClose();
        };
        diagnostic.Finished += verdict =>
        {
            passed = verdict;
            desktop.Window.RequestClose();
        };

        int played = Play(desktop, game, app => app.Tree.Keep(new Node("[Diagnostic]") { Components = [diagnostic] }));
        return passed && !faulted && played == ExitCodes.Success ? ExitCodes.Success : ExitCodes.Failure;
    }
}
