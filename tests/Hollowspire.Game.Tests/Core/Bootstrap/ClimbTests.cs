/*
 * Plays short stretches of a run through a RootDriver and reads the outcome from the wallet, the
 * stairs and the services. Each test builds its own driver, brings it to a starting point by
 * clicks, hires, grants or a set stair, and then lets game time pass with RunFor or RunUntil.
 * Amounts are often compared with a value read just before the step under test, because hiring and
 * waiting change the Vyre too. The tests over long times set FrameSeconds to 0.25, so that a
 * minute takes 240 frames.
 */
using Hollowspire.Configs;
using Hollowspire.Configs.Upgrades;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Math;
using Hollowspire.Core.Time;
using Hollowspire.Data;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Combat;
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.MetaProgression;
using Hollowspire.Domain.Player;
using Hollowspire.Domain.Progress;
using Hollowspire.Engine.Input;
using Hollowspire.Engine.Logging;
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.Ui;
using Hollowspire.Game.Tests.Support;

namespace Hollowspire.Game.Tests.Core.Bootstrap;

public sealed class ClimbTests
{
    [Fact]
    public void Clicks_earn_Vyre_that_clears_a_floor_and_buys_strength()
    {
        using var game = new RootDriver();
        var stats = game.Get<IPlayerStatsService>();

        for (int i = 0; i < 10; i++)
            game.Click(Screen.Center);
        game.RunFor(1.1);
        // Ten clicks at 1 Vyre each meet the first floor's requirement of 10. Clearing the floor
        // does not spend them, so they are still there for the purchase below.
        Assert.Equal((10, 1), (game.Vyre, game.Stairs.CurrentIndex));

        Assert.True(game.Upgrades.TryBuy("dpc_basic"));
        game.Hire(1);
        // Read after the purchase and the hire, so that the difference holds only the two seconds
        // of passive income.
        double before = game.Vyre;
        game.RunFor(2);
        Assert.True(stats.Dpc > BigNumber.One && stats.Dps.IsPositive);
        Assert.Equal(2 * stats.Dps.ToDouble(), game.Vyre - before, precision: 2);
    }

    [Fact]
    public void A_click_on_the_interface_earns_nothing()
    {
        using var game = new RootDriver();
        game.Tree.Add(new Canvas("Canvas") { Children = [new Backdrop("Cover")] });

        game.Click(Screen.Center);

        Assert.Equal(0, game.Vyre);
    }

    [Fact]
    public void A_boss_is_won_by_meeting_its_requirement_in_time()
    {
        using var game = new RootDriver();
        game.Stairs.SetCurrentStair(15);
        // Leaves two seconds on the countdown, so the win below comes just before the time is up.
        game.RunFor(game.Boss.BossTimeMax - 2);

        game.Wallet.Add(CurrencyId.Vyre, game.Stairs.CurrentVyreRequirement);
        game.RunUntil(() => !game.Boss.IsBossActive);

        Assert.Equal((16, 1), (game.Stairs.CurrentIndex, game.Get<IProgressTracker>().Stats.TotalBossesWon));
    }

    [Fact]
    public void Frames_of_clicking_and_passive_income_allocate_nothing()
    {
        using var game = new RootDriver();
        game.Stairs.SetCurrentStair(1001);
        game.Hire(1);
        foreach (UpgradeConfig upgrade in RootDriver.Shipped.Upgrades.Upgrades)
            game.Upgrades.GrantFreeLevel(upgrade.Id);
        // Counts what the current thread allocates, the test's own code included. The loop must
        // therefore stay free of lambdas, LINQ and anything else that would allocate.
        long BytesOfClicking()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 180; i++)
                game.Click(Screen.Center);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first stretch fills the queues, and the first raid's offer comes only after the second.
        BytesOfClicking();

        Assert.Equal(0, BytesOfClicking());
    }

    [Fact]
    public void The_car_clicks_only_while_the_player_does_not()
    {
        using var game = new RootDriver();
        int automatic = 0;
        // The car's hits are told from the player's by their position: they come at zero, while
        // the click below lands in the middle of the screen.
        game.Get<ICombatService>().DamageDealt += hit => automatic += hit.ScreenPosition == Vector2.Zero ? 1 : 0;
        game.Upgrades.GrantFreeLevel(ArtifactIds.CAR_ID);
        game.RunUntil(game.Artifacts.TryActivateCar);

        game.Click(Screen.Center);
        game.RunFor(0.9);
        Assert.Equal(0, automatic);

        // The click keeps the car still for at least 0.9 seconds. By 2.05 seconds after it the car
        // has clicked 10 times.
        game.RunFor(1.15);
        Assert.Equal(10, automatic);
    }

    /// <summary>
    /// What remains of the price is multiplied: three discounts of 0.5 leave 0.125, which makes
    /// 0.875. Three of 0.9 would make 0.999 and are held at 0.95.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5, 0.875)]
    [InlineData(0.9, 0.95)]
    public void Discounts_compound_up_to_a_cap(double each, double combined) =>
        Assert.Equal(combined, GameRoot.CombineDiscounts(each, each, each), precision: 9);

    [Fact]
    public void Both_trees_lower_the_prices()
    {
        using var game = new RootDriver();
        (double hire, BigNumber artifact) = (game.Girls.GetHireCost(1), game.Upgrades.GetNextCost(ArtifactIds.CRITS_ID));

        game.OwnShardNodes((MetaCatalog.P5_FINANCIER, 5));
        game.OwnMetaNodes(MetaProgressionNodeId.B5_GirlsCheaper, MetaProgressionNodeId.A6_ArtifactsCheaper);

        var tree = game.Get<IMetaProgressionService>();
        // The trees multiply: with a tree discount of 0.1 the hire would cost 0.5 × 0.9 = 0.45 of
        // its old price, not 0.4. The artifact's price falls by the second tree's discount alone.
        Assert.Equal(0.5 * (1 - tree.GetGirlsCostDiscount()), game.Girls.GetHireCost(1) / hire, precision: 6);
        double artifactShare = BigNumber.Ratio(game.Upgrades.GetNextCost(ArtifactIds.CRITS_ID), artifact);
        Assert.Equal(1 - tree.GetArtifactCostDiscount(), artifactShare, precision: 6);
    }

    [Fact]
    public void A_declined_raid_halves_Vyre_and_nothing_else()
    {
        using var game = new RootDriver();
        game.Upgrades.GrantFreeLevel(ArtifactIds.BATTLES_ID);
        game.Hire(1);
        game.RunUntil(() => game.Raids.HasOffer);
        game.Raids.TryDeclineCurrentRaid();
        double before = game.Vyre;

        // No time passes between here and the checks, so passive income cannot blur the sums: 100
        // Vyre arrive as 50, and 100 Gold as 100.
        game.Earn(100);
        game.Wallet.Add(CurrencyId.Gold, BigNumber.FromDouble(100));

        Assert.Equal(50, game.Vyre - before, precision: 6);
        Assert.Equal(100, game.Wallet.Get(CurrencyId.Gold).ToDouble());
    }

    [Fact]
    public void Dopamine_clicks_ten_times_a_minute_of_game_time()
    {
        using var game = new RootDriver { FrameSeconds = 0.25 };
        int clicks = 0;
        game.Get<ICombatService>().DamageDealt += _ => clicks++;
        game.OwnShardNodes((MetaCatalog.SLOTH_N1, 1));

        game.RunFor(59);
        // The pause lasts as long as this using. Were its 120 seconds counted, clicks would have
        // come by the check below; instead the minute is completed by the one second after it.
        using (game.Get<ITimeService>().HoldPaused())
            game.RunFor(120);
        Assert.Equal(0, clicks);

        game.RunFor(1);
        Assert.Equal(10, clicks);
    }

    [Fact]
    public void Decay_takes_the_Vyre_and_ten_stairs_every_minute()
    {
        using var game = new RootDriver { FrameSeconds = 0.25 };
        game.OwnShardNodes((MetaCatalog.ENVY_K, 1));
        game.Stairs.SetCurrentStair(14);
        game.Earn(5);

        // One full minute brings one decay: stair 14 becomes 4 and the 5 Vyre become 0.
        game.RunFor(60);

        Assert.Equal((0, 4), (game.Vyre, game.Stairs.CurrentIndex));
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 10)]
    public void Only_the_demo_has_hand_set_stairs_a_frenzy_key_and_no_passive_income(bool demo, double firstRequirement)
    {
        using var game = new RootDriver(content: GameContent.Load(demo));
        Assert.Equal(firstRequirement, game.Stairs.CurrentVyreRequirement.ToDouble());
        game.Upgrades.GrantFreeLevel(ArtifactIds.FRENZY_ID);
        game.RunUntil(() => game.Artifacts.FrenzyReady);
        game.Hire(1);

        game.Press(Key.Numpad1);

        // Both answers follow the mode. In the demo the key starts the frenzy and the hired
        // companion brings no Vyre; in the full game the key does nothing and her income has
        // arrived.
        Assert.Equal((demo, demo), (game.Artifacts.FrenzyActive, game.Vyre == 0));
    }

    [Theory]
    [InlineData(31, 1)]
    [InlineData(25, 0)]
    public void The_demo_brings_the_witch_once_when_both_its_time_and_its_stair_are_reached(int stair, int killsOnTime)
    {
        using var game = new RootDriver(content: GameContent.Load(demo: true)) { FrameSeconds = 0.25 };
        using var log = new LogRecorder();
        game.Stairs.SetCurrentStair(stair);

        game.RunFor(1199);
        Assert.Equal(0, game.Meta.WitchKills);
        // This completes 1200 seconds. On stair 31 both conditions are now met; on stair 25 the
        // time alone is not enough.
        game.RunFor(1);
        Assert.Equal(killsOnTime, game.Meta.WitchKills);

        game.Stairs.SetCurrentStair(31);
        // Longer than the first wait, so a timer that started over would bring a second death in
        // the first case. In the second case the stair is reached only now, and the one death
        // follows.
        game.RunFor(1300);
        Assert.Equal(1, game.Meta.WitchKills);
        Assert.Single(log.Lines(LogLevel.Info), "[VerticalSlice] Forced Witch death sequence triggered.");
    }
}
