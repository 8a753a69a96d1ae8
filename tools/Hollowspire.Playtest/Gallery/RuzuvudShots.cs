/*
 * Plays the scripts for the pictures of the Ruzuvud panel: untouched, with the artifact and a perk
 * paid for, and maxed. Money comes first in each, since Open only adds tears and brings the panel
 * up.
 */
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Ruzuvud;
using Hollowspire.Domain.Wallet;

namespace Hollowspire.Playtest.Gallery;

internal static class RuzuvudShots
{
    public static Shot[] All =>
    [
        new("ruzuvud-new", game => Open(game, tears: 0)),
        new("ruzuvud-rich", game =>
        {
            game.Earn(2e16);
            Open(game, tears: 1500);
            game.Press("RuzuvudPanel/A11Button");
            game.Press("Perk_E1_EssenceOfGreed/UpgradeButton");
        }),
        new("ruzuvud-maxed", game =>
        {
            IRuzuvudService ruzuvud = game.Get<IRuzuvudService>();
            game.Earn(1e22);
            // The first pass finds level 0 and buys the artifact; the later ones upgrade it.
            for (int i = 0; i < RuzuvudService.ArtifactMaxLevel; i++)
                _ = ruzuvud.ArtifactLevel == 0 ? ruzuvud.TryBuyArtifact() : ruzuvud.TryUpgradeArtifact();
            game.Get<IWalletService>().Add(CurrencyId.RuzuvudTears, BigNumber.FromDouble(5000));
            // The purchase is the loop's condition, so it repeats until the service refuses one.
            while (ruzuvud.TryUpgradePerk(RuzuvudPerkId.E3_Resurrection))
            {
            }

            // The tears were added above, before the perk was bought, so Open adds none.
            Open(game, tears: 0);
        }),
    ];

    private static void Open(GameDriver game, double tears)
    {
        game.Get<IWalletService>().Add(CurrencyId.RuzuvudTears, BigNumber.FromDouble(tears));
        game.RunFor(1);
        game.Press("RuzuvudButton");
        game.RunFor(0.5);
    }
}
