/*
 * Stages the main screen at the start, while climbing, with meta skills owned, and when the disk
 * is full. The skills are put in place before any clicking, through a helper that two of the shots
 * share.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Meta;
using Hollowspire.Services.Save;

namespace Hollowspire.Playtest.Gallery;

internal static class HudShots
{
    public static Shot[] All =>
    [
        new("hud-start", game => game.RunFor(1)),
        new("hud-climbing", game => game.ClickStage(40)),
        new("hud-meta-skills", game =>
        {
            OwnSkills(game);
            game.ClickStage(20);
            game.Press("DevourerButton");
            game.RunFor(1);
        }),

        // With all that may stand above the warning in the stage's corner.
        new("hud-unsaved", game =>
        {
            OwnSkills(game);
            TeaCupShots.Spawn(game);
            game.Press("CupButton");
            game.ClickStage(20);
        }, FullDisk: true),
    ];

    private static void OwnSkills(GameDriver game)
    {
        // Restoring is offered by the savable side of the service, hence the cast. It gives both
        // nodes at once, without their being bought.
        var meta = (ISavable)game.Get<IMetaService>();
        meta.RestoreState(new MetaSaveState { Levels = [new(MetaCatalog.GLUT_N1, 1), new(MetaCatalog.LUST_N2, 1)] });
    }
}
