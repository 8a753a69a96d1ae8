using Hollowspire.Devices;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Storage;
using Hollowspire.Engine.Timing;
using Hollowspire.Rendering;
using Hollowspire.Windowing;
using SDL;

namespace Hollowspire.Launch;

/// <summary>The real machine: a window, a renderer, the devices and the disk, and the loop that runs an application on them.</summary>
internal sealed class DesktopHost : IDisposable
{
    private const string SettingsFile = "settings.json";
    private const float MinimisedFrameRate = 20;
    private const float UnsyncedFrameRate = 240;

    /// <summary>Keeps the limiter a little ahead of a vsync that works, so that the two never fight.</summary>
    private const float VSyncHeadroom = 1.02f;

    private readonly GlRenderer _renderer;
    private readonly SdlAudioOutput? _audio;
    private readonly QuitSignals _signals;

    /// <exception cref="UnfitMachineException">There is no display or no OpenGL 3.3.</exception>
    public DesktopHost(string title, string dataFolder)
    {
        var clock = new SystemClock();
        Window = new SdlWindow(title);
        _signals = new QuitSignals(Window.RequestClose);
        _renderer = new GlRenderer(SdlWindow.GetGlFunction, Window.GetPixelSize, clock);
        _audio = SdlAudioOutput.Open();
        Host = new Host
        {
            Window = Window,
            Clock = clock,
            Random = new SeededRandom(clock.UtcNow.Ticks),
            Files = DiskFileSystem.Instance,
            DataFolder = dataFolder,
            Settings = new FileSettings(DiskFileSystem.Instance, Path.Combine(dataFolder, SettingsFile)),
            SystemLanguage = PreferredLanguage(),
            Input = new SdlInput(Window),
            Renderer = _renderer,
            Audio = _audio,
        };
    }

    public SdlWindow Window { get; }

    public Host Host { get; }

    private float FrameRateCap =>
        Window.IsMinimised ? MinimisedFrameRate :
        Window.VSync ? Window.RefreshRate * VSyncHeadroom :
        MathF.Max(Window.RefreshRate, UnsyncedFrameRate);

    /// <summary>Shows the window and runs frames until the application is asked to end. Returns its exit code.</summary>
    public int Run(App app)
    {
        Window.Show();
        var limiter = new FrameLimiter(Host.Clock, static seconds => SDL3.SDL_DelayNS((ulong)(seconds * SDL3.SDL_NS_PER_SECOND)));
        while (app.ExitCode is null)
        {
            app.Frame();
            if (!Window.IsMinimised)
                Window.Present();
            limiter.EndFrame(FrameRateCap);
        }

        return app.ExitCode.Value;
    }

    public void Dispose()
    {
        _audio?.Dispose();
        _renderer.Dispose();
        Window.Dispose();
        _signals.Dispose();
    }

    // The runtime is built without cultures, so SDL is asked.
    private static unsafe string PreferredLanguage()
    {
        int count;
        SDL_Locale** locales = SDL3.SDL_GetPreferredLocales(&count);
        string? language = count > 0 ? SDL3.PtrToStringUTF8(locales[0]->language) : null;
        SDL3.SDL_free(locales);
        return language ?? "en";
    }
}
