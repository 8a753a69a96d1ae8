/*
 * Boots the game root on a headless host, or on a host the test supplies, and gives tests typed
 * access to its services. The start function handed to the base driver resets statics, sets up
 * localisation, builds an app with three small scenes and enters the game scene. Lookups then go
 * through the static GameRoot.Services, so they reach whichever root that static holds rather than
 * one tied to this instance. Helpers bring the game to a wanted state by adding Vyre or by
 * restoring a save state.
 */
using Hollowspire.Configs;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Dispatch;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.MetaProgression;
using Hollowspire.Domain.Stairs;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Domain.Wallet;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Scenes;
using Hollowspire.Services.Localization;
using Hollowspire.Services.Save;

namespace Hollowspire.Game.Tests.Support;

/// <summary>Plays the real root in scenes that hold no views, so that only the rules act.</summary>
internal sealed class RootDriver(Host? host = null, GameContent? content = null, Func<GameContent, GameRoot>? root = null)
    : Driver(() => Start(host ?? HeadlessHost.Create(), content ?? Shipped, root))
{
    /// <summary>
    /// Loaded once per test process and shared by each driver that is given no content, so a test
    /// that needs other values should pass its own content.
    /// </summary>
    public static readonly GameContent Shipped = GameContent.Load();

    public IWalletService Wallet => Get<IWalletService>();
    public IUpgradeService Upgrades => Get<IUpgradeService>();
    public IStairsService Stairs => Get<IStairsService>();
    public IBossService Boss => Get<IBossService>();
    public IGirlsService Girls => Get<IGirlsService>();
    public IMetaService Meta => Get<IMetaService>();
    public IArtifactsService Artifacts => Get<IArtifactsService>();
    public IDispatchService Raids => Get<IDispatchService>();
    public ISaveService Save => Get<ISaveService>();

    public double Vyre => Wallet.Get(CurrencyId.Vyre).ToDouble();

    public T Get<T>()
        where T : class => GameRoot.Services!.Get<T>();

    public void Earn(double vyre) => Wallet.Add(CurrencyId.Vyre, BigNumber.FromDouble(vyre));

    /// <summary>Hires a companion with Vyre given for the purpose.</summary>
    public void Hire(int slot)
    {
        // The price is added on top of what the wallet already holds, so an earlier balance
        // survives the hire.
        Earn(Girls.GetHireCost(slot));
        Assert.True(Girls.TryHire(slot));
    }

    /// <summary>
    /// Restoring a save state skips the purchase and its cost. The state names just these nodes.
    /// </summary>
    public void OwnShardNodes(params (string Id, int Level)[] nodes) =>
        Restore<IMetaService>(new MetaSaveState { Levels = [.. nodes.Select(node => new MetaLevelEntry(node.Id, node.Level))] });

    /// <summary>
    /// The two lists run in parallel: each id gets level 1 at the same index.
    /// </summary>
    public void OwnMetaNodes(params string[] ids) => Restore<IMetaProgressionService>(
        new MetaProgressionService.MetaProgressionSaveState { NodeIds = [.. ids], NodeLevels = [.. ids.Select(_ => 1)] });

    public void SetRebirthStage(int stage) =>
        Restore<IMorriganProgressionService>(new MorriganProgressionService.MorriganProgressionState { Stage = stage });

    private static App Start(Host host, GameContent content, Func<GameContent, GameRoot>? root)
    {
        Node Bootstrap() => new("Bootstrap")
        {
            Components = [root is null ? new SceneBootstrapper() : new SceneBootstrapper { GameRootTemplate = Template }],
        };
        Node Template(GameContent loaded) => new(nameof(GameRoot)) { Components = [root(loaded)] };

        // Statics outlive a driver, so they are cleared before the new app builds its root.
        GameRoot.ResetStaticsForPlayMode();
        Loc.Initialize(host.Settings, host.SystemLanguage);
        var app = new App(host, new Dictionary<string, Func<IEnumerable<Node>>>
        {
            [SceneNames.Splash] = () => [new Node("Boot") { Components = [new BootstrapFlow()] }],
            [SceneNames.MainMenu] = () => [new Node("Menu") { Components = [new PlayHold()] }, Bootstrap()],
            [SceneNames.Game] = () => [Bootstrap()],
        });
        app.Tree.AddSystem(content);
        // The content is registered before the scene is entered, because the bootstrapper is not
        // handed it directly.
        app.Tree.Load(SceneNames.Game);
        app.Tree.CarryOutSceneChanges();
        return app;
    }

    /// <summary>
    /// The cast throws if the service does not implement ISavable, and the state must be of the
    /// type that service restores.
    /// </summary>
    private void Restore<T>(object state)
        where T : class => ((ISavable)Get<T>()).RestoreState(state);
}
