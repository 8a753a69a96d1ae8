using Hollowspire.Engine.Audio;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Input;
using Hollowspire.Engine.Scenes;
using Hollowspire.Engine.Timing;
using Hollowspire.Engine.Ui;

namespace Hollowspire.Engine.Hosting;

/// <summary>The running application: a scene tree and its systems, moved on frame by frame. Disposing it is how it ends.</summary>
public sealed class App : IDisposable
{
    private readonly DrawList _drawList = new();
    private bool _hadFocus = true;
    private bool _wasMinimised;
    private bool _disposed;

    /// <param name="host">The machine.</param>
    /// <param name="scenes">For each scene's name, the function that builds its nodes.</param>
    public App(Host host, IReadOnlyDictionary<string, Func<IEnumerable<Node>>> scenes)
    {
        Tree = new SceneTree(new FrameClock(host.Clock), scenes);
        Tree.AddSystem(this);
        Tree.AddSystem<IRandom>(new SeededRandom(host.Clock.UtcNow.Ticks));
        Host = Tree.AddSystem(host);
        Input = Tree.AddSystem(new InputSystem());
        Ui = Tree.AddSystem(new UiSystem(Tree, Input));
        Mixer = Tree.AddSystem(new Mixer());
        if (host.Audio is not null)
            Mixer.Connect(host.Audio);
    }

    /// <summary>Raised once as the application ends, while everything in the tree is still alive.</summary>
    public event Action? Quitting;

    public event Action<bool>? FocusChanged;

    /// <summary>Raised with true when the window is minimised and false when it comes back. The frames go on meanwhile.</summary>
    public event Action<bool>? PausedChanged;

    public Host Host { get; }

    public SceneTree Tree { get; }

    public InputSystem Input { get; }

    public UiSystem Ui { get; }

    public Mixer Mixer { get; }

    /// <summary>Null until the application has been asked to end.</summary>
    public int? ExitCode { get; private set; }

    /// <summary>Asks the host to end the application after this frame.</summary>
    public void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    /// <summary>Opens an http or https link in the browser. Anything else is refused with a warning.</summary>
    public void OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https")
            Host.Window.OpenLink(uri);
        else
            Log.Warning($"[App] Not a web link, so not opened: '{link}'.");
    }

    public void Frame()
    {
        Tree.Clock.Tick();
        Host.Input?.Pump(Input);
        WatchWindow();
        Input.Update();
        Ui.Update();
        Tree.Update();
        if (!Host.Window.IsMinimised)
            Host.Renderer?.Render(Draw());
    }

    /// <summary>Lists what the screen shows now. The list is reused by the next call.</summary>
    /// <param name="only">The one canvas to show, in place of all.</param>
    public DrawList Draw(Canvas? only = null)
    {
        _drawList.Clear();
        IReadOnlyList<IWorldView> views = Tree.FindAll<IWorldView>();
        for (int i = 0; i < views.Count; i++)
        {
            if (views[i] is SceneObject { IsRunning: true })
                views[i].Draw(_drawList);
        }

        _drawList.ApplyPostProcessing(PostVolume.Blend(Tree));
        Ui.Draw(_drawList, only);
        return _drawList;
    }

    public void Dispose()
    {
        if (_disposed)
            return;

        _disposed = true;
        Notify(() => Quitting?.Invoke());
        Tree.Clear();
        Host.Settings.Flush();
    }

    private void WatchWindow()
    {
        IWindow window = Host.Window;
        if (window.HasFocus != _hadFocus)
        {
            _hadFocus = window.HasFocus;
            Notify(() => FocusChanged?.Invoke(_hadFocus));
        }

        if (window.IsMinimised != _wasMinimised)
        {
            _wasMinimised = window.IsMinimised;
            Notify(() => PausedChanged?.Invoke(_wasMinimised));
        }

        if (window.CloseRequested)
            Quit();
    }

    private static void Notify(Action raise)
    {
        try
        {
            raise();
        }
        catch (Exception exception)
        {
            Log.Exception(nameof(App), exception);
        }
    }
}
