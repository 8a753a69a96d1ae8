using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hollowspire.Windowing;

/// <summary>
/// SDL lets one hook see each X event before it does. Whatever needs to hear them registers here, and each hears every event,
/// whatever the others answer.
/// </summary>
internal static unsafe class X11EventHook
{
    private static readonly List<Func<nint, bool>> Listeners = [];

    /// <summary>
    /// Has <paramref name="hear"/> see each X event on the thread that pumps them, and SDL drop those that it answers false.
    /// Call once SDL has started its video. Nothing happens off X11, or where the events are laid out otherwise than for 64 bits.
    /// </summary>
    public static void Listen(Func<nint, bool> hear)
    {
        if (!Environment.Is64BitProcess || SDL_GetCurrentVideoDriver() != "x11")
            return;

        if (Listeners.Count == 0)
            SDL_SetX11EventHook(&Hear, 0);
        Listeners.Add(hear);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Hear(nint userData, nint xEvent)
    {
        bool keep = true;
        foreach (Func<nint, bool> listener in Listeners)
            keep &= listener(xEvent);
        return keep;
    }
}
