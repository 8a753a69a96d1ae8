using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hollowspire.Devices;

/// <summary>
/// X11 reports a button both for the physical mouse and for the pointer that it drives. Under a window manager the two reports of
/// a quick click come apart and SDL takes them for two clicks, so the physical device's own copy is dropped.
/// </summary>
internal static unsafe class X11ClickFilter
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    public static void Install()
    {
        if (Environment.Is64BitProcess && SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetX11EventHook(&Keep, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Keep(nint userData, nint xEvent) =>
        *(EventCookie*)xEvent is not { Type: GenericEvent, Kind: ButtonPress or ButtonRelease } cookie
        || cookie.Data == null
        || cookie.Data->DeviceId != cookie.Data->SourceId;

    /// <summary>The fields of XGenericEventCookie that matter here.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct EventCookie
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(36)] public int Kind;
        [FieldOffset(48)] public DeviceEvent* Data;
    }

    /// <summary>The fields of XIDeviceEvent that matter here.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct DeviceEvent
    {
        [FieldOffset(48)] public int DeviceId;
        [FieldOffset(52)] public int SourceId;
    }
}
