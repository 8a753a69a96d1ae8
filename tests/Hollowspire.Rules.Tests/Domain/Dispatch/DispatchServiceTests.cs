/*
 * Checks raids from the offer through the squad and the outcome to the reward, along with rests,
 * the penalty for declining and the stored state. An offer has to exist before companions can be
 * assigned, a raid starts only with a strong enough squad, and a won one has to be claimed. The
 * helpers Offer, Launch and WinAndClaim build on one another and take a raid to those points.
 * Start makes a new service over the same roster, upgrades, random source and settings, which is
 * how the tests imitate a restart.
 */
using Hollowspire.Configs.Dispatch;
using Hollowspire.Configs.Upgrades;
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Dispatch;
using Hollowspire.Domain.MetaProgression;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Rules.Tests.Support;

namespace Hollowspire.Rules.Tests.Domain.Dispatch;

public sealed class DispatchServiceTests
{
    /// <summary>
    /// The service reads its state under this key. The test with absurd values writes there
    /// directly, so the two must match.
    /// </summary>
    private const string StoredKey = "hollowspire.dispatch.raid.v2";

    private static readonly DispatchMissionConfig Mission = new();

    private readonly Roster _roster = new();
    private readonly ScriptedRandom _random = new();
    private readonly UpgradeService _upgrades;
    /// <summary>
    /// Not readonly, as several tests replace it with a new service that picks up the stored state.
    /// </summary>
    private DispatchService _raids;

    public DispatchServiceTests()
    {
        var catalog = new UpgradeCatalog { Upgrades = [new UpgradeConfig { Id = Mission.RequiredArtifactId }] };
        _upgrades = new UpgradeService(_roster.Wallet, catalog);
        // Raids are locked without this artifact. It also puts the artifact at level 1, from which
        // the reward test counts.
        _upgrades.GrantFreeLevel(Mission.RequiredArtifactId);
        _raids = Start(Mission);

        // They yield 10, 20, 30 and 40 a second, so the best squad brings in 2700.
        for (int slot = 1; slot <= 4; slot++)
            _roster.Hire(slot);
    }

    [Fact]
    public void The_first_offer_comes_soon_and_is_within_the_best_squads_reach()
    {
        // Puts the draws at their top, and the first offer still asks for no more than the best
        // squad can bring.
        _random.Otherwise = 1;
        _raids.Tick(7.5f);
        Assert.True(_raids.AwaitingFirstOffer);

        _raids.Tick(0.5f);
        // The best squad's 2700 times 0.5, 1.5 and 0.85.
        AssertAmount(1350, _raids.PreviewTargetMin);
        AssertAmount(4050, _raids.PreviewTargetMax);
        AssertAmount(2295, _raids.ActualTarget);
    }

    [Fact]
    public void Offers_are_sized_by_the_rested_companions_then_by_all_then_by_the_stair()
    {
        WinAndClaim(4, 3, 2);
        _raids.DebugForceSpawnOffer();
        // Only slot 1 is rested: 10 a second for 30 seconds.
        AssertAmount(300, _raids.ActualTarget);

        // Index 0 is slot 1. Without her everyone hired is at rest, so the offer is sized by the
        // resting three, 90 * 30 = 2700.
        _roster.Girls.States[0].Hired = false;
        _raids.DebugForceSpawnOffer();
        AssertAmount(2700, _raids.ActualTarget);

        _roster.Girls.ResetRunState();
        _raids.DebugForceSpawnOffer();
        // With nobody hired the amount comes from the delegate passed in Start.
        AssertAmount(1000, _raids.ActualTarget);
    }

    [Fact]
    public void A_squad_is_up_to_three_hired_companions_who_reach_the_lowest_target()
    {
        Assert.False(_raids.TryAssignGirl(1));
        _raids.DebugForceSpawnOffer();
        Assert.True(_raids.TryAssignGirl(4));
        // Slot 4 is already in the squad and the other three are not hired.
        Assert.All([0, 4, 5, 14], slot => Assert.False(_raids.TryAssignGirl(slot)));
        // Slot 4 alone brings 40 * 30 = 1200, short of the lowest target of 1350. With slot 1 it
        // is 1500, which is enough to start.
        Assert.False(_raids.TryStartCurrentRaid());

        Assert.True(_raids.TryAssignGirl(1) && _raids.TryAssignGirl(3));
        Assert.False(_raids.TryAssignGirl(2));
        Assert.True(_raids.TryUnassignGirl(3) && _raids.TryStartCurrentRaid());

        Assert.False(_raids.TryAssignGirl(2) || _raids.TryUnassignGirl(1) || _raids.TryDeclineCurrentRaid());
        // The slots keep the order in which they were assigned.
        Assert.Equal([4, 1], _raids.SelectedSlots);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 5)]
    [InlineData(4, 7)]
    public void A_won_raid_pays_a_multiple_of_its_target_once_and_rests_the_squad(int artifactLevel, double factor)
    {
        // Level 1 was granted in the constructor, so this adds only the levels above it.
        for (int level = 1; level < artifactLevel; level++)
            _upgrades.GrantFreeLevel(Mission.RequiredArtifactId);
        List<string> events = [];
        _raids.OfferSpawned += () => events.Add("offered");
        _raids.RaidStarted += () => events.Add("started");
        _raids.RaidFinished += (won, _) => events.Add(won ? "won" : "lost");
        _raids.RaidClaimed += _ => events.Add("claimed");

        WinAndClaim(4, 3, 2);

        Assert.False(_raids.TryClaimResolvedRaid());
        AssertAmount(2295 * factor, _roster.Wallet.Get(CurrencyId.Vyre));
        Assert.Equal(["offered", "started", "won", "claimed"], events);
        // Companions can be assigned only to an offer, so one is needed to see who is rested.
        _raids.DebugForceSpawnOffer();
        Assert.Equal([1], Enumerable.Range(1, 4).Where(_raids.CanAssignGirl));
        _raids.Tick(899);
        Assert.Equal(1, _raids.GetGirlCooldownLeft(3));
        _raids.Tick(1);
        Assert.DoesNotContain(Enumerable.Range(1, 4), _raids.IsGirlOnCooldown);
    }

    [Fact]
    public void A_weak_squad_loses_even_if_it_grows_on_the_way()
    {
        // The squad's 1500 pass the lowest target of 1350 but not the actual one of 2295. Its
        // strength is fixed at the start, so the level gained afterwards does not help.
        Launch(4, 1);
        _roster.Hire(4, level: 100);
        _raids.Tick(30);

        Assert.True(_raids.RaidResolved && _raids.PendingReward.IsZero);
        // A lost raid leaves nothing to claim and sends nobody to rest.
        Assert.False(_raids.TryClaimResolvedRaid() || _raids.IsGirlOnCooldown(4));
    }

    [Fact]
    public void The_offers_time_stands_still_during_the_raid_and_then_takes_an_unclaimed_reward()
    {
        Offer(4, 3, 2);
        _raids.Tick(25);
        _raids.TryStartCurrentRaid();
        _raids.Tick(30);
        // 25 seconds before the raid and 19 after it make 44 of the offer's 45; the 30 seconds of
        // the raid do not count. The next second removes the offer together with its reward.
        _raids.Tick(19);
        Assert.True(_raids.PendingReward.IsPositive);

        _raids.Tick(1);
        Assert.False(_raids.HasOffer || _raids.TryClaimResolvedRaid());
        Assert.Equal(360, _raids.NextOfferDelayLeft);
    }

    [Fact]
    public void Declining_halves_income_for_five_minutes_from_the_last_time()
    {
        Assert.False(_raids.TryDeclineCurrentRaid());
        _raids.DebugForceSpawnOffer();
        Assert.True(_raids.TryDeclineCurrentRaid());
        _raids.Tick(200);
        // Another offer is up by now. Declining it sets the penalty back to 300 seconds; it
        // neither adds to the 100 still left nor halves the income twice.
        Assert.True(_raids.TryDeclineCurrentRaid());

        _raids.Tick(299);
        Assert.Equal(0.5, _raids.VyrePenaltyMultiplier);
        _raids.Tick(1);
        Assert.Equal(1, _raids.VyrePenaltyMultiplier);
    }

    [Theory]
    [InlineData(300, 120)]
    [InlineData(200, 50)]
    public void The_meta_tree_shortens_the_wait_down_to_a_quarter(float shortestInterval, float wait)
    {
        // A draw of 0 picks the shortest interval.
        _random.Otherwise = 0;
        _raids = Start(Mission with { SpawnIntervalMinSeconds = shortestInterval });
        _raids.SetMetaProgression(QuestsMoreOften());

        // Draws a new wait, this time with the tree in place.
        _raids.ResetRunState();

        // The tree takes off 180 seconds: 300 becomes 120. From 200 only 20 would remain, so the
        // floor of a quarter applies and gives 50.
        Assert.Equal(wait, _raids.NextOfferDelayLeft);
    }

    [Fact]
    public void Losing_the_artifact_ends_the_raid_and_makes_the_next_offer_a_first_one()
    {
        Launch(4, 3);
        _upgrades.ResetAll();
        // The service notices the loss of the artifact in its next tick.
        _raids.Tick(0.1f);
        Assert.False(_raids.HasOffer || _raids.RaidRunning);

        _upgrades.GrantFreeLevel(Mission.RequiredArtifactId);
        // Eight seconds are the short wait of a first offer, where the wait after a lapsed one is
        // 360.
        _raids.Tick(8);
        Assert.True(_raids.HasOffer);
    }

    [Fact]
    public void A_restart_resumes_the_raid_the_rests_and_the_penalty_until_the_run_is_reset()
    {
        WinAndClaim(4, 3, 2);
        _raids.DebugForceSpawnOffer();
        _raids.TryDeclineCurrentRaid();
        Launch(1);

        _raids = Start(Mission);
        // No time has passed since the claim, the refusal and the start, so all three clocks are
        // still full.
        Assert.Equal((30, 300, 900), (_raids.RaidTimeLeft, _raids.PenaltyTimeLeft, _raids.GetGirlCooldownLeft(2)));
        _raids.Tick(30);
        // Slot 1 meets her target of 300, and artifact level 1 pays three times that.
        AssertAmount(900, _raids.PendingReward);

        _raids.ResetRunState();
        // A further restart shows that the reset cleared the stored copy too, not just the running
        // service.
        _raids = Start(Mission);
        Assert.False(_raids.HasOffer || _raids.IsGirlOnCooldown(2) || _raids.PenaltyTimeLeft > 0);
    }

    [Fact]
    public void A_stored_copy_with_absurd_values_runs_out_like_any_other()
    {
        _roster.Settings.Set(StoredKey, """
            {"Current":{"OfferActive":true,"RaidRunning":true,"SelectedSlots":[1,1,-4,99,2,3,4],"RaidTimeLeft":NaN,"OfferTimeLeft":1e38,
             "ActualTarget":{"Mantissa":1e300,"Exponent":2147483647}},
             "CooldownSlots":[1,2,77],"CooldownLeft":[Infinity,NaN],"SpawnCountdown":NaN,"PenaltyTimeLeft":1e30}
            """);

        _raids = Start(Mission);
        // The repeated 1 and the slots -4 and 99 are dropped, and the squad is cut off at three.
        Assert.Equal([1, 2, 3], _raids.SelectedSlots);
        _raids.Tick(1);
        // The raid time of NaN must not keep the raid running for good, since no comparison with
        // NaN would ever end it.
        Assert.True(_raids.RaidResolved);
        _raids.Tick(900);

        Assert.False(_raids.HasOffer || _raids.IsGirlOnCooldown(1) || _raids.IsGirlOnCooldown(2) || _raids.PenaltyTimeLeft > 0);
    }

    [Fact]
    public void Without_a_mission_nothing_is_ever_offered()
    {
        Launch(4, 3);
        // The stored copy holds a running raid, which must not come back without a mission.
        _raids = Start(mission: null);
        _raids.Tick(1e6f);
        _raids.DebugForceSpawnOffer();

        Assert.False(_raids.IsUnlocked || _raids.HasOffer);
        Assert.Equal((30, 1), (_raids.RaidDurationSeconds, _raids.RewardMultiplier));

        // Nor is a wait drawn, so the run's other draws are those it would have had.
        _raids.SetMetaProgression(QuestsMoreOften());
        _random.Queue(0.25f);
        _raids.ResetRunState();
        Assert.Equal((99999, 0.25f), (_raids.NextOfferDelayLeft, _random.Fraction()));
    }

    [Fact]
    public void A_frame_of_a_raid_with_companions_at_rest_allocates_nothing()
    {
        WinAndClaim(4, 3, 2);
        Launch(1);
        // The first tick runs the code once, so that only a regular frame is measured.
        _raids.Tick(0.01f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _raids.Tick(0.01f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static MetaProgressionService QuestsMoreOften()
    {
        var tree = new MetaProgressionService();
        // Restoring a saved state sets the node to level 3 without earning points for it.
        tree.RestoreState(new MetaProgressionService.MetaProgressionSaveState
        {
            NodeIds = [MetaProgressionNodeId.B3_QuestsMoreOften],
            NodeLevels = [3],
        });
        return tree;
    }

    /// <summary>
    /// Two decimals leave room for the rounding of BigNumber and its conversion.
    /// </summary>
    private static void AssertAmount(double expected, BigNumber actual) => Assert.Equal(expected, actual.ToDouble(), precision: 2);

    private DispatchService Start(DispatchMissionConfig? mission) =>
        new(mission, Roster.Catalog, _roster.Girls, _roster.Wallet, _upgrades, () => BigNumber.FromLong(1000), _random, _roster.Settings);

    private void Offer(params int[] squad)
    {
        _raids.DebugForceSpawnOffer();
        Assert.All(squad, slot => Assert.True(_raids.TryAssignGirl(slot)));
    }

    private void Launch(params int[] squad)
    {
        Offer(squad);
        Assert.True(_raids.TryStartCurrentRaid());
    }

    private void WinAndClaim(params int[] squad)
    {
        Launch(squad);
        // The claim below succeeds only after a win, so the squad has to reach the actual target.
        // Slots 4, 3 and 2 do, with 2700 against 2295.
        _raids.Tick(Mission.DurationSeconds);
        Assert.True(_raids.TryClaimResolvedRaid());
    }
}
