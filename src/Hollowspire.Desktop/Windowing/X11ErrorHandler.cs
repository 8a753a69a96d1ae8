using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Hollowspire.Windowing;

/// <summary>
/// Xlib ends the process on any error that nobody handles, and SDL passes on those it does not expect. A window manager that destroys
/// a frame while SDL is still asking about it is such an error, and must not cost the player an unsaved game.
/// </summary>
internal static unsafe partial class X11ErrorHandler
{
    private const string Xlib = "libX11.so.6";

    /// <summary>Call once SDL has started its video, which sets a handler of its own.</summary>
    public static void Install()
    {
        if (!Environment.Is64BitProcess || SDL_GetCurrentVideoDriver() != "x11")
            return;

        try
        {
            XSetErrorHandler(&Report);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"[X11ErrorHandler] X errors will end the game: {failure.Message}");
        }
    }

    [LibraryImport(Xlib)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Report(nint display, ErrorEvent* error)
    {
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
