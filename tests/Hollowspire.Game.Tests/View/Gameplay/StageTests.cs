/*
 * Checks what the stage shows as clicks, car rides, boss fights and mood changes come and go. The
 * tests cause a state through the driver or a service, let frames run so that fades and camera
 * moves can finish, then read node visibility, the camera and the light. Camera and LightColor
 * search the tree at each read, so they hold no node from an earlier scene.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Boss;
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.World;
using Hollowspire.Services.Visuals;
using Hollowspire.View.Gameplay;

namespace Hollowspire.Game.Tests.View.Gameplay;

public sealed class StageTests : IDisposable
{
    private const int BossFloor = 46;

    private readonly GameDriver _game = GameDriver.Start();

    private Camera Camera => _game.Find<Camera>();

    private Color LightColor => _game.Find<Light>().Color;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Neither_the_stairs_nor_the_backdrop_show_an_edge_under_a_heavy_shake(bool driving, bool pulledInFirst)
    {
        // Starts from the closest camera position as well as the normal one, since the visible
        // part of the backdrop differs between them.
        if (pulledInFirst)
            Camera.WorldPosition = _game.Content.SpeedPostProcess.MaxSpeedCameraPosition;
        _game.App.Draw();
        if (driving)
            _game.StartCar();

        for (int i = 0; i < 100; i++)
        {
            _game.Get<IFxService>().ShakeCamera(1, 1);
            if (!driving)
                _game.Click(GameDriver.StagePoint);
            _game.Step(3);
            _game.App.Draw();

            // Sorted from left to right, so the first and last arch are the outer ends and
            // neighbours can be compared in pairs.
            Rect[] arches = [.. _game.Tree.FindAll("Arcade").Cast<SpriteNode>().Select(OnScreen).OrderBy(arch => arch.X)];
            Assert.True(arches[0].X < 0 && arches[^1].Right > Screen.Width);
            // Each arch must reach past the start of the next, or a gap would open between them.
            // The line after it skips arches that begin beyond the right edge, as their tops can't
            // be seen.
            Assert.All(arches.Zip(arches[1..]), pair => Assert.True(pair.First.Right > pair.Second.X));
            Assert.All(arches.Where(arch => arch.X < Screen.Width), arch => Assert.True(arch.Y < 0));
            // The intersection equals the screen only if the stairwell covers all of it.
            Assert.Equal(Screen.Bounds, OnScreen(_game.Find<SpriteNode>("Stairwell")).Intersect(Screen.Bounds));
        }
    }

    [Fact]
    public void The_car_takes_the_heros_place_drives_the_stairs_and_gives_it_back()
    {
        int steps = 0;
        float restingDepth = Camera.Position.Z;
        _game.StartCar();

        AnimationStepTrigger.VisualStepFired += Count;
        // Forty steps in 4.05 s is about ten a second, and the extra 0.05 s keeps the fortieth
        // clear of the cut-off. The second run with the clock held at 0 must add none.
        _game.RunFor(4.05);
        using (_game.Tree.Clock.Hold(0))
            _game.RunFor(1);
        AnimationStepTrigger.VisualStepFired -= Count;

        Assert.Equal(40, steps);
        Assert.Equal((true, false), (_game.IsShown("Stage/Car"), _game.IsShown("Rungard")));
        Assert.Matches(@"^Driving  2[56]\.\ds$", _game.TextOf("CarBadge"));
        Assert.Equal(restingDepth - 6, Camera.Position.Z, 0.1f);

        _game.Get<IArtifactsService>().ResetRunState();
        _game.RunFor(4);
        Assert.Equal((false, false, true), (_game.IsShown("Stage/Car"), _game.IsShown("CarBadge"), _game.IsShown("Rungard")));
        Assert.Equal(restingDepth, Camera.Position.Z, 0.1f);

        void Count() => steps++;
    }

    [Fact]
    public void A_ride_and_a_boss_fight_are_still_shown_when_the_scene_is_entered_again()
    {
        _game.StartCar();
        _game.JumpToFloor(BossFloor);

        // Loading replaces the scene while the ride and the fight go on in the services, so the
        // new views have to pick up a state whose start they did not see.
        _game.Tree.Load(SceneNames.Game);
        _game.Step(2);

        Assert.Equal((true, true, false), (_game.IsShown("Stage/Car"), _game.IsShown("LoomingShape"), _game.IsShown("Rungard")));
        // A second trail here would mean that loading left one behind or made one too many.
        Assert.Single(_game.Tree.FindAll<CharacterGhostTrail>());
    }

    [Theory]
    [InlineData("won")]
    [InlineData("lost")]
    [InlineData("cancelled")]
    public void The_boss_glow_goes_however_the_fight_ends(string ending)
    {
        IBossService boss = _game.Get<IBossService>();
        Assert.False(_game.IsShown("LoomingShape"));
        _game.JumpToFloor(BossFloor);
        Assert.True(_game.IsShown("LoomingShape"));

        // The three endings take different routes: enough Vyre earned, more time ticked than the
        // fight allows, and a direct cancel. The glow may fade, so it gets up to five seconds to
        // go.
        if (ending == "won")
            _game.Earn(2000);
        else if (ending == "lost")
            boss.Tick(1000);
        else
            boss.CancelBoss();

        _game.RunUntil(() => !_game.IsShown("LoomingShape"), maxSeconds: 5);
        Assert.False(boss.IsBossActive);
    }

    [Fact]
    public void A_boss_outranks_a_buff_and_suppression_outranks_both()
    {
        StageMoodController mood = _game.Find<StageMoodController>();
        Color calm = LightColor;

        _game.StartCar();
        AssertLightSettlesOn(mood.HypeColor);

        _game.JumpToFloor(BossFloor);
        AssertLightSettlesOn(mood.BossColor);

        mood.SetMoodSuppressed(true);
        // No frame runs between the call and this check, so suppression must restore the calm
        // colour at once instead of fading to it. The next check shows that it stays.
        Assert.Equal(calm, LightColor);
        AssertLightSettlesOn(calm);

        mood.SetMoodSuppressed(false);
        // The boss is still active, so lifting suppression returns to its colour and not to the
        // calm one.
        AssertLightSettlesOn(mood.BossColor);
    }

    private void AssertLightSettlesOn(Color color)
    {
        _game.RunFor(3);
        Assert.Equal(color.ToHex(), LightColor.ToHex());
    }

    /// <summary>
    /// Takes two opposite corners of the sprite from its own space to the world and on to the
    /// screen. A corner that the camera can't project gives null, and reading its value then fails
    /// the test.
    /// </summary>
    private Rect OnScreen(SpriteNode sprite)
    {
        return Rect.FromCorners(Project(sprite.Bounds.Min), Project(sprite.Bounds.Max));

        Vector2 Project(Vector2 corner) => Camera.WorldToScreen(Vector3.Transform(new Vector3(corner, 0), sprite.ToWorld))!.Value;
    }
}
