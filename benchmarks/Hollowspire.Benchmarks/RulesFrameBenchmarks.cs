using BenchmarkDotNet.Attributes;
using Hollowspire.Configs;
using Hollowspire.Configs.Upgrades;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.MetaProgression;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Domain.Wallet;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Scenes;
using Hollowspire.Services.Save;

namespace Hollowspire.Benchmarks;

/// <summary>One frame of all the rules, with everything owned and no views. At 60 frames a second, a frame lasts 16,667 µs.</summary>
[MemoryDiagnoser]
public class RulesFrameBenchmarks
{
    private const int WatchedFrames = 5 * 60 * 60;

    private static readonly BigNumber Fortune = new(1, 40);

    private Driver _game = null!;

    [GlobalSetup]
    public void Start()
    {
        var content = GameContent.Load();
        _game = new Driver(() => new App(HeadlessHost.Create(), new Dictionary<string, Func<IEnumerable<Node>>>()));
        _game.Tree.Keep(new Node(nameof(GameRoot)) { Components = [new GameRoot(content)] });
        OwnEverything(GameRoot.Services!, content);
    }

    /// <summary>A mean cannot tell a rare event from a leak in every frame, so the frames that allocate are counted too.</summary>
    [GlobalCleanup]
    public void Stop()
    {
        int allocating = 0;
        for (int i = 0; i < WatchedFrames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Frame();
            allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        Console.WriteLine($"// {allocating} of {WatchedFrames} frames allocated.");
        _game.Dispose();
    }

    /// <summary>Includes a frame's share of what happens now and then: the autosave, a raid's offer, a new boss.</summary>
    [Benchmark]
    public void Frame() => _game.Step();

    private static void OwnEverything(ServiceLocator services, GameContent content)
    {
        List<MetaLevelEntry> nodes = [.. MetaCatalog.All.Select(node => new MetaLevelEntry(node.Id, 1))];
        List<string> ids = [.. MetaProgressionCatalog.All.Select(node => node.Id)];
        Restore<IMetaService>(new MetaSaveState { WitchKills = 1, Levels = nodes });
        Restore<IMorriganProgressionService>(new MorriganProgressionService.MorriganProgressionState { Stage = GirlSlots.Acts });
        Restore<IMetaProgressionService>(
            new MetaProgressionService.MetaProgressionSaveState { NodeIds = ids, NodeLevels = [.. ids.Select(_ => int.MaxValue)] });

        services.Get<IWalletService>().Add(CurrencyId.Vyre, Fortune);
        for (int slot = 1; slot <= GirlSlots.Morrigan; slot++)
            services.Get<IGirlsService>().TryHire(slot);
        foreach (UpgradeConfig upgrade in content.Upgrades.Upgrades)
            services.Get<IUpgradeService>().GrantFreeLevel(upgrade.Id);

        void Restore<T>(object state)
            where T : class => ((ISavable)services.Get<T>()).RestoreState(state);
    }
}
