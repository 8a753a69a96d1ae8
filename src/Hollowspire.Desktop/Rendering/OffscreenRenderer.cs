using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Timing;
using SDL;
using static SDL.SDL3;

namespace Hollowspire.Rendering;

/// <summary>The real renderer without a display, for screenshots of a headless game. Any one thread at a time may use it.</summary>
public sealed unsafe class OffscreenRenderer : IRenderer, IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GlRenderer _renderer;
    private DrawList _lastList = new();

    /// <param name="clock">The time that the renderer's frames take, the machine's own unless a test steps it.</param>
    public OffscreenRenderer(int width = 1280, int height = 720, IClock? clock = null)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        Require(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO));
        GlAttributes.Request();
        _window = SDL_CreateWindow("Offscreen"u8, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        Require(_window != null);
        _context = SDL_GL_CreateContext(_window);
        Require(_context != null);

        using Lease lease = Borrow();
        _renderer = new GlRenderer(name => SDL_GL_GetProcAddress(name), () => (width, height), clock ?? new SystemClock());
    }

    /// <summary>Whether it draws each frame, as a benchmark needs. Otherwise it draws only what is captured, and costs nothing.</summary>
    public bool DrawsEveryFrame { get; init; }

    /// <inheritdoc cref="GlRenderer.DrawCalls"/>
    public int DrawCalls => _renderer.DrawCalls;

    /// <inheritdoc cref="GlRenderer.Textures"/>
    internal (int Count, long Bytes) Textures => _renderer.Textures;

    public void Render(DrawList list)
    {
        _lastList = list;
        if (!DrawsEveryFrame)
            return;

        using Lease lease = Borrow();
        _renderer.Render(list);
        _renderer.Finish();
    }

    public Bitmap Capture()
    {
        using Lease lease = Borrow();
        return _renderer.Capture(_lastList);
    }

    public void Dispose()
    {
        using (Borrow())
            _renderer.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void Require(bool succeeded)
    {
        if (!succeeded)
            throw new InvalidOperationException($"OpenGL 3.3 is not available off screen: {SDL_GetError()}");
    }

    private Lease Borrow()
    {
        Require(SDL_GL_MakeCurrent(_window, _context));
        return default;
    }

    /// <summary>Gives the context up again, so that another thread can take it.</summary>
    private readonly struct Lease : IDisposable
    {
        public void Dispose() => SDL_GL_MakeCurrent(null, null);
    }
}
