/*
 * Checks how clicks and passive income turn into hits and how these reach the wallet. The tests
 * share a climb that wires up the services, and a list that records every hit announced by
 * DamageDealt. Comparing the list with the balance shows what is reported and what is actually
 * paid.
 */
using Hollowspire.Core.Math;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Combat;
using Hollowspire.Domain.Meta;
using Hollowspire.Rules.Tests.Support;

namespace Hollowspire.Rules.Tests.Domain.Combat;

public sealed class CombatServiceTests
{
    private readonly Climb _climb = new();
    private readonly List<DamageContext> _hits = [];

    public CombatServiceTests() => _climb.Combat.DamageDealt += _hits.Add;

    [Theory]
    [InlineData(0.29f, true, 2.5)]
    [InlineData(0.31f, false, 1)]
    public void A_hit_reports_its_crit_before_the_wallets_own_multiplier(float draw, bool isCrit, double amount)
    {
        _climb.SetLevel(Climb.Crit, 1);
        _climb.OwnNode(MetaCatalog.WRATH_M2);
        _climb.Wallet.SetIncomeMultiplierProvider(_ => 0.5);
        _climb.Random.Queue(draw);

        _climb.Combat.ApplyClick(new Vector2(3, 4), isAuto: false);

        // The report carries the full amount, 2.5 for a crit, while the wallet applies its own 0.5
        // and receives 1.25.
        Assert.Equal([new DamageContext(DamageSourceKind.Click, BigNumber.FromDouble(amount), new Vector2(3, 4), isCrit)], _hits);
        Assert.Equal(amount / 2, _climb.Vyre, 1e-12);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Extra_hits_all_pay_and_are_announced_only_for_the_players_click(bool isAuto, int expectedAnnouncements)
    {
        int announcements = 0;
        _climb.Combat.MulticastTriggered += () => announcements++;
        _climb.Stats.SetActiveVerticalSliceMode(true, () => 2);
        _climb.Hire(slot: 2, level: 1);

        _climb.Combat.ApplyClick(Vector2.Zero, isAuto);

        // One hit and two extra ones of 1 Vyre apiece. Automatic clicks get the extra hits as
        // well, only without the announcement.
        Assert.Equal((3, 3.0, expectedAnnouncements), (_hits.Count, _climb.Vyre, announcements));
    }

    [Fact]
    public void An_artifact_crit_triples_the_hit_on_top_of_the_crit_factor()
    {
        var rig = new ArtifactsRig();
        _climb.Combat.SetArtifacts(rig.Own(ArtifactIds.CRITS_ID));
        _climb.OwnNode(MetaCatalog.WRATH_M2);
        // The artifact draws from the rig's random source, not from the climb's, so the 0 has to
        // be queued here.
        rig.Random.Queue(0);

        _climb.Combat.ApplyClick(Vector2.Zero, isAuto: false);

        Assert.True(Assert.Single(_hits).IsCrit);
        // 1 * 2.5 for the crit, times 3 for the artifact.
        Assert.Equal(7.5, _climb.Vyre, 1e-12);
    }

    [Fact]
    public void A_wrath_wipe_takes_the_vyre_and_the_progress_instead_of_hitting()
    {
        _climb.Earn(5);
        _climb.OwnNode(MetaCatalog.WRATH_K);
        _climb.Random.Queue(0.01f);

        _climb.Combat.ApplyClick(Vector2.Zero, isAuto: false);

        Assert.Empty(_hits);
        Assert.Equal((0, BigNumber.Zero), (_climb.Vyre, _climb.Stairs.CurrentVyreProgress));
    }

    [Fact]
    public void Passive_damage_follows_game_time_and_skips_a_disabled_source()
    {
        _climb.SetLevel(Climb.Passive, 4);
        // The delegate switches this source off. If it counted, the two seconds would bring more
        // than 4 * 2 = 8.
        _climb.Combat.RegisterDamageSource(new DpsTickerSource(_climb.Stats, () => true));

        _climb.Run(2);
        _climb.Time.SetPaused(true);
        // Paused time passes without income.
        _climb.Run(2);

        Assert.Equal(8, _climb.Vyre, 1e-9);
        Assert.All(_hits, hit => Assert.True(hit is { Source: DamageSourceKind.Dps, Amount.IsPositive: true }));
    }

    [Fact]
    public void Frames_of_a_boss_fight_with_passive_income_allocate_nothing()
    {
        // The list would allocate as it grows. Removing works because delegates with the same
        // target and method are equal.
        _climb.Combat.DamageDealt -= _hits.Add;
        _climb.SetLevel(Climb.Passive, 1);
        _climb.Stairs.SetCurrentStair(15);
        // Runs the code once before measuring. Together with the 20 seconds below it stays within
        // the 30 seconds of the fight.
        _climb.Run(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _climb.Run(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
