using Hollowspire.Core.Math;

namespace Hollowspire.Domain.Upgrade;

/// <summary>Keeps the level of every upgrade and artifact, and sells more.</summary>
public interface IUpgradeService
{
    /// <summary>Raised with the id whenever its level has changed: bought, granted, taken away or restored.</summary>
    event Action<string>? UpgradePurchased;

    event Action<string>? PurchaseFailed;

    event Action? LevelsReset;

    int GetLevel(string id);

    int GetTotalLevels();

    /// <summary>The highest level: <see cref="int.MaxValue"/> without a cap, 0 for an unknown id.</summary>
    int GetLevelCap(string id);

    UpgradeKind GetKind(string id);

    /// <summary>The companion level that an artifact's next level needs; 0 when none is needed.</summary>
    int GetRequiredGateLevelForNextLevel(string id);

    /// <summary>The level of the companion or, failing that, of the upgrade that a prerequisite names.</summary>
    int GetGateLevel(string requiresId);

    BigNumber GetNextCost(string id);

    /// <summary>Whether the next level exists, is unlocked and is covered by the balance.</summary>
    bool CanAfford(string id);

    bool IsMaxed(string id);

    bool TryBuy(string id);

    void ResetAll();

    bool DecrementLevel(string id);

    /// <summary>Adds a level below the cap, whatever its price and prerequisite.</summary>
    bool GrantFreeLevel(string id);
}
