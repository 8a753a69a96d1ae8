/*
 * Checks the encounters that artifacts bring into a climb: monsters, upgrade battles and rhythm
 * presses. Each test has the rig own one artifact, drives its service with hits, key presses and
 * ticks in seconds, and reads the outcome from the service, its events and the rig's wallet. Own
 * can start an encounter at once, so balance, stair and upgrade levels are set before it.
 */
using Hollowspire.Domain.Artifacts;
using Hollowspire.Rules.Tests.Support;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Rules.Tests.Domain.Artifacts;

public sealed class EncounterTests
{
    private readonly ArtifactsRig _rig = new();

    [Fact]
    public void The_fiftieth_hit_slays_a_monster_and_pays_once()
    {
        ArtifactsService artifacts = _rig.Own(MONSTERS_ID);
        for (int i = 0; i < 49; i++)
            Assert.True(artifacts.TryHitMonster());

        // True means the monster still stands, so the killing fiftieth hit already answers false.
        // The next one finds no target and must not pay the 100 again.
        Assert.False(artifacts.TryHitMonster());
        Assert.False(artifacts.TryHitMonster());
        artifacts.Tick(119);

        Assert.Equal((false, 100), (artifacts.MonsterActive, _rig.Vyre));
    }

    [Theory]
    [InlineData(10, 120, 7, 50)]
    [InlineData(2, 30, 0, 0)]
    public void An_escaping_monster_pushes_the_climb_back_and_reports_what_it_took(int stair, double balance, int stairAfter, double taken)
    {
        _rig.Earn(balance);
        _rig.Stairs.SetCurrentStair(stair);
        ArtifactsService artifacts = _rig.Own(MONSTERS_ID);
        List<(double, int)> escapes = [];
        artifacts.MonsterEscaped += (penalty, stairs) => escapes.Add((penalty.ToDouble(), stairs));

        artifacts.Tick(10);

        // The event names the full three stairs even when the climb had only two to lose and
        // stopped at 0. A balance of 30 cannot cover the 50 and loses nothing.
        Assert.Equal([(taken, 3)], escapes);
        Assert.Equal((stairAfter, balance - taken), (_rig.Stairs.CurrentIndex, _rig.Vyre));
        Assert.True(artifacts.MonsterHpLeft.IsZero);
    }

    [Fact]
    public void An_ambush_waits_a_minute_while_clicks_deal_no_damage()
    {
        // With no click damage at the moment of Own, the monster that would appear at once is held
        // back for 60 seconds.
        _rig.Dpc = 0;
        ArtifactsService artifacts = _rig.Own(MONSTERS_ID);
        _rig.Dpc = 1;

        artifacts.Tick(59);
        Assert.False(artifacts.MonsterActive);
        artifacts.Tick(1);
        Assert.True(artifacts.MonsterActive);
    }

    [Theory]
    [InlineData(45_000, 5, true)]
    [InlineData(295_000, 30, true)]
    [InlineData(310_000, 30, false)]
    public void The_three_highest_upgrades_fight_for_a_tenth_of_the_lifetime_vyre(double lifetime, int seconds, bool won)
    {
        foreach ((string id, int level) in new[] { ("dpc_basic", 2), ("dpc_strike", 6), ("crit_focus", 10), ("gold_greed", 4) })
            _rig.Grant(id, level);
        _rig.Earn(lifetime);
        ArtifactsService artifacts = _rig.Own(BATTLES_ID);
        List<bool> results = [];
        artifacts.BattleWon += () => results.Add(true);
        artifacts.BattleLost += () => results.Add(false);

        Assert.True(artifacts.TryEngageBattle());
        artifacts.Tick(seconds - 1);
        Assert.False(artifacts.TryEngageBattle());
        Assert.Empty(results);
        artifacts.Tick(1);

        // Levels 10, 6 and 4 are picked in falling order, and dpc_basic with level 2 stays out.
        Assert.Equal(["crit_focus", "dpc_strike", "gold_greed"], artifacts.BattlePicks);
        Assert.Equal([won], results);
        Assert.Equal(won ? lifetime * 1.1 : lifetime, _rig.Vyre, 3);
    }

    [Fact]
    public void Rhythm_allows_one_try_a_stair_and_pays_more_along_a_streak()
    {
        ArtifactsService artifacts = _rig.Own(RHYTHM_ID);
        List<(int, double)> hits = [];
        artifacts.RhythmHit += (streak, reward) => hits.Add((streak, Math.Round(reward.ToDouble(), 6)));

        Press(9, RhythmKey.F);
        Press(9, RhythmKey.F);
        Press(16, RhythmKey.H);
        // This miss uses up the only try on stair 24, so the J after it brings nothing, and the
        // hit on stair 33 starts again at a streak of 1. A second hit in a row pays 50 * 1.05 =
        // 52.5.
        Press(24, RhythmKey.F);
        Press(24, RhythmKey.J);
        Press(33, RhythmKey.G);

        Assert.Equal([(1, 50), (2, 52.5), (1, 50)], hits);

        void Press(int stair, RhythmKey key)
        {
            _rig.Stairs.SetCurrentStair(stair);
            artifacts.TryHitRhythm(key);
        }
    }
}
