namespace Hollowspire.Domain.MetaProgression;

/// <summary>The meta-point tree: every finished run pays points, and points buy node levels that no run reset takes away.</summary>
public interface IMetaProgressionService
{
    event Action? PointsChanged;

    event Action<string>? NodeUpgraded;

    /// <summary>Raised when every level may have changed at once: a refund, a wipe or a load.</summary>
    event Action? WipedOrLoaded;

    /// <summary>The unspent points.</summary>
    int Points { get; }

    /// <summary>The points that the levels owned have cost.</summary>
    int InvestedPoints { get; }

    int PreviewAwardForFloors(int floors);

    /// <summary>Pays for a run and returns the award. Every call pays again.</summary>
    int AwardPointsForRun(int floorsClearedThisRun);

    int GetLevel(string nodeId);

    int GetMaxLevel(string nodeId);

    /// <summary>Whether the node is a root or any one of its parents has a level.</summary>
    bool IsUnlocked(string nodeId);

    bool IsMaxed(string nodeId);

    /// <summary>The price of the next level; 0 when there is none.</summary>
    int GetNextCost(string nodeId);

    bool CanUpgrade(string nodeId);

    bool TryUpgrade(string nodeId);

    /// <summary>What the node yields at its current level; 0 while it has none.</summary>
    double GetValue(string nodeId);

    double GetCupSpawnRateBonus();

    int GetVyreMasteryCap();

    /// <summary>The points per floor that are paid on top of the base rate.</summary>
    double GetMetaPointsMultiplier();

    double GetCupMegaCritChance();

    double GetGirlsPassiveVyreBonus();

    double GetBossDamageBonus();

    double GetCupEffectDurationBonus();

    double GetStartOfRunVyreBonus();

    double GetQuestCooldownReductionSeconds();

    double GetArtifactCostDiscount();

    double GetGirlsCostDiscount();

    double GetQuestVyreBonus();

    bool IsCupMiniGameUnlocked();

    double GetPistolRedBarMultiplier();

    int GetStartingCritLevel();

    int GetStartingQuestLevel();

    int GetStartingMonsterLevel();

    int GetStartingTotemLevel();

    int GetStartingPistolLevel();

    int GetStartingChestLevel();

    int GetStartingCatLevel();

    /// <summary>Takes back every level and returns the points they cost.</summary>
    void RefundAll();

    void DebugWipe();

    void DebugAddPoints(int amount);
}
