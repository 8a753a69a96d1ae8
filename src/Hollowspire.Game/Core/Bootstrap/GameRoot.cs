using Hollowspire.Configs;
using Hollowspire.Configs.Dispatch;
using Hollowspire.Configs.Game;
using Hollowspire.Configs.Girls;
using Hollowspire.Engine.Hosting;

namespace Hollowspire.Core.Bootstrap;

/// <summary>The composition root: it builds the services, ticks them in every frame and outlives every scene.</summary>
public sealed partial class GameRoot(GameContent content) : Component
{
    private bool _ownsServices;

    /// <summary>Where views find the services; null while there is no root.</summary>
    public static ServiceLocator? Services { get; set; }

    public GameContent Content { get; } = content;

    public GlobalGameConfig Config => Content.Global;

    /// <summary>Without it there are no companions, and so no Morrigan and no raids.</summary>
    internal GirlsCatalog? GirlsCatalog { get; init; } = content.Girls;

    /// <summary>Without it there are no raids.</summary>
    internal DispatchCatalog? DispatchCatalog { get; init; } = content.Dispatch;

    internal GirlDialogCatalog? DialogCatalog { get; init; } = content.Dialogs;

    /// <summary>Vyre granted at every start of the game.</summary>
    internal double DebugStartVyre { get; init; }

    private App App => Tree.System<App>();

    private Host Host => App.Host;

    /// <summary>Forgets the registry of an earlier application in this process.</summary>
    public static void ResetStaticsForPlayMode() => Services = null;

    protected override void OnCreate()
    {
        if (Services is not null)
        {
            Node.Destroy();
            return;
        }

        Tree.Keep(Node);
        InitializeServices();
        _ownsServices = true;
        App.Quitting += OnApplicationQuit;
        App.PausedChanged += OnApplicationPause;
        App.FocusChanged += OnApplicationFocus;
    }

    protected override void OnDestroy()
    {
        if (!_ownsServices)
            return;

        App.Quitting -= OnApplicationQuit;
        App.PausedChanged -= OnApplicationPause;
        App.FocusChanged -= OnApplicationFocus;
        _input.Dispose();
        OnApplicationQuit();
        Services = null;
    }

    private void OnApplicationQuit()
    {
        _save.SaveNow();
        _platform.Shutdown();
    }

    private void OnApplicationPause(bool paused)
    {
        if (paused && _save.IsDirty)
            _save.SaveNow();
    }

    private void OnApplicationFocus(bool hasFocus) => OnApplicationPause(!hasFocus);
}
