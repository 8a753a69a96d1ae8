/*
 * Checks the rebirth button, the question it opens and the state after a confirmed rebirth.
 * AllowRebirth or an override of the prestige service decides whether the right exists, and the
 * progression service's stage tells whether a rebirth really took place. Texts are read from the
 * button and the question, since they depend on the floor, the reward and the language.
 */
using Hollowspire.Configs;
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Prestige;
using Hollowspire.Engine.Input;
using Hollowspire.Services.Localization;

namespace Hollowspire.Game.Tests.View.UI.Menus;

public sealed class RebirthPanelTests
{
    [Fact]
    public void The_button_shows_while_a_rebirth_is_allowed_and_only_Yes_performs_it()
    {
        using var game = GameDriver.Start();
        IMorriganProgressionService progression = game.Get<IMorriganProgressionService>();
        Assert.False(game.IsShown("RebirthButton"));
        game.AllowRebirth();
        // The game is still on its first floor, so no stairs count towards the reward.
        Assert.Equal("Rebirth\n(0 stairs)", game.TextOf("RebirthButton"));

        game.Press("RebirthButton");
        Assert.EndsWith("(a new act opens)", game.TextOf("ConfirmText"));
        // Both ways of declining, the No button and Escape, must leave the stage at 0 and let the
        // question be opened again.
        game.Press("RebirthConfirm/NoButton");
        game.Press("RebirthButton");
        game.Press(Key.Escape);
        Assert.Equal(0, progression.RebirthStage);

        game.Press("RebirthButton");
        game.Press("RebirthConfirm/YesButton");
        Assert.Equal((1, false, false), (progression.RebirthStage, game.IsShown("RebirthConfirm"), game.IsShown("RebirthButton")));
    }

    [Fact]
    public void After_a_rebirth_the_stair_bar_counts_the_new_runs_vyre_from_the_first_floor()
    {
        using var game = GameDriver.Start();
        game.JumpToFloor(62);
        game.AllowRebirth();
        game.Press("RebirthButton");
        game.Press("RebirthConfirm/YesButton");
        // The wait gives the labels time to settle, so a bar that still counted Vyre of the old
        // run would show it.
        game.RunFor(2);

        Assert.Equal(("FLOOR 1", "0 / 10"), (game.TextOf("FloorLabel"), game.TextOf("StairBar")));
    }

    [Fact]
    public void An_open_question_names_the_reward_follows_the_language_and_lapses_with_the_right()
    {
        // The content is a copy with its own reward rule. Floor 62 means 61 stairs, and at 2
        // Shards a stair the question must name 122.
        GameContent content = GameContent.Load();
        using var game = GameDriver.Start(content: content with
        {
            Prestige = content.Prestige with { RewardCurrency = CurrencyId.Shards, RewardPerStair = BigNumber.FromDouble(2) },
        });
        game.JumpToFloor(62);
        game.AllowRebirth();
        game.Press("RebirthButton");

        Loc.SetLanguage(Loc.Ru);
        Assert.Equal("Перерождение\n(61 ступеней)", game.TextOf("RebirthButton"));
        Assert.Contains("Награда: 122 Shards", game.TextOf("ConfirmText"));

        // The right is withdrawn while the question stands open. Yes then performs nothing, but
        // the question still closes.
        game.Get<IPrestigeService>().SetCanPrestigeOverride(() => false);
        game.Press("RebirthConfirm/YesButton");
        Assert.Equal((0, false), (game.Get<IMorriganProgressionService>().RebirthStage, game.IsShown("RebirthConfirm")));
    }
}
