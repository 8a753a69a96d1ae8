/*
 * Follows a tea cup from its appearance to the claim or the end of its window, and checks where
 * pop-ups may stand. Spawn gives the player the artifact, forces a cup through the artifacts
 * service and steps once so that the view shows it. Holding the tree's clock at 0 separates what
 * follows game time, such as the smoke, from what moves in stopped time, such as the cup's
 * breathing.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.Ui;
using Hollowspire.View.UI.MiniGames;
using static Hollowspire.Game.Tests.Support.MiniGameSetup;

namespace Hollowspire.Game.Tests.View.UI.TeaCup;

public sealed class TeaCupTests
{
    private const string Cup = "TeaCup";

    [Fact]
    public void A_cup_turns_up_clear_of_the_interface_and_a_click_brews_double_Vyre()
    {
        using GameDriver game = Spawn();
        Assert.True(game.IsShown(Cup));
        Assert.Matches(@"^\d+\.\ds$", game.TextOf("CupTimerLabel"));

        game.Press("CupButton");
        game.Step();
        Assert.Equal((false, true), (game.IsShown(Cup), game.IsShown("CupSmoke")));
        Assert.Matches(@"^x2 Vyre  \d+\.\ds$", game.TextOf("TeaCupBadge/BuffLabel"));
        // Claiming pays nothing by itself; the next stage click does, with 2 Vyre under the x2
        // buff.
        Assert.Equal(0, game.Vyre.ToDouble());
        game.ClickStage();
        Assert.Equal(2, game.Vyre.ToDouble(), 1e-9);

        // Two seconds pass with the clock held and the smoke must not age. Once the hold is
        // disposed, 0.8 seconds are enough to end it.
        using (game.Tree.Clock.Hold(0))
        {
            game.RunFor(2);
            Assert.True(game.IsShown("CupSmoke"));
        }

        game.RunFor(0.8);
        Assert.False(game.IsShown("CupSmoke"));
        // Moves the service just past the end of the buff instead of playing the time out. The
        // extra 0.1 avoids stopping exactly on the boundary.
        game.Get<IArtifactsService>().Tick(game.Get<IArtifactsService>().TeaCupBuffLeft + 0.1f);
        game.Step();
        Assert.False(game.IsShown("TeaCupBadge"));
    }

    [Fact]
    public void A_cup_never_lands_on_a_control_while_a_free_spot_remains()
    {
        using GameDriver game = Spawn();
        IArtifactsService artifacts = game.Get<IArtifactsService>();
        // Covers the screen except for a strip 700 wide on the right, the one place left for the
        // cup.
        var wall = new Button("Wall") { Place = Place.Fill(new Insets(0, 0, 700, 0)) };
        game.Find<Canvas>("HUDCanvas").Add(wall);
        game.Step();

        // The spot is drawn anew each time, so one good draw would prove little. The claim clears
        // the old cup before the next is forced.
        for (int spawn = 0; spawn < 20; spawn++)
        {
            artifacts.ClaimTeaCup();
            game.Step();
            artifacts.DebugForceSpawnTeaCup();
            game.Step();
            Assert.False(game.Find<UiNode>(Cup).ScreenRect.Center.X < wall.ScreenRect.Max.X);
        }
    }

    [Fact]
    public void An_unclaimed_cup_goes_when_its_window_closes_and_breathes_even_in_stopped_time()
    {
        using GameDriver game = Spawn();
        UiNode cup = game.Find<UiNode>(Cup);
        List<float> scales = [];
        // The scale must swing between 0.9 and 1.1 within these 60 frames although game time
        // stands still.
        using (game.Tree.Clock.Hold(0))
        {
            for (int frame = 0; frame < 60; frame++)
            {
                game.Step();
                scales.Add(cup.Scale.X);
            }
        }

        Assert.Equal(0.9f, scales.Min(), 0.01f);
        Assert.Equal(1.1f, scales.Max(), 0.01f);
        game.RunUntil(() => !game.IsShown(Cup), maxSeconds: 20);
        // The breathing must not leave its last scale on the hidden cup.
        Assert.Equal(Vector2.One, cup.Scale);
        Assert.False(game.IsShown("TeaCupBadge"));
    }

    /// <summary>
    /// Positions count from the middle of the area. For 1000 and 100, half the area less half the
    /// pop-up is 450, and a margin of 16 gives 434. For 120 and 100 the same sum is 60 - 50 - 16 =
    /// -6, so there is no room and the pop-up stands at 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 100, 0, -434)]
    [InlineData(1000, 100, 1, 434)]
    [InlineData(120, 100, 1, 0)]
    public void A_pop_up_keeps_clear_of_its_area_edges_or_stands_in_its_middle(float area, float popUp, float draw, float x) =>
        Assert.Equal(x, PopUpSpot.Draw(new Vector2(area), new Vector2(popUp), new FixedRandom(draw)).X, 1e-3f);

    private static GameDriver Spawn()
    {
        GameDriver game = StartOwning(ArtifactIds.TEACUP_ID);
        game.Get<IArtifactsService>().DebugForceSpawnTeaCup();
        game.Step();
        return game;
    }

    /// <summary>
    /// Makes the draw a given number, so the two ends of the range can be tested exactly.
    /// </summary>
    private sealed class FixedRandom(float fraction) : IRandom
    {
        public float Fraction() => fraction;

        public int Index(int count) => 0;
    }
}
