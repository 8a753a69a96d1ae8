/*
 * Plays the Ruzuvud panel in a headless game and compares what its labels say with what the wallet
 * and the Ruzuvud service hold. Open funds a fresh game before it presses RuzuvudButton, and the
 * tests then press buttons by node path and step the game so that the view catches up. The maximum
 * test goes through the service first and opens the panel afterwards, so it sees the finished
 * state at the first look. The price test needs no game and calls the number formatter directly.
 */
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Ruzuvud;
using Hollowspire.Domain.Wallet;
using Hollowspire.Engine.Input;
using Hollowspire.Engine.Ui;
using Hollowspire.Services.Localization;
using Hollowspire.View.UI.Ruzuvud;

namespace Hollowspire.Game.Tests.View.UI.Ruzuvud;

public sealed class RuzuvudPanelTests
{
    /// <summary>
    /// Node name of one perk card, used as the path prefix for its labels and button.
    /// </summary>
    private const string Greed = "Perk_E1_EssenceOfGreed";

    [Fact]
    public void Tears_buy_perks_and_Vyre_buys_the_artifact_while_nothing_behind_the_panel_is_clicked()
    {
        using GameDriver game = Open(tears: 10, vyre: 5e15);
        // The 5e15 Vyre is exactly the artifact's first price, and the 10 tears cover the first
        // perk level at 5 but not the second at 8 as well.
        Assert.Equal(
            ("Ruzuvud Tears: 10", "Lv 0 / 10", "Buy for 5.00E+015 Vyre", "5 tears"),
            (game.TextOf("TearsLabel"), game.TextOf("A11Card/Level"), game.TextOf("A11Card/Cost"), game.TextOf($"{Greed}/Cost")));

        game.Press($"{Greed}/UpgradeButton");
        game.Press("A11Button");
        // The stage lies behind the open panel. Had this click got through and earned anything,
        // the Vyre balance below would not be zero.
        game.Click(GameDriver.StagePoint);
        game.Step();
        // 10 - 5 leaves 5 tears, and 5e15 - 5e15 leaves no Vyre.
        Assert.Equal((5.0, 0.0), (Balance(game, CurrencyId.RuzuvudTears), game.Vyre.ToDouble()));
        Assert.Equal(("Lv 1", "8 tears", "Lv 1 / 10", "Upgrade: 1.50E+016 Vyre"),
            (game.TextOf($"{Greed}/Level"), game.TextOf($"{Greed}/Cost"), game.TextOf("A11Card/Level"), game.TextOf("A11Card/Cost")));
        Assert.False(game.Find<Button>("A11Button").IsUsable);
        Assert.False(game.Find<Button>("Perk_E4_DarkEcho/UpgradeButton").IsUsable);
        Assert.Equal(1, game.Get<IRuzuvudService>().ArtifactLevel);
    }

    [Fact]
    public void A_capped_perk_and_the_last_artifact_level_show_the_maximum_and_sell_no_more()
    {
        using GameDriver game = GameDriver.Start();
        IRuzuvudService ruzuvud = game.Get<IRuzuvudService>();
        game.Earn(1e22);
        Assert.True(ruzuvud.TryBuyArtifact());
        // Buys until the service refuses. The purse must outlast the levels, or the loop would end
        // for lack of Vyre and the label would show a price instead of MAX.
        while (ruzuvud.TryUpgradeArtifact())
        {
        }

        Add(game, CurrencyId.RuzuvudTears, 5000);
        while (ruzuvud.TryUpgradePerk(RuzuvudPerkId.E3_Resurrection))
        {
        }

        game.RunFor(1);
        game.Press("RuzuvudButton");
        Assert.Equal(("MAX", "", "MAX", ""), (game.TextOf("A11Card/Level"), game.TextOf("A11Card/Cost"),
            game.TextOf("Perk_E3_Resurrection/Level"), game.TextOf("Perk_E3_Resurrection/Cost")));
        Assert.False(game.Find<Button>("A11Button").IsUsable);
        Assert.False(game.Find<Button>("Perk_E3_Resurrection/UpgradeButton").IsUsable);
        // A perk that was not bought still reads level 0, so the cap reached above belongs to its
        // own card.
        Assert.Equal("Lv 0", game.TextOf($"{Greed}/Level"));
    }

    [Theory]
    [InlineData(Loc.En)]
    [InlineData(Loc.Ru)]
    public void Every_perk_card_bears_its_own_name_and_description(string language)
    {
        using GameDriver game = Open(tears: 0, vyre: 0);
        // The language changes while the panel is open, so labels that are already built have to
        // be rewritten.
        Loc.SetLanguage(language);
        game.Step();
        // Card names are built from the enum, so a seventh perk would raise the distinct count and
        // fail here until the 6 is changed. Two cards sharing one text would lower it.
        string[] perks = [.. Enum.GetNames<RuzuvudPerkId>().Select(id => $"Perk_{id}")];
        Assert.Equal(6, perks.Select(perk => game.TextOf($"{perk}/Name")).Distinct().Count());
        Assert.Equal(6, perks.Select(perk => game.TextOf($"{perk}/Description")).Distinct().Count());
        Assert.Equal(language == Loc.Ru ? "Сущность жадности" : "Essence of Greed", game.TextOf($"{Greed}/Name"));
        Assert.Equal(language == Loc.Ru ? "Слёзы Рузувуда: 0" : "Ruzuvud Tears: 0", game.TextOf("TearsLabel"));
    }

    [Fact]
    public void Escape_closes_the_panel_and_only_a_second_one_pauses()
    {
        using GameDriver game = Open(tears: 0, vyre: 0);
        // The panel uses up the first Escape. If the key also reached the pause menu, PausePanel
        // would be shown at once.
        game.Press(Key.Escape);
        game.Step();
        Assert.Equal((false, false), (game.IsShown("RuzuvudPanel"), game.IsShown("PausePanel")));

        game.Press(Key.Escape);
        game.Step();
        Assert.True(game.IsShown("PausePanel"));
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2, and 999.5 becomes 1000 without moving on to
    /// the K form. Tears keep one decimal with a suffix and turn to exponents by 1.5e9, where Vyre
    /// still writes 1.50B with two decimals.
    /// </summary>
    [Theory]
    [InlineData(5, "5", "5")]
    [InlineData(2.5, "2", "2")]
    [InlineData(999.5, "1000", "1000")]
    [InlineData(1500, "1.5K", "1.50K")]
    [InlineData(2.26e6, "2.3M", "2.26M")]
    [InlineData(1.5e9, "1.50E+009", "1.50B")]
    [InlineData(1.35e17, "1.35E+017", "1.35E+017")]
    public void Prices_are_written_in_tears_and_in_Vyre(double value, string tears, string vyre) =>
        Assert.Equal((tears, vyre), (RuzuvudNumbers.Tears(value), RuzuvudNumbers.Vyre(value)));

    /// <summary>
    /// Returns a running game with the panel open. The caller owns the driver and must dispose it.
    /// </summary>
    private static GameDriver Open(double tears, double vyre)
    {
        var game = GameDriver.Start();
        game.Earn(vyre);
        Add(game, CurrencyId.RuzuvudTears, tears);
        game.RunFor(1);
        game.Press("RuzuvudButton");
        return game;
    }

    private static void Add(GameDriver game, CurrencyId currency, double amount) =>
        game.Get<IWalletService>().Add(currency, BigNumber.FromDouble(amount));

    private static double Balance(GameDriver game, CurrencyId currency) => game.Get<IWalletService>().Get(currency).ToDouble();
}
