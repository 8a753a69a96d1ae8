/*
 * Brings up SDL video, a window and its OpenGL context, which must happen in that order because
 * each step needs the one before. A failure at any of them ends in an UnfitMachineException that
 * carries SDL's own error text. The window is created hidden and sized from the desktop.
 */
using Hollowspire.Core.Platform;
using Hollowspire.Rendering;
using SDL;
using static SDL.SDL3;

namespace Hollowspire.Windowing;

internal sealed unsafe partial class SdlWindow
{
    private const int MinWidth = 640;
    private const int FallbackWidth = 1280;

    /// <summary>How much of the desktop the window covers at first.</summary>
    private const float DesktopShare = 0.8f;

    private readonly SDL_GLContextState* _context;

    public static nint GetGlFunction(string name) => SDL_GL_GetProcAddress(name);

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        // Keeps SDL from taking over SIGINT and SIGTERM, which QuitSignals handles. Like the video
        // hints below, it has to be set before SDL starts.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // An idle game is left running for hours.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Trying Wayland where there is none only prints a misleading error.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new UnfitMachineException($"There is no display to open a window on ({SDL_GetError()}).");
        X11ErrorHandler.Install();
    }

    private static SDL_Window* CreateWindow(string title)
    {
        // SDL reads the OpenGL attributes while it creates the window, so they have to be
        // requested first.
        GlAttributes.Request();
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        int width = FirstWidth();
        SDL_Window* window = SDL_CreateWindow(title, width, HeightOf(width), flags);
        if (window == null)
            throw NoOpenGl();

        SDL_SetWindowMinimumSize(window, MinWidth, HeightOf(MinWidth));
        return window;
    }

    private static SDL_GLContextState* CreateContext(SDL_Window* window)
    {
        SDL_GLContextState* context = SDL_GL_CreateContext(window);
        return context != null ? context : throw NoOpenGl();
    }

    private static int FirstWidth()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return FallbackWidth;

        // A multiple of 16 gives a whole height.
        float width = DesktopShare * AspectRatioViewport.Within(new Vector2(desktop.w, desktop.h)).Width;
        // For a picture 1366 wide, 80% is 1092.8, which rounds to 68 sixteenths: 1088 wide and 612
        // high. Small desktops still get MinWidth.
        return Math.Max(Calc.RoundToInt(width / 16) * 16, MinWidth);
    }

    private static int HeightOf(int width) => Calc.RoundToInt(width / AspectRatioLock.Aspect);

    /// <summary>
    /// Call this straight after the failure, since another SDL call could replace the error text.
    /// </summary>
    private static UnfitMachineException NoOpenGl() =>
        new($"The game needs OpenGL 3.3, which the graphics driver does not offer ({SDL_GetError()}).");
}
