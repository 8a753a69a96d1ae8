/*
 * Checks what opening a case yields: which outcome a roll selects, how much is won or lost, when
 * opening is refused and how timed effects overlap. Open makes the case ready, queues one draw and
 * opens it, whereas the overlap test forces its outcomes and needs no draw.
 */
using Hollowspire.Domain.Artifacts;
using Hollowspire.Rules.Tests.Support;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Rules.Tests.Domain.Artifacts;

public sealed class CaseTests
{
    private readonly ArtifactsRig _rig = new();

    /// <summary>
    /// The rows sit on the borders between outcomes. Without a hired girl there is nobody to level
    /// up, so roll 24 becomes a flat gain. A loss on an empty balance shows "-0".
    /// </summary>
    [Theory]
    [InlineData(24, true, CaseOutcome.GirlLevelUp, "+1 Yuma", true)]
    [InlineData(24, false, CaseOutcome.FlatGain, "+1.00K", true)]
    [InlineData(25, true, CaseOutcome.FlatGain, "+1.00K", true)]
    [InlineData(45, true, CaseOutcome.FlatLoss, "-0", false)]
    [InlineData(64, true, CaseOutcome.FlatLoss, "-0", false)]
    [InlineData(65, true, CaseOutcome.Buff2x, "x2 10s", true)]
    [InlineData(80, true, CaseOutcome.Debuff, "x0.5 60s", false)]
    [InlineData(94, true, CaseOutcome.Debuff, "x0.5 60s", false)]
    [InlineData(95, true, CaseOutcome.Buff10x, "x10 20s", true)]
    public void The_roll_picks_the_outcome(int roll, bool hired, CaseOutcome outcome, string info, bool positive)
    {
        if (hired)
            _rig.Hire(2);

        CaseRollResult result = Open(roll);

        Assert.Equal((outcome, info, positive), (result.Outcome, result.Info, result.IsPositive));
        Assert.Equal(outcome == CaseOutcome.GirlLevelUp, _rig.Girls.States[1].Level == 2);
    }

    /// <summary>
    /// A gain is 2% of the balance but at least 1000, so 10,000 yields 1000 and not 200. A loss
    /// stops at the balance, and a negative balance loses nothing.
    /// </summary>
    [Theory]
    [InlineData(30, 10_000, 1000)]
    [InlineData(30, 1_000_000, 20_000)]
    [InlineData(50, 1_000_000, -20_000)]
    [InlineData(50, 300, -300)]
    [InlineData(50, -300, 0)]
    public void Flat_amounts_scale_with_the_run_and_a_loss_takes_no_more_than_there_is(int roll, double balance, double delta)
    {
        _rig.Earn(balance);

        Assert.Equal(delta, Open(roll).VyreDelta.ToDouble(), 6);
        Assert.Equal(balance + delta, _rig.Vyre, 6);
    }

    [Fact]
    public void A_refused_opening_says_why_and_applies_nothing()
    {
        _rig.Artifacts.CaseOpened += (_, _) => Assert.Fail();
        Assert.Equal("case locked", _rig.Artifacts.TryOpenCase().Info);

        _rig.Own(CASE_ID).StartCaseCooldown();
        _rig.Artifacts.Tick(59);
        Assert.Equal("case cooldown", _rig.Artifacts.TryOpenCase().Info);
    }

    [Fact]
    public void Overlapping_effects_multiply_and_end_with_one_event()
    {
        ArtifactsService artifacts = _rig.Artifacts;
        int ended = 0;
        artifacts.CaseEffectEnded += () => ended++;
        artifacts.DebugForceCaseOutcome(CaseOutcome.Buff2x);
        artifacts.DebugForceCaseOutcome(CaseOutcome.Buff10x);
        // The time left is that of the longer effect, 20 seconds, not the sum.
        Assert.Equal((20, 20), (artifacts.GetVyreMultiplier(), artifacts.CaseBuffLeft));

        artifacts.Tick(10);
        // The doubling has run out but the tenfold buff still runs, so no end is announced yet.
        Assert.Equal((10, 0), (artifacts.GetVyreMultiplier(), ended));

        artifacts.Tick(10);
        artifacts.Tick(10);
        Assert.Equal((1, 1), (artifacts.GetVyreMultiplier(), ended));
    }

    private CaseRollResult Open(int roll)
    {
        _rig.Own(CASE_ID);
        // The added half aims at the middle of the percent, so float rounding can't tip a roll
        // into its neighbour: 24 becomes 0.245.
        _rig.Random.Queue((roll + 0.5f) / 100);
        return _rig.Artifacts.TryOpenCase();
    }
}
