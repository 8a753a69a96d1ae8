namespace Hollowspire.Domain.Ruzuvud;

/// <summary>Ruzuvud's shop: an artifact that makes lost boss fights pay tears, and the permanent perks that tears buy.</summary>
public interface IRuzuvudService
{
    /// <summary>Carries the perk and its new level.</summary>
    event Action<RuzuvudPerkId, int>? PerkUpgraded;

    /// <summary>Carries the new level, which is 1 after the purchase.</summary>
    event Action<int>? ArtifactUpgraded;

    event Action<int>? TearsEarned;

    int ArtifactLevel { get; }

    bool ArtifactPurchased { get; }

    bool TryBuyArtifact();

    bool TryUpgradeArtifact();

    int GetPerkLevel(RuzuvudPerkId perkId);

    bool TryUpgradePerk(RuzuvudPerkId perkId);

    /// <summary>The price in tears, which is not rounded.</summary>
    double GetNextPerkCost(RuzuvudPerkId perkId);

    /// <summary>The perk's cap; <see cref="int.MaxValue"/> when it has none.</summary>
    int GetPerkMaxLevel(RuzuvudPerkId perkId);

    /// <summary>Pays the tears for a lost boss fight.</summary>
    void TriggerDeathPayout(int floorAtDeath);

    double GetGlobalDpsMultFromRuzuvudPerks();

    double GetRewardMult();

    int GetReviveCount();

    double GetDoubleBossChance();

    int GetDoblestCap();
}
