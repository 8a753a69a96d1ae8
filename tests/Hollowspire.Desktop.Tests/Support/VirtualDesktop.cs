using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Hollowspire.Desktop.Tests.Support;

/// <summary>A virtual 4:3 display with no sound device, a scratch folder, and the programs started on them.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    public const int Width = 1024;
    public const int Height = 768;

    private readonly Stack<ChildProcess> _programs = [];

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
        Environment["DISPLAY"] = ":" + Start("sh", "-c", server, Folder).WaitFor("");
        if (windowManager)
            Start("openbox", "--startup", "echo managing").WaitFor("managing");
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("hollowspire-").FullName;

    public string DataFolder => Path.Combine(Folder, "data");

    /// <summary>What the programs started from now on find in their environment.</summary>
    public Dictionary<string, string?> Environment { get; }

    /// <summary>The X11 id of the one window, once it shows.</summary>
    public string Window => field ??= Xdotool("search --sync --onlyvisible --name ^Hollowspire$")[0];

    /// <summary>Returns once the game has had the input so far, which it must have by its second report of the click rate.</summary>
    public static void WaitForInputToReach(ChildProcess game)
    {
        int before = Reports();
        ChildProcess.WaitUntil(() => Reports() >= before + 2, () => game.Output);

        int Reports() => game.Lines.Count(line => line.StartsWith("[ClickInput]", StringComparison.Ordinal));
    }

    public ChildProcess StartGame(params string[] options) =>
        Start([Path.Combine(AppContext.BaseDirectory, "Hollowspire"), "--data-dir", DataFolder, .. options]);

    /// <summary>Starts the <see cref="Probe"/> and waits for its first frame.</summary>
    public ChildProcess StartProbe()
    {
        ChildProcess probe = Start(Path.Combine(Environment["DOTNET_ROOT"]!, "dotnet"), typeof(Probe).Assembly.Location, DataFolder);
        probe.WaitFor("ready");
        return probe;
    }

    public string[] Xdotool(string arguments)
    {
        using var tool = new ChildProcess(["xdotool", .. arguments.Split(' ')], Environment);
        tool.ExpectExit(0);
        return tool.Lines;
    }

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
        while (_programs.TryPop(out ChildProcess? program))
            program.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private ChildProcess Start(params string[] command)
    {
        _programs.Push(new ChildProcess(command, Environment));
        return _programs.Peek();
    }
}
