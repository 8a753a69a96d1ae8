/*
 * Tests the companion cards: when they are locked, what a press buys, what the tooltip says and
 * how big numbers are written. The tests open the companions panel in a running game, change the
 * balance or the hired levels, and read the texts back. Card gathers a card's name, status, price
 * and chain overlay into one tuple, so that one assertion compares the whole state.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Girls;
using Hollowspire.Engine.Audio;
using Hollowspire.Engine.Ui;
using Hollowspire.Services.Localization;
using Hollowspire.View.UI.Companions;

namespace Hollowspire.Game.Tests.View.UI.Companions;

public sealed class CompanionCardTests
{
    [Fact]
    public void A_companion_is_in_chains_until_she_can_be_paid_and_a_press_hires_and_then_levels_her()
    {
        using var game = GameDriver.Start();
        game.RunFor(1);
        game.OpenCompanions();
        Assert.Equal(("", "", "60", true), Card(game, 1));
        Assert.False(game.Find<Button>("GirlCard_1/SlotButton").IsUsable);

        // 140 pays for the hire at 60 and the first level at 72, leaving 8 and the little she
        // earns meanwhile. The next price of 86 is then out of reach and the button goes dead.
        game.Earn(140);
        game.Step();
        Assert.Equal(("SAHIDNA", "", "60", false), Card(game, 1));

        List<AudioClip> heard = [];
        game.Tree.System<Mixer>().Played += sound => heard.Add(sound.Clip);
        game.Press("GirlCard_1/SlotButton");
        Assert.Equal(("SAHIDNA", "Lv 1", "72", false), Card(game, 1));
        Assert.Equal(("+4 VYRE / SEC", "Hired: 1 / 12"), (game.TextOf("GirlCard_1/Dps"), game.TextOf("HiredCount")));

        // Clicks on the price instead of the button, which must buy a level just the same.
        game.Click(game.Find<UiNode>("GirlCard_1/Cost").ScreenRect.Center);
        Assert.Equal(("SAHIDNA", "Lv 2", "86", false), Card(game, 1));
        Assert.InRange(game.Vyre.ToDouble(), 8, 9);
        Assert.False(game.Find<Button>("GirlCard_1/SlotButton").IsUsable);
        Assert.Contains(AudioClip.Get("views/girl-hire"), heard);
        Assert.Contains(AudioClip.Get("views/girl-upgrade"), heard);

        // No frame is run after the switch, so the texts have to change within the call.
        Loc.SetLanguage(Loc.Ru);
        Assert.Equal(("Ур. 2", "Нанято: 1 / 12"), (game.TextOf("GirlCard_1/Status"), game.TextOf("HiredCount")));
    }

    [Fact]
    public void The_tooltip_follows_a_level_bought_under_it_and_tells_nothing_of_a_locked_companion()
    {
        using var game = GameDriver.Start();
        game.OpenCompanions();
        game.Earn(140);
        game.Hover("GirlCard_1");
        Assert.Equal("<b><color=#FFD700>Sahidna</color></b>\n\nTotal Vyre she'd bring if hired:\n+4 Vyre / sec", game.TextOf("Tooltip"));

        // The pointer is not moved again, so the open tooltip must rewrite itself when the level
        // changes.
        game.Press("GirlCard_1/SlotButton");
        Assert.EndsWith("\n\nLevel 1\nTotal Vyre she brings:\n+4 Vyre / sec\nPer upgrade: +1 Vyre / sec", game.TextOf("Tooltip"));

        game.Hover("GirlCard_2");
        Assert.False(game.IsShown("Tooltip"));
    }

    [Fact]
    public void Morrigan_is_never_locked()
    {
        using var game = GameDriver.Start();
        game.Hire(4, level: 10);
        game.OpenCompanions();
        game.Hover("GirlCard_13");

        // The price is far beyond the balance, which would chain another card; here only the
        // button is blocked.
        Assert.Equal(("MORRIGAN", "", "77.00M", false), Card(game, 13));
        Assert.False(game.Find<Button>("GirlCard_13/SlotButton").IsUsable);
        Assert.Contains("Morrigan", game.TextOf("Tooltip"));
    }

    [Fact]
    public void Valor_can_be_pressed_even_while_the_next_level_is_too_dear()
    {
        using var game = GameDriver.Start();
        game.RunFor(1);
        game.OpenCompanions();
        game.Hire(1, level: 4000);
        Assert.False(game.IsShown("GirlCard_1/DoblestButton"));

        game.AllowDoblest(1);
        game.Step(2);
        game.ReadDialogs();
        // The level button must be dead at this point, or the next press would not show that Valor
        // works without the money for a level.
        Assert.False(game.Find<Button>("GirlCard_1/SlotButton").IsUsable);
        game.Press("GirlCard_1/DoblestButton");

        // Valor takes the level back to 0 and its button disappears once used.
        Assert.Equal("Lv 0 R+50 V1", game.TextOf("GirlCard_1/Status"));
        Assert.False(game.IsShown("GirlCard_1/DoblestButton"));
    }

    [Fact]
    public void Without_the_rebirths_an_act_is_masked_until_all_before_it_are_hired()
    {
        using var game = GameDriver.Start();
        // Taken out before the panel opens, so the cards fall back to masking by act.
        GameRoot.Services!.Unregister(game.Get<IMorriganProgressionService>());
        game.OpenCompanions();
        for (int slot = 1; slot <= GirlSlots.PerAct; slot++)
        {
            // Checked before each hire, so the last pass still expects the mask with a single
            // companion of the first act missing. Card 9 stays masked afterwards because the
            // second act is not hired.
            Assert.Equal("???", game.TextOf("GirlCard_5/Status"));
            game.Hire(slot);
            game.Step();
        }

        Assert.Equal(("", "???"), (game.TextOf("GirlCard_5/Status"), game.TextOf("GirlCard_9/Status")));
    }

    /// <summary>
    /// Values below 1000 are rounded to whole numbers, with halves going to the even one: 2.5 gives
    /// 2 and 3.5 gives 4. The suffix is chosen before rounding, so 999.5 becomes 1000 and not
    /// 1.00K. From 1e15 on there is no suffix and scientific notation takes over.
    /// </summary>
    [Theory]
    [InlineData(2.5, "2")]
    [InlineData(3.5, "4")]
    [InlineData(999.5, "1000")]
    [InlineData(1234, "1.23K")]
    [InlineData(1e6, "1.00M")]
    [InlineData(1.5e9, "1.50B")]
    [InlineData(999e12, "999.00T")]
    [InlineData(1e15, "1.00E+015")]
    public void Numbers_are_shortened(double value, string text) => Assert.Equal(text, GirlSlotCardView.FormatBig(value));

    private static (string Name, string Status, string Cost, bool Chained) Card(GameDriver game, int slot) => (
        game.TextOf($"GirlCard_{slot}/Name"),
        game.TextOf($"GirlCard_{slot}/Status"),
        game.TextOf($"GirlCard_{slot}/Cost"),
        game.IsShown($"GirlCard_{slot}/QUD_LockedOverlay"));
}
