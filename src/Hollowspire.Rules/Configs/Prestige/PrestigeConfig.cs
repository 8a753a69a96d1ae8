using Hollowspire.Core.Math;
using Hollowspire.Data;

namespace Hollowspire.Configs.Prestige;

/// <summary>From which stair a rebirth is allowed, and what it pays.</summary>
public sealed record PrestigeConfig
{
    public int MinStairForPrestige { get; init => field = Math.Max(value, 1); } = 50;

    public CurrencyId RewardCurrency { get; init; } = CurrencyId.Gold;

    public BigNumber RewardPerStair { get; init; }

    /// <summary>A further factor on the reward, by stair index; where it is not positive it counts as 1.</summary>
    public Curve RewardCurveByStair { get; init; } = ConfigValues.Unshaped;

    public BigNumber ComputeReward(int currentStair)
    {
        if (currentStair < MinStairForPrestige)
            return BigNumber.Zero;

        double shape = RewardCurveByStair.Evaluate(currentStair);
        return RewardPerStair * (currentStair * (shape > 0 ? shape : 1));
    }
}
