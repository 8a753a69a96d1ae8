/*
 * Exercises the artifacts service as a whole: when features wake after a purchase, how their
 * bonuses combine into one multiplier, and what a run reset clears. The rig grants upgrades, hires
 * girls and queues random draws, and time passes only through Tick. Grant leaves a new feature
 * asleep, while Own returns the service with the feature ready to use. StartEverything brings many
 * effects into play at once for the tests that need them together.
 */
using Hollowspire.Core.Math;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Meta;
using Hollowspire.Rules.Tests.Support;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Rules.Tests.Domain.Artifacts;

public sealed class ArtifactsServiceTests
{
    private readonly ArtifactsRig _rig = new();

    /// <summary>
    /// Some probes only read a property, while the Try ones start the effect when they succeed. A
    /// probe that returned true may thus have used up the feature, so the tests ask again only
    /// after a reset.
    /// </summary>
    public static TheoryData<string, Func<ArtifactsService, bool>> Features => new()
    {
        { TEACUP_ID, artifacts => artifacts.TeaCupAvailable },
        { PHONE_ID, artifacts => artifacts.PhoneCallActive },
        { COIN_ID, artifacts => artifacts.TryTossCoin() },
        { CASE_ID, artifacts => artifacts.CaseReady },
        { CAR_ID, artifacts => artifacts.TryActivateCar() },
        { PISTOL_ID, artifacts => artifacts.TryArmPistol() },
        { FRENZY_ID, artifacts => artifacts.TryActivateFrenzy() },
        { MONSTERS_ID, artifacts => artifacts.MonsterActive },
        { BATTLES_ID, artifacts => artifacts.BattlePending },
        { CARDS_ID, artifacts => artifacts.TryStartCardsBlitz() },
    };

    [Theory]
    [MemberData(nameof(Features))]
    public void A_feature_wakes_two_seconds_after_its_purchase(string id, Func<ArtifactsService, bool> isAwake)
    {
        _rig.Hire(1);
        // Time that passes before the purchase must not count towards the two seconds.
        _rig.Artifacts.Tick(1000);
        Assert.False(isAwake(_rig.Artifacts));

        _rig.Grant(id);
        _rig.Artifacts.Tick(1.5f);
        // A negative step must neither wake the feature nor set its wait back: 1.5 and 0.5 still
        // add up to two seconds.
        _rig.Artifacts.Tick(-100);
        Assert.False(isAwake(_rig.Artifacts));

        _rig.Artifacts.Tick(0.5f);
        Assert.True(isAwake(_rig.Artifacts));
    }

    [Theory]
    [MemberData(nameof(Features))]
    public void A_feature_that_is_still_owned_wakes_on_the_first_tick_after_a_reset(string id, Func<ArtifactsService, bool> isAwake)
    {
        _rig.Hire(1);
        // For the Try features this also starts the effect, so the reset has to clear a running
        // effect or its cooldown as well as skip the two-second wait.
        Assert.True(isAwake(_rig.Own(id)));

        _rig.Artifacts.ResetRunState();
        _rig.Artifacts.Tick(0.01f);

        Assert.True(isAwake(_rig.Artifacts));
    }

    /// <summary>
    /// Each level adds 0.05 and totem 6 adds 0.1, so level 3 with the totem gives 0.25. A totem of
    /// -1 means none.
    /// </summary>
    [Theory]
    [InlineData(3, -1, 0.15f)]
    [InlineData(3, 6, 0.25f)]
    [InlineData(0, 6, 0.1f)]
    public void The_crit_chance_adds_up_the_level_and_the_totem(int level, int totem, float chance)
    {
        _rig.Grant(CRITS_ID, level);
        _rig.Own(TOTEMS_ID).TryActivateTotem(totem);
        // One draw just under the chance and one just over it enclose the threshold. The first
        // triples the 2 to 6, the second leaves it alone.
        _rig.Random.Queue(chance - 0.001f, chance + 0.001f);

        Assert.True(_rig.Artifacts.TryRollCrit(BigNumber.FromLong(2), out BigNumber crit));
        Assert.False(_rig.Artifacts.TryRollCrit(BigNumber.FromLong(2), out BigNumber plain));
        Assert.Equal((6, 2), (crit.ToDouble(), plain.ToDouble()));
    }

    [Theory]
    [InlineData(1, -1, 0)]
    [InlineData(2, -1, 1)]
    [InlineData(2, 7, 2)]
    public void Multicast_gives_a_hit_for_two_levels_and_one_for_the_totem(int level, int totem, int extra)
    {
        _rig.Grant(MULTICAST_ID, level);
        _rig.Own(TOTEMS_ID).TryActivateTotem(totem);

        Assert.Equal(extra, _rig.Artifacts.GetMulticastExtraClicks());
    }

    [Fact]
    public void Running_effects_the_totem_and_the_composite_multiply()
    {
        ArtifactsService artifacts = StartEverything();
        // The factors come to 1750. Of these, 7 is what the card provider returns and 10 is the
        // forced case buff, so a start that was refused would show up here.
        Assert.Equal(2 * 4 * 0.5 * 7 * 1.25 * 10 * 5, artifacts.GetVyreMultiplier(), 6);

        _rig.Grant("dpc_basic");
        _rig.Grant(COMPOSITE_ID);
        Assert.Equal(1750 * 1.07, artifacts.GetVyreMultiplier(), 6);
    }

    [Theory]
    [InlineData(1, 1.25 * 1.05 * 2)]
    [InlineData(int.MaxValue, double.MaxValue)]
    public void All_three_factors_of_the_shard_tree_count_and_their_product_stays_finite(int level, double multiplier)
    {
        string[] nodes = [MetaCatalog.LEG_DPC_MUL, MetaCatalog.SLOTH_M1, MetaCatalog.P7_VYRE_APOTHEOSIS];
        // Levels are restored directly, with no artifact granted, so the shard tree must count by
        // itself. At the highest level the product would overflow, and double.MaxValue is expected
        // in place of infinity.
        _rig.Meta.RestoreState(new MetaSaveState { Levels = [.. nodes.Select(id => new MetaLevelEntry(id, level))] });

        Assert.Equal(multiplier, _rig.Artifacts.GetVyreMultiplier(), 6);
    }

    [Fact]
    public void A_run_reset_ends_everything_and_announces_only_the_cup_and_the_car()
    {
        ArtifactsService artifacts = StartEverything();
        // StartEverything has already claimed the first cup, so another one is needed for the
        // reset to expire.
        artifacts.DebugForceSpawnTeaCup();
        artifacts.DebugForceSpawnMonster();
        artifacts.DebugForceSpawnPhone();
        List<string> heard = [];
        artifacts.TeaCupExpired += () => heard.Add("cup");
        artifacts.CarEnded += () => heard.Add("car");
        artifacts.CoinEffectEnded += () => heard.Add("coin");
        artifacts.MonsterEscaped += (_, _) => heard.Add("monster");

        artifacts.ResetRunState();
        artifacts.Tick(0.1f);

        Assert.Equal(["cup", "car"], heard);
        Assert.Equal(1, artifacts.GetVyreMultiplier());
        // Monsters and the phone were forced and are not owned, so the tick after the reset can't
        // bring them back. The cup is owned and could return, which is why it isn't checked.
        Assert.False(artifacts.CarActive || artifacts.MonsterActive || artifacts.PhoneCallActive);
        Assert.True(artifacts.CoinReady && artifacts.PistolReady && artifacts.CardsBlitzReady && artifacts.TryActivateTotem(1));
    }

    [Fact]
    public void A_frame_with_everything_running_allocates_nothing()
    {
        ArtifactsService artifacts = StartEverything();
        _rig.Grant("dpc_basic");
        _rig.Own(COMPOSITE_ID, MONSTERS_ID, BATTLES_ID, CRITS_ID).TryEngageBattle();
        _rig.Own(PHONE_ID).AnswerPhoneCall(0);
        // A first frame outside the measurement absorbs what is allocated only once, on first use.
        Frame();

        // Counts this thread alone, so tests running in parallel don't disturb the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++)
            Frame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frame()
        {
            artifacts.Tick(1 / 60f);
            artifacts.TryRollCrit(BigNumber.One * artifacts.GetVyreMultiplier(), out _);
        }
    }

    [Fact]
    public void A_totem_can_be_swapped_or_put_away_only_after_its_cooldown()
    {
        Assert.False(_rig.Artifacts.TryActivateTotem(3));
        ArtifactsService artifacts = _rig.Own(TOTEMS_ID);
        List<int> chosen = [];
        artifacts.TotemActivated += chosen.Add;

        // Valid choices run from -1, which puts the totem away, to 7.
        Assert.False(artifacts.TryActivateTotem(8) || artifacts.TryActivateTotem(-2));
        Assert.True(artifacts.TryActivateTotem(3));
        Assert.Equal((0.1, 0), (artifacts.GetTotemArtifactsCostDiscount(), artifacts.GetTotemGirlsCostDiscount()));

        // The cooldown is 900 seconds: one second short refuses a swap, and the next allows it.
        artifacts.Tick(899);
        Assert.False(artifacts.TryActivateTotem(4));
        artifacts.Tick(1);
        // Choosing the totem that is already active is refused even after the cooldown, and raises
        // no event.
        Assert.False(artifacts.TryActivateTotem(3));
        Assert.True(artifacts.TryActivateTotem(-1));

        Assert.Equal([3, -1], chosen);
        Assert.Equal("", artifacts.GetTotemDisplayName(artifacts.ActiveTotemIndex));
    }

    [Fact]
    public void The_dice_roll_once_on_every_twenty_fifth_stair()
    {
        ArtifactsService artifacts = _rig.Own(DICE_ID);
        List<double> rolls = [];
        artifacts.DiceRolled += rolls.Add;
        _rig.Random.Queue(0.3f, 1);

        // Stairs 0 and 24 roll nothing and the repeated 25 is ignored, so the two queued draws go
        // to 25 and 50.
        foreach (int stair in (int[])[0, 24, 25, 25, 50])
            artifacts.NotifyStairClearedForDice(stair);

        // Worked out in double precision, as the multiplier is kept.
        Assert.Equal([0.5 + 2.5 * (double)0.3f, 3], rolls);
        Assert.Equal(3, artifacts.GetDiceBossMultiplier());
    }

    [Fact]
    public void The_cat_and_the_gold_rain_work_only_when_owned()
    {
        // The same draw of 0.009 brings the gold rain once it is owned, so the 1 beforehand is due
        // to the missing artifact and not to luck.
        _rig.Random.Otherwise = 0.009f;
        Assert.Equal((1, 1), (_rig.Artifacts.GetGirlsPowerMultiplier(), _rig.Artifacts.RollGoldRainMultiplier()));

        _rig.Grant(CAT_ID, 2);
        _rig.Grant(GOLDRAIN_ID);
        Assert.Equal((9, 10), (_rig.Artifacts.GetGirlsPowerMultiplier(), _rig.Artifacts.RollGoldRainMultiplier()));
    }

    private ArtifactsService StartEverything()
    {
        _rig.Hire(1);
        ArtifactsService artifacts = _rig.Own(TEACUP_ID, COIN_ID, PISTOL_ID, CARDS_ID, TOTEMS_ID, FRENZY_ID, CAR_ID);
        artifacts.ClaimTeaCup();
        // Queued right before the toss, so that the coin is what draws it.
        _rig.Random.Queue(0);
        artifacts.TryTossCoin();
        artifacts.TryArmPistol();
        artifacts.ResolvePistolShot(hit: false);
        // Must be set before the window expires, when clicks become a multiplier. It ignores the
        // count, so a blitz without clicks still yields 7.
        artifacts.SetCardsBlitzMultiplierProvider(_ => 7);
        artifacts.TryStartCardsBlitz();
        artifacts.NotifyCardsBlitzWindowExpired();
        artifacts.TryActivateTotem(1);
        // Forcing an outcome works without owning the case, which is not in the list above.
        artifacts.DebugForceCaseOutcome(CaseOutcome.Buff10x);
        artifacts.TryActivateFrenzy();
        artifacts.TryActivateCar();
        return artifacts;
    }
}
