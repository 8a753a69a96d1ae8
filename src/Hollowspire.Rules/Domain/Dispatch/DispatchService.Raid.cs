/*
 * Carries an open offer through its raid. TryStartCurrentRaid sets the squad off, TickRaid runs
 * the time down and settles the result, and TryClaimResolvedRaid pays a win and closes the offer.
 * Each step changes _current and saves before raising its events, so listeners see the new state.
 */
using Hollowspire.Core.Math;
using Hollowspire.Data;

namespace Hollowspire.Domain.Dispatch;

public sealed partial class DispatchService
{
    public event Action? RaidStarted;

    public event Action<bool, BigNumber>? RaidFinished;

    public event Action<BigNumber>? RaidClaimed;

    public bool RaidRunning => _current.RaidRunning;

    public bool RaidResolved => _current.RaidResolved;

    public float RaidTimeLeft => _current.RaidTimeLeft;

    public float RaidDurationSeconds => _config.DurationSeconds;

    public BigNumber PendingReward => _current.RewardVyre;

    /// <summary>
    /// Levels above 3 earn the same as level 3.
    /// </summary>
    public double RewardMultiplier => ArtifactLevel switch
    {
        <= 0 => 1,
        1 => _config.RewardMultiplierLevel1,
        2 => _config.RewardMultiplierLevel2,
        _ => _config.RewardMultiplierLevel3,
    };

    /// <summary>
    /// The squad is measured against the lower preview target only. The actual target can be
    /// higher, so a raid that may start can still be lost.
    /// </summary>
    public bool CanStartCurrentRaid() =>
        IsOpen
        && SelectedSlots.Count >= _config.MinGirls
        && SelectedSlots.Count <= _config.MaxGirls
        && CurrentProjectedVyre >= PreviewTargetMin;

    public bool TryStartCurrentRaid()
    {
        if (!CanStartCurrentRaid())
            return false;

        _current.RaidRunning = true;
        _current.RaidTimeLeft = _config.DurationSeconds;
        _firstRaidDone = true;
        SaveToPrefs();
        RaidStarted?.Invoke();
        OfferChanged?.Invoke();
        return true;
    }

    public bool TryClaimResolvedRaid()
    {
        if (_current is not { RaidResolved: true, RaidSucceeded: true })
            return false;

        // Read before CloseOffer, which sets the stored reward to zero and empties the squad that
        // StartGirlCooldowns comes before.
        BigNumber reward = PendingReward;
        if (reward.IsPositive)
            _wallet.Add(CurrencyId.Vyre, reward);
        StartGirlCooldowns();
        CloseOffer();
        SaveToPrefs();
        RaidClaimed?.Invoke(reward);
        OfferChanged?.Invoke();
        return true;
    }

    private void TickRaid(float deltaTime)
    {
        _current.RaidTimeLeft = Math.Max(0, RaidTimeLeft - deltaTime);
        if (RaidTimeLeft > 0)
            return;

        // Judged when the time is up, and a tie wins. The reward follows the target, not the
        // squad's strength: a target of 100 at a multiplier of 1.5 pays 150 however far it was
        // beaten.
        bool won = CurrentProjectedVyre >= ActualTarget;
        _current.RaidRunning = false;
        _current.RaidResolved = true;
        _current.RaidSucceeded = won;
        _current.RewardVyre = won ? ActualTarget * RewardMultiplier : BigNumber.Zero;
        SaveToPrefs();
        RaidFinished?.Invoke(won, PendingReward);
        OfferChanged?.Invoke();
    }
}
