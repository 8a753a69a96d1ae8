/*
 * Starts a second coin toss while the first is in the air, with the game clock held at zero, and
 * checks that one landing is reported.
 */
using Hollowspire.Diagnostics;
using Hollowspire.View.Effects;

namespace Hollowspire.Game.Tests.View.Effects;

public sealed class CoinFlipTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_latest_toss_lands_on_its_face_and_then_hides_even_while_time_stands_still(bool win)
    {
        using var game = GameDriver.Start();
        using IDisposable hold = game.Tree.Clock.Hold(0);
        CoinFlip3DView view = game.Find<CoinFlip3DView>();
        Coin coin = view.CoinModel;
        Vector2 home = coin.Position;
        List<bool> landed = [];
        view.CoinLanded += landed.Add;

        // The first toss asks for the opposite face, so a landing of its own would show up in the
        // list as a wrong value.
        view.PlayToss(!win);
        game.RunFor(0.5);
        view.PlayToss(win);
        // By now 1.65 seconds have passed since the first toss, longer than a toss takes, so it
        // would have landed had it not been replaced.
        game.RunFor(1.15);
        Assert.Empty(landed);

        game.RunFor(0.1);
        Assert.Equal([win], landed);
        Assert.Equal((win, win ? view.WinColor : view.LoseColor, home, true), (coin.ShowsHeads, coin.Tint, coin.Position, coin.Active));

        game.RunFor(0.8);
        Assert.False(coin.Active);
    }
}
