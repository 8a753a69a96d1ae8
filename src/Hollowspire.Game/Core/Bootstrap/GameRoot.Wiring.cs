/*
 * Holds the services as fields shared by the whole class and builds them in one fixed sequence.
 * Each Add step reads fields set by earlier steps, and where two services need each other, a
 * setter or a lambda closes the circle later. InitializeServices runs when the root is created,
 * and again from Update when Services has become null, so every step must work on a second pass.
 */
using Hollowspire.Core.Time;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Combat;
using Hollowspire.Domain.Death;
using Hollowspire.Domain.Dispatch;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.MetaProgression;
using Hollowspire.Domain.Platform;
using Hollowspire.Domain.Player;
using Hollowspire.Domain.Prestige;
using Hollowspire.Domain.Progress;
using Hollowspire.Domain.Ruzuvud;
using Hollowspire.Domain.Stairs;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Domain.Wallet;
using Hollowspire.Services.Input;
using Hollowspire.Services.Save;

namespace Hollowspire.Core.Bootstrap;

// The services and the order in which they are built. The order is behaviour: an event's handlers run as they were added.
public sealed partial class GameRoot
{
    /// <summary>
    /// The fields marked null! are set by InitializeServices and must not be read before their own
    /// step has run.
    /// </summary>
    private ServiceLocator _registry = null!;
    private IPlatformService _platform = null!;
    private FileJsonSaveStorage _saveStorage = null!;
    private SaveService _save = null!;
    private TimeService _time = null!;
    private WalletService _wallet = null!;
    private UpgradeService _upgrades = null!;
    private PlayerStatsService _stats = null!;
    private ClickInputService _input = null!;
    private StairsService _stairs = null!;
    private RuzuvudService _ruzuvud = null!;
    /// <summary>
    /// Stays null without a companion catalog, and then _morrigan does too.
    /// </summary>
    private GirlsService? _girls;
    private CombatService _combat = null!;
    private MetaService _meta = null!;
    private ArtifactsService _artifacts = null!;
    private DispatchService? _dispatchService;
    private BossService _boss = null!;
    private PrestigeService _prestige = null!;
    private ProgressTracker _progress = null!;
    private MorriganProgressionService? _morrigan;
    private DeathHandler _death = null!;
    private MetaProgressionService _metaProgression = null!;
    private GirlIntroService _intros = null!;

    /// <summary>Builds, wires and registers every service in a new registry, and loads the save.</summary>
    private void InitializeServices()
    {
        // The registry is published while still empty, so a lookup during the build finds only
        // what the steps so far have registered.
        Services = _registry = new ServiceLocator();
        AddPlatform();
        AddSave();
        AddEconomy();
        AddClimb();
        AddCompanions();
        AddCombat();
        AddMeta();
        AddArtifactsAndRaids();
        // Needs the meta service from AddMeta, and must come before AddRebirth, whose progress
        // tracker takes the boss.
        AddBosses();
        AddRebirth();
        AddMetaProgression();
        // Loading waits until the services to be restored exist and have their providers.
        LoadSave();
        // Listening starts after the load, so nothing raised by loading or by the first grants can
        // end a run. On a lost boss fight the run is reset before the dialogs hear of it, as
        // AddDialogs adds its handler later.
        ListenForDeaths();
        AddDialogs();
        AddAchievements();
        LogStart();
    }

    /// <summary>
    /// Called last, so the logged stats and stair are those of the loaded save.
    /// </summary>
    private void LogStart() => Log.Info(
        $"[GameRoot] Initialized. Platform={_platform.PlatformName} DPC={_stats.Dpc.ToShortString()} " +
        $"Stair{_stairs.CurrentIndex}_Req={_stairs.CurrentVyreRequirement.ToShortString()} Storage={_save.SaveFilePath} " +
        $"Achievements={Content.Achievements.Definitions.Count} Mode={Config.GameplayMode}");
}
