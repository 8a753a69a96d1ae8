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
            Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, line);
    }

    /// <summary>What the command line was asked, such as its help, on standard output.</summary>
    public static void Answer(string text)
    {
        Print(Console.Out, text);
        if (!StandardStreams.OutputIsSeen)
            Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, text.TrimEnd());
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

    /// <summary>The box needs neither a window nor SDL started, and where there is no display it fails at once.</summary>
    private static void Show(SDL_MessageBoxFlags kind, string text) => SDL3.SDL_ShowSimpleMessageBox(kind, Launcher.Title, text, null);
}
