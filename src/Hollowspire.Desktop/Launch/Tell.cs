using System.ComponentModel;
using System.Diagnostics;
using System.Text;
using SDL;

namespace Hollowspire.Launch;

/// <summary>What the game says before it has a window: on a standard stream, and in a box of its own where nobody sees that.</summary>
internal static unsafe class Tell
{
    /// <summary>Why the game does not start, on standard error.</summary>
    public static void Refusal(string line)
    {
        Print(Console.Error, $"{Launcher.Title}: {line}{Environment.NewLine}");
        if (!StandardStreams.ErrorIsSeen)
            ShowApart(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, line);
    }

    /// <summary>What the command line was asked, such as its help, on standard output.</summary>
    public static void Answer(string text)
    {
        Print(Console.Out, text);
        if (!StandardStreams.OutputIsSeen)
            ShowApart(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, text.TrimEnd());
    }

    /// <summary>The widest line of a box, in characters: on X11 the box does not wrap its text, and cuts it at the screen's edge.</summary>
    private const int BoxColumns = 80;

    /// <summary>Shows a box and returns when it is closed. It needs neither a window nor SDL started.</summary>
    /// <returns>The exit code of a process that only shows the box: where there is no display, it fails at once.</returns>
    public static int Show(SDL_MessageBoxFlags kind, string text) =>
        SDL3.SDL_ShowSimpleMessageBox(kind, Launcher.Title, Wrapped(text), null) ? ExitCodes.Success : ExitCodes.Failure;

    /// <summary>The text with each line longer than a box's broken at its spaces.</summary>
    internal static string Wrapped(string text) => string.Join('\n', text.Split('\n').Select(WrappedLine));

    private static string WrappedLine(string line)
    {
        var lines = new List<string>();
        var current = new StringBuilder();
        foreach (string word in line.Split(' '))
        {
            if (current.Length > 0 && current.Length + 1 + word.Length > BoxColumns)
            {
                lines.Add(current.ToString().TrimEnd());
                current.Clear();
            }
            else if (current.Length > 0)
                current.Append(' ');

            current.Append(word);
        }

        lines.Add(current.ToString());
        return string.Join('\n', lines);
    }

    private static void Print(TextWriter stream, string text)
    {
        try
        {
            stream.Write(text);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Then there is nowhere left to print it.
        }
    }

    /// <summary>
    /// Starts the game again to show the box, and waits for neither, so that no start waits on a box. The box's process
    /// holds none of this one's standard streams, so whoever reads them sees their end as soon as this game ends.
    /// </summary>
    private static void ShowApart(SDL_MessageBoxFlags kind, string text)
    {
        if (Environment.ProcessPath is not { } game)
            return;

        // With the text in the same word as the option, no text is taken for an option of its own.
        var start = new ProcessStartInfo(game, [$"{CommandLine.Boxes[kind].Name}={text}"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception)
        {
            // Then no box is shown, and the line stays where it was printed.
        }
    }
}
