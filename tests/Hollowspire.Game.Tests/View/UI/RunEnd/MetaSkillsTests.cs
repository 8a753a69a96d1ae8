/*
 * Uses the two meta skill buttons, one that eats an upgrade level and one that charms a boss, and
 * checks the counter line for shards and kills. WithSkills unlocks both skills by restoring a
 * saved meta state instead of buying them. Expected payouts are computed from the stair service
 * before the button is pressed, because the press may change the stair they depend on.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.Stairs;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Engine.Ui;
using Hollowspire.Services.Save;

namespace Hollowspire.Game.Tests.View.UI.RunEnd;

public sealed class MetaSkillsTests
{
    [Fact]
    public void Eating_a_memory_takes_a_level_of_the_dearest_upgrade_and_pays_three_stairs_of_Vyre()
    {
        using GameDriver game = WithSkills();
        game.Own("dpc_basic", levels: 3);
        game.Own("dpc_strike");
        IStairsService stairs = game.Get<IStairsService>();
        // Three times the full HP of the current stair, whatever damage it has taken.
        double payout = 3 * stairs.CurrentMaxHp.ToDouble();
        Assert.Equal("EAT MEMORY", game.TextOf("DevourerButton"));

        game.Press("DevourerButton");
        game.Step();
        IUpgradeService upgrades = game.Get<IUpgradeService>();
        // The single level of dpc_strike is eaten and the three of dpc_basic stay, so the choice
        // goes by price and not by level count.
        Assert.Equal((3, 0), (upgrades.GetLevel("dpc_basic"), upgrades.GetLevel("dpc_strike")));
        Assert.Equal(payout, game.Vyre.ToDouble(), 1e-9);
        Assert.Matches(@"^\d+s$", game.TextOf("DevourerButton"));
        Assert.False(game.Find<Button>("DevourerButton").IsUsable);
    }

    [Fact]
    public void The_boss_can_be_charmed_only_during_a_fight_and_then_pays_what_its_stair_still_lacks()
    {
        using GameDriver game = WithSkills();
        Assert.Equal(("RIZZ BOSS", false), (game.TextOf("RizzButton"), game.Find<Button>("RizzButton").IsUsable));

        game.JumpToFloor(16);
        game.RunUntil(() => game.Get<IBossService>().IsBossActive);
        game.Step();
        IStairsService stairs = game.Get<IStairsService>();
        double before = game.Vyre.ToDouble();
        // The payout equals the HP still left to fill on the boss's stair. The tolerance below
        // scales with it, as the amounts can be large.
        double missing = (stairs.CurrentMaxHp - stairs.CurrentHp).ToDouble();
        game.Press("RizzButton");
        Assert.Equal(before + missing, game.Vyre.ToDouble(), missing * 1e-6);
        Assert.False(game.Get<IMetaService>().RizzReady);
    }

    [Fact]
    public void The_shard_line_counts_shards_and_witch_kills()
    {
        using GameDriver game = GameDriver.Start();
        IMetaService meta = game.Get<IMetaService>();
        meta.AddShards(12);
        for (int kill = 0; kill < 3; kill++)
            meta.RegisterWitchKill();
        // The label is refreshed by a frame, not by the service calls themselves.
        game.Step();
        Assert.Equal("Shards 12  •  Kills 3", game.TextOf("ShardsPill/Label"));
    }

    private static GameDriver WithSkills()
    {
        var game = GameDriver.Start();
        var meta = (ISavable)game.Get<IMetaService>();
        // Restoring writes the levels straight in, so no shards are needed. The second that
        // follows gives the views time to pick them up.
        meta.RestoreState(new MetaSaveState { Levels = [new(MetaCatalog.GLUT_N1, 1), new(MetaCatalog.LUST_N2, 1)] });
        game.RunFor(1);
        return game;
    }
}
