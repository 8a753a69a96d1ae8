using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Boss;

namespace Hollowspire.Playtest.Gallery;

internal static class FeedbackShots
{
    public static Shot[] All =>
    [
        new("feedback-clicking", game =>
        {
            game.Own("art_crits");
            game.Own("crit_focus", 20);
            game.ClickStage(60, perSecond: 10);
        }),
        new("feedback-boss", game =>
        {
            game.JumpToFloor(46);
            game.RunFor(20);
            TossCoin(game);
            game.RunFor(0.35);
        }),
        new("feedback-boss-warning", game =>
        {
            game.JumpToFloor(16);
            game.RunUntil(() => game.Get<IBossService>().BossTimeLeft < 4);
        }),
        new("feedback-all-at-once", game =>
        {
            IArtifactsService artifacts = game.Get<IArtifactsService>();
            TossCoin(game);
            game.Own("art_teacup");
            artifacts.DebugForceSpawnTeaCup();
            artifacts.ClaimTeaCup();
            game.ClickStage(10, perSecond: 10);
            game.Own("art_pistol");
            artifacts.TryArmPistol();
            artifacts.ResolvePistolShot(hit: true);
            game.ClickStage(5, perSecond: 10);
        }),
    ];

    private static void TossCoin(GameDriver game)
    {
        game.Own("art_coin");
        game.Get<IArtifactsService>().TryTossCoin();
    }
}
