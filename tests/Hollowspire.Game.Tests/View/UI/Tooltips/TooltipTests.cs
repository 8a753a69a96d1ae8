/*
 * Checks the wording of upgrade tooltips and the behaviour of the tooltip box. The first test
 * hovers over a card and lets a purchase, a language change and a tab change happen under a
 * pointer that stays still. The wording tests call UpgradeTexts directly with a level, and the
 * last one shows a long text near a screen corner to check wrapping and placement.
 */
using Hollowspire.Configs.Upgrades;
using Hollowspire.Core.Math;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Engine.Ui;
using Hollowspire.Services.Localization;
using Hollowspire.View.UI.Shop;
using Hollowspire.View.UI.Tooltips;

namespace Hollowspire.Game.Tests.View.UI.Tooltips;

public sealed class TooltipTests
{
    [Fact]
    public void A_cards_tooltip_follows_a_purchase_and_the_language_and_goes_with_the_card()
    {
        const string Title = "<b><color=#FFD700>Vyre Mastery</color></b>\n\n";
        using var game = GameDriver.Start();
        game.Hover("UpgradeList/dpc_basic");
        Assert.Equal(Title + "First level: +1 DPC\n\nFirst level cost: 10 Vyre", game.TextOf("Tooltip"));

        game.Own("dpc_basic");
        // The pointer hasn't moved, so the tooltip has to refresh itself after the purchase rather
        // than wait for a new hover.
        game.Step();
        Assert.Equal(Title + "Current: +1 DPC\nNext: +2 DPC total\nNext cost: 11 Vyre", game.TextOf("Tooltip"));
        Loc.SetLanguage(Loc.Ru);
        // No step comes before this, so the open tooltip has to change language at once.
        Assert.Contains("Сейчас: +1", game.TextOf("Tooltip"));

        // A locked artifact comes to lie under the pointer.
        game.Find<TabSwitcher>().Show(1);
        // Hidden as soon as the tab changes, and still hidden half a second later, when a new card
        // has had time to react to the pointer.
        Assert.False(game.IsShown("Tooltip"));
        game.RunFor(0.5);
        Assert.False(game.IsShown("Tooltip"));
    }

    /// <summary>
    /// The cap is 3. At level 1 the gate and price follow the level line, while at level 3 the
    /// dollar sign demands that nothing follows it.
    /// </summary>
    [Theory]
    [InlineData(1, "Artifact Lv: 1/3\nNext level unlocks at girl Lv 50.\nNext cost: ")]
    [InlineData(3, "Artifact Lv: 3/3$")]
    public void An_artifacts_tooltip_names_its_gate_and_price_below_its_cap(int level, string pattern)
    {
        using var game = GameDriver.Start();
        game.Own("art_crits", level);

        Assert.Matches(pattern, UpgradeTexts.BuildTooltip(game.Content.Upgrades.Get("art_crits")!, game.Get<IUpgradeService>()));
    }

    [Fact]
    public void Rules_are_worded_from_the_level_and_every_artifact_has_one()
    {
        using var game = GameDriver.Start();
        var focus = new UpgradeConfig { Kind = UpgradeKind.CritChance, BaseEffect = BigNumber.FromDouble(0.0617) };
        // The effect is a fraction written as a percentage: 0.0617 gives 6.17%. The second line
        // states the total at level 2, 2 x 6.17 = 12.34, not the gain.
        Assert.Equal("Current: +6.17% crit chance\nNext: +12.34% crit chance total", UpgradeTexts.BuildUpgradeEffectText(focus, 1));

        (string Id, int Level, string Start)[] rules =
        [
            ("art_crits", 0, "Click crits: 5% "), ("art_crits", 25, "Click crits: 95% "),
            ("art_multicast", 1, "Multicast: +0 "), ("art_multicast", 5, "Multicast: +2 "), ("art_multicast", 30, "Multicast: +10 "),
        ];
        // The space that ends each expected start closes the number, so "+2 " can't be met by
        // "+25".
        Assert.All(rules, rule => Assert.StartsWith(rule.Start, UpgradeTexts.BuildArtifactEffectText(rule.Id, rule.Level)));
        // Walks the shipped content, so an artifact added later is covered without a change here.
        Assert.All(
            game.Content.Upgrades.Upgrades.Where(upgrade => upgrade.Kind == UpgradeKind.Artifact),
            artifact => Assert.DoesNotContain("runtime script", UpgradeTexts.BuildArtifactEffectText(artifact.Id, 1)));
    }

    [Fact]
    public void A_long_text_wraps_and_stays_on_the_screen_in_its_corner()
    {
        using var game = GameDriver.Start();
        // Five units from the right edge of a screen 1920 wide and three from the top, where a box
        // placed at the pointer would run off.
        game.Hover(new Vector2(1915, 3));
        // Repeats 11 characters 30 times, 330 in all, far too many for one line of the widths
        // allowed below.
        TooltipUI.Instance!.Show(string.Concat(Enumerable.Repeat("many words ", 30)));
        game.Step();

        var rect = game.Find<UiNode>("Tooltip").ScreenRect;
        Assert.InRange(rect.Width, 400, 480);
        // The box stops 10 short of the right edge and 10 below the top, wherever the pointer is
        // in that corner.
        Assert.Equal(1910, rect.Right, 0.01f);
        Assert.Equal(10, rect.Y, 0.01f);
    }
}
