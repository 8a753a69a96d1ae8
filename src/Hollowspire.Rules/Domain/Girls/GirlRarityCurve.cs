using Hollowspire.Core.Math;

namespace Hollowspire.Domain.Girls;

/// <summary>How a companion's output and price grow. A curve that leaves the range of a double stays at its top.</summary>
public static class GirlRarityCurve
{
    public const int MaxRarity = 5;
    public const int MaxTiers = 5;
    public const int LevelsPerRarity = 10;
    public const int LevelsPerTier = 10;
    public const int MaxRarityLevels = MaxTiers * LevelsPerTier;
    public const double GirlLevelMultBase = 1.15;
    public const double DoblestBaseMult = 3.0;
    public const int DoblestRequiresFloor = 1500;

    private const double UpgradeCostGrowth = 1.2;

    /// <summary>The factor of one level of each tier.</summary>
    public static IReadOnlyList<double> RarityPerLevelMult { get; } = [1.2, 1.4, 1.7, 2.2, 5.0];

    /// <summary>The factor of each tier once it is full.</summary>
    public static IReadOnlyList<double> TierMultipliers { get; } = [.. RarityPerLevelMult.Select(step => Math.Pow(step, LevelsPerTier))];

    public static bool IsTier(int tier) => tier is >= 1 and <= MaxTiers;

    public static double LevelMultiplier(int level) =>
        level <= 0 ? 1 : Saturating.Finite(Math.Pow(GirlLevelMultBase, level) * LevelMilestones.Multiplier(level));

    public static double RarityMultiplier(int t1, int t2, int t3, int t4, int t5) =>
        TierFactor(1, t1) * TierFactor(2, t2) * TierFactor(3, t3) * TierFactor(4, t4) * TierFactor(5, t5);

    public static double DoblestMultiplier(int count) => Saturating.Finite(Math.Pow(DoblestBaseMult, count));

    public static double UpgradeCostMultiplier(int level) => Saturating.Finite(Math.Pow(UpgradeCostGrowth, level));

    private static double TierFactor(int tier, int level) => level > 0 ? Math.Pow(RarityPerLevelMult[tier - 1], level) : 1;
}
