/*
 * Plays the scripts for the pictures of a tea cup, waiting and just claimed. Both go through
 * Spawn, which forces the cup two seconds after the artifacts are owned and then gives it 0.4
 * seconds.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;

namespace Hollowspire.Playtest.Gallery;

internal static class TeaCupShots
{
    public static Shot[] All =>
    [
        new("teacup-up", game => Spawn(game)),
        new("teacup-claimed", game =>
        {
            Spawn(game);
            game.Press("CupButton");
            game.RunFor(0.2);
        }),
    ];

    public static void Spawn(GameDriver game)
    {
        game.Own(ArtifactIds.TEACUP_ID);
        game.Own(ArtifactIds.CASE_ID);
        game.Own(ArtifactIds.COIN_ID);
        game.RunFor(2);
        game.Get<IArtifactsService>().DebugForceSpawnTeaCup();
        game.RunFor(0.4);
    }
}
