/*
 * Pins down the lookups of the configuration objects, which are built in memory here without any
 * file. Catalogs return the first entry that matches or null, the stair pool maps a stair number
 * to a type by rotation, and the effect weight is read from a curve and then limited.
 */
using Hollowspire.Configs.Audio;
using Hollowspire.Configs.Dispatch;
using Hollowspire.Configs.Girls;
using Hollowspire.Configs.Stairs;
using Hollowspire.Configs.Upgrades;
using Hollowspire.Configs.Visuals;
using Hollowspire.Engine.Maths;

namespace Hollowspire.Rules.Tests.Configs;

public sealed class LookupTests
{
    [Fact]
    public void Catalogs_answer_with_their_first_match_and_an_empty_key_finds_nothing()
    {
        // A catalog of upgrades warns of a repeated id, which is tested with the files that could hold one.
        var upgrades = new UpgradeCatalog { Upgrades = [new UpgradeConfig(), new UpgradeConfig { Id = "twin", MaxLevel = 1 }] };
        var dialogs = new GirlDialogCatalog
        {
            Dialogs = [new GirlDialogConfig(), new GirlDialogConfig { UpgradeId = "dps_basic", GirlName = "A" }],
        };
        // Slot 0 is used twice, so the test shows both that 0 is a valid slot and that the earlier
        // entry wins.
        var girls = new GirlsCatalog { Girls = [new GirlConfig { Slot = 0, Id = "first" }, new GirlConfig { Slot = 0, Id = "second" }] };
        var bank = new AudioBank
        {
            Clips = [new AudioBank.Entry(), new AudioBank.Entry { Key = "bell", Volume = 0.5f }, new AudioBank.Entry { Key = "bell" }],
        };
        var raids = new DispatchCatalog { Missions = [new DispatchMissionConfig { Id = "raid" }] };

        Assert.Equal(1, upgrades.Get("twin")!.MaxLevel);
        Assert.Equal("A", dialogs.Find("dps_basic")!.GirlName);
        Assert.Equal("first", girls.GetConfig(0)!.Id);
        Assert.Equal(0.5f, bank.Get("bell")!.Volume);
        Assert.Same(raids.Missions[0], raids.GetById("raid"));
        // "Twin" finds nothing because ids are compared with their case. The explicit object?
        // gives the mixed result types one common element type.
        Assert.All<object?>(
            [upgrades.Get(""), dialogs.Find(""), bank.Get(""), upgrades.Get("Twin"), girls.GetConfig(1), raids.GetById("")], Assert.Null);
    }

    [Fact]
    public void Stair_types_take_turns_up_the_tower()
    {
        StairConfig a = new() { Id = "a" }, b = new() { Id = "b" };
        var pool = new StairTypePool { Configs = [a, b] };

        // With two types, even stairs give a and odd ones b. Stair -7 gives a, as stair 0 does,
        // whereas wrapping it round would give b.
        Assert.Equal([a, b, a, b, a], new[] { 0, 1, 2, 3, -7 }.Select(pool.GetForStair));
        Assert.Null(new StairTypePool().GetForStair(3));
    }

    [Fact]
    public void The_speed_effect_weight_stays_between_0_and_1()
    {
        var linear = new SpeedPostProcessParams();
        var overshooting = new SpeedPostProcessParams { SpeedToEffectWeight = Curve.Linear((0, 0), (0.5f, 1.4f), (1, 1.4f)) };

        // Inputs outside 0 to 1 end at the nearest bound, and 0.3 passes unchanged through the
        // default curve.
        Assert.Equal([1, 0, 0.3f], new[] { 1.5f, -0.2f, 0.3f }.Select(linear.EvaluateWeight));
        // Here the input is in range but the curve itself yields 1.4, so the output has to be
        // limited too.
        Assert.Equal(1, overshooting.EvaluateWeight(0.5f));
    }
}
