/*
 * Plays the scripts for the pictures of the stage: at rest, under slow and fast clicks, with a
 * boss and with the car. The last two run three seconds after their trigger.
 */
using Hollowspire.Diagnostics;

namespace Hollowspire.Playtest.Gallery;

internal static class StageShots
{
    public static Shot[] All =>
    [
        new("stage-resting", game => game.RunFor(1.4)),
        new("stage-mid-step", game => game.ClickStage(1, perSecond: 4)),
        new("stage-running", game => game.ClickStage(70, perSecond: 12)),
        new("stage-boss", Boss),
        new("stage-car", Ride),
    ];

    private static void Boss(GameDriver game)
    {
        game.JumpToFloor(46);
        game.RunFor(3);
    }

    private static void Ride(GameDriver game)
    {
        game.StartCar();
        game.RunFor(3);
    }
}
