using Hollowspire.Core.Math;
using Hollowspire.Data;

namespace Hollowspire.Domain.Prestige;

/// <summary>The rebirth: giving up a run to start again from the first stair.</summary>
public interface IPrestigeService
{
    /// <summary>Raised while the old run still stands.</summary>
    event Action? PrestigeStarting;

    /// <summary>Raised once the currencies, upgrades and stair have been reset.</summary>
    event Action? Prestiged;

    bool CanPrestige { get; }

    int MinStairForPrestige { get; }

    int CurrentStair { get; }

    CurrencyId RewardCurrency { get; }

    BigNumber PendingReward { get; }

    /// <summary>Replaces the rule that a rebirth needs <see cref="MinStairForPrestige"/>; null brings it back.</summary>
    void SetCanPrestigeOverride(Func<bool>? provider);

    /// <summary>Performs a rebirth if one is allowed.</summary>
    bool TryPerformSoftReset();
}
