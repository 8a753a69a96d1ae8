using Hollowspire.Core.Platform;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Hollowspire.Windowing;

/// <summary>The native window, with an OpenGL 3.3 context that is current on the thread that made it.</summary>
internal sealed unsafe partial class SdlWindow : IWindow, IDisposable
{
    private const float FallbackRefreshRate = 60;

    private readonly AspectRatioLock _aspectLock;

    /// <summary>Makes the window, hidden until <see cref="Show"/>.</summary>
    /// <exception cref="UnfitMachineException">There is no display or no OpenGL 3.3.</exception>
    public SdlWindow(string title)
    {
        StartVideo(title);
        Handle = CreateWindow(title);
        _context = CreateContext(Handle);
        _aspectLock = new AspectRatioLock(Handle);
        X11WindowWatch.Watch(Handle, RequestClose);
        VSync = true;
    }

    public SDL_Window* Handle { get; }

    public bool Fullscreen
    {
        get => HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => DisplayMode.ApplyFullscreen(Handle, value);
    }

    /// <summary>What was asked for; a driver is free to refuse.</summary>
    public bool VSync
    {
        get;
        set
        {
            field = value;
            SDL_GL_SetSwapInterval(value ? 1 : 0);
        }
    }

    public bool HasFocus { get; private set; } = true;

    public bool IsMinimised => HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool CloseRequested { get; private set; }

    /// <summary>The size in the units that the pointer's position is given in.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>The refresh rate of the display that the window is on.</summary>
    public float RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : FallbackRefreshRate;
        }
    }

    public (int Width, int Height) GetPixelSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        return (width, height);
    }

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"[SdlWindow] Could not open '{link}': {SDL_GetError()}");
    }

    public void SetIcon(Bitmap icon)
    {
        fixed (uint* pixels = icon.Pixels.ToArray())
        {
            const SDL_PixelFormat format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            SDL_Surface* surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, format, (nint)pixels, icon.Width * sizeof(uint));
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>Safe to call from any thread.</summary>
    public void RequestClose() => CloseRequested = true;

    /// <summary>Takes note of an event, if it concerns the window.</summary>
    public void Hear(SDL_EventType type)
    {
        if (type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            RequestClose();
        else if (type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST)
            HasFocus = type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
    }

    /// <summary>Shows what has been rendered.</summary>
    public void Present()
    {
        SDL_GL_SwapWindow(Handle);
        _aspectLock.Update();
    }

    public void Dispose()
    {
        X11WindowWatch.Stop();
        _aspectLock.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private bool HasFlag(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
