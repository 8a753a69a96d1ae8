/*
 * Translates node levels into numbers and switches that other rules ask for and apply themselves;
 * nothing here changes state. A node that is not owned yields the neutral answer: 0 for a bonus, 1
 * for a multiplier or exponent, false for a switch. Most answers depend on levels alone, but the
 * crit chance and the boss timer also read the run state, so they can change between purchases.
 */
using static Hollowspire.Domain.Meta.MetaCatalog;

namespace Hollowspire.Domain.Meta;

// What the nodes change in the other rules: the start of a run, crits, stairs, bosses, deaths and the shop.
public sealed partial class MetaService
{
    public const double LEG_VYRE_PER_LEVEL = 100;
    public const int LEG_STAIR_PER_LEVEL = 1;

    private const double MaxSoftResetFraction = 0.45;
    private const double MaxVyreKeptFraction = 0.5;

    /// <summary>
    /// The two sources add up: three legacy levels and vault level 2 give 300 + 500 = 800.
    /// </summary>
    public double GetStartingVyreBonus() =>
        LEG_VYRE_PER_LEVEL * GetMetaLevel(LEG_START_VYRE) + ByLevel(P2_VYRE_VAULT, [100, 500, 2500, 10000, 50000]);

    public int GetStartingStairBonus() => LEG_STAIR_PER_LEVEL * GetMetaLevel(LEG_START_STAIR);

    /// <summary>
    /// WRATH_M3 only scales the minor's chance: level 5 gives 0.1, or 0.15 during a boss, and
    /// without WRATH_M1 it stays 0.
    /// </summary>
    public double GetCritChanceBonus() => Owns(WRATH_K) ? 1 : 0.02 * GetMetaLevel(WRATH_M1) * Factor(WRATH_M3, 1.5, when: _bossActive);

    /// <summary>
    /// Owning both gives 1.25 * 500 = 625.
    /// </summary>
    public double GetCritDamageMultiplier() => Factor(WRATH_M2, 1.25) * Factor(WRATH_K, 500);

    public double GetWrathWipeChance() => Owns(WRATH_K) ? 0.015 : 0;

    public double GetUpgradeCostGrowthDelta() => -0.01 * GetMetaLevel(SLOTH_M3);

    // Never zero, whatever level a save holds: a stair that asks for nothing cannot be cleared.
    public double GetStairRequirementMultiplier() => Math.Max(Math.Pow(0.98, GetMetaLevel(GLUT_M3)), double.Epsilon);

    /// <summary>
    /// With GREED_M2 at level 5 and 100 upgrade levels under ENVY_N1, the result is 10 - 20 = -10
    /// seconds.
    /// </summary>
    public double GetBossTimerSecondsBonus() => 2.0 * GetMetaLevel(GREED_M2) - (Owns(ENVY_N1) ? 0.2 * _totalUpgradeLevels : 0);

    public double GetBossHpRequirementMultiplier() => Factor(GLUT_N2, 0.75);

    /// <summary>
    /// The first level gives 0.15 and each further one 0.05, so the cap is reached at level 7.
    /// </summary>
    public double GetSoftResetStairFraction() =>
        Owns(ENVY_M1) ? Math.Min(0.15 + 0.05 * (GetMetaLevel(ENVY_M1) - 1), MaxSoftResetFraction) : 0;

    /// <summary>
    /// Reaches its cap at level 5.
    /// </summary>
    public double GetVyreKeepOnDeathFraction() => Math.Min(0.1 * GetMetaLevel(ENVY_M3), MaxVyreKeptFraction);

    public double GetPrestigeRewardMultiplier() => Growth(PRIDE_M3, perLevel: 0.15);

    public double GetPrestigeRewardExponent() => Factor(ENVY_K, 1.5);

    public bool ClicksDisabled() => Owns(SLOTH_K);

    public bool UpgradesDisabled() => Owns(LUST_K);

    public double GetGirlsHireDiscount() => ByLevel(P5_FINANCIER, [0.1, 0.2, 0.3, 0.4, 0.5]);

    public bool ShouldAutoHireApprenticeOnRebirth() => Owns(P3_MASTER_APPRENTICE);
}
