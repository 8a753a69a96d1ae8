/*
 * Pins the rules of GirlsService for hiring, levelling, rarity, doblests and saved state. Tests
 * act on a Roster, which supplies the service with its wallet and settings and can hire directly
 * at a chosen level, so that a purchase is made only where the purchase itself is under test.
 * Providers for discount, slot access and power are set on the service during a test and affect
 * later calls. Persistence is checked by restarting the roster or by handing RestoreState a record
 * built by hand.
 */
using Hollowspire.Configs.Girls;
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Girls;
using Hollowspire.Rules.Tests.Support;
using SaveState = Hollowspire.Domain.Girls.GirlsService.GirlsSaveState;

namespace Hollowspire.Rules.Tests.Domain.Girls;

public sealed class GirlsServiceTests
{
    private const int Precision = 6;

    private readonly Roster _roster = new();

    private GirlsService Girls => _roster.Girls;

    /// <summary>
    /// The discount is held between 0 and 95 percent: -0.2 leaves the price at 200, 0.25 gives 150,
    /// and 0.97 still costs 10, which is 5 percent of 200.
    /// </summary>
    [Theory]
    [InlineData(-0.2, 200)]
    [InlineData(0.25, 150)]
    [InlineData(0.97, 10)]
    public void A_hire_is_discounted_and_a_level_is_not(double discount, double hirePrice)
    {
        List<string> events = [];
        Girls.GirlHired += slot => events.Add($"hired {slot}");
        Girls.GirlUpgraded += (slot, level) => events.Add($"{slot} at {level}");
        Girls.SetHireDiscountProvider(() => discount);
        Assert.False(Girls.TryHire(2));
        _roster.Wallet.Add(CurrencyId.Vyre, BigNumber.FromDouble(1000));

        // A level cannot be bought before the hire, even with enough Vyre in the wallet.
        Assert.False(Girls.TryUpgrade(2));
        Assert.True(Girls.TryHire(2));
        Assert.False(Girls.TryHire(2));
        Assert.True(Girls.TryUpgrade(2));

        // The level costs 240 whatever the discount, so the middle row ends at 1000 - 150 - 240 =
        // 610.
        Assert.Equal(1000 - hirePrice - 240, _roster.Wallet.Get(CurrencyId.Vyre).ToDouble(), Precision);
        Assert.Equal(["hired 2", "2 at 2"], events);
    }

    [Fact]
    public void A_closed_slot_refuses_purchases_but_takes_a_free_level()
    {
        _roster.Wallet.Add(CurrencyId.Vyre, BigNumber.FromDouble(1e6));
        _roster.Hire(2, level: 1);
        _roster.Hire(3, level: int.MaxValue);
        Girls.SetSlotAccessProvider(_ => false);

        Assert.False(Girls.TryHire(1) || Girls.TryUpgrade(2));
        // Slot 1 is not hired and slot 3 has no level left to gain, so only slot 2 qualifies; the
        // closed slots do not matter to a free level.
        Assert.Equal([2], Girls.GetFreeLevelEligibleSlots());
        Assert.True(Girls.GrantFreeLevel(2));
        Assert.False(Girls.GrantFreeLevel(1) || Girls.GrantFreeLevel(3));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(11)]
    public void A_slot_without_a_companion_offers_nothing(int slot)
    {
        // With slot 7 alone configured there are still ten states, so slot 3 is in range but
        // empty, while 0 and 11 lie outside. Both kinds must answer without throwing.
        var catalog = new GirlsCatalog { Girls = [new GirlConfig { Slot = 7 }] };
        var girls = new GirlsService(catalog, _roster.Wallet, null, null, _roster.Settings);

        Assert.Equal(10, girls.States.Count);
        Assert.False(girls.TryHire(slot));
        Assert.Null(girls.GetDisplayName(slot));
        Assert.Equal(0, girls.GetHireCost(slot) + girls.GetUpgradeDpsGain(slot) + girls.GetIdleDpsPreview(slot));
    }

    /// <summary>
    /// The factor is 1.15 to the power of the level, with an extra 1.1 at level 10 (4.0456 × 1.1 =
    /// 4.4501) and an extra 1.65 at level 50. Level 9 sits just below the first step.
    /// </summary>
    [Theory]
    [InlineData(1, 1.15)]
    [InlineData(9, 3.5179)]
    [InlineData(10, 4.4501)]
    [InlineData(50, 1788.03)]
    public void Output_grows_with_level_rarity_doblests_and_power(int level, double levelFactor)
    {
        // Base output 10, times 1.2 cubed for three rarity points, times 3 for one doblest, times
        // 2 for the power provider.
        const double Base = 10 * 1.728 * 3 * 2;
        Girls.GrantRarity(1, tier: 1, amount: 3);
        Girls.States[0].Doblest = 1;
        Girls.SetGirlsPowerMultiplierProvider(() => 2);
        Assert.Equal(0, Girls.GetIdleDpsContribution(1));
        Assert.Equal(Base * 1.15, Girls.GetUpgradeDpsGain(1), Precision);

        _roster.Hire(1, level);
        double output = Girls.GetIdleDpsContribution(1);
        double promised = Girls.GetUpgradeDpsGain(1);
        Girls.GrantFreeLevel(1);

        // The ratio is compared, not the difference, because the factors in the rows are rounded
        // and the outputs differ by orders of magnitude.
        Assert.Equal(1, output / (Base * levelFactor), precision: 4);
        Assert.Equal((Girls.GetIdleDpsContribution(1) - output) / 2, promised, Precision);
    }

    [Theory]
    [InlineData(6000, 0)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void An_overflowed_price_is_unaffordable_and_an_overflowed_output_is_not_zero(int level, int doblests)
    {
        _roster.Hire(1, level).Doblest = doblests;
        // Even this balance must not buy the level, because a price capped at double.MaxValue
        // means that it cannot be paid.
        _roster.Wallet.Add(CurrencyId.Vyre, new BigNumber(1, 400));
        Girls.SetGirlsPowerMultiplierProvider(() => 2);

        Assert.False(Girls.TryUpgrade(1));
        // Each value stops at double.MaxValue instead of becoming infinity, NaN or zero, so later
        // arithmetic still gets a finite number.
        Assert.All(
            [Girls.GetUpgradeCost(1), Girls.GetDpsMultiplier(1), Girls.GetIdleDpsContribution(1), Girls.GetUpgradeDpsGain(1)],
            value => Assert.Equal(double.MaxValue, value));
    }

    [Fact]
    public void A_doblest_needs_the_floor_full_rarity_and_room_under_the_cap()
    {
        GirlState girl = _roster.Hire(1, level: 40);
        for (int tier = 1; tier <= 5; tier++)
            Assert.True(Girls.GrantRarity(1, tier, int.MaxValue));
        // All five tiers were filled by the oversized grants, so a bonus point has nowhere to go.
        Assert.False(Girls.GrantRarityBonus(1, 1));
        Girls.NotifyFloorReached(1499);
        Assert.False(Girls.TryDoblest(1));

        Girls.NotifyFloorReached(1500);
        // The run keeps its highest floor: the later report of 3 does not undo 1500, and the
        // doblest below still succeeds.
        Girls.NotifyFloorReached(3);
        Assert.False(Girls.TryDoblest(2));
        Assert.True(Girls.TryDoblest(1));
        Assert.False(Girls.TryDoblest(1));
        // A doblest takes the level from 40 to 0 but leaves her hired, so hired at level 0 is a
        // valid state.
        Assert.Equal((true, 0, 1), (girl.Hired, girl.Level, girl.Doblest));
    }

    [Fact]
    public void A_restart_keeps_everything_and_a_run_reset_keeps_what_is_permanent()
    {
        static (bool, int, int, int) Record(GirlState girl) => (girl.Hired, girl.Level, girl.RarityT4, girl.Doblest);
        _roster.Hire(13, level: 7).Doblest = 2;
        Girls.GrantRarity(13, tier: 4, amount: 6);
        Girls.NotifyFloorReached(80);
        Assert.Equal((true, 7, 6, 2), Record(_roster.Restart().States[12]));

        Girls.ResetRunState();

        Assert.Equal((0, 0), (Girls.HiredCount, Girls.CurrentRunMaxFloor));
        // States is indexed by slot minus one. Restarting again after the reset shows that the
        // stored copy was reset as well, while rarity and doblests stayed in it.
        Assert.Equal((false, 0, 6, 2), Record(_roster.Restart().States[12]));
    }

    [Fact]
    public void An_old_record_turns_bands_into_levels_and_spreads_its_bonus_over_the_tiers()
    {
        Girls.GrantRarity(1, tier: 5, amount: 2);

        // Bands count from 1 and hold ten levels: band 3 with 5 inside it is 2 × 10 + 5 = 25. The
        // huge band of slot 2 must saturate, not wrap to a negative level.
        Girls.RestoreState(
            new SaveState { Slots = [1, 2], Hired = [1], Rarity = [3, int.MaxValue], LevelInRarity = [5], RarityBonus = [23] });

        GirlState girl = Girls.States[0];
        Assert.Equal((true, 25), (girl.Hired, girl.Level));
        // The bonus of 23 fills tiers of ten from the first upwards, giving 10, 10 and 3; the 2 in
        // tier five was granted before the restore and survives it.
        Assert.Equal([10, 10, 3, 0, 2], Enumerable.Range(1, 5).Select(girl.GetRarity));
        Assert.Equal(int.MaxValue, Girls.States[1].Level);
    }

    [Fact]
    public void A_damaged_record_is_brought_into_range()
    {
        Girls.RestoreState(new SaveState { Slots = null });
        // The lists are matched by position. Slots 0 and 99 are skipped, and slot 2 has no fourth
        // entry in Hired, so only slot 1 counts as hired.
        Girls.RestoreState(new SaveState
        {
            Slots = [1, 0, 99, 2],
            Hired = [1, 1, 1],
            Level = [0],
            RarityT1 = [9000],
            RarityT2 = null,
            Doblest = [0],
        });

        Assert.Equal(1, Girls.HiredCount);
        Assert.Equal(100, Girls.GetUpgradeCost(1));
        // A rarity of 9000 acts as 10, and the missing list for tier two acts as zero.
        Assert.Equal(Math.Pow(1.2, 10), Girls.GetDpsMultiplier(1), Precision);
    }
}
