/*
 * Checks artifacts that change income for a limited time, and the waits before they can be used
 * again. Most tests tick to one second before a limit, check that nothing has changed, and tick
 * the last second. Events are collected in one list as text, so that their order and number can be
 * compared in a single assertion. xUnit creates a new instance for every case, which keeps the rig
 * and the list from carrying over.
 */
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.MetaProgression;
using Hollowspire.Rules.Tests.Support;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Rules.Tests.Domain.Artifacts;

public sealed class TimedBuffTests
{
    private readonly ArtifactsRig _rig = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void A_missed_cup_is_gone_and_a_claimed_one_doubles_income_for_thirty_seconds()
    {
        ArtifactsService artifacts = _rig.Own(TEACUP_ID);
        // A cup is already there after Own, before these handlers are attached, so its spawning is
        // not in the list.
        artifacts.TeaCupExpired += () => _heard.Add("expired");
        artifacts.TeaCupSpawned += () => _heard.Add("spawned");
        artifacts.TeaCupClaimed += () => _heard.Add("claimed");
        artifacts.TeaCupEffectStarted += outcome => _heard.Add($"{outcome} started");
        artifacts.TeaCupBuffEnded += () => _heard.Add("over");
        artifacts.TeaCupEffectEnded += outcome => _heard.Add($"{outcome} ended");

        artifacts.Tick(5);
        artifacts.Tick(28);
        // The first cup expired after 5 seconds and the next is not out yet, so this claim must do
        // nothing.
        artifacts.ClaimTeaCup();
        Assert.Equal(1, artifacts.GetVyreMultiplier());

        artifacts.Tick(0.5f);
        // Queued right before the claim, so that the claim draws it and comes out as Buff.
        _rig.Random.Queue(1);
        artifacts.ClaimTeaCup();
        artifacts.Tick(29);
        Assert.Equal(2, artifacts.GetVyreMultiplier());
        artifacts.Tick(1);

        // The list also proves that no further cup appeared during the thirty seconds of the buff.
        Assert.Equal(["expired", "spawned", "claimed", "Buff started", "over", "Buff ended"], _heard);
    }

    [Fact]
    public void The_tree_and_the_totem_make_cups_richer_longer_and_more_frequent()
    {
        _rig.Tree.DebugAddPoints(10_000);
        Assert.All(
            [MetaProgressionNodeId.R1_CupsMoreOften, MetaProgressionNodeId.A1_MegaCrit, MetaProgressionNodeId.A3_CupEffectLonger],
            node => Assert.True(_rig.Tree.TryUpgrade(node)));
        ArtifactsService artifacts = _rig.Own(TEACUP_ID, TOTEMS_ID);
        artifacts.TryActivateTotem(4);
        _rig.Dpc = 40;
        _rig.Random.Queue(0, 1);

        artifacts.ClaimTeaCup();

        // Five times the click damage of 40.
        Assert.Equal(200, _rig.Vyre, 6);
        Assert.Equal(30 * (1 + _rig.Tree.GetCupEffectDurationBonus()), artifacts.TeaCupBuffLeft, 3);
        // The wait of 45 seconds is divided by 1.5 and by the tree's bonus. Looking 0.1 seconds
        // before and after that moment avoids depending on exact float sums.
        artifacts.Tick((float)(45 / 1.5 / (1 + _rig.Tree.GetCupSpawnRateBonus())) - 0.1f);
        Assert.False(artifacts.TeaCupAvailable);
        artifacts.Tick(0.2f);
        Assert.True(artifacts.TeaCupAvailable);
    }

    [Theory]
    [InlineData(0.49f, 4, 30)]
    [InlineData(0.5f, 0.5, 20)]
    public void A_toss_holds_for_its_time_and_the_next_comes_a_minute_after_it(float draw, double multiplier, float seconds)
    {
        ArtifactsService artifacts = _rig.Own(COIN_ID);
        artifacts.CoinEffectEnded += () => _heard.Add("ended");
        _rig.Random.Queue(draw);

        Assert.True(artifacts.TryTossCoin());
        artifacts.Tick(seconds - 1);
        Assert.Equal(multiplier, artifacts.GetVyreMultiplier());
        artifacts.Tick(1);
        Assert.Equal(1, artifacts.GetVyreMultiplier());
        // The minute is counted from the toss, not from the end of the effect: 30 + 29 + 1 and 20
        // + 39 + 1 both make 60 seconds.
        artifacts.Tick(59 - seconds);
        Assert.False(artifacts.TryTossCoin());
        artifacts.Tick(1);

        Assert.True(artifacts.CoinReady);
        Assert.Single(_heard);
    }

    [Fact]
    public void Only_an_armed_pistol_fires_and_a_new_result_replaces_the_old()
    {
        ArtifactsService artifacts = _rig.Own(PISTOL_ID);
        artifacts.TryArmPistol();
        artifacts.CancelPistolShot();
        // A cancelled shot can no longer be resolved. Cancelling costs no cooldown either, as the
        // pistol can be armed again straight away.
        artifacts.ResolvePistolShot(hit: true);
        Assert.Equal(1, artifacts.GetVyreMultiplier());

        Assert.True(artifacts.TryArmPistol());
        Assert.False(artifacts.TryArmPistol());
        artifacts.ResolvePistolShot(hit: true);
        Assert.Equal((3, 30, 60), (artifacts.GetVyreMultiplier(), artifacts.PistolBuffLeft, artifacts.PistolCooldownLeft));

        // Skipping the cooldown lets a second shot land while the first buff still runs. The miss
        // gives 0.5, where stacking would give 3 * 0.5 = 1.5.
        artifacts.DebugResetPistolCooldown();
        artifacts.TryArmPistol();
        artifacts.ResolvePistolShot(hit: false);
        Assert.Equal((0.5, 20), (artifacts.GetVyreMultiplier(), artifacts.PistolDebuffLeft));
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(200)]
    public void A_drive_fires_its_three_hundred_clicks_and_then_ends_at_any_frame_rate(float dt)
    {
        ArtifactsService artifacts = _rig.Own(CAR_ID);
        artifacts.AutoClickFired += () => _heard.Add("click");
        artifacts.CarEnded += () => _heard.Add("ended");

        artifacts.TryActivateCar();
        while (artifacts.CarActive)
            artifacts.Tick(dt);
        artifacts.Tick(119);

        // The index of "ended" is the number of clicks before it. Adding up frames of 1/60 second
        // may round one click away, hence 299 or 300.
        Assert.InRange(_heard.IndexOf("ended"), 299, 300);
        // Nothing may follow the end, neither a late click nor a second "ended".
        Assert.Equal(_heard.IndexOf("ended") + 1, _heard.Count);
        // The cooldown of 120 seconds starts in full when the drive ends. What is left of a
        // 200-second frame is not taken off it.
        Assert.False(artifacts.TryActivateCar());
        artifacts.Tick(1);
        Assert.True(artifacts.CarReady);
    }

    [Fact]
    public void The_frenzy_cools_down_from_its_end()
    {
        ArtifactsService artifacts = _rig.Own(FRENZY_ID);
        artifacts.TryActivateFrenzy();
        artifacts.Tick(9);
        Assert.False(artifacts.TryActivateFrenzy());

        artifacts.Tick(1);

        // At the end of the ten seconds the whole cooldown of 60 is still ahead.
        Assert.Equal((1, 60), (artifacts.GetVyreMultiplier(), artifacts.FrenzyCooldownLeft));
    }
}
