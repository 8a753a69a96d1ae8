/*
 * Checks the buttons of the case, coin and car artifacts, and the badges and cooldowns that follow
 * a press. Each test starts a game, owns the artifact and presses its button, then compares the
 * texts with the time that has passed. Time moves either by running frames or, to skip ahead, by
 * ticking the artifacts service.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Engine.Ui;
using static Hollowspire.Game.Tests.Support.MiniGameSetup;

namespace Hollowspire.Game.Tests.View.UI.Case;

public sealed class CoinAndCarTests
{
    [Theory]
    [InlineData(ArtifactIds.CASE_ID, "CaseButton")]
    [InlineData(ArtifactIds.COIN_ID, "CoinButton")]
    [InlineData(ArtifactIds.CAR_ID, "DriveButton")]
    public void A_button_shows_once_its_artifact_is_owned_and_goes_with_a_lost_run(string artifact, string button)
    {
        using GameDriver game = GameDriver.Start();
        game.RunFor(1);
        Assert.False(game.IsShown(button));
        game.Own(artifact);
        game.Step();
        Assert.True(game.IsShown(button));

        // Losing to a boss ends the run and takes the artifact with it, so the button must go too.
        game.LoseBossOn(15);
        game.Step(2);
        Assert.False(game.IsShown(button));
    }

    [Fact]
    public void A_tossed_coin_shows_its_stake_until_the_effect_ends_and_its_cooldown_on_the_button()
    {
        using GameDriver game = StartOwning(ArtifactIds.COIN_ID);
        IArtifactsService artifacts = game.Get<IArtifactsService>();
        bool? won = null;
        artifacts.CoinTossed += win => won = win;
        Assert.Equal("", game.TextOf("CoinButton"));

        game.Press("CoinButton");
        game.RunFor(0.5);
        // The toss is random, so the pattern follows the reported result: half a second in, a win
        // has 29 point something seconds left and a loss 19.
        Assert.Matches(won == true ? @"^x4 Vyre  29\.\ds$" : @"^x0\.5 Vyre  19\.\ds$", game.TextOf("CoinBadge"));
        Assert.Equal((true, false), (game.TextOf("CoinButton") is "59s" or "60s", game.Find<Button>("CoinButton").IsUsable));

        // Thirty seconds outlast either effect but not the 60 s cooldown, of which about 29.5
        // remain.
        artifacts.Tick(30);
        game.Step();
        Assert.False(game.IsShown("CoinBadge"));
        Assert.Matches("^(29|30)s$", game.TextOf("CoinButton"));
    }

    [Fact]
    public void The_car_drives_from_its_button_and_then_counts_its_cooldown_down()
    {
        using GameDriver game = StartOwning(ArtifactIds.CAR_ID);
        Assert.Equal("", game.TextOf("DriveButton"));
        game.Press("DriveButton");
        game.RunFor(1);
        // During the ride the button counts the ride itself down; the 120 s cooldown appears only
        // after the hero is back.
        Assert.Equal((true, false, "29s"), (game.IsShown("Stage/Car"), game.IsShown("Rungard"), game.TextOf("DriveButton")));
        Assert.True(game.Vyre.ToDouble() >= 9);

        // The ride reaches the first boss, whose slow motion stretches the ride's game time.
        game.ReadDialogsUntil(() => game.IsShown("Rungard"), maxSeconds: 40);
        game.RunFor(0.2);
        Assert.Equal(("120s", false), (game.TextOf("DriveButton"), game.Find<Button>("DriveButton").IsUsable));
    }
}
