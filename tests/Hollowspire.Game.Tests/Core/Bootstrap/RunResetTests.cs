/*
 * Ends runs by rebirth, by the witch's death or by a lost boss, and checks what is kept, paid and
 * saved. Start builds the driver with the witch as a free upgrade and, where asked, another boss
 * configuration. The test then sets up the run and hands it to Perform, which carries out the
 * chosen reset; a lost boss needs a fight to be running by then. Other tests follow fights that
 * are cut short by a fall to a lower stair, and check the shard reward by its formula alone.
 */
using Hollowspire.Configs;
using Hollowspire.Configs.Boss;
using Hollowspire.Configs.Upgrades;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Combat;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.MetaProgression;
using Hollowspire.Domain.Prestige;
using Hollowspire.Domain.Progress;
using Hollowspire.Domain.Ruzuvud;
using Hollowspire.Engine.Storage;
using Hollowspire.Services.Save;
using Hollowspire.Game.Tests.Support;

namespace Hollowspire.Game.Tests.Core.Bootstrap;

public sealed class RunResetTests
{
    private const int FinalRebirthStage = 3;
    private const string WitchUpgrade = "girl_witch";

    public enum Reset
    {
        Rebirth,
        Witch,
        LostBoss,
    }

    /// <summary>
    /// The witch's row expects 100 Vyre, as the lost boss does, and 30,000,000 more, which is 30%
    /// of the 100,000,000 that remain after the halving. The bonus of the meta tree is not in these
    /// numbers; the test adds it for all three.
    /// </summary>
    [Theory]
    [InlineData(Reset.Rebirth, 0, 0, 0, 0)]
    [InlineData(Reset.Witch, 10, 1, 30_000_100, 30)]
    [InlineData(Reset.LostBoss, 0, 0, 100, 0)]
    public void Each_reset_keeps_what_it_should_and_is_saved(Reset reset, int shards, int kills, double vyreFromShardTree, int stair)
    {
        using RootDriver game = Start();
        game.OwnShardNodes((MetaCatalog.LEG_START_VYRE, 1), (MetaCatalog.ENVY_M1, 1), (MetaCatalog.ENVY_M3, 3));
        game.OwnMetaNodes(MetaProgressionNodeId.A4_StartingVyreBonus, MetaProgressionNodeId.B2_StartWithCrits);
        game.Hire(1);
        game.Upgrades.GrantFreeLevel("dpc_basic");
        game.Upgrades.GrantFreeLevel(ArtifactIds.TOTEMS_ID);
        Assert.True(game.Artifacts.TryActivateTotem(2));
        game.Upgrades.GrantFreeLevel(ArtifactIds.BATTLES_ID);
        game.Raids.DebugForceSpawnOffer();
        Assert.True(game.Raids.TryDeclineCurrentRaid());
        game.Wallet.Add(CurrencyId.Gold, BigNumber.One);
        game.Wallet.Add(CurrencyId.RuzuvudTears, BigNumber.One);
        // Stair 210 has a boss, which the lost fight needs. The other two resets start from a
        // stair between bosses.
        game.Stairs.SetCurrentStair(reset == Reset.LostBoss ? 210 : 201);
        game.Earn(200_000_000); // Halved by the declined raid.

        Perform(game, reset);

        double vyreFromMetaTree = game.Get<IMetaProgressionService>().GetStartOfRunVyreBonus();
        Assert.Equal(vyreFromShardTree + vyreFromMetaTree, game.Vyre, precision: 3);
        Assert.Equal((shards, kills, stair), (game.Meta.Shards, game.Meta.WitchKills, game.Stairs.CurrentIndex));
        Assert.Equal((BigNumber.Zero, BigNumber.One), (game.Wallet.Get(CurrencyId.Gold), game.Wallet.Get(CurrencyId.RuzuvudTears)));
        // The crits artifact was not granted before the reset. One level in total, and that one in
        // crits, shows that all the granted upgrades are gone and that the new run got its
        // starting artifact.
        Assert.Equal((1, 1), (game.Upgrades.GetTotalLevels(), game.Upgrades.GetLevel(ArtifactIds.CRITS_ID)));
        Assert.Equal((0, -1, 0f), (game.Girls.HiredCount, game.Artifacts.ActiveTotemIndex, game.Raids.PenaltyTimeLeft));
        Assert.Equal(3, game.Meta.GetMetaLevel(MetaCatalog.ENVY_M3));
        // No frame runs after Perform here, so the reset itself has to see to the saving.
        Assert.False(game.Save.IsDirty);
    }

    [Theory]
    [InlineData(Reset.Rebirth, 0, 0)]
    [InlineData(Reset.Witch, 2, 1800)]
    [InlineData(Reset.LostBoss, 2, 1800)]
    public void Only_a_death_gives_the_starting_stair_and_the_Y_pills_clicks(Reset reset, int stair, int clicks)
    {
        using RootDriver game = Start(new BossConfig { BossEveryNStairsOverride = 1000 });
        game.OwnShardNodes((MetaCatalog.LEG_START_STAIR, 2), (MetaCatalog.ENVY_N2, 1));
        game.Stairs.SetCurrentStair(1000);
        int heard = 0;
        // Attached before the reset, so that clicks are heard from the new run's first frame. The
        // rebirth row's 0 shows that nothing else clicks in the time that follows.
        game.Get<ICombatService>().DamageDealt += _ => heard++;

        Perform(game, reset);
        Assert.Equal(stair, game.Stairs.CurrentIndex);

        game.RunFor(130);
        Assert.Equal(clicks, heard);
    }

    [Theory]
    [InlineData(Reset.Rebirth, 1)]
    [InlineData(Reset.Witch, 1)]
    [InlineData(Reset.LostBoss, 0)]
    public void Pride_costs_the_shard_tree_only_when_a_boss_is_lost(Reset reset, int levelLeft)
    {
        using RootDriver game = Start();
        game.OwnShardNodes((MetaCatalog.PRIDE_K, 1));
        game.Stairs.SetCurrentStair(15);

        Perform(game, reset);

        Assert.Equal(levelLeft, game.Meta.GetMetaLevel(MetaCatalog.PRIDE_K));
    }

    [Theory]
    [InlineData(Reset.Rebirth, 0, 1)]
    [InlineData(Reset.Witch, 0, 1)]
    [InlineData(Reset.Witch, 1, 2)]
    public void A_reset_ends_a_running_fight_neither_won_nor_lost(Reset reset, int startingStair, int cancellations)
    {
        using RootDriver game = Start();

        // The second fight begins on the soft-reset stair, 15, and ends as the starting stair moves the climb again.
        game.OwnShardNodes((MetaCatalog.ENVY_M1, startingStair * 3), (MetaCatalog.LEG_START_STAIR, startingStair));
        game.Stairs.SetCurrentStair(60);
        int cancelled = 0;
        // Attached once the fight on stair 60 is running, so only its end and that of a later
        // fight are counted.
        game.Boss.BossCancelled += _ => cancelled++;

        Perform(game, reset);
        // Long enough for a leftover countdown to run out, which would show up as a failed boss.
        game.RunFor(200);

        LifetimeStats stats = game.Get<IProgressTracker>().Stats;
        Assert.Equal((cancellations, 0, 0), (cancelled, stats.TotalBossesWon, stats.TotalBossesFailed));
    }

    [Fact]
    public void A_monster_that_escapes_ends_a_boss_fight_and_a_fresh_one_waits_on_the_boss_stair()
    {
        using RootDriver game = Start();
        game.Upgrades.GrantFreeLevel(ArtifactIds.MONSTERS_ID);
        game.Stairs.SetCurrentStair(15);
        BossEncounter escaped = game.Boss.CurrentEncounter!;
        int cancelled = 0;
        game.Boss.BossCancelled += _ => cancelled++;

        game.Artifacts.DebugForceSpawnMonster();
        game.RunUntil(() => !game.Artifacts.MonsterActive);
        // The escape costs three stairs, 15 − 3 = 12. The fight goes with them and is reported as
        // cancelled.
        Assert.Equal((12, false, 1), (game.Stairs.CurrentIndex, game.Boss.IsBossActive, cancelled));

        // Back on the boss stair well after the old fight's countdown would have ended, which would have cost the whole run.
        game.RunFor(escaped.TimeMax);
        // Stairs 12, 13 and 14 are cleared one by one until the climb itself starts the next fight
        // on 15.
        while (!game.Boss.IsBossActive)
            ClearStair();

        BossEncounter fresh = game.Boss.CurrentEncounter!;
        Assert.NotSame(escaped, fresh);
        Assert.Equal(15, fresh.StairIndex);
        // The fight began within the last ClearStair, which runs 1.5 seconds, so less than two
        // seconds can be gone from its countdown.
        Assert.InRange(fresh.TimeLeft, fresh.TimeMax - 2, fresh.TimeMax);

        ClearStair();
        LifetimeStats stats = game.Get<IProgressTracker>().Stats;
        Assert.Equal((16, 1, 0), (game.Stairs.CurrentIndex, stats.TotalBossesWon, stats.TotalBossesFailed));

        void ClearStair()
        {
            // Pays only what is still missing, as part of the requirement may already be met, and
            // then gives the climb time to move on. On a boss stair the same payment wins the
            // fight.
            game.Earn((game.Stairs.CurrentVyreRequirement - game.Stairs.CurrentVyreProgress).ToDouble());
            game.RunFor(1.5);
        }
    }

    [Fact]
    public void Decay_ends_a_running_fight_so_that_the_climb_goes_on_from_ten_stairs_lower()
    {
        using RootDriver game = Start();
        game.OwnShardNodes((MetaCatalog.ENVY_K, 1));
        game.Upgrades.GrantFreeLevel("dpc_basic");
        // Puts the decay's minute half behind before the fight starts, so that it strikes in the
        // middle of the 40 seconds.
        game.RunFor(30);
        game.Stairs.SetCurrentStair(30);
        Assert.Equal(40, game.Boss.BossTimeLeft, precision: 3);
        int cancelled = 0;
        game.Boss.BossCancelled += _ => cancelled++;

        // Completes the minute with 10 seconds of the fight left: stair 30 becomes 20, and the
        // fight is cancelled rather than lost.
        game.RunFor(30);
        Assert.Equal((20, false, 1), (game.Stairs.CurrentIndex, game.Boss.IsBossActive, cancelled));

        // Well past the end of the old fight's countdown, which would have cost the whole run.
        game.RunFor(20);
        game.Earn(game.Stairs.CurrentVyreRequirement.ToDouble());
        game.RunFor(2);

        LifetimeStats stats = game.Get<IProgressTracker>().Stats;
        // The one upgrade level is dpc_basic, still owned, which shows that no reset came after
        // the decay.
        Assert.Equal((21, 0, 1), (game.Stairs.CurrentIndex, stats.TotalBossesFailed, game.Upgrades.GetTotalLevels()));
    }

    /// <summary>
    /// Going back to zero is a death: it pays for stair 150 and takes the upgrade. The setback ends
    /// five stairs lower, on 145, pays one tear less for that and leaves the upgrade.
    /// </summary>
    [Theory]
    [InlineData(BossFailMode.BackToZero, 3, 0, 0)]
    [InlineData(BossFailMode.BackNStairs, 2, 145, 1)]
    public void A_death_pays_tears_by_the_boss_stair_and_a_setback_by_where_it_ends(BossFailMode mode, int tears, int stair, int levels)
    {
        using RootDriver game = Start(RootDriver.Shipped.Boss with { FailMode = mode });
        game.Earn(RuzuvudService.ArtifactBaseCost);
        Assert.True(game.Get<IRuzuvudService>().TryBuyArtifact());
        game.Wallet.Reset(CurrencyId.Vyre);
        game.Upgrades.GrantFreeLevel("dpc_basic");
        game.Stairs.SetCurrentStair(150);

        Perform(game, Reset.LostBoss);

        Assert.Equal(tears, game.Wallet.Get(CurrencyId.RuzuvudTears).ToDouble());
        Assert.Equal((stair, levels), (game.Stairs.CurrentIndex, game.Upgrades.GetTotalLevels()));
    }

    [Fact]
    public void Hiring_the_witch_is_fatal_only_the_first_time()
    {
        using var game = new RootDriver();
        game.SetRebirthStage(1);

        game.Hire(GirlSlots.Witch);
        // The first hire ends the run and so leaves no companion; the second keeps her and adds no
        // kill.
        Assert.Equal((1, 0), (game.Meta.WitchKills, game.Girls.HiredCount));

        game.Hire(GirlSlots.Witch);
        Assert.Equal((1, 1), (game.Meta.WitchKills, game.Girls.HiredCount));
    }

    /// <summary>
    /// With the same floor and Vyre, the reward before the witch's first death is half of what it
    /// is after. A floor below zero still gives 1, and 10^400 Vyre, more than a double can hold,
    /// ends at the largest int instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(200, 8, true, 20)]
    [InlineData(200, 8, false, 10)]
    [InlineData(-5, 8, true, 1)]
    [InlineData(200, 400, true, int.MaxValue)]
    public void The_reward_grows_with_floor_and_Vyre_within_bounds(int floor, int vyreExponent, bool witchKilled, int shards) =>
        Assert.Equal(shards, GameRoot.ComputeRebirthReward(null, floor, new BigNumber(1, vyreExponent), witchKilled));

    [Fact]
    public void The_shard_tree_raises_the_reward_before_the_power_is_taken()
    {
        var meta = new MetaService(new MemorySettings());
        ((ISavable)meta).RestoreState(
            new MetaSaveState { Levels = [new MetaLevelEntry(MetaCatalog.PRIDE_M3, 1), new MetaLevelEntry(MetaCatalog.ENVY_K, 1)] });

        // (1.15 × 20)^1.5, where 20 is the reward of floor 200 with 1e8 Vyre.
        Assert.Equal(110, GameRoot.ComputeRebirthReward(meta, 200, new BigNumber(1, 8), witchAlreadyKilled: true));
    }

    // The witch is also sold as an upgrade here, which summons her without a price that would cloud the sums.
    private static RootDriver Start(BossConfig? boss = null)
    {
        GameContent shipped = RootDriver.Shipped;
        var upgrades = new UpgradeCatalog { Upgrades = [.. shipped.Upgrades.Upgrades, new UpgradeConfig { Id = WitchUpgrade }] };
        // The copy made by with leaves the shared shipped content as it is for other tests.
        // Without a boss configuration of its own, a test gets the shipped one.
        return new RootDriver(content: shipped with { Upgrades = upgrades, Boss = boss ?? shipped.Boss }) { FrameSeconds = 0.25 };
    }

    /// <summary>
    /// Returns as soon as the reset has happened, and asserts that it did start, so that a refused
    /// reset fails here and not in a later comparison.
    /// </summary>
    private static void Perform(RootDriver game, Reset reset)
    {
        switch (reset)
        {
            case Reset.Rebirth:
                game.SetRebirthStage(FinalRebirthStage);
                Assert.True(game.Get<IPrestigeService>().TryPerformSoftReset());
                break;
            case Reset.Witch:
                Assert.True(game.Upgrades.GrantFreeLevel(WitchUpgrade));
                break;
            case Reset.LostBoss:
                Assert.True(game.Boss.IsBossActive);
                // Nothing is paid meanwhile, so the countdown runs out and the fight is lost. The
                // limit keeps a fight that does not end from running on forever.
                game.RunUntil(() => !game.Boss.IsBossActive, maxSeconds: 200);
                break;
        }
    }
}
