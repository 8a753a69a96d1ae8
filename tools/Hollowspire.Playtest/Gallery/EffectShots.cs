/*
 * Stages short-lived effects: combos, critical hits, bosses, the glitch, frenzy and banners. Each
 * script sets up its cause through the driver or a service, then runs a few frames or a fraction
 * of a second so that the picture falls inside the effect. The waits are therefore part of the
 * result, and changing one moves the moment that is drawn.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Combat;
using Hollowspire.Domain.Stairs;

namespace Hollowspire.Playtest.Gallery;

internal static class EffectShots
{
    /// <summary>
    /// A floor with a boss on it, shared by the shots that need one.
    /// </summary>
    private const int BossFloor = 46;

    public static Shot[] All =>
    [
        new("fx-combo-full", game => game.ClickStage(90, perSecond: 14)),
        new("fx-combo-tier-four", game =>
        {
            // With the single click below this makes 100. That last click is followed by just one
            // step, so the picture catches its immediate effect.
            game.ClickStage(99, perSecond: 14);
            game.Click(GameDriver.StagePoint);
            game.Step();
        }),
        new("fx-combo-tier-one", game =>
        {
            game.ClickStage(10, perSecond: 14);
            game.RunFor(0.1);
        }),
        new("fx-combo-boss", game =>
        {
            game.JumpToFloor(BossFloor);
            game.ClickStage(99, perSecond: 14);
            game.Click(GameDriver.StagePoint);
            game.Step();
        }),
        new("fx-crit", game =>
        {
            game.Own(ArtifactIds.CRITS_ID);
            game.Own("crit_focus", 20);
            ClickUntilCrit(game);
            game.Step(2);
        }),
        new("fx-boss-arrives", game =>
        {
            game.JumpToFloor(BossFloor);
            game.RunFor(0.25);
        }),
        new("fx-boss-slow-motion", game =>
        {
            game.JumpToFloor(BossFloor);
            game.RunFor(1);
            IStairsService stairs = game.Get<IStairsService>();
            // Earns just enough to bring the boss to 93 percent, short of its fall. With a maximum
            // of 1000 and 200 already done, that is 930 - 200 = 730.
            game.Earn(stairs.CurrentMaxHp.ToDouble() * 0.93 - stairs.CurrentHp.ToDouble());
            game.RunFor(0.3);
        }),
        new("fx-boss-falls", game =>
        {
            game.JumpToFloor(BossFloor);
            game.RunFor(1);
            game.Earn(game.Get<IStairsService>().CurrentMaxHp.ToDouble());
            // The full maximum is earned above, whatever was done before. The wait ends when the
            // boss is no longer active, and two steps later the picture is taken.
            game.RunUntil(() => !game.Get<IBossService>().IsBossActive, maxSeconds: 10);
            game.Step(2);
        }),
        new("fx-glitch", game =>
        {
            // The step between the jumps lets the game settle on 99, so that it sees the change to
            // 100.
            game.JumpToFloor(99);
            game.Step();
            game.JumpToFloor(100);
            game.RunFor(0.1);
        }),
        new("fx-frenzy", game =>
        {
            game.Own(ArtifactIds.FRENZY_ID);
            // The condition is itself the action: it is tried again and again until the activation
            // succeeds and gives true.
            game.RunUntil(game.Get<IArtifactsService>().TryActivateFrenzy);
            game.ClickStage(8, perSecond: 8);
        }, Demo: true),
        new("fx-witch-face", game =>
        {
            IArtifactsService artifacts = game.Get<IArtifactsService>();
            game.Own(ArtifactIds.TEACUP_ID);
            // The cup has to be spawned before it can be claimed, and the face is drawn 2 seconds
            // after the claim.
            artifacts.DebugForceSpawnTeaCup();
            artifacts.ClaimTeaCup();
            game.RunFor(2);
        }),
        new("fx-artifact-first", game =>
        {
            game.Own(ArtifactIds.CRITS_ID);
            game.RunFor(2.6);
        }),
        new("fx-banner", game =>
        {
            game.ClickStage(40, perSecond: 12);
            game.JumpToFloor(30);
            game.RunFor(0.08);
        }),
    ];

    private static void ClickUntilCrit(GameDriver game)
    {
        bool crit = false;
        // The flag is only ever raised, so an ordinary hit reported after a critical one in the
        // same step does not hide it.
        game.Get<ICombatService>().DamageDealt += hit => crit |= hit.IsCrit;
        // There is no limit on the clicks; only a critical hit ends the loop.
        while (!crit)
        {
            game.Click(GameDriver.StagePoint);
            game.Step();
        }
    }
}
