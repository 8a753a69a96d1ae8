/*
 * Covers MetaProgressionService, a tree of nodes bought with points that are earned from the
 * floors of a run. Tests either restore a hand-built record or add points and buy levels, then
 * read points, bonuses and events. A record holds node ids and levels in two lists matched by
 * position, and restoring it must tolerate gaps and nonsense.
 */
using Hollowspire.Domain.MetaProgression;
using static Hollowspire.Domain.MetaProgression.MetaProgressionNodeId;
using SaveState = Hollowspire.Domain.MetaProgression.MetaProgressionService.MetaProgressionSaveState;

namespace Hollowspire.Rules.Tests.Domain.MetaProgression;

public sealed class MetaProgressionServiceTests
{
    private readonly MetaProgressionService _tree = new();

    /// <summary>
    /// Without a bonus a floor is worth 0.3 points, rounded up: 37 floors give 11.1 and pay 12, and
    /// one floor still pays 1. A negative count pays nothing.
    /// </summary>
    [Theory]
    [InlineData(0, -5, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(0, 10, 3)]
    [InlineData(0, 37, 12)]
    [InlineData(1, 10, 5)]
    [InlineData(3, 37, 30)]
    public void A_run_pays_for_its_floors_rounded_up(int bonusLevel, int floors, int award)
    {
        _tree.RestoreState(new SaveState { Points = 2, NodeIds = [R3_MetaPointsMul], NodeLevels = [bonusLevel] });

        Assert.Equal(award, _tree.AwardPointsForRun(floors));
        Assert.Equal(2 + award, _tree.Points);
    }

    [Fact]
    public void Levels_are_bought_with_points_and_refunded_in_full()
    {
        // Two levels cost 35 together, so with 34 the first is bought and the second is one point
        // short.
        _tree.DebugAddPoints(34);
        Assert.True(_tree.TryUpgrade(R1_CupsMoreOften));
        Assert.False(_tree.TryUpgrade(R1_CupsMoreOften));
        _tree.DebugAddPoints(1);

        List<string> events = [];
        _tree.PointsChanged += () => events.Add($"points {_tree.Points}");
        _tree.NodeUpgraded += events.Add;
        _tree.WipedOrLoaded += () => events.Add("wiped");
        Assert.True(_tree.TryUpgrade(R1_CupsMoreOften));
        Assert.Equal(0.2, _tree.GetCupSpawnRateBonus());
        _tree.RefundAll();

        // Points change before the node or the wipe is announced, so a listener to the later event
        // already sees the final balance.
        Assert.Equal(["points 0", R1_CupsMoreOften, "points 35", "wiped"], events);
        Assert.Equal(0, _tree.GetCupSpawnRateBonus());
    }

    /// <summary>
    /// With 1000 points the price cannot be the reason for a refusal; only the link between the
    /// nodes decides.
    /// </summary>
    [Theory]
    [InlineData(R3_MetaPointsMul, true)]
    [InlineData(B2_StartWithCrits, true)]
    [InlineData(B1_BossDamageBonus, false)]
    public void Any_one_parent_unlocks_a_node(string owned, bool unlocks)
    {
        _tree.RestoreState(new SaveState { Points = 1000, NodeIds = [owned], NodeLevels = [1] });

        Assert.Equal(unlocks, _tree.TryUpgrade(C1_StartWithQuests));
    }

    [Fact]
    public void The_whole_tree_can_be_bought_and_survives_a_restart()
    {
        _tree.DebugAddPoints(100_000);
        // Each pass must buy a level, or the loop would not end. It stops once no node can be
        // upgraded.
        while (MetaProgressionCatalog.All.FirstOrDefault(node => _tree.CanUpgrade(node.Id)) is { } next)
            _tree.TryUpgrade(next.Id);

        var restarted = new MetaProgressionService();
        restarted.RestoreState(_tree.CaptureState());

        // The last entry of ValuePerLevel is the value at full level, so this proves both the
        // purchase and the restore of each node.
        Assert.All(MetaProgressionCatalog.All, node => Assert.Equal(node.ValuePerLevel[^1], restarted.GetValue(node.Id)));
        Assert.Equal(_tree.Points, restarted.Points);
        Assert.False(restarted.TryUpgrade(C7_StartWithCat));
        Assert.Equal((50, 1.0, 0), (restarted.GetVyreMasteryCap(), restarted.GetPistolRedBarMultiplier(), restarted.GetStartingCatLevel()));
    }

    [Fact]
    public void A_damaged_record_is_brought_into_range()
    {
        // Level 9 is lowered to the node's maximum of 4. The null id, the unknown id, the level of
        // 0 and the id without a matching level are all dropped.
        _tree.RestoreState(new SaveState
        {
            Points = 3,
            NodeIds = [B1_BossDamageBonus, null!, "meta_unknown", A1_MegaCrit, R1_CupsMoreOften],
            NodeLevels = [9, 1, 1, 0],
        });

        var kept = (SaveState)_tree.CaptureState();
        Assert.Equal(3, kept.Points);
        Assert.Equal([B1_BossDamageBonus], kept.NodeIds);
        Assert.Equal([4], kept.NodeLevels);

        // Points already at the limit must stay there when an award is added, not wrap round.
        _tree.RestoreState(new SaveState { Points = int.MaxValue, NodeIds = null });
        _tree.AwardPointsForRun(int.MaxValue);
        Assert.Equal(int.MaxValue, _tree.Points);
    }
}
