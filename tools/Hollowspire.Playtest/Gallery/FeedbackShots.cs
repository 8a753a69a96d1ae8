/*
 * Stages the feedback a player sees while clicking, fighting a boss or having many effects at
 * once. The scripts put a game in the wanted state, by jumps, earnings or forced outcomes, and
 * stop while the messages are still up.
 */
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Stairs;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Playtest.Gallery;

internal static class FeedbackShots
{
    public static Shot[] All =>
    [
        new("feedback-clicking", game =>
        {
            game.Own(CRITS_ID);
            game.Own("crit_focus", 20);
            game.ClickStage(60, perSecond: 10);
        }),
        new("feedback-boss", game =>
        {
            game.JumpToFloor(46);
            game.RunFor(20);
            game.TossCoin();
            game.RunFor(0.3);
        }),
        new("feedback-boss-won", game =>
        {
            game.JumpToFloor(16);
            // Earns the whole requirement of the boss's floor in one go, then waits until the boss
            // is gone.
            game.Earn(game.Get<IStairsService>().CurrentVyreRequirement.ToDouble());
            game.RunUntil(() => !game.Get<IBossService>().IsBossActive);
            game.RunFor(0.3);
        }),
        new("feedback-boss-warning", game =>
        {
            game.JumpToFloor(16);
            // Stops with under 4 seconds left, so the warning is caught by the boss's own timer
            // and not by a fixed wait.
            game.RunUntil(() => game.Get<IBossService>().BossTimeLeft < 4);
        }),
        new("feedback-all-at-once", game =>
        {
            IArtifactsService artifacts = game.Get<IArtifactsService>();
            game.Own(TEACUP_ID);
            game.Own(CASE_ID);
            artifacts.DebugForceSpawnTeaCup();
            artifacts.ClaimTeaCup();
            // A gain and a loss are forced one after the other, so both are in play along with the
            // cup, the coin, the combo and the floor banners below.
            artifacts.DebugForceCaseOutcome(CaseOutcome.Buff10x);
            artifacts.DebugForceCaseOutcome(CaseOutcome.Debuff);
            game.RunFor(6);
            game.TossCoin();
            game.ClickStage(10, perSecond: 10);
            game.JumpToFloor(30);
            game.JumpToFloor(31);
            game.ClickStage(6, perSecond: 10);
        }),
    ];
}
