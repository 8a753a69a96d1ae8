/*
 * Checks the running product of level bonuses just below, at and between thresholds: 1.1 at level
 * 10, times 1.5 at 50 gives 1.65, and so on.
 */
using Hollowspire.Core.Math;

namespace Hollowspire.Rules.Tests.Core.Math;

public sealed class LevelMilestonesTests
{
    [Theory]
    [InlineData(-3, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 1.1)]
    [InlineData(49, 1.1)]
    [InlineData(50, 1.65)]
    [InlineData(100, 4.125)]
    [InlineData(250, 16.5)]
    [InlineData(500, 132)]
    [InlineData(999, 132)]
    [InlineData(1000, 2640)]
    public void Each_milestone_multiplies_the_one_before(int level, double multiplier) =>
        Assert.Equal(multiplier, LevelMilestones.Multiplier(level), precision: 9);
}
