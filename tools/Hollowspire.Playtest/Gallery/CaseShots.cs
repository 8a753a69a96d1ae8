/*
 * Stages pictures of the prize case, the coin and the car. Each entry pairs a name with a script
 * that brings a fresh game to the wanted moment, where it is drawn. The scripts share one set-up
 * that grants the three artifacts and lets the clock pass 6 seconds, so later waits on the clock
 * build on that time.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.View.UI.Case;

namespace Hollowspire.Playtest.Gallery;

internal static class CaseShots
{
    public static Shot[] All =>
    [
        new("case-coin-car-buttons", game => OwnAll(game)),
        new("every-artifact-button", game =>
        {
            game.Own(ArtifactIds.TOTEMS_ID);
            game.Own(ArtifactIds.CARDS_ID);
            game.Own(ArtifactIds.PISTOL_ID);
            MenuShots.AllowRebirthAtTheTop(game);
            // Comes last because it also waits, which gives the artifacts owned above time to show
            // their buttons.
            OwnAll(game);
        }),
        new("case-reel-rising", game => Open(game, seconds: 0.25)),
        new("case-reel-spinning", game => Open(game, seconds: 1.6)),
        new("case-reel-stopping", game => Open(game, seconds: 4.3)),
        new("case-prize", game => Open(game, seconds: 5.4)),
        new("case-prize-companion", game => Preview(game, CaseOutcome.GirlLevelUp)),
        new("case-prize-x10", game => Preview(game, CaseOutcome.Buff10x)),
        new("case-prize-loss", game => Preview(game, CaseOutcome.FlatLoss)),
        new("coin-tossed", game =>
        {
            OwnAll(game);
            game.Press("CoinButton");
            // The clock counts from the start, not from the press. The set-up ends just past 6, so
            // this is about 1.6 seconds into the toss.
            game.ReadDialogsUntil(() => game.Tree.Clock.Now > 7.6);
        }),
        new("car-driving", game =>
        {
            OwnAll(game);
            game.Press("DriveButton");
            // About 2 seconds after the press, by the same reckoning.
            game.ReadDialogsUntil(() => game.Tree.Clock.Now > 8);
        }),
    ];

    private static void OwnAll(GameDriver game)
    {
        game.Own(ArtifactIds.CASE_ID);
        game.Own(ArtifactIds.COIN_ID);
        game.Own(ArtifactIds.CAR_ID);
        game.Hire(slot: 1);
        // Dialogs are read along the way, so that none is left covering the stage.
        game.ReadDialogsUntil(() => game.Tree.Clock.Now > 6);
    }

    /// <summary>Stages a chosen prize, without paying it, and stops on the burst that follows.</summary>
    private static void Preview(GameDriver game, CaseOutcome outcome)
    {
        OwnAll(game);
        // The random choice has to be off before the spin starts, or the chosen outcome would not
        // be the one shown.
        var view = game.Find<CaseView>();
        (view.DebugRandomOutcome, view.DebugOutcome) = (false, outcome);
        view.DebugSpinRoulette();
        game.RunUntil(() => game.IsShown("CaseBanner"));
        game.RunFor(0.1);
    }

    /// <summary>
    /// The seconds count from the press of the button, so growing values walk through one spin,
    /// from the reel's rise to the prize.
    /// </summary>
    private static void Open(GameDriver game, double seconds)
    {
        OwnAll(game);
        game.Press("CaseButton");
        game.RunFor(seconds);
    }
}
