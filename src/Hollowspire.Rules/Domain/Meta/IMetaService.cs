namespace Hollowspire.Domain.Meta;

/// <summary>The shard tree: its shards and levels, the effects they have on a run, and its two active skills.</summary>
public interface IMetaService
{
    /// <summary>Carries the new number of shards.</summary>
    event Action<int>? ShardsChanged;

    event Action? WitchKillRegistered;

    /// <summary>Carries the node's id.</summary>
    event Action<string>? MetaUpgradePurchased;

    /// <summary>The tree's own currency, which has nothing to do with the wallet's.</summary>
    int Shards { get; }

    int WitchKills { get; }

    /// <summary>The deaths since the game was started.</summary>
    int SessionDeaths { get; }

    int StairsClearedThisRun { get; }

    bool DevourerReady { get; }

    float DevourerCooldownLeft { get; }

    bool RizzReady { get; }

    float RizzCooldownLeft { get; }

    void AddShards(int amount);

    void RegisterWitchKill();

    int GetMetaLevel(string id);

    /// <summary>The price of the next level; <see cref="int.MaxValue"/> when there is none.</summary>
    int GetMetaCost(string id);

    bool CanAffordMeta(string id);

    bool ArePrereqsMet(string id);

    bool TryBuyMetaUpgrade(string id);

    void Tick(float deltaTime);

    void NotifyClick();

    void NotifyUpgradePurchased();

    void NotifyStairChanged();

    void NotifyStairCleared();

    /// <summary>Counts a death and restarts the run's counters.</summary>
    void NotifyHardReset();

    void SetStairProgressRatio(float ratio);

    void SetVyreIsZero(bool isZero);

    void SetBossState(bool active, float elapsedSeconds);

    void SetTotalUpgradeLevels(int total);

    void SetGirlsHiredCount(int count);

    double GetStartingVyreBonus();

    int GetStartingStairBonus();

    double GetDpcMultiplier();

    double GetDpsMultiplier();

    double GetGlobalVyreMultiplier();

    double GetCritChanceBonus();

    double GetCritDamageMultiplier();

    /// <summary>The chance that a click wipes the Vyre.</summary>
    double GetWrathWipeChance();

    double GetUpgradeCostGrowthDelta();

    double GetStairRequirementMultiplier();

    /// <summary>Seconds added to a boss's timer; can be negative.</summary>
    double GetBossTimerSecondsBonus();

    double GetBossHpRequirementMultiplier();

    /// <summary>The share of the climb that survives the witch's death.</summary>
    double GetSoftResetStairFraction();

    double GetVyreKeepOnDeathFraction();

    double GetPrestigeRewardMultiplier();

    double GetPrestigeRewardExponent();

    bool ClicksDisabled();

    bool UpgradesDisabled();

    double GetGirlsHireDiscount();

    bool ShouldAutoHireApprenticeOnRebirth();

    /// <summary>Whether the witch has been killed often enough for a perk. A node without a gate is always open.</summary>
    bool IsPerkGateOpen(string perkId);

    void SetRuzuvudDpsProvider(Func<double>? provider);

    void SetRuzuvudRewardProvider(Func<double>? provider);

    double GetRuzuvudRewardMultiplier();

    /// <summary>Starts the skill's cooldown; on true the caller applies its effect.</summary>
    bool TryActivateDevourer();

    /// <inheritdoc cref="TryActivateDevourer"/>
    bool TryActivateRizz();

    /// <summary>Wipes the shards, the witch kills and every level.</summary>
    void ResetMeta();
}
