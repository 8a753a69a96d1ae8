/*
 * Stages the blitz, pistol, totem and monster games at their start, middle and end. The helpers
 * build on one another: one grants the artifacts, the next opens a game by its button, and further
 * ones click, aim or finish. The monster fight stands apart, as it has its own set-up and appears
 * by itself. Outcomes come from real play, so click counts and waits decide what is shown.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Engine.Ui;

namespace Hollowspire.Playtest.Gallery;

internal static class MiniGameShots
{
    public static Shot[] All =>
    [
        new("game-buttons", OwnAll),
        new("game-blitz-start", game => Blitz(game, clicks: 3)),
        new("game-blitz", game => Blitz(game, clicks: 64)),
        new("game-blitz-overflow", game => Blitz(game, clicks: 112)),
        new("game-blitz-won", game => FinishBlitz(game, clicks: 75)),
        new("game-blitz-too-slow", game => FinishBlitz(game, clicks: 4)),
        new("game-pistol-ready", game => Open(game, "FireButtonRoot")),
        new("game-pistol-aim", AimAtTarget),
        new("game-pistol-hit", game =>
        {
            AimAtTarget(game);
            Shoot(game);
        }),
        new("game-pistol-miss", game =>
        {
            Open(game, "FireButtonRoot");
            // A fixed wait instead of watching the target, so that the shot below goes wide.
            game.RunFor(0.55);
            Shoot(game);
        }),
        new("game-totems", game => Open(game, "TotemsButtonRoot")),
        new("game-totems-chosen", game =>
        {
            Open(game, "TotemsButtonRoot");
            game.Press("Totem3");
            game.RunFor(2);
        }),
        new("game-monster", game => Fight(game, blows: 17)),
        new("game-monster-slain", game => Fight(game, blows: 50)),
        new("game-monster-escaped", game =>
        {
            // Between the 17 blows of a running fight and the 50 of a won one; the fight then runs
            // on to its result.
            Fight(game, blows: 31);
            game.RunUntil(() => game.IsShown("MonsterFight/Result"));
            game.RunFor(0.6);
        }),
    ];

    /// <summary>
    /// The wait of 6 seconds lets the buttons appear, since the helpers press them straight
    /// afterwards.
    /// </summary>
    private static void OwnAll(GameDriver game)
    {
        game.Own(ArtifactIds.TOTEMS_ID);
        game.Own(ArtifactIds.CARDS_ID);
        game.Own(ArtifactIds.PISTOL_ID);
        game.RunFor(6);
    }

    private static void Open(GameDriver game, string button)
    {
        OwnAll(game);
        game.Press(button);
    }

    /// <summary>
    /// At 10 clicks a second the count also sets the time: 64 clicks take about 6.4 seconds.
    /// </summary>
    private static void Blitz(GameDriver game, int clicks)
    {
        Open(game, "BlitzButtonRoot");
        game.ClickStage(clicks, perSecond: 10);
    }

    /// <summary>
    /// Stops clicking and lets the blitz run out, so the number of clicks alone decides whether it
    /// is won.
    /// </summary>
    private static void FinishBlitz(GameDriver game, int clicks)
    {
        Blitz(game, clicks);
        game.RunUntil(() => !game.IsShown("Blitz"));
        game.RunFor(0.5);
    }

    private static void AimAtTarget(GameDriver game)
    {
        Open(game, "FireButtonRoot");
        // The target changes size, and the moment to fire is when its scale has passed 1.2.
        // Waiting on the scale keeps the hit independent of timing.
        game.RunUntil(() => game.Find<UiNode>("PistolAim/Target").Scale.X > 1.2f);
    }

    private static void Shoot(GameDriver game)
    {
        game.Press("PistolAim");
        game.RunFor(0.2);
    }

    /// <summary>
    /// No button is pressed: once the artifact is owned, the script waits for the fight to show
    /// before it strikes.
    /// </summary>
    private static void Fight(GameDriver game, int blows)
    {
        game.Earn(80);
        game.Own(ArtifactIds.MONSTERS_ID);
        game.RunUntil(() => game.IsShown("MonsterFight"));
        game.ClickStage(blows, perSecond: 10);
        game.ReadDialogs();
        game.RunFor(0.6);
    }
}
