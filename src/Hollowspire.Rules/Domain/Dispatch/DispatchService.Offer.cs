/*
 * Takes a dispatch offer from the wait before it to its close. TickSpawn runs the wait down and
 * SpawnOffer fills the shared _current with targets scaled from what a squad could earn. Declining
 * or running out of time goes through CloseOffer, which wipes _current and draws the next wait. A
 * decline also starts a timed penalty on Vyre.
 */
using Hollowspire.Core.Math;

namespace Hollowspire.Domain.Dispatch;

public sealed partial class DispatchService
{
    /// <summary>No reduction cuts the wait for an offer below this share of the shortest interval.</summary>
    private const float ShortestWaitShare = 0.25f;

    private float _spawnCountdown;
    /// <summary>
    /// Set when the first raid starts, won or not. Until then the wait is shortened and the target
    /// capped.
    /// </summary>
    private bool _firstRaidDone;

    public event Action? OfferSpawned;

    public event Action? PenaltyStarted;

    public bool HasOffer => _current.OfferActive;

    public BigNumber PreviewTargetMin => _current.PreviewTargetMin;

    public BigNumber PreviewTargetMax => _current.PreviewTargetMax;

    public BigNumber ActualTarget => _current.ActualTarget;

    public float OfferTimeLeft => _current.OfferTimeLeft;

    public float NextOfferDelayLeft => Math.Max(0, _spawnCountdown);

    public bool AwaitingFirstOffer => IsUnlocked && !_firstRaidDone && !HasOffer;

    public float PenaltyTimeLeft { get; private set; }

    public double VyrePenaltyMultiplier => PenaltyTimeLeft > 0 ? _config.DeclinePenaltyVyreMultiplier : 1;

    /// <summary>
    /// Refused while a raid runs, so a squad that has left cannot be called back to dodge a loss.
    /// </summary>
    public bool TryDeclineCurrentRaid()
    {
        if (!HasOffer || RaidRunning)
            return false;

        PenaltyTimeLeft = _config.DeclinePenaltySeconds;
        CloseOffer();
        SaveToPrefs();
        PenaltyStarted?.Invoke();
        OfferChanged?.Invoke();
        return true;
    }

    public void DebugForceSpawnOffer()
    {
        if (IsUnlocked && !RaidRunning && !RaidResolved)
            SpawnOffer();
    }

    private void TickSpawn(float deltaTime)
    {
        // Applied on each tick, so a longer wait drawn earlier is cut as well: 300 s left with a
        // first delay of 20 s becomes 20 s.
        if (!_firstRaidDone)
            _spawnCountdown = Math.Min(_spawnCountdown, _config.FirstOfferDelaySeconds);
        _spawnCountdown -= deltaTime;
        if (_spawnCountdown <= 0)
            SpawnOffer();
    }

    private void TickOffer(float deltaTime)
    {
        // An offer that runs out brings no penalty, unlike a declined one, but a reward not yet
        // claimed is lost with it.
        _current.OfferTimeLeft -= deltaTime;
        if (_current.OfferTimeLeft <= 0)
            CloseOffer();
    }

    private void SpawnOffer()
    {
        BigNumber basis = OfferBasis();
        // Wipes the last offer's squad and result, so it has to come before the new values are
        // set.
        _current.Clear();
        _current.PreviewTargetMin = basis * _config.PreviewMinRequirementMultiplier;
        _current.PreviewTargetMax = basis * _config.PreviewMaxRequirementMultiplier;
        _current.ActualTarget = RollTarget(basis);
        _current.OfferActive = true;
        _current.OfferTimeLeft = _config.OfferLifetimeSeconds;
        SaveToPrefs();
        OfferSpawned?.Invoke();
        OfferChanged?.Invoke();
    }

    /// <summary>What the best rested squad would bring in, or else the best of any, or else the stair's requirement.</summary>
    private BigNumber OfferBasis()
    {
        if (MaxSquadProjectedVyre(excludeOnCooldown: true) is { IsPositive: true } rested)
            return rested;
        if (MaxSquadProjectedVyre(excludeOnCooldown: false) is { IsPositive: true } anyone)
            return anyone;
        return _getNextStairRequirement?.Invoke() ?? BigNumber.One;
    }

    /// <summary>Until the first raid the target is capped, so that the best squad is sure to win.</summary>
    private BigNumber RollTarget(BigNumber basis)
    {
        // With a basis of 100, a roll of 1.2 and a win fraction of 0.8, the target is 80 before
        // the first raid and 120 after it. A fraction of 0 turns the cap off.
        BigNumber target = basis * _random.Range(_config.ActualMinRequirementMultiplier, _config.ActualMaxRequirementMultiplier);
        BigNumber cap = basis * _config.FirstOfferWinFraction;
        return !_firstRaidDone && cap.IsPositive ? BigNumber.Min(target, cap) : target;
    }

    private void CloseOffer()
    {
        _current.Clear();
        ScheduleNextOffer();
    }

    private void ScheduleNextOffer()
    {
        // With no mission to offer, the countdown is parked at Never instead of being drawn.
        if (!HasMission)
        {
            _spawnCountdown = Never;
            return;
        }

        float wait = _random.Range(_config.SpawnIntervalMinSeconds, _config.SpawnIntervalMaxSeconds);
        float reduction = (float)(_metaProgression?.GetQuestCooldownReductionSeconds() ?? 0);
        // The floor keeps a large reduction from making offers come at once: with a shortest
        // interval of 60 s, a wait of 90 s less 100 s becomes 15 s, not -10 s.
        _spawnCountdown = Math.Max(wait - reduction, ShortestWaitShare * _config.SpawnIntervalMinSeconds);
    }
}
