using Hollowspire.Core.Math;

namespace Hollowspire.Configs.Stairs;

/// <summary>The base Vyre requirement and gold reward of every stair. The requirement grows in three stages.</summary>
public sealed record StairCurveConfig
{
    public BigNumber BaseHp { get; init; } = BigNumber.FromDouble(10);

    /// <summary>Growth per stair below the soft cap.</summary>
    public double HpGrowthFactor { get; init => field = ConfigValues.Growth(value); } = 1.1;

    public int SoftCapStairIndex { get; init => field = Math.Max(value, 1); } = 100;

    /// <summary>Growth per stair between the soft cap and the hard cap.</summary>
    public double HpHardGrowthFactor { get; init => field = ConfigValues.Growth(value); } = 1.15;

    /// <summary>Where the endless stage starts; 0 for never.</summary>
    public int HardCapStairIndex { get; init => field = Math.Max(value, 0); }

    /// <summary>Growth per stair past the hard cap.</summary>
    public double HpEndlessGrowthFactor { get; init => field = ConfigValues.Growth(value); } = 1.04;

    public BigNumber BaseGold { get; init; } = BigNumber.FromDouble(5);

    public double GoldGrowthFactor { get; init => field = ConfigValues.Growth(value); } = 1.05;

    /// <summary>A further factor on the requirement, by stair index.</summary>
    public Curve HpExtraCurve { get; init; } = ConfigValues.Unshaped;

    /// <summary>A further factor on the gold, by stair index.</summary>
    public Curve GoldExtraCurve { get; init; } = ConfigValues.Unshaped;

    public BigNumber HpForStair(int stairIndex) => BaseHp * HpGrowth(stairIndex) * HpExtraCurve.Evaluate(stairIndex);

    public BigNumber GoldForStair(int stairIndex) =>
        BaseGold * BigNumber.Pow(GoldGrowthFactor, stairIndex) * GoldExtraCurve.Evaluate(stairIndex);

    private BigNumber HpGrowth(int stairIndex)
    {
        if (stairIndex < SoftCapStairIndex)
            return BigNumber.Pow(HpGrowthFactor, stairIndex);

        int endlessFrom = HardCapStairIndex > 0 ? Math.Min(HardCapStairIndex, stairIndex) : stairIndex;
        return BigNumber.Pow(HpGrowthFactor, SoftCapStairIndex)
            * BigNumber.Pow(HpHardGrowthFactor, endlessFrom - SoftCapStairIndex)
            * BigNumber.Pow(HpEndlessGrowthFactor, stairIndex - endlessFrom);
    }
}
