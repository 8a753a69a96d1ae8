using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Hollowspire.Engine.Maths;

namespace Hollowspire.Desktop.Tests.Support;

/// <summary>A virtual 4:3 display with no sound device, a scratch folder, and the programs started on them.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    public const int Width = 1024;
    public const int Height = 768;

    private readonly Stack<ChildProcess> _programs = [];
    private readonly ChildProcess _server;
    private string _game = AppContext.BaseDirectory;

    public VirtualDesktop(bool windowManager = false)
    {
        Environment = new Dictionary<string, string?>
        {
            ["HOME"] = Folder,
            ["LANG"] = "en_GB.UTF-8",
            ["WAYLAND_DISPLAY"] = null,
            ["SDL_VIDEO_DRIVER"] = null,
            ["SDL_AUDIO_DRIVER"] = "none",
            ["DBUS_SESSION_BUS_ADDRESS"] = "disabled:",
            ["DOTNET_ROOT"] = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../..")),
        };
        string server = $"exec Xvfb -displayfd 1 -screen 0 {Width}x{Height}x24 -fbdir \"$0\" -nolisten tcp -noreset 2>/dev/null";
        _server = Start("sh", "-c", server, Folder);
        Environment["DISPLAY"] = ":" + _server.WaitFor("");
        if (windowManager)
            StartWindowManager();
    }

    /// <summary>Where a full-screen game shows a point of its picture on this display, in X11's coordinates.</summary>
    public static (int X, int Y) OnDisplay(Vector2 point)
    {
        Vector2 at = new Rect(Vector2.Zero, new Vector2(Width, Height)).Fit(16f / 9).At(point / Screen.Size);
        return ((int)at.X, Height - (int)at.Y);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("hollowspire-").FullName;

    public string DataFolder => Path.Combine(Folder, "data");

    private string GamePath => Path.Combine(_game, "Hollowspire");

    /// <summary>What the programs started from now on find in their environment.</summary>
    public Dictionary<string, string?> Environment { get; }

    /// <summary>The X11 id of the one window, once it shows.</summary>
    public string Window => field ??= WaitForWindow();

    /// <summary>Returns once the game has had the input so far, which it must have by its second report of the click rate.</summary>
    public static void WaitForInputToReach(ChildProcess game)
    {
        int before = Reports();
        ChildProcess.WaitUntil(() => Reports() >= before + 2, () => game.Output);

        int Reports() => game.Lines.Count(line => line.StartsWith("[ClickInput]", StringComparison.Ordinal));
    }

    public void StartWindowManager() => Start("openbox", "--startup", "echo managing").WaitFor("managing");

    public ChildProcess StartGame(params string[] options) => Start([GamePath, "--data-dir", DataFolder, .. options]);

    /// <summary>Starts the game with its standard streams changed as a shell changes them, such as by <c>2&gt;/dev/null</c>.</summary>
    public ChildProcess StartGameRedirected(string redirections, params string[] options) =>
        Start(["sh", "-c", $"exec \"$@\" {redirections}", "sh", GamePath, "--data-dir", DataFolder, .. options]);

    /// <summary>
    /// Copies the game into the scratch folder and starts the copy from now on, so that a test may damage its content.
    /// Returns the copy's content folder. The native libraries, most of the size, are linked and not copied.
    /// </summary>
    public string CopyGame()
    {
        string copy = Path.Combine(Folder, "game");
        foreach (string file in Directory.EnumerateFiles(_game, "*", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(_game, file);
            if (relative.StartsWith("runtimes", StringComparison.Ordinal))
                continue;

            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(copy, relative))!);
            File.Copy(file, Path.Combine(copy, relative));
        }

        Directory.CreateSymbolicLink(Path.Combine(copy, "runtimes"), Path.Combine(_game, "runtimes"));
        _game = copy;
        return Path.Combine(copy, "content");
    }

    /// <summary>Starts the <see cref="Probe"/> and waits for its first frame.</summary>
    public ChildProcess StartProbe()
    {
        ChildProcess probe = Start(Path.Combine(Environment["DOTNET_ROOT"]!, "dotnet"), typeof(Probe).Assembly.Location, DataFolder);
        probe.WaitFor("ready");
        return probe;
    }

    /// <summary>Waits for the game's window to show and returns its X11 id.</summary>
    /// <remarks>A search can fail on a window that a full-screen switch replaces while it looks, so it is asked again.</remarks>
    public string WaitForWindow()
    {
        string[] found = [];
        ChildProcess.WaitUntil(
            () => (found = TryXdotool("search --onlyvisible --name ^Hollowspire$") ?? []).Length > 0, () => "the window");
        return found[0];
    }

    /// <summary>
    /// Waits for a window to take the focus, as a box does under a window manager, presses its default button, and waits for
    /// the box's program to end. A game leaves its box to a program of its own, which outlives it.
    /// </summary>
    public void DismissBox()
    {
        ChildProcess.WaitUntil(() => TryXdotool("getactivewindow") is not null, () => "a box");
        Xdotool("key Return");
        ChildProcess.WaitUntil(() => Strays().Length == 0, () => "the box's program to end");
    }

    /// <summary>Ends the display server, as a crashed or closed session would, under the programs that use it.</summary>
    public void LoseDisplay()
    {
        _server.Signal();
        _server.WaitForExit();
    }

    public string[] Xdotool(string arguments)
    {
        using ChildProcess tool = StartXdotool(arguments);
        tool.ExpectExit(0);
        return tool.Lines;
    }

    private string[]? TryXdotool(string arguments)
    {
        using ChildProcess tool = StartXdotool(arguments);
        return tool.WaitForExit() == 0 ? tool.Lines : null;
    }

    private ChildProcess StartXdotool(string arguments) => new(["xdotool", .. arguments.Split(' ')], Environment);

    /// <summary>The colour that the display shows at a pixel, as 0xRRGGBB. The server keeps its screen in an XWD file.</summary>
    public int PixelAt(int x, int y)
    {
        const int headerSize = 0, bytesPerLine = 48, paletteLength = 76, bytesPerPaletteEntry = 12;
        byte[] file = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"));
        int start = Header(headerSize) + Header(paletteLength) * bytesPerPaletteEntry;
        return BitConverter.ToInt32(file, start + y * Header(bytesPerLine) + x * sizeof(int)) & 0xFFFFFF;

        int Header(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset));
    }

    public void Dispose()
    {
        foreach (int stray in Strays())
            End(stray);
        while (_programs.TryPop(out ChildProcess? program))
            program.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>The programs running on this desktop that were started by others than the tests, such as a game's box.</summary>
    /// <remarks>Each has this desktop's home in its environment, which it inherited from a program that a test started.</remarks>
    private int[] Strays()
    {
        string home = $"\0HOME={Folder}\0";
        HashSet<int> started = [.. _programs.Select(program => program.Id)];
        return [.. Directory.EnumerateDirectories("/proc")
            .Select(folder => int.TryParse(Path.GetFileName(folder), out int id) ? id : 0)
            .Where(id => id > 0 && !started.Contains(id) && EnvironmentOf(id).Contains(home, StringComparison.Ordinal))];
    }

    /// <summary>The variables of a program, each between two zeros; none for a program that has ended.</summary>
    private static string EnvironmentOf(int id)
    {
        try
        {
            return "\0" + File.ReadAllText($"/proc/{id}/environ");
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    private static void End(int id)
    {
        try
        {
            using var stray = System.Diagnostics.Process.GetProcessById(id);
            stray.Kill();
        }
        catch (Exception gone) when (gone is ArgumentException or InvalidOperationException)
        {
            // It ended by itself.
        }
    }

    private ChildProcess Start(params string[] command)
    {
        _programs.Push(new ChildProcess(command, Environment));
        return _programs.Peek();
    }
}
