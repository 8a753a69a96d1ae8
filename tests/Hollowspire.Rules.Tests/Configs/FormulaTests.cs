/*
 * Pins the balance formulas for upgrade effects and costs, stair requirements, rebirth rewards and
 * the demo's own requirements. Each test builds a config with the few fields it needs and leaves
 * the others at their defaults, so changing a default can change the expected numbers. Amounts
 * that a double can't hold are compared as ratios, logarithms or short strings, because converting
 * them would lose the value.
 */
using Hollowspire.Configs.Game;
using Hollowspire.Configs.Prestige;
using Hollowspire.Configs.Stairs;
using Hollowspire.Configs.Upgrades;
using Hollowspire.Configs.VerticalSlice;
using Hollowspire.Core.Math;
using Hollowspire.Engine.Maths;

namespace Hollowspire.Rules.Tests.Configs;

public sealed class FormulaTests
{
    /// <summary>
    /// Compounds by 1.07 but gains at least 1 per level, with milestone multipliers on top.
    /// </summary>
    private static readonly UpgradeConfig Mastery = new() { EffectGrowthFactor = 1.07, ApplyDpcMilestones = true, MinEffectPerLevel = 1 };

    /// <summary>
    /// At level 10 the floor leads: 1.07 + 9 x 1 = 10.07, and a milestone factor of 1.1 gives
    /// 11.077, while 1.07^10 is just 1.97. At level 100 the power leads: 1.07^100 is about 867.72,
    /// times 4.125 in milestones.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1.07)]
    [InlineData(10, 11.077)]
    [InlineData(100, 3579.33)]
    public void A_compounding_effect_rests_on_its_floor_until_it_outgrows_it(int level, double effect) =>
        Assert.Equal(effect, Mastery.EffectAt(level).ToDouble(), precision: 2);

    /// <summary>
    /// The multiplier is 1.5 at level 10, 30 at level 49 and 210 at level 50: 50 x 210 = 10500.
    /// </summary>
    [Theory]
    [InlineData(9, 9)]
    [InlineData(10, 15)]
    [InlineData(49, 1470)]
    [InlineData(50, 10500)]
    public void A_linear_effect_jumps_at_each_rank(int level, double effect)
    {
        // A factor this close to 1 must count as linear. Compounding it would give about 15.0075
        // at level 10 and fail at six decimals.
        var upgrade = new UpgradeConfig { EffectGrowthFactor = 1.00005, ApplyGirlRankMilestones = true };

        Assert.Equal(effect, upgrade.EffectAt(level).ToDouble(), precision: 6);
    }

    /// <summary>
    /// The three counts add up to the stair: 1501 is 700 + 800 + 1. A hard cap of 0 means no
    /// endless stage. A hard cap below the soft one makes the middle count negative, so 120 is 100
    /// - 50 + 70.
    /// </summary>
    [Theory]
    [InlineData(700, 1500, 699, 699, 0, 0)]
    [InlineData(700, 1500, 701, 700, 1, 0)]
    [InlineData(700, 1500, 1501, 700, 800, 1)]
    [InlineData(100, 0, 2000, 100, 1900, 0)]
    [InlineData(100, 50, 120, 100, -50, 70)]
    public void The_requirement_grows_in_three_stages(int softCap, int hardCap, int stair, int easy, int hard, int endless)
    {
        var curve = new StairCurveConfig { SoftCapStairIndex = softCap, HardCapStairIndex = hardCap, HpHardGrowthFactor = 1.055 };
        double expected = 10 * Math.Pow(1.1, easy) * Math.Pow(1.055, hard) * Math.Pow(1.04, endless);

        // Compares the ratio with 1, since an absolute tolerance means little for numbers this
        // large.
        Assert.Equal(1, curve.HpForStair(stair).ToDouble() / expected, precision: 9);
    }

    /// <summary>
    /// The last case is one below the largest int, because the check also asks for level + 1.
    /// </summary>
    [Theory]
    [InlineData(5_110)]
    [InlineData(20_000)]
    [InlineData(int.MaxValue - 1)]
    public void Prices_effects_and_requirements_keep_growing_beyond_the_range_of_a_double(int level)
    {
        var curve = new StairCurveConfig();
        Func<int, BigNumber>[] formulas = [Mastery.CostAt, Mastery.EffectAt, curve.HpForStair, curve.GoldForStair];

        // The comparison with level 5,000 catches a formula that still rises by steps but has
        // fallen back to small values.
        Assert.All(formulas, formula => Assert.True(formula(level + 1) > formula(level) && formula(level) > formula(5_000)));
    }

    [Fact]
    public void Factors_beyond_the_range_of_a_double_in_either_direction_still_count()
    {
        // The hard factor's power falls below the smallest double, while the product of all three is a large amount.
        var curve = new StairCurveConfig { SoftCapStairIndex = 1_000_000, HardCapStairIndex = 1, HpHardGrowthFactor = 1.001 };
        // The leading 1 is the logarithm of the base 10. The hard count is 1 - 1,000,000 =
        // -999,999, which alone puts its power near 10^-434.
        double log = 1 + 1_000_000 * Math.Log10(1.1) - 999_999 * Math.Log10(1.001) + 999_999 * Math.Log10(1.04);
        BigNumber requirement = curve.HpForStair(1_000_000);
        Assert.Equal(log, requirement.Exponent + Math.Log10(requirement.Mantissa), precision: 6);

        // 1000 levels of at least 1e306 make 1e309, past the largest double.
        var generous = new UpgradeConfig { MinEffectPerLevel = 1e306 };
        Assert.Equal(new BigNumber(1, 309).ToShortString(), generous.EffectAt(1000).ToShortString());
    }

    /// <summary>
    /// 60 x 2 x 1.5 = 180. A curve value of -1 is not applied and counts as 1, which gives 120.
    /// Stair 49 is below the minimum and pays nothing.
    /// </summary>
    [Theory]
    [InlineData(49, 1, 0)]
    [InlineData(60, 1.5, 180)]
    [InlineData(60, -1, 120)]
    public void A_rebirth_pays_by_the_stair_from_its_minimum_on(int stair, float shape, double reward)
    {
        var config = new PrestigeConfig { RewardPerStair = BigNumber.FromDouble(2), RewardCurveByStair = Curve.Linear((0, shape)) };

        Assert.Equal(reward, config.ComputeReward(stair).ToDouble(), precision: 6);
    }

    /// <summary>
    /// Stair 0 takes 7 from the profile. Stair 1 finds a zero there and falls through to the
    /// table's 10. Stair 20 is outside the 20 paced stairs, and a negative stair or the default
    /// mode also gives none.
    /// </summary>
    [Theory]
    [InlineData(GameplayMode.Default, 0, 0)]
    [InlineData(GameplayMode.ActiveVerticalSlice, -1, 0)]
    [InlineData(GameplayMode.ActiveVerticalSlice, 0, 7)]
    [InlineData(GameplayMode.ActiveVerticalSlice, 1, 10)]
    [InlineData(GameplayMode.ActiveVerticalSlice, 19, 3350)]
    [InlineData(GameplayMode.ActiveVerticalSlice, 20, 0)]
    public void The_demo_takes_a_requirement_from_its_profile_and_then_from_its_table(GameplayMode mode, int stair, double expected)
    {
        var profile = new StairPacingProfile { Requirements = [BigNumber.FromDouble(7), BigNumber.Zero] };
        var config = new GlobalGameConfig
        {
            GameplayMode = mode,
            VerticalSliceConfig = new VerticalSliceConfig { StairPacingProfile = profile, ManualPacingStairCount = 20 },
        };

        // The method must return false together with a requirement of zero, so both answers are
        // checked.
        Assert.Equal(expected > 0, config.TryGetVerticalSliceRequirement(stair, out BigNumber requirement));
        Assert.Equal(expected, requirement.ToDouble(), precision: 6);
    }
}
