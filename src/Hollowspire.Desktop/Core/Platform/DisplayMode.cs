using SDL;
using static SDL.SDL3;

namespace Hollowspire.Core.Platform;

internal static unsafe class DisplayMode
{
    /// <summary>Switches between a framed window and a borderless one of the display's own size; the video mode never changes.</summary>
    public static void ApplyFullscreen(SDL_Window* window, bool fullscreen)
    {
        if (!SDL_SetWindowFullscreen(window, fullscreen))
            Log.Warning($"[DisplayMode] Could not switch fullscreen {(fullscreen ? "on" : "off")}: {SDL_GetError()}");
    }
}
