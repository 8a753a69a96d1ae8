/*
 * Checks the HUD buttons of three artifacts and the overlays they open. Both tests run once for
 * each row of Buttons, starting a game that owns the artifact, and cover closing the overlay with
 * Escape and losing the artifact with the run.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Engine.Input;
using static Hollowspire.Game.Tests.Support.MiniGameSetup;

namespace Hollowspire.Game.Tests.View.UI.MiniGames;

public sealed class ArtifactButtonTests
{
    /// <summary>
    /// A row holds the artifact's id, the name of its button and the name of the overlay that the
    /// button opens.
    /// </summary>
    public static TheoryData<string, string, string> Buttons => new()
    {
        { ArtifactIds.CARDS_ID, "BlitzButtonRoot", "Blitz" },
        { ArtifactIds.PISTOL_ID, "FireButtonRoot", "PistolAim" },
        { ArtifactIds.TOTEMS_ID, "TotemsButtonRoot", "TotemPicker" },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Escape_closes_the_open_overlay_and_only_the_next_one_pauses(string artifact, string button, string overlay)
    {
        using GameDriver game = StartOwning(artifact);
        game.Press(button);
        Assert.True(game.IsShown(overlay));

        game.Press(Key.Escape);
        Assert.Equal((false, false), (game.IsShown(overlay), game.IsShown("PausePanel")));

        game.Press(Key.Escape);
        Assert.True(game.IsShown("PausePanel"));
    }

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_run_that_is_lost_takes_the_button_and_its_overlay_with_it(string artifact, string button, string overlay)
    {
        using GameDriver game = StartOwning(artifact);
        game.JumpToFloor(16);
        game.Step();
        game.Press(button);

        // A tick of 1000 seconds goes far past the limit of the fight, so it is lost at once while
        // the overlay is open.
        game.Get<IBossService>().Tick(1000);
        game.Step(2);

        Assert.Equal(0, game.Get<IUpgradeService>().GetLevel(artifact));
        // The HUD itself must still be shown, which proves that the button went by itself and was
        // not hidden along with its canvas.
        Assert.Equal((false, false, true), (game.IsShown(button), game.IsShown(overlay), game.IsShown("HUDCanvas")));
    }
}
