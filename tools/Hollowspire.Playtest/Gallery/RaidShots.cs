/*
 * Stages a raid from offer to rest. The helpers form a chain: picking hires the act's companions
 * and chooses a squad, launching sends it, and finishing waits for the outcome. Squads are given
 * as slot numbers, and their strength decides between the won and the lost shot.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Dispatch;
using Hollowspire.Domain.Girls;

namespace Hollowspire.Playtest.Gallery;

internal static class RaidShots
{
    public static Shot[] All =>
    [
        new("raid-button", game =>
        {
            game.OfferRaid();
            game.RunFor(0.25);
        }),
        new("raid-button-waiting", game =>
        {
            game.OfferRaid();
            // Declining the offer puts the button into its waiting state.
            game.Get<IDispatchService>().TryDeclineCurrentRaid();
            game.RunFor(0.5);
        }),
        new("raid-none", game =>
        {
            // Owns the raids but is given no offer, so the button opens an empty panel.
            game.Own(ArtifactIds.BATTLES_ID);
            game.Step();
            game.Press("RaidButton");
            game.RunFor(0.5);
        }),
        new("raid-offer", game => Pick(game)),
        new("raid-squad", game => Pick(game, 4, 2)),
        new("raid-running", game =>
        {
            Launch(game, 4, 3, 2);
            game.ReadDialogsUntil(() => game.Get<IDispatchService>().RaidTimeLeft < 18);
        }),
        new("raid-won", game => Finish(game, 4, 3, 2)),
        new("raid-lost", game =>
        {
            // Lessi is levelled until she is just half of the best squad, the least that may be sent.
            IGirlsService girls = game.Get<IGirlsService>();
            game.Hire(3);
            // Adds one level at a time and stops as soon as slot 3 yields at least as much as slot
            // 4. Finish leaves her levels alone, because only companions not yet hired are hired
            // there.
            while (girls.GetIdleDpsPreview(3) < girls.GetIdleDpsPreview(4))
                girls.GrantFreeLevel(3);

            Finish(game, 3);
        }),
        new("raid-resting", game =>
        {
            Finish(game, 4, 3, 2);
            // The first raid is claimed before a second is offered, so its squad is shown resting
            // while new companions can be chosen.
            game.Press("ClaimButton");
            game.ReadDialogs();
            for (int slot = 5; slot <= 13; slot++)
                game.Hire(slot);

            game.OfferRaid();
            game.ReadDialogs();
            game.Press("RaidButton");
            game.Press("Chip_13");
            game.RunFor(0.5);
        }),
    ];

    private static void Pick(GameDriver game, params int[] squad)
    {
        // Those already hired are skipped, which keeps any level a script gave them beforehand.
        foreach (GirlState girl in game.Get<IGirlsService>().States.Take(GirlSlots.PerAct).Where(girl => !girl.Hired))
            game.Hire(girl.Slot);

        game.OfferRaid();
        // Lets the offer's countdown fall below 44 seconds while dialogs are cleared, before the
        // button is pressed.
        game.ReadDialogsUntil(() => game.Get<IDispatchService>().OfferTimeLeft < 44);
        game.Press("RaidButton");
        // With no slots given nothing is chosen, which leaves the bare offer on screen.
        foreach (int slot in squad)
            game.Press($"Chip_{slot}");

        game.RunFor(0.5);
    }

    private static void Launch(GameDriver game, params int[] squad)
    {
        Pick(game, squad);
        game.Press("LaunchButton");
    }

    private static void Finish(GameDriver game, params int[] squad)
    {
        Launch(game, squad);
        // Waits for the raid to be resolved rather than for a set time, then a moment more for the
        // result to show.
        game.ReadDialogsUntil(() => game.Get<IDispatchService>().RaidResolved);
        game.RunFor(0.2);
    }
}
