using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Hollowspire.Windowing;

/// <summary>
/// Xlib ends the process on any error that nobody handles, and SDL passes on those it does not expect. A window manager that destroys
/// a frame while SDL is still asking about it is such an error, and must not cost the player an unsaved game. A lost connection
/// to the display still ends the process, as Xlib insists, but only after a last save.
/// </summary>
internal static unsafe partial class X11ErrorHandler
{
    private const string Xlib = "libX11.so.6";

    /// <summary>
    /// Runs when the connection to the display is lost, just before Xlib ends the process, which nothing can stop; there is
    /// time for a last save.
    /// </summary>
    public static Action? DisplayLost { get; set; }

    /// <summary>Call once SDL has started its video, which sets a handler of its own.</summary>
    public static void Install()
    {
        if (!Environment.Is64BitProcess || SDL_GetCurrentVideoDriver() != "x11")
            return;

        try
        {
            XSetErrorHandler(&Report);
            XSetIOErrorHandler(&ReportLostDisplay);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"[X11ErrorHandler] X errors will end the game: {failure.Message}");
        }
    }

    [LibraryImport(Xlib)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [LibraryImport(Xlib)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int ReportLostDisplay(nint display)
    {
        Log.Error("[X11ErrorHandler] The connection to the display is lost; saving before the game ends.");
        try
        {
            DisplayLost?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Exception(nameof(X11ErrorHandler), failure);
        }

        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Report(nint display, ErrorEvent* error)
    {
        if (X11WindowWatch.Explains(error->ErrorCode, error->ResourceId))
            return 0;

        Log.Warning($"[X11ErrorHandler] X error {error->ErrorCode} of request {error->RequestCode}.{error->MinorCode} "
            + $"on resource 0x{error->ResourceId:x}; carrying on.");
        return 0;
    }

    /// <summary>The fields of XErrorEvent that matter here, as laid out on a 64-bit machine.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ErrorEvent
    {
        [FieldOffset(16)] public ulong ResourceId;
        [FieldOffset(32)] public byte ErrorCode;
        [FieldOffset(33)] public byte RequestCode;
        [FieldOffset(34)] public byte MinorCode;
    }
}
