/*
 * Stages the companions' panel at three points of a run: little money and no hires made, a few
 * hires with money to spend, and two companions at level 120 with the valor step allowed.
 */
namespace Hollowspire.Playtest.Gallery;

internal static class CompanionShots
{
    public static Shot[] All =>
    [
        new("companions-first", game =>
        {
            game.Earn(70);
            game.OpenCompanions();
        }),
        new("companions-act-one", game =>
        {
            game.Hire(1, level: 24);
            game.Hire(2, level: 11);
            game.Hire(3, level: 3);
            game.Earn(30_000);
            game.OpenCompanions();
        }),
        new("companions-valor", game =>
        {
            game.Hire(1, level: 120);
            game.Hire(4, level: 120);
            game.OpenCompanions();
            // Allowed with the panel already open. The step lets the game react, and dialogs are
            // read before the pointer goes to the card.
            game.AllowDoblest(1);
            game.Step();
            game.ReadDialogs();
            game.Hover("GirlCard_1");
            game.RunFor(0.5);
        }),
    ];
}
