/*
 * Stages the phone call while it rings, after an answer and once it is missed. All three start
 * from the same forced call.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;

namespace Hollowspire.Playtest.Gallery;

internal static class PhoneShots
{
    public static Shot[] All =>
    [
        new("phone-ringing", game => Ring(game)),
        new("phone-answered", game =>
        {
            Ring(game);
            game.Press("PhoneCall/AnswerAButton");
            game.RunFor(0.3);
        }),
        new("phone-missed", game =>
        {
            Ring(game);
            // Nobody answers, so the call closes by itself.
            game.RunUntil(() => !game.IsShown("PhoneCall"));
            game.RunFor(0.3);
        }),
    ];

    private static void Ring(GameDriver game)
    {
        game.Own(ArtifactIds.PHONE_ID);
        game.Hire(slot: 6);
        // Opening dialogs are cleared before the call is forced, so none covers it.
        game.ReadDialogsUntil(() => game.Tree.Clock.Now > 4);
        game.Get<IArtifactsService>().DebugForceSpawnPhone();
        game.RunFor(1);
    }
}
