using System.CommandLine;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Diagnostics;
using Hollowspire.Engine.Storage;
using Hollowspire.Scenes;
using SDL;

namespace Hollowspire.Launch;

internal static class CommandLine
{
    /// <summary>Services keep copies of their state in the stored settings, so the demo needs a whole folder, not just a save.</summary>
    private const string DemoFolder = "demo";

    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "Keep the save, the stored settings and the log in this folder.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.Of(Launcher.Title),
    };

    private static readonly Option<string> Scene = new("--scene") { Description = "Start in this scene.", HelpName = "NAME" };
    private static readonly Option<bool> Demo = new("--demo") { Description = "Play the demo mode, which has a save of its own." };

    private static readonly Dictionary<Option<bool>, Func<Diagnostic>> Diagnostics = new()
    {
        [new("--smoke-test") { Description = "Run for six seconds and report the frames drawn." }] = () => new PlayModeSmokeTest(),
        [new("--screenshot") { Description = "Write a picture of the main menu beside the data folder." }] = () => new GameScreenshot(),
        [new("--pointer-test") { Description = "Check the pointer layer with scripted touches." }] = () => new PointerInputTestRunner(),
    };

    /// <summary>
    /// Each shows its text in a box and does nothing else. The game starts itself again with one where nobody sees what it
    /// says, so that no start waits on the box; the help does not list them.
    /// </summary>
    internal static readonly Dictionary<SDL_MessageBoxFlags, Option<string>> Boxes = new()
    {
        [SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR] = new("--error-box") { Hidden = true },
        [SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION] = new("--information-box") { Hidden = true },
    };

    /// <summary>Calls <paramref name="launch"/>, unless the arguments are wrong or ask for help. Returns the exit code.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> launch)
    {
        var command = new RootCommand("An idle and clicker game about an endless climb.") { DataDir, Scene, Demo };
        foreach (Option option in Diagnostics.Keys.Concat<Option>(Boxes.Values))
            command.Add(option);
        command.SetAction(parsed =>
            BoxOf(parsed) is var (kind, text) ? Tell.Show(kind, text)
            : FaultOf(parsed) is { } fault ? Refuse(fault)
            : launch(OptionsOf(parsed)));

        // The game answers signals itself, and a crash should show as one. What the command line answers by itself, such as the
        // help, is kept, to be shown in a box too where no console shows it.
        var answer = new StringWriter();
        var manner = new InvocationConfiguration
        {
            ProcessTerminationTimeout = null,
            EnableDefaultExceptionHandler = false,
            Output = answer,
        };
        ParseResult result = command.Parse(args);
        int exitCode = result.Errors is [var first, ..] ? Refuse(first.Message) : result.Invoke(manner);
        if (answer.ToString() is { Length: > 0 } text)
            Tell.Answer(text);
        return exitCode;
    }

    private static (SDL_MessageBoxFlags Kind, string Text)? BoxOf(ParseResult parsed)
    {
        foreach ((SDL_MessageBoxFlags kind, Option<string> option) in Boxes)
        {
            if (parsed.GetValue(option) is { } text)
                return (kind, text);
        }

        return null;
    }

    private static string? FaultOf(ParseResult parsed)
    {
        if (parsed.GetValue(Scene) is { } scene && !SceneCatalog.All.ContainsKey(scene))
            return $"There is no scene named '{scene}'. The scenes are '{string.Join("', '", SceneCatalog.All.Keys)}'.";
        if (string.IsNullOrWhiteSpace(parsed.GetValue(DataDir)))
            return "The data folder has no name.";
        return Diagnostics.Keys.Count(parsed.GetValue) > 1 ? "Only one diagnostic can run at a time." : null;
    }

    private static LaunchOptions OptionsOf(ParseResult parsed)
    {
        Diagnostic? diagnostic = Diagnostics.FirstOrDefault(entry => parsed.GetValue(entry.Key)).Value?.Invoke();
        var game = new GameOptions { Demo = parsed.GetValue(Demo) };
        string scene = parsed.GetValue(Scene) ?? (diagnostic is GameScreenshot ? SceneNames.MainMenu : game.Scene);
        string folder = Path.GetFullPath(parsed.GetRequiredValue(DataDir));
        return new LaunchOptions(game.Demo ? Path.Combine(folder, DemoFolder) : folder, game with { Scene = scene }, diagnostic);
    }

    private static int Refuse(string fault)
    {
        Tell.Refusal($"{fault} See --help.");
        return ExitCodes.WrongUsage;
    }
}
