using System.Runtime.InteropServices;
using SDL;

namespace Hollowspire.Launch;

/// <summary>
/// Whether anyone sees what the game prints. A console, a file or a pipe is seen; the null device, the journal's socket or nothing
/// at all is not. So a player who opened the game from a desktop (on Windows, where it is a windowed program; from Finder, which
/// gives it the null device; from a Linux desktop, which gives it the journal) sees nothing there, while a test or a script, which
/// reads what the game prints through a pipe or a file, does.
/// </summary>
internal static partial class StandardStreams
{
    private const int Output = 1;
    private const int Error = 2;

    public static bool OutputIsSeen => IsSeen(Output);

    public static bool ErrorIsSeen => IsSeen(Error);

    private static bool IsSeen(int stream) => OperatingSystem.IsWindows() ? IsSeenOnWindows(stream) : IsSeenOnUnix(stream);

    /// <summary>
    /// A windowed program gets standard streams only where they are redirected, or where it is given a console. A console is
    /// told from the null device by whether it has a console's mode.
    /// </summary>
    private static bool IsSeenOnWindows(int stream)
    {
        const int standardInput = -10, disk = 1, character = 2, pipe = 3;
        nint handle = GetStdHandle(standardInput - stream);
        return GetFileType(handle) switch
        {
            disk or pipe => true,
            character => GetConsoleMode(handle, out _) != 0,
            _ => false,
        };
    }

    /// <summary>Whether a terminal, a file or a pipe is open for writing at this descriptor, not a device, a socket or nothing.</summary>
    /// <remarks>A stream closed as the game started may have given its number to something that the runtime opened to read.</remarks>
    internal static unsafe bool IsSeenOnUnix(int descriptor)
    {
        const int getFlags = 3, accessMode = 3, readOnly = 0, fromHere = 1;
        int flags = GetFlags(descriptor, getFlags);
        if (flags < 0 || (flags & accessMode) == readOnly)
            return false;
        if (IsATerminal(descriptor) != 0)
            return true;

        // Where the system cannot say what is open, no box is risked.
        string folder = OperatingSystem.IsLinux() ? "/proc/self/fd" : "/dev/fd";
        string path = $"{folder}/{descriptor}";
        SDL_PathInfo what;
        if (!SDL3.SDL_GetPathInfo(path, &what))
            return true;

        // A desktop sends what a program that it opened prints to the system's journal, through a socket, and nobody reads that.
        if (OperatingSystem.IsLinux() && new FileInfo(path).LinkTarget?.StartsWith("socket:", StringComparison.Ordinal) == true)
            return false;

        // Of the rest, a pipe or a socket cannot seek, and a device such as /dev/null can.
        return what.type == SDL_PathType.SDL_PATHTYPE_FILE || Seek(descriptor, 0, fromHere) < 0;
    }

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    private static partial int GetFileType(nint handle);

    [LibraryImport("kernel32.dll")]
    private static partial int GetConsoleMode(nint handle, out int mode);

    /// <summary>fcntl, which takes no third argument for this command, so that it may be called as a function of two.</summary>
    [LibraryImport("libc", EntryPoint = "fcntl")]
    private static partial int GetFlags(int descriptor, int command);

    [LibraryImport("libc", EntryPoint = "isatty")]
    private static partial int IsATerminal(int descriptor);

    [LibraryImport("libc", EntryPoint = "lseek")]
    private static partial long Seek(int descriptor, long offset, int whence);
}
