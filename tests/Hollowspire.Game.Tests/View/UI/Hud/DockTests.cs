/*
 * Checks the layout of the dock by comparing screen rectangles with one another instead of with
 * fixed coordinates. The single test starts with the bare plate, then grants artifacts and offers
 * a raid, stepping a frame after each change so that the layout is current when it is measured.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.Ui;
using Hollowspire.View.Kit;

namespace Hollowspire.Game.Tests.View.UI.Hud;

public sealed class DockTests
{
    [Fact]
    public void A_new_game_has_a_slim_plate_under_the_damage_line_that_grows_a_row_for_each_artifact_bought()
    {
        using GameDriver game = GameDriver.Start();
        game.Step();
        UiNode dock = game.Find<UiNode>("Dock");
        float slim = dock.ScreenRect.Height;
        Assert.False(game.IsShown("Dock/Buttons"));
        Assert.True(Holds(game, "DpcLabel") && slim < DockButton.FullSize.Y, $"a dock {slim} high");

        game.Own(ArtifactIds.CASE_ID);
        game.Step();
        Assert.Equal((true, false), (game.IsShown("Dock/Buttons/CaseButton"), game.IsShown("CoinButton")));
        Assert.True(dock.ScreenRect.Height >= slim + DockButton.FullSize.Y);

        game.Own(ArtifactIds.COIN_ID);
        game.OfferRaid();
        game.Step();
        // The names are listed from left to right, not in the order of purchase: the case was
        // bought before the coin. Sorting the left edges must therefore change nothing.
        string[] row = ["CoinButton", "CaseButton", "RaidButton"];
        Assert.All(row, button => Assert.True(Holds(game, button), button));
        float[] lefts = [.. row.Select(button => game.Find<UiNode>(button).ScreenRect.X)];
        Assert.Equal(lefts.Order(), lefts);
        Assert.False(game.Find<UiNode>("RaidButton").ScreenRect.Overlaps(game.Find<UiNode>("DpcLabel").ScreenRect));
    }

    private static bool Holds(GameDriver game, string path)
    {
        Rect dock = game.Find<UiNode>("Dock").ScreenRect;
        Rect part = game.Find<UiNode>(path).ScreenRect;
        // A part without width does not count as held. The far corner is pulled in by 0.01, so a
        // part that ends exactly on the edge of the dock still passes.
        return part.Width > 0 && dock.Contains(part.Min) && dock.Contains(part.Max - new Vector2(0.01f));
    }
}
