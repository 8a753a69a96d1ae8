/*
 * Checks the labels for balance, floor and income, the stair bar, and the rule for a large gain.
 * The first two tests play a game and give the count-up time to move, while the last calls the
 * rule directly.
 */
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Wallet;
using Hollowspire.Engine.Ui;
using Hollowspire.Services.Localization;
using Hollowspire.View.UI.Hud;

namespace Hollowspire.Game.Tests.View.UI.Hud;

public sealed class HudTests
{
    [Fact]
    public void Clicks_raise_the_balance_fill_the_bar_and_climb_a_floor()
    {
        using var game = GameDriver.Start();
        Assert.Equal(("0", "FLOOR 1", ""), (game.TextOf("VyreLabel"), game.TextOf("FloorLabel"), game.TextOf("DpsLabel")));

        game.ClickStage(4);
        game.RunFor(0.5);
        Assert.Equal(("4", "4 / 10"), (game.TextOf("VyreLabel"), game.TextOf("StairBar")));
        Assert.Equal(0.4f, game.Find<Image>("StairBar/Fill").FillAmount, 0.001f);

        // With the 4 from before, six more clicks reach the 10 that the bar asks for, which opens
        // floor 2.
        game.ClickStage(6);
        game.RunFor(1.1);
        Loc.SetLanguage(Loc.Ru);
        Assert.Equal("ЭТАЖ 2", game.TextOf("FloorLabel"));
    }

    [Fact]
    public void A_purchase_in_the_middle_of_a_count_up_stops_it()
    {
        using var game = GameDriver.Start();
        game.Earn(900);
        game.Step(2);
        // After two frames the label is still on its way to 900. Spending 893 leaves 7, which must
        // replace the running count.
        Assert.InRange(int.Parse(game.TextOf("VyreLabel")), 1, 899);

        game.Get<IWalletService>().TrySpend(CurrencyId.Vyre, BigNumber.FromDouble(893));
        game.RunFor(0.1);

        Assert.Equal("7", game.TextOf("VyreLabel"));
    }

    /// <summary>
    /// A gain of exactly 25 on 100 is already large, and from a balance of zero a gain of 1 is
    /// large as well.
    /// </summary>
    [Theory]
    [InlineData(100, 124, false)]
    [InlineData(100, 125, true)]
    [InlineData(0, 1, true)]
    public void A_gain_of_a_quarter_is_large(double before, double after, bool large) =>
        Assert.Equal(large, BalanceCounter.IsLargeVyreGain(BigNumber.FromDouble(before), BigNumber.FromDouble(after)));
}
