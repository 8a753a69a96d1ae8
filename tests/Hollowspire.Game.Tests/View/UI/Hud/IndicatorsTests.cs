/*
 * Checks the HUD elements that mirror a changing value: the countdown bar of a boss fight, the
 * chips for running effects and the currency labels. The tests set up a state through the
 * services, run the game for a measured time and compare text, colour and fill with what that time
 * should leave. The game is created anew for each case and disposed after it.
 */
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Wallet;
using Hollowspire.Engine.Ui;
using Hollowspire.Services.Localization;
using Hollowspire.View.Kit;
using Hollowspire.View.UI.Hud;

namespace Hollowspire.Game.Tests.View.UI.Hud;

public sealed class IndicatorsTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start();

    /// <summary>
    /// The query is lazy, so each use walks the tree again and sees the chips shown at that moment,
    /// in tree order.
    /// </summary>
    private IEnumerable<Label> Chips => _game.Find<UiNode>("BuffBar").Subtree<Label>().Where(label => label.IsShown);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_boss_bar_counts_down_warns_and_goes_with_a_cancelled_fight()
    {
        Assert.False(_game.IsShown("BossBar"));
        Bar bar = _game.Find<Bar>("BossBar");

        _game.JumpToFloor(16);
        Assert.Equal(("BOSS - 30.0s", true), (bar.Label.Text, bar.IsShown));
        Loc.SetLanguage(Loc.Ru);
        Assert.Equal("БОСС - 30.0с", bar.Label.Text);

        IBossService boss = _game.Get<IBossService>();
        // The two waits lie on either side of 5 seconds. Just under 5.2 the bar is still plain red
        // at normal scale; under 4.5 its colour has changed, and its fill is 4.5 / 30 = 0.15.
        _game.RunUntil(() => boss.BossTimeLeft < 5.2f, maxSeconds: 60);
        Assert.Equal((Palette.Danger, 1), (bar.Fill.Color, bar.Label.Scale.X));
        _game.RunUntil(() => boss.BossTimeLeft < 4.5f);
        Assert.NotEqual(Palette.Danger, bar.Fill.Color);
        Assert.Equal(0.15f, bar.Fill.FillAmount, 0.01f);

        boss.CancelBoss();
        Assert.False(bar.IsShown);
    }

    [Fact]
    public void Chips_stand_in_a_fixed_order_follow_the_language_and_close_up_as_effects_end()
    {
        IArtifactsService artifacts = _game.Get<IArtifactsService>();
        _game.Own(ArtifactIds.CASE_ID);
        // The debuff is forced first but its chip stands second, so the order does not depend on
        // which effect began earlier.
        artifacts.DebugForceCaseOutcome(CaseOutcome.Debuff);
        artifacts.DebugForceCaseOutcome(CaseOutcome.Buff2x);
        _game.RunFor(1.5);
        Assert.Equal([("CASE  9s", Palette.Buff), ("CASE x0.5  59s", Palette.DangerPale)], Chips.Select(chip => (chip.Text, chip.Color)));

        Loc.SetLanguage(Loc.Ru);
        Assert.Equal("СУНДУК  9с", Chips.First().Text);

        // Nine more seconds use up the 9s left on the buff and bring the debuff from 59s to 50s.
        _game.RunFor(9);
        Assert.Equal([("СУНДУК x0.5  50с", Palette.DangerPale)], Chips.Select(chip => (chip.Text, chip.Color)));
    }

    [Theory]
    [InlineData(CurrencyId.RuzuvudTears, false)]
    [InlineData(CurrencyId.Vyre, true)]
    public void Only_Vyre_counts_up_to_its_balance(CurrencyId currency, bool countsUp)
    {
        var label = new Label("Amount");
        _game.Tree.Add(label).Attach(new CurrencyDisplayView { Currency = currency, AmountLabel = label });

        _game.Get<IWalletService>().Add(currency, BigNumber.FromDouble(8));
        // A change in another currency must leave the label alone.
        _game.Get<IWalletService>().Add(CurrencyId.Gold, BigNumber.FromDouble(3));
        // No frame has run yet, so a currency that counts up still shows its old 0.
        Assert.Equal(countsUp ? "0" : "8", label.Text);

        _game.RunFor(0.3);
        Assert.Equal("8", label.Text);
    }
}
