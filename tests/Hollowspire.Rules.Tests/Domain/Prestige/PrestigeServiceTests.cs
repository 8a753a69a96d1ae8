/*
 * Tests when PrestigeService allows a rebirth and what listeners see before and after it, using a
 * Climb as the running game.
 */
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Rules.Tests.Support;

namespace Hollowspire.Rules.Tests.Domain.Prestige;

public sealed class PrestigeServiceTests
{
    /// <summary>
    /// Stair 50 is the first that allows a rebirth. A verdict replaces this rule both ways: true
    /// permits it at stair 1, false forbids it at 99.
    /// </summary>
    [Theory]
    [InlineData(49, null, false)]
    [InlineData(50, null, true)]
    [InlineData(1, true, true)]
    [InlineData(99, false, false)]
    public void A_rebirth_needs_its_stair_unless_an_override_decides(int stair, bool? verdict, bool isAllowed)
    {
        var climb = new Climb();
        climb.Stairs.SetCurrentStair(stair);
        climb.Prestige.SetCanPrestigeOverride(verdict is { } answer ? () => answer : null);

        Assert.Equal(isAllowed, climb.Prestige.TryPerformSoftReset());
        // A refused attempt must leave the stair and the rebirth count untouched.
        Assert.Equal(isAllowed ? (0, 1) : (stair, 0), (climb.Stairs.CurrentIndex, climb.Progress.Stats.TotalRebirths));
    }

    [Fact]
    public void The_reward_is_paid_and_the_run_is_reset_between_the_two_events()
    {
        var climb = new Climb(prestige: new() { RewardCurrency = CurrencyId.RuzuvudTears, RewardPerStair = BigNumber.FromDouble(2) });
        List<string> seen = [];
        climb.Prestige.PrestigeStarting += Look;
        climb.Prestige.Prestiged += Look;
        climb.Earn(500);
        climb.SetLevel(Climb.Click, 3);
        climb.Stairs.SetCurrentStair(61);

        climb.Prestige.TryPerformSoftReset();

        // The reward is 61 × 2 = 122, so it has to come from the stair reached before the reset.
        Assert.Equal(["stair 61, 500 Vyre, 4 a click, 0 tears", "stair 0, 0 Vyre, 1 a click, 122 tears"], seen);

        void Look() => seen.Add($"stair {climb.Stairs.CurrentIndex}, {climb.Vyre} Vyre, {climb.Stats.Dpc} a click, "
            + $"{climb.Wallet.Get(CurrencyId.RuzuvudTears)} tears");
    }
}
