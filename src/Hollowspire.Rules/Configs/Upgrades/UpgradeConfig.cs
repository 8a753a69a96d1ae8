using Hollowspire.Configs.Girls;
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Upgrade;

namespace Hollowspire.Configs.Upgrades;

/// <summary>One thing the shop sells: its effect, its price and what unlocks it.</summary>
public sealed record UpgradeConfig
{
    private const string DefaultId = "upgrade";
    private const string DefaultName = "Upgrade";

    public string Id { get; init => field = ConfigValues.OrDefault(value, DefaultId); } = DefaultId;

    public string DisplayName { get; init => field = ConfigValues.OrDefault(value, DefaultName); } = DefaultName;

    public string? Icon { get; init; }

    public UpgradeKind Kind { get; init; } = UpgradeKind.Dpc;

    public CurrencyId Currency { get; init; } = CurrencyId.Vyre;

    public BigNumber BaseEffect { get; init; } = BigNumber.One;

    /// <summary>Above 1.0001 the effect compounds with every level; otherwise it grows in a straight line.</summary>
    public double EffectGrowthFactor { get; init; } = 1;

    public bool ApplyDpcMilestones { get; init; }

    public bool ApplyGirlRankMilestones { get; init; }

    /// <summary>When above 0, the least that every level adds to the effect.</summary>
    public double MinEffectPerLevel { get; init => field = Math.Max(value, 0); }

    /// <summary>The price of the first level.</summary>
    public BigNumber BaseCost { get; init; } = BigNumber.FromDouble(10);

    public double CostGrowthFactor { get; init => field = ConfigValues.Growth(value); } = 1.15;

    /// <summary>The level cap; 0 for none.</summary>
    public int MaxLevel { get; init => field = Math.Max(value, 0); }

    /// <summary>The upgrade or companion that must be owned first; empty for none.</summary>
    public string RequiresUpgradeId { get; init; } = "";

    public int RequiresUpgradeMinLevel { get; init; } = 1;

    /// <summary>The stair index from which the shop offers it.</summary>
    public int UnlockStair { get; init; }

    /// <summary>Hidden from the shop and left out of the statistics; a saved level is kept.</summary>
    public bool Deprecated { get; init; }

    /// <summary>The name of the effect template shown when the artifact fires.</summary>
    public string? EffectPrefab { get; init; }

    public EffectSpawnAnchor SpawnAnchor { get; init; } = EffectSpawnAnchor.Character;

    /// <summary>Seconds until the effect is removed; at 0 it removes itself.</summary>
    public float EffectLifetime { get; init; } = 5;

    /// <summary>Shown when an artifact reaches level 1.</summary>
    public GirlDialogConfig? OnPurchasedDialog { get; init; }

    /// <summary>Whether the artifact's first effect follows that dialog at once.</summary>
    public bool ForceFirstSpawnAfterDialog { get; init; } = true;

    private bool Compounds => EffectGrowthFactor > ConfigValues.MinGrowthFactor;

    /// <summary>The price of the next level when the upgrade stands at <paramref name="level"/>.</summary>
    public BigNumber CostAt(int level) => BaseCost * BigNumber.Pow(CostGrowthFactor, level);

    /// <summary>The total effect at a level.</summary>
    public BigNumber EffectAt(int level)
    {
        if (level <= 0)
            return BigNumber.Zero;

        double milestone = ComputeMilestoneFactor(level);
        BigNumber effect = Compounds ? BaseEffect * BigNumber.Pow(EffectGrowthFactor, level) * milestone : BaseEffect * (milestone * level);
        return MinEffectPerLevel > 0 ? BigNumber.Max(effect, ComputeMinFloor(level, milestone)) : effect;
    }

    public double ComputeMilestoneFactor(int level) =>
        (ApplyDpcMilestones ? LevelMilestones.Multiplier(level) : 1) * (ApplyGirlRankMilestones ? RankMultiplier(level) : 1);

    /// <summary>The least effect that <see cref="MinEffectPerLevel"/> promises at a level.</summary>
    public BigNumber ComputeMinFloor(int level, double milestone)
    {
        if (level <= 0)
            return BigNumber.Zero;

        var perLevel = BigNumber.FromDouble(MinEffectPerLevel);
        BigNumber first = BigNumber.Max(Compounds ? BaseEffect * EffectGrowthFactor : BaseEffect, perLevel);
        return (first + perLevel * (level - 1)) * Math.Max(milestone, 1);
    }

    private static double RankMultiplier(int level) => level switch
    {
        < 10 => 1,
        < 20 => 1.5,
        < 30 => 3,
        < 40 => 7.5,
        < 50 => 30,
        _ => 210,
    };
}
