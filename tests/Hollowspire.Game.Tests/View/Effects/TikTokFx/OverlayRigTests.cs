/*
 * Exercises the overlay effects that react to play: hitstop, slow motion, stickers, bars, glitch,
 * scanlines and banner jitter. Tests bring about the game event through services or clicks, step
 * the game so that the rig notices it, and read the state of the effect. Several effects change
 * the one clock scale of the tree, so many checks make sure that it comes back to 1. Timings allow
 * for frames of a sixtieth of a second.
 */
using Hollowspire.Configs;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Math;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Combat;
using Hollowspire.Domain.Prestige;
using Hollowspire.Domain.Stairs;
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.Scenes;
using Hollowspire.Engine.Ui;
using Hollowspire.Engine.World;
using Hollowspire.View.Effects.TikTokFx;

namespace Hollowspire.Game.Tests.View.Effects.TikTokFx;

public sealed class OverlayRigTests : IDisposable
{
    /// <summary>
    /// Entering this floor starts a boss fight, on which the slow motion and cinema bar tests rely.
    /// </summary>
    private const int BossFloor = 46;

    /// <summary>
    /// Not readonly, because the scanline test swaps in a game with demo content.
    /// </summary>
    private GameDriver _game = GameDriver.Start();

    private float TimeScale => _game.Tree.Clock.Scale;

    /// <summary>
    /// Destroyed rigs are left out, so a rig of a replaced scene cannot be counted beside the new
    /// one.
    /// </summary>
    private Node[] Rigs => [.. _game.Tree.FindAll(TikTokFxBootstrap.RigName).Where(rig => !rig.IsDestroyed)];

    private Image[] Stickers => [.. _game.Tree.FindAll("Sticker").OfType<Image>().Where(sticker => sticker.IsActiveInTree)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_load_of_the_game_has_one_rig_and_a_scene_on_top_adds_none()
    {
        Assert.Single(Rigs);
        // A scene change takes effect in the next step, so each load here is followed by one.
        _game.Tree.Load(SceneNames.Game);
        _game.Step();
        Assert.Same(_game.Tree.ActiveScene, Assert.Single(Rigs).Parent);

        _game.Tree.LoadOnTop(SceneNames.MetaProgression);
        _game.Step();
        Assert.Single(Rigs);
    }

    [Fact]
    public void A_critical_click_flashes_punches_the_zoom_and_stops_time_for_a_moment()
    {
        float fieldOfView = _game.Find<Camera>().FieldOfView;
        ClickUntilCrit();

        Assert.Equal(0, TimeScale);
        // The flash starts at 0.35 and fades over 0.18 seconds. One frame later it is 0.35 × (1 −
        // 0.0926) ≈ 0.318, although the game clock stands still.
        Assert.Equal(0.35f * (1 - 1 / 60f / 0.18f), _game.Find<Image>("TikTokFlashCanvas/Flash").Color.A, 0.005f);
        Assert.InRange(_game.Find<Camera>().FieldOfView, fieldOfView * 0.95f, fieldOfView * 0.97f);
        Assert.Equal(StickerSprites.Flame, Assert.Single(Stickers).Sprite);

        _game.RunFor(0.05);
        Assert.Equal(1, TimeScale);
        _game.RunFor(0.3);
        Assert.Equal((0f, fieldOfView), (_game.Find<Image>("TikTokFlashCanvas/Flash").Color.A, _game.Find<Camera>().FieldOfView));
    }

    [Fact]
    public void Time_runs_again_when_the_scene_is_left_during_a_hitstop_or_a_slow_motion()
    {
        ClickUntilCrit();
        Assert.Equal(0, TimeScale);
        // The scene is left while the scale is 0. If the effect went without giving it back, the
        // menu would stay frozen.
        _game.Tree.Load(SceneNames.MainMenu);
        _game.Step();
        Assert.Equal(1, TimeScale);

        _game.Tree.Load(SceneNames.Game);
        _game.Step();
        BeatBossTo(0.95);
        Assert.True(SpeedRamp.Active && TimeScale < 1);
        _game.Tree.Load(SceneNames.MainMenu);
        _game.Step();
        Assert.Equal((false, 1f), (SpeedRamp.Active, TimeScale));
    }

    [Fact]
    public void Near_a_boss_kill_time_slows_freezes_at_the_kill_and_ramps_back_to_full_speed()
    {
        // Clearing the stair takes a second of game time, which the slow motion stretches beyond its patience.
        _game.Find<SpeedRamp>().MaxRampSeconds = 10;
        // At 93 percent the fight is close enough to its end to start the slow motion.
        BeatBossTo(0.93);
        _game.RunFor(0.3);
        Assert.Equal(0.28f, TimeScale, 0.001f);

        BeatBossTo(1);
        _game.RunUntil(() => !_game.Get<IBossService>().IsBossActive, maxSeconds: 6);
        // The rig needs a frame after the kill to answer it with the freeze.
        _game.Step();
        Assert.Equal(0, TimeScale);
        _game.RunFor(0.1);
        // The scale is caught between the freeze and full speed, so a jump straight back to 1
        // would fail here.
        Assert.InRange(TimeScale, 0.05f, 0.9f);
        _game.RunFor(0.2);
        Assert.Equal((false, 1f), (SpeedRamp.Active, TimeScale));
    }

    [Fact]
    public void An_unfinished_boss_gives_up_the_slow_motion_for_the_rest_of_its_fight()
    {
        SpeedRamp ramp = _game.Find<SpeedRamp>();
        BeatBossTo(0.95);
        // With the default limit, 1.7 seconds without a kill is enough for the ramp to give up.
        _game.RunFor(1.7);
        Assert.Equal(SpeedRamp.Phase.Restore, ramp.Current);

        // Still nearly beaten, the fight runs on at full speed rather than crawling until its countdown ends.
        _game.RunUntil(() => ramp.Current == SpeedRamp.Phase.Idle);
        // Taken once the ramp is idle, so that the three seconds below should cost the boss
        // countdown three seconds. At a slowed clock it would lose less.
        float timeLeft = _game.Get<IBossService>().BossTimeLeft;
        _game.RunFor(3);
        Assert.Equal((SpeedRamp.Phase.Idle, 1f), (ramp.Current, TimeScale));
        Assert.Equal(timeLeft - 3, _game.Get<IBossService>().BossTimeLeft, 0.05f);

        // A new fight has its own slow motion, and a fight that ends by a run reset gives the speed back.
        _game.Get<IBossService>().CancelBoss();
        BeatBossTo(0.95);
        Assert.Equal(SpeedRamp.Phase.Slow, ramp.Current);
        _game.Get<IBossService>().CancelBoss();
        _game.RunFor(0.3);
        Assert.Equal((false, 1f), (SpeedRamp.Active, TimeScale));
    }

    [Fact]
    public void A_boss_requirement_of_zero_counts_as_no_progress()
    {
        _game.JumpToFloor(BossFloor);
        // With a requirement of zero, the share of progress would be a division by zero, and it
        // must not pass for a nearly beaten boss.
        _game.Get<IStairsService>().OverrideForCurrentStair(BigNumber.Zero, BigNumber.FromDouble(1));
        _game.RunFor(0.2);
        Assert.Equal((SpeedRamp.Phase.Idle, 1f), (_game.Find<SpeedRamp>().Current, TimeScale));
    }

    [Fact]
    public void A_combo_heats_the_picture_and_celebrates_each_tier_once()
    {
        ComboEscalation combo = _game.Find<ComboEscalation>();
        _game.ClickStage(10, perSecond: 12);
        // Ten clicks reach one tier, which throws four stars.
        Assert.Equal(4, Stickers.Count(sticker => sticker.Sprite == StickerSprites.Star));
        Assert.InRange(_game.Find<BeatPulseVolume>().Weight, 0.4f, 0.72f);

        _game.RunFor(1.5);
        // The pause has ended the combo, so the same tier may be celebrated again. The count below
        // is four and not eight because the first stars are gone by then.
        Assert.Equal(0, combo.Combo);
        _game.ClickStage(10, perSecond: 12);
        Assert.Equal(4, Stickers.Count(sticker => sticker.Sprite == StickerSprites.Star));

        _game.ClickStage(80, perSecond: 12);
        Assert.Equal(1, combo.Heat);
        Assert.InRange(_game.Find<BeatPulseVolume>().Weight, 0.43f, 1);
    }

    [Fact]
    public void The_cars_clicks_leave_the_combo_cold_while_the_players_own_heat_it()
    {
        ComboEscalation combo = _game.Find<ComboEscalation>();
        IArtifactsService artifacts = _game.Get<IArtifactsService>();
        int hottest = 0;
        _game.StartCar();
        _game.ReadDialogsUntil(
            () =>
            {
                // The highest combo is kept for each check while the car runs, since a value read
                // only at the end would miss a rise that had already faded.
                hottest = Math.Max(hottest, combo.Combo);
                return !artifacts.CarActive;
            },
            maxSeconds: 40);
        Assert.Equal(0, hottest);

        _game.ClickStage(10, perSecond: 12);
        // The same ten clicks made by the player do count, which shows that the zero above came
        // from the source of the clicks.
        Assert.Equal((10, 4), (combo.Combo, Stickers.Count(sticker => sticker.Sprite == StickerSprites.Star)));
    }

    [Fact]
    public void A_boss_brings_cinema_bars_that_leave_a_second_later()
    {
        _game.JumpToFloor(BossFloor);
        _game.RunFor(0.1);
        Letterbox bars = _game.Find<Letterbox>();
        Assert.Equal(1, bars.Amount);
        Assert.Equal(108, _game.Find<Image>("TikTokLetterboxCanvas/BarTop").ScreenRect.Height, 0.5f);

        _game.RunFor(1);
        Assert.Equal(0, bars.Amount);
    }

    [Fact]
    public void Every_hundredth_floor_glitches_once_until_a_rebirth()
    {
        GlitchTransition glitch = _game.Find<GlitchTransition>();
        _game.JumpToFloor(100);
        _game.Step();
        // One frame of the 0.28 seconds has been used, which leaves about 0.263.
        Assert.Equal(0.28f - 1 / 60f, glitch.TimeLeft, 0.01f);
        Assert.True(_game.IsShown("TikTokGlitchCanvas"));

        _game.RunFor(0.3);
        // The 0.3 second wait outlasts the first glitch, so a canvas shown after this second
        // arrival at floor 100 could only belong to a new one.
        _game.JumpToFloor(99);
        _game.JumpToFloor(100);
        _game.Step();
        Assert.False(_game.IsShown("TikTokGlitchCanvas"));

        _game.AllowRebirth();
        _game.Get<IPrestigeService>().TryPerformSoftReset();
        _game.Step();
        // More than 0.4 seconds are left, longer than a floor's whole glitch, so this one comes
        // from the rebirth.
        Assert.True(glitch.TimeLeft > 0.4f);
    }

    [Fact]
    public void Scanlines_fade_in_over_a_quarter_second_of_frenzy_and_out_after_it()
    {
        // The running game is closed before its successor starts. The field then holds the new
        // one, which the class disposes at the end.
        _game.Dispose();
        _game = GameDriver.Start(content: GameContent.Load(demo: true));
        _game.Own(ArtifactIds.FRENZY_ID);
        IArtifactsService artifacts = _game.Get<IArtifactsService>();
        // The activation itself is the condition, so it is tried again until it succeeds.
        _game.RunUntil(artifacts.TryActivateFrenzy);

        _game.RunFor(0.25);
        Assert.Equal(0.12f, _game.Find<ScanlineOverlay>().Alpha, 0.005f);
        Assert.True(_game.IsShown("Scanlines"));

        _game.RunUntil(() => !artifacts.FrenzyActive);
        _game.RunFor(0.3);
        Assert.False(_game.IsShown("Scanlines"));
    }

    [Fact]
    public void The_banner_jitters_at_each_new_line_only()
    {
        BannerJuice juice = _game.Find<BannerJuice>();
        _game.JumpToFloor(30);
        _game.Step(2);
        Assert.True(juice.Shake > 0.7f);
        Assert.True(_game.IsShown("JuiceBannerGhostR") && _game.IsShown("JuiceBannerGhostB"));

        _game.RunFor(0.3);
        // The second jump to the same floor brings the same line, so the banner must stay still.
        _game.JumpToFloor(30);
        _game.Step(2);
        Assert.Equal(0, juice.Shake);
    }

    private void ClickUntilCrit()
    {
        _game.Own("crit_focus", 20);
        bool crit = false;
        // The flag stays set once a critical hit is seen, even if another hit follows in the same
        // click.
        _game.Get<ICombatService>().DamageDealt += hit => crit |= hit.IsCrit;
        _game.RunUntil(() =>
        {
            // Waiting before the click makes the loop end right after the critical one, while its
            // flash and hitstop can still be measured.
            _game.RunFor(0.4);
            _game.Click(Screen.Center);
            return crit;
        }, maxSeconds: 120);
    }

    /// <summary>
    /// Brings the fight to a share of its requirement. CurrentHp counts up as Vyre is earned, so
    /// only the difference is added: with a requirement of 200 and 186 already earned, a share of 1
    /// earns 14. Both values are read after the jump, so the sum is right whatever progress the
    /// floor holds then.
    /// </summary>
    private void BeatBossTo(double share)
    {
        _game.JumpToFloor(BossFloor);
        _game.Step();
        IStairsService stairs = _game.Get<IStairsService>();
        _game.Earn(stairs.CurrentMaxHp.ToDouble() * share - stairs.CurrentHp.ToDouble());
        // This frame lets the rig see the new progress before the caller checks it.
        _game.Step();
    }
}
