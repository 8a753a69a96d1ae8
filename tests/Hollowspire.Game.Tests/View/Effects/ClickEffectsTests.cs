/*
 * Checks what clicks, critical hits, cleared stairs and camera shakes show on screen. Tests act
 * through the real input, the combat service or the effects service, then count the numbers and
 * sparks that are active in the tree. Because those counts cover the whole tree, earlier effects
 * must have run out, or time must not have advanced, before a count means anything.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Combat;
using Hollowspire.Domain.Stairs;
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.Scenes;
using Hollowspire.Engine.Ui;
using Hollowspire.Services.Visuals;
using Hollowspire.View.Effects;
using Hollowspire.View.Kit;

namespace Hollowspire.Game.Tests.View.Effects;

public sealed class ClickEffectsTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start();

    /// <summary>
    /// Only active views count, as spent ones may stay in the tree for reuse.
    /// </summary>
    private FloatingNumberView[] Numbers => [.. _game.Tree.FindAll<FloatingNumberView>().Where(number => number.Active)];

    private Spark[] Sparks => [.. _game.Tree.FindAll<Spark>().Where(spark => spark.Active)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_click_throws_a_number_and_sparks_and_squashes_the_prompt_until_all_is_at_rest_again()
    {
        UiNode prompt = _game.Find<UiNode>("ClickPrompt");

        _game.Click(GameDriver.StagePoint);
        FloatingNumberView number = Assert.Single(Numbers);
        Assert.Equal(("1", 9), (number.Text, Sparks.Length));
        Assert.InRange(Vector2.Distance(number.ScreenPosition, GameDriver.StagePoint), 0, 63);
        Assert.True(prompt.Scale is { X: < 1, Y: > 1 });

        _game.RunFor(0.7);
        Assert.Equal((0, 0, Vector2.One), (Numbers.Length, Sparks.Length, prompt.Scale));
    }

    [Fact]
    public void A_critical_hit_says_so_in_gold_with_a_larger_burst()
    {
        _game.Own("crit_focus", 20);
        bool isCrit = false;
        // Each hit overwrites the flag, so it tells of the latest hit alone.
        _game.Get<ICombatService>().DamageDealt += hit => isCrit = hit.IsCrit;

        _game.RunUntil(() =>
        {
            // The wait comes before the click, so that older sparks are gone and the loop ends
            // while the critical burst is still fresh. Waiting after the click would let that
            // burst fade before it is counted.
            _game.RunFor(0.6);
            _game.Click(GameDriver.StagePoint);
            return isCrit;
        }, maxSeconds: 60);

        Assert.Equal(Palette.Crit, Assert.Single(Numbers, number => number.Text.StartsWith("CRIT! ")).Color);
        // A plain click throws 9 sparks, so 24 can only be the larger burst.
        Assert.Equal(24, Sparks.Length);
    }

    [Fact]
    public void Automatic_clicks_show_numbers_over_the_stage_without_sparks_and_passive_income_shows_nothing()
    {
        _game.Hire(1);
        _game.RunFor(0.3);
        // Income must have arrived by now, or the empty list below would prove nothing.
        Assert.True(_game.Vyre.IsPositive);
        Assert.Empty(Numbers);

        // No frame passes between these clicks, so none of the 30 numbers can expire before the
        // count.
        for (int i = 0; i < 30; i++)
            _game.Get<ICombatService>().ApplyClick(Vector2.Zero, isAuto: true);

        Assert.Equal((30, 0), (Numbers.Length, Sparks.Length));
        Assert.All(Numbers, number => Assert.True(_game.Find<UiNode>("StageArea").ScreenRect.Contains(number.ScreenPosition)));
    }

    [Fact]
    public void A_number_keeps_clear_of_the_edges_of_the_screen()
    {
        _game.Get<ICombatService>().ApplyClick(Screen.Size, isAuto: false);

        // The click lands on the far corner, and its number is pulled in to this point.
        Assert.Equal(new Vector2(1800, 1000), Assert.Single(Numbers).ScreenPosition);
    }

    [Fact]
    public void A_cleared_stair_shows_its_gold()
    {
        _game.Earn(10);
        _game.RunUntil(() => _game.Get<IStairsService>().CurrentIndex == 1);

        Assert.Equal("+5g", Assert.Single(Numbers).Text);
    }

    [Fact]
    public void A_burst_beyond_the_pool_takes_flying_sparks_and_they_go_out_while_time_stands_still()
    {
        var second = new Vector2(300, 300);
        using IDisposable hold = _game.Tree.Clock.Hold(0);

        // The first burst fills all 120 places, so the next 9 must take over flying sparks and the
        // total stays at 120. Those 9 still stand exactly at their origin because no frame has
        // passed.
        SparkFx.Instance!.Burst(Screen.Center, Color.White, count: 120, speed: 100, size: 20);
        SparkFx.Instance.Burst(second, Color.White, count: 9, speed: 100, size: 20);
        Assert.Equal((120, 9), (Sparks.Length, Sparks.Count(spark => spark.ScreenPosition == second)));

        _game.RunFor(0.6);
        Assert.Empty(Sparks);
    }

    [Fact]
    public void A_shake_that_replaces_another_leaves_the_camera_where_it_was()
    {
        var home = new Vector3(1, 2, -10);
        // The scene's own shaker is removed so that the one added below is the one that answers
        // the service.
        _game.Find<CameraShaker>().Destroy();
        Spatial camera = _game.Tree.Add(new Spatial("Shaken") { Position = home, Components = [new CameraShaker()] });
        IFxService fx = _game.Get<IFxService>();

        fx.ShakeCamera(intensity: 0.4f, duration: 5);
        _game.RunFor(0.1);
        // The upper bound is just above 0.4 × √2 ≈ 0.566, the distance when two axes each shift by
        // the full intensity.
        Assert.InRange(Vector3.Distance(home, camera.Position), 0.001f, 0.57f);

        // This replaces a shake with about 4.9 seconds left. The camera must return to its home,
        // not to the shifted place where the second shake found it.
        fx.ShakeCamera(intensity: -1, duration: 0);
        _game.Step();
        Assert.Equal(0, Vector3.Distance(home, camera.Position), 1e-5f);
    }

    [Fact]
    public void The_service_of_a_scene_that_has_gone_does_nothing()
    {
        // The service outlives the canvas it draws on, so both a direct call and a click must pass
        // without an exception.
        _game.Find<Canvas>("FxCanvas").Destroy();

        _game.Get<IFxService>().SpawnFloatingNumber(Vector3.Zero, "late", Color.White);
        _game.ClickStage();

        Assert.Empty(Numbers);
    }
}
