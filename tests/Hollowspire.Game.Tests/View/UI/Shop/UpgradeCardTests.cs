/*
 * Checks what an upgrade card says and sells as Vyre, floor, prerequisites and companions change.
 * StartWith adds small made-up upgrades to the shipped content, and FaceOf reads a card's name,
 * level and price as one tuple. Each test changes the game through the driver or a service, steps
 * it, and compares the whole face. The last test builds a single-button view by hand, outside the
 * shop.
 */
using Hollowspire.Configs;
using Hollowspire.Configs.Upgrades;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Engine.Ui;
using Hollowspire.Services.Localization;
using Hollowspire.View.UI.Shop;

namespace Hollowspire.Game.Tests.View.UI.Shop;

public sealed class UpgradeCardTests
{
    /// <summary>
    /// Shared base for the made-up upgrades; the tests derive variants with "with" and leave this
    /// instance unchanged.
    /// </summary>
    private static readonly UpgradeConfig Plain = new() { Id = "plain", DisplayName = "Plain", MaxLevel = 2 };

    [Fact]
    public void A_card_glows_once_it_can_be_paid_and_sells_one_level_per_press_until_its_cap()
    {
        using GameDriver game = StartWith(Plain);
        // With no Vyre the press must change nothing: the level stays 0 and the price 10.
        game.Press("plain");
        Assert.Equal(("Plain", "Lv 0", "10"), FaceOf(game, "plain"));
        Assert.False(game.IsShown("plain/Glow"));

        game.Earn(25);
        game.Step();
        Assert.True(game.IsShown("plain/Glow"));
        game.Press("plain/BuyButton");
        Assert.Equal(("Plain", "Lv 1", "11"), FaceOf(game, "plain"));

        // This press goes to the card itself and the one before to its button. Each must sell one
        // level, so a press on the nested button may not count twice.
        game.Press("plain");
        Assert.Equal(("Plain", "Lv 2", "MAX"), FaceOf(game, "plain"));
        Assert.False(game.Find<Button>("plain/BuyButton").IsUsable);
        // 25 - 10 - 3.5 leaves 11.5 for the second level, though the card writes it as 11.
        Assert.Equal(3.5, game.Vyre.ToDouble(), 0.001);
    }

    /// <summary>
    /// From level 0 to level 8 the figure grows 128 times, which is 2 to the power 7. A flat amount
    /// per level would fail the second case.
    /// </summary>
    [Theory]
    [InlineData(0, "+2 VYRE / CLICK")]
    [InlineData(8, "+256 VYRE / CLICK")]
    public void A_compounding_upgrade_shows_its_true_effect(int level, string expected)
    {
        using GameDriver game = StartWith(Plain with { MaxLevel = 0, EffectGrowthFactor = 2 });
        game.Own("plain", level);
        game.Step();

        Assert.Equal(expected, game.TextOf("plain/EffectLabel"));
    }

    [Fact]
    public void A_locked_card_names_its_floor_and_then_its_prerequisite()
    {
        using GameDriver game = StartWith(
            Plain, Plain with { Id = "late", UnlockStair = 5, RequiresUpgradeId = "plain", RequiresUpgradeMinLevel = 2 });
        // On floor 5 the lock still stands; floor 6 lifts it, and the card then goes on to name
        // the missing level of "plain".
        game.JumpToFloor(5);
        game.Step();
        Assert.Equal(("???", "", "Floor 5"), FaceOf(game, "late"));

        game.JumpToFloor(6);
        game.Step();
        Assert.Equal(("???", "", "Lv 2"), FaceOf(game, "late"));

        game.Own("plain", 2);
        game.Step();
        Assert.Equal(("Plain", "Lv 0", "10"), FaceOf(game, "late"));
    }

    [Fact]
    public void An_artifact_follows_its_companion_and_never_locks_again_once_owned()
    {
        using var game = GameDriver.Start();
        game.Press("Open_Artifacts");
        // Level 9 is one short of the gate, so the single free level below is enough to open the
        // card.
        game.Hire(2, level: 9);
        game.Step();
        Assert.Equal(("???", "", "Yuma Lv 10"), FaceOf(game, "art_crits"));

        game.Get<IGirlsService>().GrantFreeLevel(2);
        game.Step();
        // The price is taken from the service, so a change of balance doesn't break the test.
        Assert.Equal(("Crits", "Lv 0/3", game.Get<IUpgradeService>().GetNextCost("art_crits").ToShortString()), FaceOf(game, "art_crits"));

        game.Own("art_crits");
        // The companion's run progress is gone, yet the owned artifact keeps its name and level
        // instead of turning back to "???". Its next level waits for Yuma's level 50.
        game.Get<IGirlsService>().ResetRunState();
        game.Step();
        Assert.Equal(("Crits", "Lv 1/3", "Yuma Lv 50"), FaceOf(game, "art_crits"));
        Assert.False(game.Find<Button>("art_crits").IsUsable);

        Loc.SetLanguage(Loc.Ru);
        // Read without a step, so the card has to follow the language at once.
        Assert.Equal((Loc.Name("Crits"), "Ур. 1/3", "Юма Ур. 50"), FaceOf(game, "art_crits"));
    }

    [Fact]
    public void The_single_button_writes_level_and_price_and_is_pressable_only_when_affordable()
    {
        using GameDriver game = StartWith(Plain with { MaxLevel = 1 });
        var label = new Label("Label");
        var button = new Button("Single") { Size = new(200), Children = [label] };
        // Label must be set as well as being a child of the button: the view writes through it and
        // switches the button it is attached to.
        button.Attach(new UpgradePanelView(Plain) { Label = label });
        game.Tree.Add(new Canvas("Front") { SortOrder = 9000, Children = [button] });
        Assert.Equal(("Plain\nLv 0 | 10g", false), (label.Text, button.IsUsable));

        // Exactly the price. After the purchase the cap of 1 closes the button.
        game.Earn(10);
        game.Press(button);

        Assert.Equal(("Plain\nLv 1 (MAX)", false), (label.Text, button.IsUsable));
    }

    /// <summary>
    /// The third value is the text on the buy button, which holds the price, MAX or the condition
    /// that still locks the card.
    /// </summary>
    private static (string Name, string Level, string Price) FaceOf(GameDriver game, string id) =>
        (game.TextOf($"{id}/NameLabel"), game.TextOf($"{id}/LevelLabel"), game.TextOf($"{id}/BuyButton"));

    /// <summary>
    /// Puts the given upgrades ahead of the shipped ones and keeps the rest of the content, so ids
    /// must not clash with shipped ones.
    /// </summary>
    private static GameDriver StartWith(params UpgradeConfig[] upgrades)
    {
        GameContent content = GameContent.Load();
        return GameDriver.Start(content: content with { Upgrades = new() { Upgrades = [.. upgrades, .. content.Upgrades.Upgrades] } });
    }
}
