/*
 * Joins the shots of the gallery's classes into one list, built once when the class is first used,
 * in the order of the spreads below.
 */
namespace Hollowspire.Playtest.Gallery;

internal static class Shots
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. MenuShots.All,
        .. HudShots.All,
        .. FeedbackShots.All,
        .. MiniGameShots.All,
        .. ShopShots.All,
        .. CompanionShots.All,
        .. RaidShots.All,
        .. StageShots.All,
        .. EffectShots.All,
        .. RunEndShots.All,
        .. RuzuvudShots.All,
        .. PhoneShots.All,
        .. CaseShots.All,
        .. TeaCupShots.All,
    ];
}
