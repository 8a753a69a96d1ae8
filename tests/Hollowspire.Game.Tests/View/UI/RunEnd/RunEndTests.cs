/*
 * Follows the end of a run from a lost boss or a rebirth, through the report with its try-again
 * button, into the progression tree and back to the climb. The tree is a scene of its own that
 * stops the clock while it is loaded, so the tests wait for it to unload before they expect time
 * to run. Points are paid as the tree opens, by the highest floor of the run, and are spent on its
 * nodes. Several tests end with Escape or a stage click to prove that input works again.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Data;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.MetaProgression;
using Hollowspire.Domain.Prestige;
using Hollowspire.Domain.Wallet;
using Hollowspire.Engine.Input;
using Hollowspire.Engine.Ui;
using Hollowspire.Services.Localization;
using Hollowspire.View.UI.MetaTree;
using Hollowspire.View.UI.RunEnd;

namespace Hollowspire.Game.Tests.View.UI.RunEnd;

public sealed class RunEndTests
{
    [Fact]
    public void A_death_reports_its_run_pays_for_it_in_the_tree_which_stops_time_until_the_climb_goes_on()
    {
        using GameDriver game = GameDriver.Start();
        game.RunFor(1);
        game.Earn(4820);
        game.LoseBossOn(30);
        game.RunUntil(() => game.IsShown("TryAgainButton"));
        Assert.Equal(("MAX REACHED   30 FLOOR", "TOTAL EARNED   4.82K VYRE"), (game.TextOf("Reveal/FloorLabel"), game.TextOf("Reveal/VyreLabel")));
        // Escape must not open the pause panel over the report, nor over the tree further down.
        game.Press(Key.Escape);
        Assert.False(game.IsShown("PausePanel"));

        game.Press("TryAgainButton");
        game.RunUntil(() => !GameOverView.IsAnyVisible);
        // Floor 30 pays 9 points, and the clock stands at zero as long as the tree is open.
        Assert.Equal(("[ 9 ]", "+9 points for the run", 0f), (game.TextOf("Points"), game.TextOf("Reward"), game.Tree.Clock.Scale));
        game.Press(Key.Escape);
        Assert.False(game.IsShown("PausePanel"));

        game.Press("StartBtn");
        game.RunUntil(() => !game.Tree.IsLoaded(MetaProgressionPanelView.SceneName));
        Assert.Equal(1f, game.Tree.Clock.Scale);
        game.ClickStage();
        Assert.True(game.Vyre.ToDouble() > 0);
        game.Press(Key.Escape);
        Assert.True(game.IsShown("PausePanel"));
    }

    [Fact]
    public void A_rebirth_after_a_death_reports_and_pays_only_for_its_own_run()
    {
        using GameDriver game = GameDriver.Start();
        game.RunFor(1);
        game.Earn(4820);
        game.LoseBossOn(30);
        game.TryAgain();
        game.Press("StartBtn");
        game.RunUntil(() => !game.Tree.IsLoaded(MetaProgressionPanelView.SceneName));
        // Taken after the first run was paid, so any later rise would mean that the rebirth paid
        // for it again.
        int points = game.Get<IMetaProgressionService>().Points;

        game.AllowRebirth();
        game.JumpToFloor(1);
        game.Step();
        string? vyre = null;
        // The lifetime total is read when the rebirth begins, before the rebirth has a chance to
        // reset it, and is the figure the report has to show.
        game.Get<IPrestigeService>().PrestigeStarting += () => vyre = game.Get<IWalletService>().GetLifetime(CurrencyId.Vyre).ToShortString();
        game.Press("RebirthButton");
        game.Press("RebirthConfirm/YesButton");
        game.RunUntil(() => game.IsShown("TryAgainButton"));
        Assert.Equal("MAX REACHED   0 FLOOR", game.TextOf("Reveal/FloorLabel"));
        Assert.Equal($"TOTAL EARNED   {vyre} VYRE", game.TextOf("Reveal/VyreLabel"));

        game.Press("TryAgainButton");
        game.RunUntil(() => !GameOverView.IsAnyVisible);
        // A run that reached floor 0 earns no points, and the reward line is then empty.
        Assert.Equal((points, ""), (game.Get<IMetaProgressionService>().Points, game.TextOf("Reward")));
    }

    [Fact]
    public void A_run_end_opens_one_tree_and_pays_once_however_often_it_is_asked_for()
    {
        using GameDriver game = GameDriver.Start();
        game.RunFor(1);
        game.LoseBossOn(15);
        game.RunUntil(() => game.IsShown("TryAgainButton"));
        // The position is kept so that the second click hits the same place even if the button has
        // reacted to the first.
        Vector2 button = game.Find<UiNode>("TryAgainButton").ScreenRect.Center;
        game.Click(button);
        game.Click(button);
        game.RunUntil(() => !GameOverView.IsAnyVisible);
        game.RunFor(0.5);
        Assert.Single(game.Tree.FindAll<MetaProgressionPanelView>());
        Assert.Equal(5, game.Get<IMetaProgressionService>().Points);

        game.Press("StartBtn");
        game.RunUntil(() => !game.Tree.IsLoaded(MetaProgressionPanelView.SceneName));
        // Two direct requests in a row must again give one tree and one payment: 5 points from
        // before plus 5 for floor 15 make 10.
        MetaProgressionPanelView.OpenAfterDeath(game.Tree, 15);
        MetaProgressionPanelView.OpenAfterDeath(game.Tree, 15);
        game.RunFor(0.5);
        Assert.Single(game.Tree.FindAll<MetaProgressionPanelView>());
        Assert.Equal(10, game.Get<IMetaProgressionService>().Points);
    }

    [Fact]
    public void Points_buy_the_nodes_that_the_tree_opens_and_a_confirmed_reset_gives_them_back()
    {
        using GameDriver game = GameDriver.Start();
        game.RunFor(1);
        game.LoseBossOn(60);
        game.TryAgain();
        IMetaProgressionService meta = game.Get<IMetaProgressionService>();
        int points = meta.Points;

        // This node is still locked behind its parent, so the press must cost nothing and leave
        // its level at 0.
        game.Press("Node_" + MetaProgressionNodeId.A1_MegaCrit);
        Assert.Equal((points, 0), (meta.Points, meta.GetLevel(MetaProgressionNodeId.A1_MegaCrit)));
        game.Press("Node_" + MetaProgressionNodeId.R1_CupsMoreOften);
        Assert.Equal(1, meta.GetLevel(MetaProgressionNodeId.R1_CupsMoreOften));
        Assert.True(meta.Points < points);
        Assert.Equal($"[ {meta.Points} ]", game.TextOf("Points"));
        // Buying the root node thickens two lines from 3 to 5. After the reset they must all be
        // back at 3.
        Assert.Equal([3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 5, 5], LineThicknesses(game));

        game.Press("ResetBtn");
        game.Press("Confirm/Yes");
        Assert.Equal((points, 0, $"[ {points} ]"),
            (meta.Points, meta.GetLevel(MetaProgressionNodeId.R1_CupsMoreOften), game.TextOf("Points")));
        Assert.All(LineThicknesses(game), thickness => Assert.Equal(3, thickness));
    }

    [Fact]
    public void A_nodes_tooltip_gives_its_price_its_level_and_what_stands_in_its_way_in_the_current_language()
    {
        const string Root = MetaProgressionNodeId.R1_CupsMoreOften;
        using GameDriver game = GameDriver.Start();
        game.RunFor(1);
        // Floor 15 pays 5 points, fewer than the price of 10, which is what makes the root show
        // "not enough points" rather than a lock.
        game.LoseBossOn(15);
        game.TryAgain();
        IMetaProgressionService meta = game.Get<IMetaProgressionService>();
        string title = Loc.NodeTitle(Root, MetaProgressionCatalog.Get(Root)!.DisplayName);

        game.Hover("Node_" + MetaProgressionNodeId.A1_MegaCrit);
        Assert.EndsWith("<color=#c9b58a>Lv. 0/3</color>   <color=#ff7070>(locked — unlock the parent)</color>", game.TextOf("TBody"));
        game.Hover("Node_" + Root);
        Assert.Equal($"<u>{title}</u>  <color=#9BFD29>[10]</color>", game.TextOf("TTitle"));
        Assert.EndsWith("<color=#c9b58a>Lv. 0/4</color>   <color=#ff9a4a>(not enough points)</color>", game.TextOf("TBody"));

        // Enough points to fill all four levels, after which the price gives way to MAX.
        meta.DebugAddPoints(200);
        for (int level = 0; level < 4; level++)
            game.Press("Node_" + Root);
        Assert.Equal($"<u>{title}</u>  <color=#9BFD29>[MAX]</color>", game.TextOf("TTitle"));
        Assert.EndsWith("<color=#c9b58a>Lv. 4/4</color>   <color=#9BFD29>(max)</color>", game.TextOf("TBody"));

        // The tooltip stays open during the change of language, so its text has to be rebuilt in
        // place without a new hover.
        Loc.SetLanguage(Loc.Ru);
        Assert.Contains("[МАКС]", game.TextOf("TTitle"));
        Assert.StartsWith("Чашки на экране появляются", game.TextOf("TBody"));
        Assert.EndsWith("<color=#c9b58a>Ур. 4/4</color>   <color=#9BFD29>(макс.)</color>", game.TextOf("TBody"));
        Assert.Equal("НАЧАТЬ ИГРУ", game.TextOf("StartBtn").ToUpperInvariant());
    }

    [Fact]
    public void A_run_that_ends_over_open_panels_and_pop_ups_leaves_nothing_stuck_and_time_running()
    {
        using GameDriver game = GameDriver.Start();
        game.Own(ArtifactIds.PHONE_ID);
        game.Own(ArtifactIds.TEACUP_ID);
        game.Own(ArtifactIds.PISTOL_ID);
        game.Hire(slot: 6);
        game.ReadDialogsUntil(() => game.Tree.Clock.Now > 3);
        IArtifactsService artifacts = game.Get<IArtifactsService>();
        artifacts.DebugForceSpawnPhone();
        artifacts.DebugForceSpawnTeaCup();
        // The panel is opened last, on top of the two forced pop-ups, so that the run ends with
        // all three showing.
        game.Press("RuzuvudButton");
        game.Step();
        Assert.True(game.IsShown("PhoneCall") && game.IsShown("TeaCup") && game.IsShown("RuzuvudPanel"));

        game.LoseBossOn(15);
        game.TryAgain();
        game.Press("StartBtn");
        game.RunUntil(() => !game.Tree.IsLoaded(MetaProgressionPanelView.SceneName));
        game.ReadDialogs();
        // The pop-ups are cleared away with the run, whereas the panel the player opened stays.
        Assert.Equal((false, false, true), (game.IsShown("PhoneCall"), game.IsShown("TeaCup"), game.IsShown("RuzuvudPanel")));

        // The first Escape closes the panel that is still open and the second opens the pause, so
        // both are needed before the check.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        Assert.True(game.IsShown("PausePanel"));
        game.Press(Key.Escape);
        game.Step();
        Assert.Equal((false, false, 1f), (game.IsShown("RuzuvudPanel"), game.IsShown("PausePanel"), game.Tree.Clock.Scale));
        // The balance may not be zero at this point, so the click is judged by the gain over it.
        double before = game.Vyre.ToDouble();
        game.ClickStage();
        Assert.True(game.Vyre.ToDouble() > before);
    }

    [Fact]
    public void Time_runs_again_when_the_game_is_left_from_the_tree()
    {
        using GameDriver game = GameDriver.Start();
        game.RunFor(1);
        game.LoseBossOn(15);
        game.TryAgain();
        Assert.Equal(0f, game.Tree.Clock.Scale);

        // The scene is replaced without pressing the start button, so the tree has to release the
        // clock when it is torn down. Otherwise the main menu would stand still.
        game.Tree.Load(SceneNames.MainMenu);
        game.Step(2);
        Assert.Equal(1f, game.Tree.Clock.Scale);
    }

    /// <summary>
    /// Sorted, so that the expected list doesn't depend on the order in which the tree builds its
    /// lines.
    /// </summary>
    private static IEnumerable<float> LineThicknesses(GameDriver game) =>
        game.Find<MetaProgressionPanelView>().Lines.Select(line => line.Size.Y).Order();
}
