namespace Hollowspire.Playtest.Gallery;

internal static class HudShots
{
    public static Shot[] All =>
    [
        new("hud-start", game => game.RunFor(1)),
        new("hud-climbing", game => game.ClickStage(40)),
    ];
}
