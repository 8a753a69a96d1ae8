/*
 * Verifies how PlayerStatsService combines upgrades, companions and the meta tree into click
 * damage, passive damage and crits. A Climb supplies the connected services, and the statistics
 * are read after each change without any explicit refresh.
 */
using Hollowspire.Core.Math;
using Hollowspire.Domain.MetaProgression;
using Hollowspire.Rules.Tests.Support;

namespace Hollowspire.Rules.Tests.Domain.Player;

public sealed class PlayerStatsServiceTests
{
    private readonly Climb _climb = new(moreUpgrades: [new() { Id = "retired", Deprecated = true }]);

    /// <summary>
    /// A click deals 1 before upgrades, so three levels make 4. Crit adds 0.3 per level, while
    /// artifacts and deprecated upgrades add nothing to these statistics.
    /// </summary>
    [Theory]
    [InlineData(Climb.Click, 4, 0, 0)]
    [InlineData(Climb.Passive, 1, 3, 0)]
    [InlineData(Climb.Crit, 1, 0, 0.9)]
    [InlineData(Climb.Artifact, 1, 0, 0)]
    [InlineData("retired", 1, 0, 0)]
    public void Three_levels_feed_the_statistic_of_their_kind(string id, double dpc, double dps, double critChance)
    {
        _climb.SetLevel(id, 3);

        Assert.Equal((dpc, dps), (_climb.Stats.Dpc.ToDouble(), _climb.Stats.Dps.ToDouble()));
        Assert.Equal(critChance, _climb.Stats.CritChance, 1e-9);
    }

    [Fact]
    public void Companions_add_passive_damage_until_their_run_ends()
    {
        _climb.Hire(slot: 1, level: 1);
        Assert.Equal(_climb.Girls.GetIdleDpsContribution(1), _climb.Stats.Dps.ToDouble(), 1e-9);

        _climb.Hire(slot: 1, level: int.MaxValue);
        Assert.True(_climb.Stats.Dps > BigNumber.FromDouble(1e9));

        // With no passive upgrade owned, ending the run must bring the damage back to exactly
        // zero.
        _climb.Girls.ResetRunState();
        Assert.Equal(BigNumber.Zero, _climb.Stats.Dps);
    }

    [Fact]
    public void The_meta_point_bonus_raises_the_companions_output_and_nothing_else()
    {
        var tree = new MetaProgressionService();
        tree.DebugAddPoints(70);
        // The order matters, since && buys the first node before it tries the second.
        Assert.True(
            tree.TryUpgrade(MetaProgressionNodeId.R1_CupsMoreOften) && tree.TryUpgrade(MetaProgressionNodeId.A2_GirlsPassiveVyreBonus));
        _climb.Stats.SetMetaProgression(tree);
        _climb.SetLevel(Climb.Passive, 2);
        Assert.Equal(2, _climb.Stats.Dps.ToDouble());

        _climb.Hire(slot: 1, level: 1);

        // Only the companion's share is raised by 5 percent; the 2 from the passive upgrade stays
        // as it was.
        Assert.Equal(2 + 1.05 * _climb.Girls.GetIdleDpsContribution(1), _climb.Stats.Dps.ToDouble(), 1e-9);
    }

    [Fact]
    public void In_the_demo_companions_strengthen_the_click_instead()
    {
        // Four levels add up to 1.2, so the expected chance of 1 also checks the upper limit.
        _climb.SetLevel(Climb.Crit, 4);
        for (int slot = 1; slot <= 3; slot++)
            _climb.Hire(slot, level: 1);

        _climb.Stats.SetActiveVerticalSliceMode(true);

        Assert.True(_climb.Stats is { Dps.IsZero: true, MulticastExtraClicks: 1, CritDamageMultiplier: 3, CritChance: 1 });
    }
}
