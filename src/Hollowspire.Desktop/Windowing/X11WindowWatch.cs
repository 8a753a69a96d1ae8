using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hollowspire.Windowing;

/// <summary>
/// A window destroyed from outside, by a tool or by a window manager gone wrong, sends no request to close: SDL would go on drawing
/// into nothing, and every call about the window would be an X error, many a frame. The game takes the end of its own window for a
/// request to close, so that it saves and quits as it does at the close button. The first sign of it may be the window's
/// destruction or an X error that names the window, whichever the server's reports bring first.
/// </summary>
internal static unsafe class X11WindowWatch
{
    private const int DestroyNotify = 17;
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static ulong _window;
    private static Action? _close;
    private static bool _gone;

    /// <summary>Calls <paramref name="close"/> once, when this window is destroyed from outside. Nothing happens off X11.</summary>
    public static void Watch(SDL_Window* window, Action close)
    {
        _window = (ulong)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        _close = close;
        _gone = false;
        X11EventHook.Listen(Hear);
    }

    /// <summary>From here on, the end of the window is SDL's own doing.</summary>
    public static void Stop() => _close = null;

    /// <summary>Hears each X event before SDL does, and lets SDL have it.</summary>
    private static bool Hear(nint xEvent)
    {
        if (*(DestroyEvent*)xEvent is { Type: DestroyNotify } destroyed && destroyed.Window == _window)
            Lose();
        return true;
    }

    /// <summary>Whether an X error only says that the game's window is gone, which is told once and not at every error.</summary>
    public static bool Explains(byte errorCode, ulong resource)
    {
        if (resource == 0 || resource != _window)
            return false;

        if (errorCode is BadWindow or BadDrawable)
            Lose();
        return _gone;
    }

    private static void Lose()
    {
        if (_gone || _close is not { } close)
            return;

        _gone = true;
        Log.Warning("[X11WindowWatch] The window was destroyed from outside; saving and quitting.");
        close();
    }

    /// <summary>The fields of XDestroyWindowEvent that matter here, as laid out on a 64-bit machine.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct DestroyEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(40)] public ulong Window;
    }
}
