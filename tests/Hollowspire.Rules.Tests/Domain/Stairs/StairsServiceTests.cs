/*
 * Tests how stairs are cleared: Vyre must reach the stair's requirement and stay there while a
 * one-second transition runs. The Climb fixture joins the stairs to a wallet and upgrades; tests
 * earn through it and pass time with Run, or with Tick where single frames matter.
 */
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Rules.Tests.Support;

namespace Hollowspire.Rules.Tests.Domain.Stairs;

public sealed class StairsServiceTests
{
    private readonly Climb _climb = new();

    [Fact]
    public void A_stair_is_cleared_after_one_second_at_its_requirement()
    {
        List<string> events = [];
        _climb.Stairs.StairCleared += (index, gold) => events.Add($"cleared {index} for {gold}");
        _climb.Stairs.StairChanged += index => events.Add($"on {index}");
        _climb.Earn(9);
        _climb.Run(5);
        _climb.Earn(1);

        // The five seconds spent below the requirement must not count, so the events may come only
        // in the sixtieth frame, not before.
        for (int frame = 0; frame < 60; frame++)
        {
            Assert.Empty(events);
            _climb.Stairs.Tick(1f / 60);
        }

        Assert.Equal(["cleared 0 for 5", "on 1"], events);
        Assert.Equal(11, _climb.Requirement, 1e-9);
    }

    [Fact]
    public void A_pause_holds_the_transition_and_a_wipe_undoes_it()
    {
        _climb.Earn(10);
        _climb.Run(0.5);
        _climb.Stairs.Tick(0);
        Assert.Equal(0.5f, _climb.Stairs.TransitionProgress);

        _climb.Wallet.Reset(CurrencyId.Vyre);
        // Even a tick of no length compares the balance with the requirement, so the progress is
        // lost at once.
        _climb.Stairs.Tick(0);
        Assert.Equal(0, _climb.Stairs.TransitionProgress);
    }

    [Fact]
    public void A_climb_always_raises_the_requirement_but_a_jump_need_not()
    {
        _climb.Stairs.SetManualRequirementProvider(index => BigNumber.FromDouble(index == 0 ? 120 : 90));
        _climb.Earn(120);
        _climb.Run(1);
        // The provider asks only 90 for stair 1, but a climb asks at least 5% more than the stair
        // just cleared: 120 * 1.05 = 126.
        Assert.Equal(126, _climb.Requirement, 1e-9);

        _climb.Stairs.SetCurrentStair(1);
        Assert.Equal(90, _climb.Requirement, 1e-9);
    }

    [Fact]
    public void Steps_are_paced_and_stop_with_the_income()
    {
        int steps = 0;
        _climb.Stairs.ClimbStep += () => steps++;
        _climb.SetLevel(Climb.Passive, 1);
        _climb.Run(4);
        _climb.SetLevel(Climb.Passive, 0);
        _climb.Run(4);

        Assert.Equal(3, steps);
    }

    [Theory]
    [InlineData(-3, 1)]
    [InlineData(20_000, 20_001)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void Any_stair_can_be_cleared(int index, int next)
    {
        // A negative index is held at 0, so the next stair is 1; at int.MaxValue the index stays
        // put instead of wrapping round.
        _climb.Stairs.SetCurrentStair(index);
        _climb.Wallet.Add(CurrencyId.Vyre, _climb.Stairs.CurrentVyreRequirement);
        _climb.Run(1);

        Assert.Equal((next, 1), (_climb.Stairs.CurrentIndex, _climb.Progress.Stats.TotalStairsCleared));
    }
}
