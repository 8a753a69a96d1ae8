/*
 * Plays the card blitz in a whole running game: a press on the stage button opens a timed window
 * for clicks, the click count picks a multiplier, and the button then shows a buff or a cooldown.
 * StartOwning supplies a game that owns the cards artifact, and the tests steer it by node names
 * and read back labels, vyre and visibility. One test skips the play and asks the view for its
 * multipliers directly. Each test starts its own game and disposes of it at the end.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Girls;
using Hollowspire.Engine.Input;
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.Ui;
using Hollowspire.Services.Localization;
using Hollowspire.View.UI.MiniGames;
using static Hollowspire.Game.Tests.Support.MiniGameSetup;

namespace Hollowspire.Game.Tests.View.UI.MiniGames;

public sealed class CardsBlitzTests
{
    private const string Button = "BlitzButtonRoot";

    [Fact]
    public void Every_press_of_a_blitz_counts_once_and_the_count_becomes_a_buff()
    {
        using GameDriver game = StartOwning(ArtifactIds.CARDS_ID);
        Assert.Equal("MONSTER", game.TextOf(Button));
        game.Press(Button);
        Assert.Equal((false, true), (game.IsShown("HUDCanvas"), game.IsShown("FloatingNumbers")));

        // 26 rounds of one press and one tap make 52 clicks. The press and tap on the strip that
        // follow must leave the count at 52.
        for (int i = 0; i < 26; i++)
        {
            game.Press("BlitzClickZone");
            game.Tap("BlitzClickZone");
        }

        game.Press("Blitz/Strip");
        game.Tap("Blitz/Strip");
        Assert.Equal("52 / 100    Cell 6/10    →    ×2.0", game.TextOf("Blitz/CounterLabel"));
        Assert.Equal(52, game.Vyre.ToDouble(), 1e-9);

        game.RunUntil(() => !game.IsShown("Blitz"), maxSeconds: 15);
        game.Step();
        Assert.Equal(("×2.0 vyre for 60s!", "×2.0 60s"), (game.TextOf("BlitzResult"), game.TextOf(Button)));
        // One stage click under the ×2.0 buff pays 2, which takes vyre from 52 to 54.
        game.ClickStage();
        Assert.Equal(54, game.Vyre.ToDouble(), 1e-9);
    }

    [Fact]
    public void Nine_clicks_earn_only_the_cooldown_and_the_window_ignores_game_time()
    {
        using GameDriver game = StartOwning(ArtifactIds.CARDS_ID);
        game.Press(Button);
        game.ClickStage(9);
        Loc.SetLanguage(Loc.Ru);
        Assert.Equal("9 / 100    (нужно 10 кликов до первой ячейки)", game.TextOf("Blitz/CounterLabel"));

        // The blitz still ends with the game clock held at zero, so its window has to run on
        // unscaled time.
        using (game.Tree.Clock.Hold(0))
            game.RunFor(13.3);

        Assert.True(game.IsShown("BlitzResult"));
        Assert.Equal(("Слишком медленно…", "600s"), (game.TextOf("BlitzResult"), game.TextOf(Button)));
        Assert.False(game.Find<Button>(Button).IsUsable);
    }

    /// <summary>
    /// The cases sit on both sides of the tier edges: 30 clicks still give 1.1 and 31 give 1.15.
    /// Past 100 the result is clicks / 10, so 101 gives 10.1 and 150 gives 15.
    /// </summary>
    [Fact]
    public void The_multiplier_climbs_by_tiers_and_past_the_target_by_the_click()
    {
        using var game = GameDriver.Start();
        (int Clicks, double Multiplier)[] cases =
            [(9, 1), (10, 1.1), (30, 1.1), (31, 1.15), (90, 7), (91, 10), (100, 10), (101, 10.1), (150, 15)];

        Assert.All(cases, c => Assert.Equal(c.Multiplier, game.Find<CardsBlitzView>().ComputeMultiplierForClicks(c.Clicks), 1e-5));
    }

    [Fact]
    public void The_ladder_lights_the_reached_tier_and_darkens_the_rows_above_it_without_fading_them()
    {
        using GameDriver game = StartOwning(ArtifactIds.CARDS_ID);
        game.Press(Button);
        // Fifteen clicks lie between the first edge at 10 and the next at 31, so row 0 is reached
        // while rows 1 and 2 are not.
        game.ClickStage(15);

        (Color Color, float Opacity) Row(int tier) => (game.Find<Image>($"Tier{tier}").Color, game.Find<Image>($"Tier{tier}").Opacity);

        AssertClose(new Color(0.2f, 0.47f, 0.95f), Row(0));
        AssertClose(new Color(0.48f, 0.753f, 0.9675f), Row(1));
        AssertClose(new Color(0.1248f, 0.6084f, 0.7176f), Row(2));

        static void AssertClose(Color expected, (Color Color, float Opacity) row)
        {
            Assert.Equal(1, row.Opacity);
            Assert.Equal([expected.R, expected.G, expected.B, expected.A], [row.Color.R, row.Color.G, row.Color.B, row.Color.A], (a, b) => Math.Abs(a - b) < 1e-4f);
        }
    }

    [Fact]
    public void A_blitz_that_is_given_up_reset_or_left_costs_nothing_and_gives_the_screen_back()
    {
        using GameDriver game = StartOwning(ArtifactIds.CARDS_ID);
        Action[] endings =
            [() => game.Press(Key.Escape), game.Get<IArtifactsService>().ResetRunState, () => game.Tree.Load(SceneNames.Game)];

        // One game goes through all three endings, so a cooldown or buff left behind by one would
        // show in the button text and spoil the next round.
        foreach (Action end in endings)
        {
            game.Press(Button);
            Assert.StartsWith("0 / 100", game.TextOf("Blitz/CounterLabel"));
            // Twelve clicks pass the threshold of 10, so a blitz played to its end would have
            // changed the button.
            game.ClickStage(12);
            end();
            game.Step(2);

            Assert.Equal((false, true), (game.IsShown("Blitz"), game.IsShown("FxCanvas/FloatingNumbers")));
            Assert.Equal("MONSTER", game.TextOf(Button));
        }
    }

    [Fact]
    public void A_dialog_that_comes_during_a_blitz_takes_no_press_and_waits_to_be_read()
    {
        using GameDriver game = StartOwning(ArtifactIds.CARDS_ID);
        game.Press(Button);
        game.Get<IDialogPresenter>().Present(game.Content.Dialogs.Dialogs[0], null);

        game.Press("BlitzClickZone");
        // Sixteen seconds outlast the blitz, so the dialog must survive both the press and the end
        // of the window.
        game.RunFor(16);

        Assert.True(game.IsShown("DialogPanel"));
    }
}
