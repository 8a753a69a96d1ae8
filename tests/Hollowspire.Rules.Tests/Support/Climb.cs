/*
 * Wires the services of a run together and steps them by hand, so that a test controls time,
 * chance and starting state. The constructor builds the services in order of dependency and then
 * joins those that refer to each other. Helpers put money, levels, nodes or companions in place,
 * and Run then advances a manual clock frame by frame. All services share one wallet and one
 * upgrade catalog.
 */
using Hollowspire.Configs.Boss;
using Hollowspire.Configs.Game;
using Hollowspire.Configs.Prestige;
using Hollowspire.Configs.Stairs;
using Hollowspire.Configs.Upgrades;
using Hollowspire.Core.Math;
using Hollowspire.Core.Time;
using Hollowspire.Data;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Combat;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.Player;
using Hollowspire.Domain.Prestige;
using Hollowspire.Domain.Progress;
using Hollowspire.Domain.Stairs;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Domain.Wallet;
using Hollowspire.Engine.Storage;
using Hollowspire.Engine.Timing;

namespace Hollowspire.Rules.Tests.Support;

/// <summary>The services of one run, wired together over default configuration: a boss every 15 stairs, for 30 seconds.</summary>
internal sealed class Climb
{
    public const string Click = "click";
    public const string Passive = "passive";
    public const string Crit = "crit";
    public const string Artifact = "artifact";

    /// <summary>A power of two, so that frames add up to whole seconds exactly.</summary>
    private const float FrameSeconds = 0.125f;

    private readonly SteppedClock _clock = new();
    private readonly FrameClock _frames;

    /// <summary>
    /// Leaving out a configuration gives its defaults. Upgrades passed last are added to the four
    /// basic ones.
    /// </summary>
    public Climb(BossConfig? boss = null, PrestigeConfig? prestige = null, params UpgradeConfig[] moreUpgrades)
    {
        // Both the upgrade service and the player's stats take this same catalog, so an extra
        // upgrade is known to both.
        UpgradeCatalog catalog = new()
        {
            Upgrades =
            [
                new() { Id = Click },
                new() { Id = Passive, Kind = UpgradeKind.Dps },
                new() { Id = Crit, Kind = UpgradeKind.CritChance, BaseEffect = BigNumber.FromDouble(0.3) },
                new() { Id = Artifact, Kind = UpgradeKind.Artifact, RequiresUpgradeId = "girl_1_apprentice" },
                .. moreUpgrades,
            ],
        };
        _frames = new FrameClock(_clock);
        _frames.Tick();
        Time = new TimeService(_frames);
        Upgrades = new UpgradeService(Wallet, catalog);
        Stats = new PlayerStatsService(null, Upgrades, catalog);
        Stairs = new StairsService(new StairCurveConfig(), null, Wallet, StairsService.DefaultStepDelay, 0);
        // Only slot 1 is configured, yielding 10 a second at level 1, which keeps expected sums
        // easy.
        Girls = new GirlsService(new() { Girls = [new() { Slot = 1, DpsAtLevel1 = 10 }] }, Wallet, null, null, new MemorySettings());
        Combat = new CombatService(Wallet, Stats, Time, Random);
        Boss = new BossService(Stairs, new GlobalGameConfig(), boss ?? new BossConfig());
        Prestige = new PrestigeService(Wallet, Upgrades, Stairs, Stats, prestige ?? new PrestigeConfig());
        Progress = new ProgressTracker(Stairs, Boss, Prestige);

        // Stats are recalculated on a purchase and on a reset of levels, so tests that buy
        // upgrades need not ask for it.
        Upgrades.UpgradePurchased += _ => Stats.Recalculate();
        Upgrades.LevelsReset += Stats.Recalculate;
        Upgrades.SetGirls(Girls);
        Upgrades.SetMeta(Meta);
        Stats.SetGirls(Girls);
        Stairs.SetMeta(Meta);
        // The boss takes the stairs in its constructor, so the stairs can be given the boss only
        // afterwards. The other setters likewise complete links once both sides exist.
        Stairs.SetBoss(Boss);
        Combat.SetMeta(Meta);
        Combat.RegisterDamageSource(new DpsTickerSource(Stats, null));
        Boss.SetMeta(Meta);
    }

    public ScriptedRandom Random { get; } = new();

    public WalletService Wallet { get; } = new();

    public MetaService Meta { get; } = new(new MemorySettings());

    public TimeService Time { get; }

    public UpgradeService Upgrades { get; }

    public PlayerStatsService Stats { get; }

    public StairsService Stairs { get; }

    public GirlsService Girls { get; }

    public CombatService Combat { get; }

    public BossService Boss { get; }

    public PrestigeService Prestige { get; }

    public ProgressTracker Progress { get; }

    public double Vyre => Wallet.Get(CurrencyId.Vyre).ToDouble();

    public double Requirement => Stairs.CurrentVyreRequirement.ToDouble();

    public void Earn(double vyre) => Wallet.Add(CurrencyId.Vyre, BigNumber.FromDouble(vyre));

    /// <summary>
    /// The restored state names this node alone, at level 1.
    /// </summary>
    public void OwnNode(string id) => Meta.RestoreState(new MetaSaveState { Levels = [new MetaLevelEntry(id, 1)] });

    /// <summary>
    /// Sets the level through a restored state, so nothing is paid and no purchase is made.
    /// </summary>
    public void SetLevel(string id, int level) => Upgrades.RestoreState(new UpgradesState { Levels = { [id] = level } });

    /// <summary>
    /// Writes the state directly, past the purchase that would refresh the stats, hence the
    /// recalculation at the end. Slot 1 is States[0].
    /// </summary>
    public void Hire(int slot, int level)
    {
        Girls.States[slot - 1].Hired = true;
        Girls.States[slot - 1].Level = level;
        Stats.Recalculate();
    }

    /// <summary>
    /// Runs whole frames until the time is covered: 1 second takes 8 frames, while 0.2 takes 2 and
    /// so lasts 0.25. Zero or less runs none.
    /// </summary>
    public void Run(double seconds)
    {
        for (double run = 0; run < seconds; run += FrameSeconds)
        {
            // The clock must move before the frame is ticked, and the frame before the services,
            // which take their time step from it. Combat goes first, so its damage is dealt before
            // the stairs and the boss advance.
            _clock.Advance(FrameSeconds);
            _frames.Tick();
            Combat.Tick();
            Stairs.Tick(Time.DeltaTime);
            Boss.Tick(Time.DeltaTime);
        }
    }
}
