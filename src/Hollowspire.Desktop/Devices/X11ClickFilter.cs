using System.Runtime.InteropServices;
using Hollowspire.Windowing;

namespace Hollowspire.Devices;

/// <summary>
/// X11 reports a button both for the physical mouse and for the pointer that it drives. A window manager holds the pointer's reports
/// up, so that SDL takes a quick click for two, and it swallows some of them. The physical device's reports are therefore the ones
/// that count, and a copy that is no newer than its latest press is dropped.
/// </summary>
internal static unsafe class X11ClickFilter
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private static uint? _latestPress;

    public static void Install() => X11EventHook.Listen(Keep);

    private static bool Keep(nint xEvent)
    {
        if (*(EventCookie*)xEvent is not { Type: GenericEvent, Kind: ButtonPress or ButtonRelease } cookie || cookie.Data == null)
            return true;

        DeviceEvent report = *cookie.Data;
        bool physical = report.DeviceId == report.SourceId;
        if (physical && cookie.Kind == ButtonPress)
            _latestPress = report.Milliseconds;

        // The server's clock wraps round, so the sign of the difference tells which is newer.
        return physical || _latestPress is not { } latest || (int)(report.Milliseconds - latest) > 0;
    }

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
        [FieldOffset(40)] public uint Milliseconds;
        [FieldOffset(48)] public int DeviceId;
        [FieldOffset(52)] public int SourceId;
    }
}
