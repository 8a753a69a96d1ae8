/*
 * Plays the scripts for the pictures of a run's end: the fall, its report, and the meta tree new,
 * grown and reset. The scripts build on each other, GrowTree calling OpenTree and OpenTree calling
 * Die, so a change to Die shifts every picture here.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Domain.MetaProgression;
using static Hollowspire.Domain.MetaProgression.MetaProgressionNodeId;

namespace Hollowspire.Playtest.Gallery;

internal static class RunEndShots
{
    public static Shot[] All =>
    [
        new("end-falling", game => Die(game, thenSeconds: 0.4)),
        new("end-report", game => Die(game, thenSeconds: 3)),
        new("end-tree-new", OpenTree),
        new("end-tree-grown", game =>
        {
            GrowTree(game);
            game.Hover("Node_" + B4_StartWithTotems);
            game.RunFor(0.3);
        }),
        new("end-tree-reset", game =>
        {
            GrowTree(game);
            game.Press("ResetBtn");
            game.RunFor(0.3);
        }),
    ];

    private static void Die(GameDriver game, double thenSeconds)
    {
        game.Earn(4820);
        game.RunFor(4);
        game.LoseBossOn(60);
        game.RunFor(thenSeconds);
    }

    private static void OpenTree(GameDriver game)
    {
        // No time is played between the lost boss and TryAgain, as this picture needs neither the
        // fall nor the report.
        Die(game, thenSeconds: 0);
        game.TryAgain();
    }

    private static void GrowTree(GameDriver game)
    {
        OpenTree(game);
        game.Get<IMetaProgressionService>().DebugAddPoints(780);
        // The first node is pressed four times and the seven others once, eleven presses in all,
        // so the points have to be added before the loop.
        string[] bought =
        [
            .. Enumerable.Repeat(R1_CupsMoreOften, 4),
            A1_MegaCrit, A2_GirlsPassiveVyreBonus, B1_BossDamageBonus, B2_StartWithCrits,
            R3_MetaPointsMul, C1_StartWithQuests, A4_StartingVyreBonus,
        ];
        foreach (string id in bought)
            game.Press("Node_" + id);
    }
}
