/*
 * Covers the prize case from the button press through the reel to the banner and cooldown, then
 * the reel by itself. A press settles and pays the outcome at once, while CaseView and
 * CompactRoulette only stage it afterwards. The tests therefore check the balance right after the
 * press and the banner once the reel has stopped. Long effects and cooldowns are skipped by
 * ticking the artifacts service directly.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Engine.Ui;
using Hollowspire.View.UI.Case;
using Hollowspire.View.UI.Roulette;
using static Hollowspire.Game.Tests.Support.MiniGameSetup;

namespace Hollowspire.Game.Tests.View.UI.Case;

public sealed class CaseTests
{
    private const string Button = "CaseButton";
    private const string Banner = "CaseBanner";

    [Fact]
    public void Each_prize_is_paid_at_the_press_staged_by_the_reel_and_named_for_as_long_as_it_lasts()
    {
        using GameDriver game = StartOwning(ArtifactIds.CASE_ID);
        IArtifactsService artifacts = game.Get<IArtifactsService>();
        CaseOpening? opened = null;
        // Keeps the latest outcome as the service reports it, so that the banner can be compared
        // with what was really paid.
        artifacts.CaseOpened += (outcome, info) => opened = new CaseOpening(outcome, info);
        HashSet<CaseOutcome> seen = [];
        game.Earn(1e6);

        // Outcomes are random, so the case is opened until four different ones have come up, with
        // 40 openings as the limit.
        for (int opening = 0; opening < 40 && seen.Count < 4; opening++)
        {
            game.ReadDialogs();
            // Read just before the press. One frame later the reel is still turning, so a change
            // seen then was made by the press.
            double before = game.Vyre.ToDouble();
            game.Press(Button);
            game.Step();
            Assert.Equal(("", false), (game.TextOf(Button), game.Find<Button>(Button).IsUsable));
            (CaseOutcome outcome, string info) = opened!.Value;
            if (outcome == CaseOutcome.FlatGain)
                Assert.True(game.Vyre.ToDouble() > before);
            if (outcome == CaseOutcome.FlatLoss)
                Assert.True(game.Vyre.ToDouble() < before);

            game.RunUntil(() => game.IsShown(Banner), maxSeconds: 8);
            bool timed = CaseView.IsTimedEffect(outcome);
            Assert.Equal(CaseView.OutcomeText(outcome, info, effectActive: timed), game.TextOf($"{Banner}/BannerLabel"));
            // The cooldown started at the press, so the time the reel took is already gone from it
            // when the banner appears.
            Assert.Matches("^5[45]s$", game.TextOf(Button));

            if (timed)
            {
                // Stops half a second before the effect ends, where the banner must still show;
                // the further second goes past the end. The other branch does the same around the
                // fixed banner time, from 0.2 s before to 0.2 s after.
                artifacts.Tick(CaseBuffSeconds(artifacts) - 0.5f);
                game.Step();
                Assert.True(game.IsShown(Banner));
                artifacts.Tick(1);
            }
            else
            {
                game.RunFor(CaseView.InstantOutcomeBannerDuration - 0.2);
                Assert.True(game.IsShown(Banner));
                game.RunFor(0.4);
            }

            game.Step();
            Assert.False(game.IsShown(Banner));
            seen.Add(outcome);
            // Uses up the cooldown so that the button can be pressed again in the next round.
            artifacts.Tick(60);
            game.Step();
            Assert.Equal(("", true), (game.TextOf(Button), game.Find<Button>(Button).IsUsable));
        }

        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void The_preview_stages_a_chosen_prize_and_pays_nothing()
    {
        using GameDriver game = StartOwning(ArtifactIds.CASE_ID);
        var view = game.Find<CaseView>();
        (view.DebugRandomOutcome, view.DebugOutcome) = (false, CaseOutcome.Buff10x);
        view.DebugSpinRoulette();
        game.RunUntil(() => game.IsShown(Banner), maxSeconds: 8);
        game.Step();
        // The preview grants no buff, so the banner of a timed prize finds nothing running and
        // reads as ended. The empty button text shows that no cooldown began.
        Assert.Equal(("x10 ended", ""), (game.TextOf($"{Banner}/BannerLabel"), game.TextOf(Button)));

        game.RunFor(CaseView.InstantOutcomeBannerDuration);
        IArtifactsService artifacts = game.Get<IArtifactsService>();
        Assert.Equal((false, 0f, 0f, ""), (game.IsShown(Banner), artifacts.CaseCooldownLeft, artifacts.CaseBuffLeft, game.TextOf(Button)));
        Assert.Equal(0, game.Vyre.ToDouble());
    }

    /// <summary>
    /// The count is held between 50 and 70: 40 becomes 50, 60 stays and 90 becomes 70. It has to be
    /// set before Spin, which builds the items.
    /// </summary>
    [Theory]
    [InlineData(40, 50)]
    [InlineData(60, 60)]
    [InlineData(90, 70)]
    public void The_reel_holds_fifty_to_seventy_prizes_and_stops_with_the_real_one_under_its_middle(int asked, int made)
    {
        using GameDriver game = StartOwning(ArtifactIds.CASE_ID);
        var reel = game.Find<CompactRoulette>();
        reel.VisualItemsCount = asked;
        CaseRollResult result = new(CaseOutcome.Buff10x, "x10 20s", IsPositive: true);
        reel.Spin(result, null);
        game.Step(2);
        Assert.Equal(made, reel.Items.Count);
        // The item shows "x10" without the "20s" of the result, as the reel does not give amounts
        // or durations away.
        Assert.Equal("x10", reel.Items[CompactRoulette.WinningIndex].Text.Text);

        game.RunFor(0.42 + reel.SpinDuration + 0.05);
        UiNode winner = reel.Items[CompactRoulette.WinningIndex].Background;
        UiNode viewport = reel.ViewportRect!;
        // The strip must stop with the middle of the winner within half a unit of the middle of
        // the viewport.
        Assert.Equal(viewport.ScreenRect.Center.X, winner.ScreenRect.Center.X, 0.5f);
    }

    [Fact]
    public void A_reel_destroyed_in_mid_spin_never_calls_back()
    {
        using GameDriver game = StartOwning(ArtifactIds.CASE_ID);
        var reel = game.Find<CompactRoulette>();
        bool called = false;
        reel.Spin(new CaseRollResult(CaseOutcome.FlatGain, "+1K", IsPositive: true), () => called = true);
        game.RunFor(1);
        // Destroyed one second into the spin. The six seconds that follow give a callback left
        // behind time to fire.
        reel.Node.Destroy();
        game.RunFor(6);
        Assert.False(called);
    }

    /// <summary>
    /// The first 48% of the time covers 82% of the way, the next 30% brings it to 96%, and the last
    /// 22% is spent on the remaining 4%.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.26505f)]
    [InlineData(0.24f, 0.49782f)]
    [InlineData(0.48f, 0.82f)]
    [InlineData(0.63f, 0.93347f)]
    [InlineData(0.78f, 0.96f)]
    [InlineData(0.89f, 0.9889f)]
    [InlineData(1, 1)]
    public void The_strip_runs_fast_then_slows_then_crawls(float progress, float travel) =>
        Assert.Equal(travel, new CompactRoulette().EvaluateFastThenSlowThenCrawl(progress), 1e-4f);

    /// <summary>
    /// Every row carries "+5K", yet no expected text contains it. Without a girl's name its line is
    /// left out, and an outcome outside the known ones gives a question mark.
    /// </summary>
    [Theory]
    [InlineData(CaseOutcome.GirlLevelUp, "Sami", "Sami\n+1 Lv")]
    [InlineData(CaseOutcome.GirlLevelUp, "", "+1 Lv")]
    [InlineData(CaseOutcome.FlatGain, "", "+Vyre")]
    [InlineData(CaseOutcome.Debuff, "", "x0.5")]
    [InlineData((CaseOutcome)9, "", "?")]
    public void A_prize_on_the_reel_says_what_it_is_but_not_how_much(CaseOutcome outcome, string girl, string text) =>
        Assert.Equal(text, CompactRoulette.BuildItemText(new CaseRollResult(outcome, "+5K", GirlName: girl)));

    /// <summary>
    /// Takes the longer of the two timers, so the caller need not know whether a buff or a debuff
    /// is running.
    /// </summary>
    private static float CaseBuffSeconds(IArtifactsService artifacts) => MathF.Max(artifacts.CaseBuffLeft, artifacts.CaseDebuffLeft);

    private readonly record struct CaseOpening(CaseOutcome Outcome, string Info);
}
