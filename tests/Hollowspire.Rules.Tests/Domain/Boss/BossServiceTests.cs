/*
 * Checks boss fights from start to win, loss or cancellation, and what they do to the climb.
 * Reaching a boss stair starts a fight of 30 seconds; clearing the stair wins it, and running out
 * of time loses it. Most tests build a climb through Fight, which writes the events down as text,
 * and let time pass with Run. The test without a boss configuration wires the services by hand and
 * ticks them one by one.
 */
using Hollowspire.Configs.Boss;
using Hollowspire.Configs.Game;
using Hollowspire.Configs.Stairs;
using Hollowspire.Data;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.Stairs;
using Hollowspire.Domain.Wallet;
using Hollowspire.Rules.Tests.Support;

namespace Hollowspire.Rules.Tests.Domain.Boss;

public sealed class BossServiceTests
{
    private readonly List<string> _events = [];

    [Fact]
    public void Clearing_the_doubled_stair_in_the_last_frame_wins()
    {
        Climb climb = Fight(15);
        // About 83.55, twice the usual requirement of the stair, so the 84 earned below are just
        // enough.
        Assert.Equal(2 * 10 * Math.Pow(1.1, 15), climb.Requirement, 1e-6);

        climb.Run(29);
        climb.Earn(84);
        // The clear and the end of the time fall into the same second, and the clear has to count.
        climb.Run(1);

        Assert.Equal(["started 15", "won 15"], _events);
        Assert.True(climb.Progress.Stats is { TotalBossesWon: 1, TotalBossesFailed: 0, TotalStairsCleared: 1 });
        // 25 * 1.05^15, about 51.97 gold.
        Assert.Equal(5 * 5 * Math.Pow(1.05, 15), climb.Progress.Stats.TotalGoldEarned.ToDouble(), 1e-6);
    }

    [Theory]
    [InlineData(BossFailMode.BackToZero, 5, "failed 30 to 0")]
    [InlineData(BossFailMode.BackToBossStart, 5, "failed 30 to 16")]
    [InlineData(BossFailMode.BackNStairs, 5, "failed 30 to 25")]
    [InlineData(BossFailMode.BackNStairs, 40, "failed 30 to 0")]
    [InlineData(BossFailMode.BackNStairs, 15, "started 15", "failed 30 to 15")]
    public void A_lost_fight_moves_the_climb_before_it_is_announced(BossFailMode mode, int back, params string[] events)
    {
        Climb climb = Fight(30, new BossConfig { FailMode = mode, BackNStairs = back });
        climb.Run(30);

        // Going back to the boss start means stair 16, the one after the boss on 15. Going back 40
        // stairs stops at 0. Going back 15 lands on another boss stair, whose fight starts before
        // the loss is announced.
        Assert.Equal(["started 30", .. events], _events);
        Assert.Equal(1, climb.Progress.Stats.TotalBossesFailed);
    }

    [Fact]
    public void A_cancelled_fight_is_neither_won_nor_lost_and_makes_way_for_the_next()
    {
        Climb climb = Fight(30);
        climb.Boss.CancelBoss();
        // The second call finds no fight and must not raise the event again.
        climb.Boss.CancelBoss();
        climb.Run(60);
        climb.Stairs.SetCurrentStair(15);

        Assert.Equal(["started 30", "cancelled 30", "started 15"], _events);
    }

    [Fact]
    public void A_mere_change_of_stair_leaves_the_fight_running()
    {
        Climb climb = Fight(30);
        climb.Run(10);
        climb.Stairs.SetCurrentStair(15);
        climb.Run(20);

        // Stair 15 has a boss too, but no second fight starts while one is running. The first
        // keeps its clock, 10 + 20 seconds, and is reported under its own stair.
        Assert.Equal(["started 30", "failed 30 to 0"], _events);
    }

    [Fact]
    public void Without_a_boss_configuration_every_fight_is_alike_and_a_lost_one_leaves_the_climb_where_it_is()
    {
        var wallet = new WalletService();
        var stairs = new StairsService(new StairCurveConfig(), null, wallet, stepDelay: 0, startingIndex: 0);
        var boss = new BossService(stairs, new GlobalGameConfig { BossEveryNStairs = 1 }, bossConfig: null);
        boss.BossStarted += fight => _events.Add($"started {fight.StairIndex} for {fight.TimeMax}");
        boss.BossWon += fight => _events.Add($"won {fight.StairIndex}");
        boss.BossFailed += fight => _events.Add($"failed {fight.StairIndex} to {stairs.CurrentIndex}");

        stairs.SetCurrentStair(1);
        // The stair's usual requirement is 10 * 1.1 = 11, and without a configuration the boss
        // multiplies it by 10 instead of 2.
        Assert.Equal(10 * 11, stairs.CurrentVyreRequirement.ToDouble(), 1e-9);
        Assert.Equal(5 * 5 * 1.05, stairs.CurrentGoldReward.ToDouble(), 1e-9);
        wallet.Add(CurrencyId.Vyre, stairs.CurrentVyreRequirement);
        stairs.Tick(1);
        boss.Tick(30);
        // After the loss the climb stays on stair 2 and no new fight begins by itself. Only
        // setting the stair again starts one.
        boss.Tick(1);
        stairs.SetCurrentStair(2);

        Assert.Equal(["started 1 for 30", "won 1", "started 2 for 30", "failed 2 to 2", "started 2 for 30"], _events);
    }

    [Theory]
    [InlineData(MetaCatalog.GREED_N1, 18)]
    [InlineData(MetaCatalog.GREED_K, 30)]
    [InlineData(MetaCatalog.GREED_M2, 12)]
    public void Greed_buys_time(string node, float leftAfterTwentySeconds)
    {
        Climb climb = Fight(15, node: node);
        climb.Run(20);
        // A plain fight would have 10 seconds left here, so the nodes add 8, 20 and 2.
        Assert.Equal(leftAfterTwentySeconds, climb.Boss.BossTimeLeft);
    }

    [Theory]
    [InlineData(0.84, 15)]
    [InlineData(0.86, 16)]
    public void Pride_clears_a_boss_early_and_at_once(double share, int stair)
    {
        Climb climb = Fight(15, node: MetaCatalog.PRIDE_N1);
        climb.Earn(climb.Requirement * share);
        // One tiny tick has to be enough, as the clear must not wait for a step delay. The share
        // needed lies between 0.84 and 0.86.
        climb.Stairs.Tick(0.01f);
        Assert.Equal(stair, climb.Stairs.CurrentIndex);
    }

    private Climb Fight(int stair, BossConfig? config = null, string node = "")
    {
        var climb = new Climb(config);
        climb.OwnNode(node);
        climb.Boss.BossStarted += boss => _events.Add($"started {boss.StairIndex}");
        climb.Boss.BossWon += boss => _events.Add($"won {boss.StairIndex}");
        // Reads the stair at the moment of the event, which shows whether the climb has already
        // moved.
        climb.Boss.BossFailed += boss => _events.Add($"failed {boss.StairIndex} to {climb.Stairs.CurrentIndex}");
        climb.Boss.BossCancelled += boss => _events.Add($"cancelled {boss.StairIndex}");
        // Comes last, because it starts the fight: the node and the handlers have to be in place
        // by then.
        climb.Stairs.SetCurrentStair(stair);
        return climb;
    }
}
