/*
 * Plays the scripts for the pictures of the shop: a first purchase, two tooltips, the artifacts
 * tab and the folded shop. What a tooltip describes is owned before the hover, and a second then
 * passes before the picture.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;

namespace Hollowspire.Playtest.Gallery;

internal static class ShopShots
{
    public static Shot[] All =>
    [
        new("shop-first-purchase", game => game.ClickStage(12)),
        new("shop-upgrade-tooltip", game =>
        {
            game.Own("dpc_basic", 112);
            game.Own("crit_focus", 20);
            game.Hover("dpc_strike");
            game.RunFor(1);
        }),
        new("shop-artifacts", OpenArtifacts),
        new("shop-artifact-tooltip", game =>
        {
            game.Own(ArtifactIds.CASE_ID);
            OpenArtifacts(game);
            game.Hover(ArtifactIds.CASE_ID);
            game.RunFor(1);
        }),
        new("shop-folded", game =>
        {
            game.Press("FoldButton");
            game.RunFor(1);
        }),
    ];

    private static void OpenArtifacts(GameDriver game)
    {
        // The companion, the artifacts and the money are in place before the tab opens; dialogs
        // are read last, so that none covers it.
        game.Hire(1, level: 10);
        game.Own(ArtifactIds.PHONE_ID);
        game.Own(ArtifactIds.CRITS_ID);
        game.Earn(500);
        game.Press("Open_Artifacts");
        game.RunFor(1);
        game.ReadDialogs();
    }
}
