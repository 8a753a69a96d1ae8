/*
 * Covers the pistol from drawing it to its effect on stage clicks, and the sweep that moves its
 * crosshair. Drawing opens an aiming overlay that stops the game clock, a press then fires, and
 * the verdict sets the vyre per click while the button counts down. Two tests drive a whole game
 * and watch the clock scale, which must return to 1 after a shot or a cancelled aim. The last
 * feeds time steps straight into AimSweep and needs no game.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Engine.Input;
using Hollowspire.Engine.Timing;
using Hollowspire.Engine.Ui;
using Hollowspire.View.UI.MiniGames;
using static Hollowspire.Game.Tests.Support.MiniGameSetup;

namespace Hollowspire.Game.Tests.View.UI.MiniGames;

public sealed class PistolTests
{
    private const string Button = "FireButtonRoot";
    private const string Overlay = "PistolAim";
    private const string Hint = "PistolAim/HintLabel";

    [Theory]
    [InlineData(0, 50, "BULLSEYE!  x3 VYRE", 3)]
    [InlineData(64, 80, "MISS...", 0.5)]
    public void A_shot_hits_or_misses_by_what_the_player_sees(float minGap, float maxGap, string verdict, double vyrePerClick)
    {
        using GameDriver game = StartOwning(ArtifactIds.PISTOL_ID);
        game.Press(Button);
        // A press during the countdown must not fire: the hint still reads "Get ready... 1"
        // afterwards.
        game.Press(Overlay);
        Assert.Equal(("Get ready... 1", "AIM…", 0f), (game.TextOf(Hint), game.TextOf(Button), game.Tree.Clock.Scale));

        (UiNode crosshair, UiNode target) = (game.Find<UiNode>("PistolAim/Crosshair"), game.Find<UiNode>("PistolAim/Target"));
        // Waits until the distance on screen falls inside the band of the case, so the shot
        // depends on what is drawn: up to 50 is a hit, 64 to 80 a miss.
        game.RunUntil(() => Vector2.Distance(crosshair.ScreenPosition, target.ScreenPosition) is var gap && gap >= minGap && gap <= maxGap);
        game.Press(Overlay);
        game.RunFor(0.3);
        // The verdict is already out, so this second shot must not change it.
        game.Tap(Overlay);
        Assert.Equal((verdict, 0f), (game.TextOf(Hint), game.Tree.Clock.Scale));

        game.RunFor(0.25);
        Assert.Equal((false, "60s", 1f), (game.IsShown(Overlay), game.TextOf(Button), game.Tree.Clock.Scale));
        game.ClickStage();
        Assert.Equal(vyrePerClick, game.Vyre.ToDouble(), 1e-9);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void Time_runs_again_however_a_pistol_drawn_in_slowed_time_is_put_away(float slowedTo)
    {
        using GameDriver game = StartOwning(ArtifactIds.PISTOL_ID);
        Action[] endings =
            [() => game.Press(Key.Escape), game.Get<IArtifactsService>().ResetRunState, () => game.Tree.Load(SceneNames.Game)];

        foreach (Action end in endings)
        {
            // The pistol is drawn while another hold is in force, and that hold ends first. A
            // pistol that put back the scale it found would leave time at slowedTo instead of 1.
            TimeHold slowed = game.Tree.Clock.Hold(slowedTo);
            game.Press(Button);
            slowed.Dispose();
            game.RunFor(1);
            Assert.Equal(0, game.Tree.Clock.Scale);

            end();
            game.Step(2);
            Assert.Equal((false, "FIRE", 1f), (game.IsShown(Overlay), game.TextOf(Button), game.Tree.Clock.Scale));
        }
    }

    [Fact]
    public void The_crosshair_turns_at_the_ends_is_fastest_there_and_gains_speed_up_to_a_limit()
    {
        var steady = new AimSweep(target: 0.5f, timeAcceleration: 0);
        // The sweep covers 0.5 in the first 0.625 s, but just 0.05 in the next 0.1 s from the
        // middle. The 5 s step stops at the end, from where 0.1 s takes it back 0.08 to 0.92.
        steady.Advance(0.625f);
        Assert.Equal(0.5f, steady.Position, 1e-5f);
        steady.Advance(0.1f);
        Assert.Equal(0.55f, steady.Position, 1e-5f);
        steady.Advance(5);
        steady.Advance(0.1f);
        Assert.Equal(0.92f, steady.Position, 1e-5f);

        var hurried = new AimSweep(target: 0.5f, timeAcceleration: 0.5f);
        // After 60 s of acceleration a 0.1 s step covers 0.32, four times the steady 0.08, which
        // pins the speed limit.
        hurried.Advance(60);
        hurried.Advance(0.1f);
        Assert.Equal(0.68f, hurried.Position, 1e-5f);
    }
}
