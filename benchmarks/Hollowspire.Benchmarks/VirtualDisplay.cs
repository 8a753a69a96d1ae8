using System.Diagnostics;

namespace Hollowspire.Benchmarks;

/// <summary>
/// A virtual display of <see cref="Resolution"/> with a window manager, in a folder of its own, on which programs are started
/// as a player's desktop would start them. Every program started on it ends with it, and the folder is deleted.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly List<Process> _programs = [];

    /// <param name="audio">The sound driver that the programs' SDL is to use.</param>
    public VirtualDisplay(string audio)
    {
        Folder = Directory.CreateTempSubdirectory("hollowspire-display-").FullName;
        Environment = new Dictionary<string, string>
        {
            ["HOME"] = Folder,
            ["SDL_AUDIO_DRIVER"] = audio,
            ["SDL_VIDEO_DRIVER"] = "x11",
            ["DBUS_SESSION_BUS_ADDRESS"] = "disabled:",
        };
        try
        {
            string screenSize = $"{Resolution.Width}x{Resolution.Height}x24";
            Process server = Start("Xvfb", "-displayfd", "1", "-screen", "0", screenSize, "-fbdir", Folder, "-nolisten", "tcp");
            Environment["DISPLAY"] = ":" + server.StandardOutput.ReadLine();
            Start("openbox", "--startup", "echo managing").StandardOutput.ReadLine();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Holds the display's screen in the file Xvfb_screen0, the programs' home and whatever else they write.</summary>
    public string Folder { get; }

    public Dictionary<string, string> Environment { get; }

    /// <summary>Starts a program on the display, with its standard output and error read by the caller.</summary>
    public Process Start(string program, params string[] arguments)
    {
        var process = Process.Start(Info(program, arguments))!;
        _programs.Add(process);
        return process;
    }

    /// <summary>Runs xdotool on the display and waits for it.</summary>
    public void Xdotool(string arguments)
    {
        using var tool = new Process { StartInfo = Info("xdotool", arguments.Split(' ')) };
        tool.Start();
        tool.WaitForExit();
    }

    public void Dispose()
    {
        foreach (Process program in Enumerable.Reverse(_programs))
        {
            program.Kill(entireProcessTree: true);
            program.WaitForExit();
        }

        Directory.Delete(Folder, recursive: true);
    }

    private ProcessStartInfo Info(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach ((string name, string value) in Environment)
            start.Environment[name] = value;
        return start;
    }
}
