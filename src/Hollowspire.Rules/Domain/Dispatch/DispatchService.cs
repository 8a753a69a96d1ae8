/*
 * Sets up the raid service and drives its clock. The constructor schedules an offer and then lets
 * a stored copy replace that state. From then on Tick runs down the penalty and the rests, and
 * hands the time to one of raid, offer or spawn countdown. Without a mission there is neither
 * loading nor ticking.
 */
using Hollowspire.Configs.Dispatch;
using Hollowspire.Configs.Girls;
using Hollowspire.Core.Math;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.MetaProgression;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Domain.Wallet;
using Hollowspire.Engine.Storage;
using Hollowspire.Services.Save;

namespace Hollowspire.Domain.Dispatch;

/// <inheritdoc cref="IDispatchService"/>
public sealed partial class DispatchService : IDispatchService
{
    /// <summary>
    /// Under a changed key, raids that are already stored would no longer be found.
    /// </summary>
    public const string PLAYER_PREFS_KEY = "hollowspire.dispatch.raid.v2";

    private const float Never = 99999;

    /// <summary>Stands in when there is no mission: no artifact opens it, and its offer never comes.</summary>
    private static readonly DispatchMissionConfig NoMission = new() { RequiredArtifactId = "" };

    private readonly DispatchMissionConfig _config;
    private readonly GirlsCatalog? _girlsCatalog;
    private readonly IGirlsService _girls;
    private readonly IWalletService _wallet;
    private readonly IUpgradeService _upgrades;
    private readonly Func<BigNumber>? _getNextStairRequirement;
    private readonly IRandom _random;
    private readonly StoredCopy<DispatchSaveState> _copy;
    private IMetaProgressionService? _metaProgression;
    /// <summary>
    /// Starts as an empty instance rather than null, so that the squad can be read before the first
    /// offer.
    /// </summary>
    private DispatchInstance _current = new();

    public DispatchService(
        DispatchMissionConfig? mission,
        GirlsCatalog? girlsCatalog,
        IGirlsService girls,
        IWalletService wallet,
        IUpgradeService upgrades,
        Func<BigNumber>? getNextStairRequirement,
        IRandom random,
        IStoredSettings settings)
    {
        _config = mission ?? NoMission;
        _girlsCatalog = girlsCatalog;
        _girls = girls;
        _wallet = wallet;
        _upgrades = upgrades;
        _getNextStairRequirement = getNextStairRequirement;
        _random = random;
        _copy = new StoredCopy<DispatchSaveState>(settings, PLAYER_PREFS_KEY);
        // Scheduled before loading, because a stored countdown has to replace this one; with no
        // stored copy, this one stands. Loading also needs the companions in _girls to be restored
        // already, since a resumed offer computes its projection from them.
        ScheduleNextOffer();
        if (HasMission)
            LoadFromPrefs();
    }

    public event Action? OfferChanged;

    public bool IsUnlocked => ArtifactLevel > 0;

    private int ArtifactLevel => string.IsNullOrEmpty(_config.RequiredArtifactId) ? 0 : _upgrades.GetLevel(_config.RequiredArtifactId);

    private bool HasMission => !ReferenceEquals(_config, NoMission);

    /// <summary>
    /// Narrower than an active offer: once the raid runs or has a result, companions can be neither
    /// assigned nor unassigned.
    /// </summary>
    private bool IsOpen => _current is { OfferActive: true, RaidRunning: false, RaidResolved: false };

    public void SetMetaProgression(IMetaProgressionService? metaProgression) => _metaProgression = metaProgression;

    public void Tick(float deltaTime)
    {
        if (deltaTime <= 0 || !HasMission)
            return;

        PenaltyTimeLeft = Math.Max(0, PenaltyTimeLeft - deltaTime);
        TickGirlCooldowns(deltaTime);
        // The penalty and the rests above run down even while raids are locked. RaidRunning is
        // asked before HasOffer, which stays true during a raid.
        if (!IsUnlocked)
        {
            _firstRaidDone = false;
            CloseOffer();
        }
        else if (RaidRunning)
            TickRaid(deltaTime);
        else if (HasOffer)
            TickOffer(deltaTime);
        else
            TickSpawn(deltaTime);
    }

    public void ResetRunState()
    {
        ClearRun();
        SaveToPrefs();
    }

    public void ResetAll()
    {
        ClearRun();
        _copy.Delete();
    }

    /// <summary>
    /// Leaves storage to the caller: ResetRunState writes the cleared state, ResetAll deletes the
    /// copy.
    /// </summary>
    private void ClearRun()
    {
        _girlCooldowns.Clear();
        PenaltyTimeLeft = 0;
        CloseOffer();
    }
}
