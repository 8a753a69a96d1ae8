/*
 * Two means hold the ratio during a drag: on Windows a hook corrects the frame as it is dragged,
 * and elsewhere SDL gets the ratio as both its lower and upper limit. Update, run each frame,
 * passes the window's current size to the watcher and applies whatever size comes back, which
 * covers other changes and a hook that failed to install.
 */
using SDL;
using static SDL.SDL3;

namespace Hollowspire.Core.Platform;

/// <summary>Holds a window at 16:9, both while the player drags its frame and after any other change of size.</summary>
internal sealed unsafe class AspectRatioLock : IDisposable
{
    public const float Aspect = AspectRatioViewport.Target;

    private const SDL_WindowFlags SizedBySystem = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED;

    private readonly SDL_Window* _window;
    private readonly WindowAspectHook? _hook;
    private readonly AspectRatioWatcher _watcher = new(Aspect);

    public AspectRatioLock(SDL_Window* window)
    {
        _window = window;
        nint win32Handle = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_WIN32_HWND_POINTER, 0);
        if (win32Handle != 0)
            _hook = WindowAspectHook.Install(new Win32Window(win32Handle), Aspect);
        else
            SDL_SetWindowAspectRatio(window, Aspect, Aspect);
    }

    /// <summary>Called once a frame.</summary>
    public void Update()
    {
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        SDL_DisplayMode* monitor = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
        // Full screen and maximised both count as sized by the system, and the watcher leaves such
        // sizes alone.
        bool windowed = (SDL_GetWindowFlags(_window) & SizedBySystem) == 0;
        if (_watcher.Watch(width, height, windowed, monitor == null ? 0 : monitor->h) is { } size)
            SDL_SetWindowSize(_window, size.Width, size.Height);
    }

    public void Dispose() => _hook?.Uninstall();
}
