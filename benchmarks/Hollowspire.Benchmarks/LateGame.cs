/*
 * Brings a game to the point where everything is owned, for the scenes and benchmarks that measure
 * a late game. Start launches a driver on the given host, hands its services to OwnEverything,
 * then lets the game run and reads its dialogs. OwnEverything needs only the services and the
 * content, so a game without views can use it too.
 */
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
using Hollowspire.Diagnostics;
using Hollowspire.Engine.Hosting;
using Hollowspire.Services.Save;

namespace Hollowspire.Benchmarks;

/// <summary>A game in which everything is owned: every companion, upgrade, artifact and node of both trees.</summary>
internal static class LateGame
{
    private static readonly BigNumber Fortune = new(1, 40);

    /// <summary>Starts the game on a machine, owns everything and waits at the stage, with nothing open.</summary>
    public static GameDriver Start(Host host)
    {
        GameDriver game = GameDriver.Start(host: host);
        OwnEverything(GameRoot.Services!, game.Content);
        game.RunFor(1);
        game.ReadDialogs();
        return game;
    }

    public static void OwnEverything(ServiceLocator services, GameContent content)
    {
        List<MetaLevelEntry> nodes = [.. MetaCatalog.All.Select(node => new MetaLevelEntry(node.Id, 1))];
        List<string> ids = [.. MetaProgressionCatalog.All.Select(node => node.Id)];
        Restore<IMetaService>(new MetaSaveState { WitchKills = 1, Levels = nodes });
        Restore<IMorriganProgressionService>(new MorriganProgressionService.MorriganProgressionState { Stage = GirlSlots.Acts });
        // The two lists run in parallel: each id has its level at the same index.
        Restore<IMetaProgressionService>(
            new MetaProgressionService.MetaProgressionSaveState { NodeIds = ids, NodeLevels = [.. ids.Select(_ => int.MaxValue)] });

        // The money goes in before the hires, whose results are not checked.
        services.Get<IWalletService>().Add(CurrencyId.Vyre, Fortune);
        for (int slot = 1; slot <= GirlSlots.Morrigan; slot++)
            services.Get<IGirlsService>().TryHire(slot);
        foreach (UpgradeConfig upgrade in content.Upgrades.Upgrades)
            services.Get<IUpgradeService>().GrantFreeLevel(upgrade.Id);

        // The state travels as a plain object, so the compiler cannot tell whether it fits the
        // service. A service that is not ISavable fails at the cast.
        void Restore<T>(object state)
            where T : class => ((ISavable)services.Get<T>()).RestoreState(state);
    }
}
