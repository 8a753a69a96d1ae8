using Hollowspire.Core.Math;

namespace Hollowspire.Domain.Dispatch;

/// <summary>Raids: an offer appears, the player picks a squad, and its output has to reach a hidden target. Times are seconds.</summary>
public interface IDispatchService
{
    event Action? OfferSpawned;

    /// <summary>Raised after a command, a new offer or a raid's end; not when an offer expires or the run is reset.</summary>
    event Action? OfferChanged;

    event Action? RaidStarted;

    /// <summary>Carries whether the raid was won, and its reward.</summary>
    event Action<bool, BigNumber>? RaidFinished;

    event Action<BigNumber>? RaidClaimed;

    event Action? PenaltyStarted;

    /// <summary>Whether the player owns the artifact that opens raids.</summary>
    bool IsUnlocked { get; }

    /// <summary>Stays true while the offer's raid runs and while its result waits.</summary>
    bool HasOffer { get; }

    bool RaidRunning { get; }

    bool RaidResolved { get; }

    BigNumber PreviewTargetMin { get; }

    BigNumber PreviewTargetMax { get; }

    /// <summary>The hidden target.</summary>
    BigNumber ActualTarget { get; }

    BigNumber CurrentAssignedVyrePerSecond { get; }

    /// <summary>The squad's output over a whole raid, as it was when the squad last changed.</summary>
    BigNumber CurrentProjectedVyre { get; }

    BigNumber PendingReward { get; }

    float OfferTimeLeft { get; }

    float RaidTimeLeft { get; }

    float PenaltyTimeLeft { get; }

    float RaidDurationSeconds { get; }

    bool AwaitingFirstOffer { get; }

    float NextOfferDelayLeft { get; }

    /// <summary>The factor on all Vyre income: 1 unless a declined offer's penalty runs.</summary>
    double VyrePenaltyMultiplier { get; }

    /// <summary>A won raid pays its target times this.</summary>
    double RewardMultiplier { get; }

    /// <summary>The squad, in the order it was picked.</summary>
    IReadOnlyList<int> SelectedSlots { get; }

    bool IsGirlOnCooldown(int slot);

    float GetGirlCooldownLeft(int slot);

    bool CanAssignGirl(int slot);

    bool TryAssignGirl(int slot);

    bool TryUnassignGirl(int slot);

    void ClearSelection();

    bool CanStartCurrentRaid();

    bool TryStartCurrentRaid();

    /// <summary>Gives up an offer or a raid's result, at the price of the penalty.</summary>
    bool TryDeclineCurrentRaid();

    /// <summary>Pays a won raid and sends its squad to rest.</summary>
    bool TryClaimResolvedRaid();

    void Tick(float deltaTime);

    /// <summary>Resets the run and deletes the stored copy.</summary>
    void ResetAll();

    /// <summary>Ends the offer, the penalty and every rest.</summary>
    void ResetRunState();

    void DebugForceSpawnOffer();
}
