/*
 * Exercises MetaService: the multipliers its nodes give, timed bonuses and skills, buying with
 * shards, perk gates and the stored copy. Most tests call Own, which restores a tree directly and
 * so skips prices and prerequisites, then feed the service game events and read its getters. Time
 * moves only through Tick, so cooldowns and idle periods are exact. The settings object lives in
 * memory and is shared with a second service where a restart is simulated.
 */
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.Stairs;
using Hollowspire.Domain.Wallet;
using Hollowspire.Engine.Storage;
using static Hollowspire.Domain.Meta.MetaCatalog;

namespace Hollowspire.Rules.Tests.Domain.Meta;

public sealed class MetaServiceTests
{
    private const int Precision = 6;

    private readonly MemorySettings _settings = new();
    private readonly MetaService _meta;

    public MetaServiceTests() => _meta = new MetaService(_settings);

    /// <summary>
    /// Each row gives a node, its level and the three expected multipliers; a 1 means the node must
    /// leave that one alone. P7_VYRE_APOTHEOSIS doubles per level, so ten levels give 2^10 = 1024,
    /// and 1.00625 for LUST_M3 equals 1 + 0.005 × 1.25, the time ticked below.
    /// </summary>
    [Theory]
    [InlineData(LEG_DPC_MUL, 4, 2, 1, 1)]
    [InlineData(GLUT_M1, 5, 1.075, 1, 1)]
    [InlineData(LUST_M3, 1, 1.00625, 1, 1)]
    [InlineData(PRIDE_M1, 1, 1.2, 1, 1)]
    [InlineData(P4_ECHO_OF_CLICK, 7, 48, 1, 1)]
    [InlineData(ENVY_M2, 10, 1.69, 1.69, 1)]
    [InlineData(SLOTH_M1, 10, 1, 1.5, 1)]
    [InlineData(PRIDE_M2, 1, 1, 4, 1)]
    [InlineData(GREED_K, 1, 1, 5000, 1)]
    [InlineData(GREED_M1, 2, 1, 1, 1.3)]
    [InlineData(LUST_M2, 1, 1, 1, 1.6)]
    [InlineData(ENVY_N1, 1, 1, 1, 2)]
    [InlineData(P7_VYRE_APOTHEOSIS, 10, 1, 1, 1024)]
    [InlineData(P6_WITCHS_PATRONAGE, 3, 1, 1, 1.2)]
    [InlineData(GREED_N2, 1, 1, 1, 1)]
    public void A_node_raises_its_own_multiplier_and_no_other(string id, int level, double dpc, double dps, double global)
    {
        Own((id, level));
        // One fixed situation serves all the rows, so changing any call or number here can shift
        // the expected value of a node that depends on it. The 1.69 of ENVY_M2, for example, is
        // 1.3 squared, matching the two hard resets.
        _meta.NotifyStairCleared();
        _meta.NotifyHardReset();
        _meta.NotifyHardReset();
        _meta.NotifyStairCleared();
        _meta.Tick(1.25f);
        _meta.SetVyreIsZero(true);
        _meta.SetBossState(active: true, elapsedSeconds: 2.9f);
        _meta.SetTotalUpgradeLevels(20);
        _meta.SetGirlsHiredCount(5);

        Assert.Equal(dpc, _meta.GetDpcMultiplier(), Precision);
        Assert.Equal(dps, _meta.GetDpsMultiplier(), Precision);
        Assert.Equal(global, _meta.GetGlobalVyreMultiplier(), Precision);
    }

    [Fact]
    public void The_idle_bonuses_end_with_a_click_or_a_purchase_and_return_with_time()
    {
        Own((SLOTH_N2, 1), (GREED_M3, 1));
        (double, double) Bonuses() => (_meta.GetDpsMultiplier(), _meta.GetGlobalVyreMultiplier());
        // Both bonuses are active from the start, before any click or purchase has been reported.
        Assert.Equal((2, 1.2), Bonuses());

        _meta.NotifyClick();
        _meta.NotifyUpgradePurchased();
        // After 14 seconds neither has returned. The damage bonus is back at 15 and the Vyre bonus
        // by 45, so the two waits differ.
        _meta.Tick(14);
        Assert.Equal((1, 1), Bonuses());
        _meta.Tick(1);
        Assert.Equal((2, 1), Bonuses());
        _meta.Tick(30);
        Assert.Equal((2, 1.2), Bonuses());
    }

    /// <summary>
    /// The window includes 0.9 and 0.99 but has closed again at 0.995, so a stair that is almost
    /// complete pays nothing extra.
    /// </summary>
    [Theory]
    [InlineData(0.89f, 1)]
    [InlineData(0.9f, 15)]
    [InlineData(0.99f, 15)]
    [InlineData(0.995f, 1)]
    public void Edging_pays_only_near_the_end_of_a_stair(float progress, double multiplier)
    {
        Own((LUST_N1, 1));
        _meta.SetStairProgressRatio(progress);

        Assert.Equal(multiplier, _meta.GetGlobalVyreMultiplier());
    }

    [Fact]
    public void Wrath_builds_up_crits_until_its_keystone_makes_them_certain()
    {
        Own((WRATH_M1, 10), (WRATH_M3, 1));
        Assert.Equal(0.2, _meta.GetCritChanceBonus(), Precision);
        // An active boss adds 0.1 from its first instant, with no time elapsed.
        _meta.SetBossState(active: true, elapsedSeconds: 0);
        Assert.Equal(0.3, _meta.GetCritChanceBonus(), Precision);

        // The keystone sets the chance to a full 1, whatever the smaller nodes add up to.
        Own((WRATH_M1, 10), (WRATH_M2, 1), (WRATH_K, 1));
        Assert.Equal((1, 625, 0.015), (_meta.GetCritChanceBonus(), _meta.GetCritDamageMultiplier(), _meta.GetWrathWipeChance()));
    }

    /// <summary>
    /// The stair share fits 0.1 + 0.05 per level, so level 9 would give 0.55 but stops at 0.45. The
    /// Vyre share is 0.1 per level and stops at 0.5. Level 0 keeps nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0.15, 0.1)]
    [InlineData(5, 0.35, 0.5)]
    [InlineData(9, 0.45, 0.5)]
    public void What_survives_a_death_is_capped(int level, double stairs, double vyre)
    {
        Own((ENVY_M1, level), (ENVY_M3, level));

        Assert.Equal(stairs, _meta.GetSoftResetStairFraction(), Precision);
        Assert.Equal(vyre, _meta.GetVyreKeepOnDeathFraction(), Precision);
    }

    [Fact]
    public void A_skill_needs_its_node_and_then_cools_down()
    {
        Assert.False(_meta.TryActivateRizz() || _meta.TryActivateDevourer());
        Own((LUST_N2, 1), (GLUT_N1, 1));

        Assert.True(_meta.TryActivateRizz() && _meta.TryActivateDevourer());
        Assert.False(_meta.TryActivateRizz() || _meta.TryActivateDevourer());
        // A negative step must be ignored: 600 - 31 leaves 569 for Rizz, where counting it would
        // leave 570.
        _meta.Tick(-1);
        _meta.Tick(31);
        // A cooldown that runs out stops at zero and does not go below it.
        Assert.Equal((0, true), (_meta.DevourerCooldownLeft, _meta.DevourerReady));
        Assert.Equal((569, false), (_meta.RizzCooldownLeft, _meta.RizzReady));
    }

    [Fact]
    public void A_purchase_needs_its_prerequisites_its_price_and_a_level_to_buy()
    {
        _meta.AddShards(10);
        // Ten shards are enough for this node, as the later purchase shows, so the refusal comes
        // from the missing GREED_M1.
        Assert.False(_meta.TryBuyMetaUpgrade(GREED_M3));
        Assert.False(_meta.TryBuyMetaUpgrade("unknown"));
        Assert.True(_meta.TryBuyMetaUpgrade(GREED_M1));

        List<string> events = [];
        _meta.ShardsChanged += shards => events.Add($"shards {shards}");
        _meta.MetaUpgradePurchased += events.Add;
        Assert.True(_meta.TryBuyMetaUpgrade(GREED_M3));
        Assert.False(_meta.TryBuyMetaUpgrade(P2_VYRE_VAULT));
        // Listeners hear the new balance before the purchase, and the refused purchase raises
        // neither event.
        Assert.Equal(["shards 4", GREED_M3], events);

        // Adding to the 4 shards left must saturate, because a wrapped sum would be negative.
        _meta.AddShards(int.MaxValue);
        Assert.Equal(int.MaxValue, _meta.Shards);
        // Price is no obstacle now; the node is refused because its only level is owned.
        Assert.False(_meta.TryBuyMetaUpgrade(GREED_M3));
    }

    [Fact]
    public void Perk_gates_count_the_witchs_deaths()
    {
        _meta.RegisterWitchKill();
        Assert.False(_meta.IsPerkGateOpen(P4_ECHO_OF_CLICK));
        // The first kill is enough for P2_VYRE_VAULT, while P4_ECHO_OF_CLICK needs the second.
        Assert.True(_meta.IsPerkGateOpen(P2_VYRE_VAULT) && _meta.IsPerkGateOpen(LEG_DPC_MUL));

        _meta.RegisterWitchKill();
        Assert.True(_meta.IsPerkGateOpen(P4_ECHO_OF_CLICK));
    }

    [Fact]
    public void The_stored_copy_brings_the_tree_back_until_it_is_reset()
    {
        _meta.AddShards(42);
        _meta.RegisterWitchKill();
        _meta.TryBuyMetaUpgrade(SLOTH_M1);
        // The exact text is pinned because existing saves depend on the key, the property names
        // and the node id. It is written without a save call, and 42 - 2 leaves 40 shards.
        Assert.Equal(
            """{"Shards":40,"WitchKills":1,"Levels":[{"Id":"sloth_minor_bedrot","Level":1}]}""", _settings.Get("hollowspire.meta.v1"));

        var restarted = new MetaService(_settings);
        Assert.Equal((40, 1, 1), (restarted.Shards, restarted.WitchKills, restarted.GetMetaLevel(SLOTH_M1)));

        restarted.ResetMeta();
        Assert.Equal((0, 0, 0), (restarted.Shards, restarted.WitchKills, restarted.GetMetaLevel(SLOTH_M1)));
        // The reset removes the entry itself and does not store zeros.
        Assert.Null(_settings.Get("hollowspire.meta.v1"));
    }

    [Fact]
    public void Absurd_levels_leave_the_multipliers_finite()
    {
        // The two extra entries have no usable id and must be dropped, which the count at the end
        // confirms.
        Own([.. All.Select(node => (node.Id, int.MaxValue)), (null, 3), ("", 3)]);
        for (int death = 0; death < 50; death++)
            _meta.NotifyHardReset();

        Assert.All(
            [_meta.GetDpcMultiplier(), _meta.GetDpsMultiplier(), _meta.GetGlobalVyreMultiplier()],
            multiplier => Assert.Equal(double.MaxValue, multiplier));
        Assert.Equal(All.Count, ((MetaSaveState)_meta.CaptureState()).Levels!.Count);
    }

    [Fact]
    public void An_absurd_stair_discount_leaves_a_stair_that_can_be_cleared()
    {
        Own((GLUT_M3, int.MaxValue));
        var wallet = new WalletService();
        var stairs = new StairsService(curve: null, pool: null, wallet, stepDelay: 1, startingIndex: 0);
        stairs.SetMeta(_meta);

        // A single Vyre has to be enough and the stair still takes its minimum time, so the index
        // moves by exactly one.
        wallet.Add(CurrencyId.Vyre, BigNumber.One);
        stairs.Tick(StairsService.MIN_FLOOR_TIME);

        Assert.Equal(1, stairs.CurrentIndex);
    }

    [Fact]
    public void A_frame_with_every_node_owned_allocates_nothing()
    {
        Own([.. All.Select(node => (node.Id, 1))]);
        void Frame()
        {
            _meta.Tick(0.01f);
            _ = _meta.GetDpcMultiplier() * _meta.GetDpsMultiplier() * _meta.GetGlobalVyreMultiplier();
        }

        // The first frame absorbs one-time costs such as lazy setup; only the second is measured.
        // Nothing that allocates may come between the two readings.
        Frame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void Own(params (string? Id, int Level)[] nodes) =>
        _meta.RestoreState(new MetaSaveState { Levels = [.. nodes.Select(node => new MetaLevelEntry(node.Id, node.Level))] });
}
