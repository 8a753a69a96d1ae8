/*
 * Opens five overlays in turn and takes them through the same Escape sequence: the first press
 * closes the overlay, the second opens the pause panel and the third closes that. Each ends with
 * time at full scale and a stage click that earns vyre, which proves that no hold or input block
 * is left over.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Engine.Input;

namespace Hollowspire.Game.Tests.View.UI;

public sealed class OverlayTests
{
    /// <summary>
    /// The columns are artifact, button, overlay and whether the overlay blocks the stage. An empty
    /// artifact means that nothing has to be owned first.
    /// </summary>
    public static TheoryData<string, string, string, bool> Overlays => new()
    {
        { ArtifactIds.TOTEMS_ID, "TotemsButtonRoot", "TotemPicker", true },
        { ArtifactIds.BATTLES_ID, "RaidButton", "RaidBoard", true },
        { "", "RuzuvudButton", "RuzuvudPanel", true },
        { ArtifactIds.PISTOL_ID, "FireButtonRoot", "PistolAim", false },
        { ArtifactIds.CARDS_ID, "BlitzButtonRoot", "Blitz", false },
    };

    [Theory]
    [MemberData(nameof(Overlays))]
    public void Escape_closes_the_open_overlay_alone_then_toggles_the_pause_and_leaves_time_running(
        string artifact, string button, string overlay, bool modal)
    {
        using GameDriver game = GameDriver.Start();
        if (artifact == ArtifactIds.BATTLES_ID)
            game.OfferRaid();
        else if (artifact != "")
            game.Own(artifact);
        game.RunFor(2.1);

        game.Press(button);
        Assert.True(game.IsShown(overlay));
        // Clicks on the stage behind a modal overlay must earn nothing. The other two overlays are
        // played by clicking, so they skip this.
        if (modal)
        {
            game.Click(new Vector2(960, 1000));
            game.Click(GameDriver.StagePoint);
            game.Step();
            Assert.Equal(0, game.Vyre.ToDouble());
        }

        game.Press(Key.Escape);
        game.Step();
        Assert.Equal((false, false), (game.IsShown(overlay), game.IsShown("PausePanel")));
        game.Press(Key.Escape);
        Assert.True(game.IsShown("PausePanel"));
        game.Press(Key.Escape);
        game.Step();
        Assert.Equal((false, 1f), (game.IsShown("PausePanel"), game.Tree.Clock.Scale));

        game.ClickStage();
        Assert.True(game.Vyre.ToDouble() > 0);
    }
}
